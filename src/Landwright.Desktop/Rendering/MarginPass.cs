namespace Landwright.Desktop;

/// <summary>
/// Fills the window beside the picture from the margin's rows, each carried straight out from the picture's side. Above
/// and below the picture, the top and bottom rows blend from one side's colour to the other's.
/// </summary>
sealed unsafe class MarginPass
{
    // Each side is a column of bands from one row's middle to the next, shaded by the vertices' colours, so that a
    // software renderer fills the wide margins as cheaply as it can. The first and last bands reach the window's top and
    // bottom. Above and below the picture, one band each blends the top and bottom rows from side to side. A band of a
    // side that the window does not have is empty. The parameters are the picture's left, bottom, right and top, from
    // -1 to 1 across the window; the rows' texture has the left side's colours in its first column and the top row first.
    const string Bands = """
        uniform vec4 parameters;
        uniform sampler2D picture;
        noperspective out vec4 shade;
        const vec2 corners[6] = vec2[](vec2(0.0), vec2(1.0, 0.0), vec2(1.0), vec2(0.0), vec2(1.0), vec2(0.0, 1.0));
        void main()
        {
            int band = gl_VertexID / 6;
            vec2 corner = corners[gl_VertexID % 6];
            float up = topRowFirst ? -1.0 : 1.0;
            float top = topRowFirst ? parameters.y : parameters.w;
            float bottom = topRowFirst ? parameters.w : parameters.y;
            vec2 position;
            if (band < 2 * (rows + 1))
            {
                int side = band / (rows + 1);
                int step = band % (rows + 1);
                int row = clamp(step - 1 + int(1.0 - corner.y), 0, rows - 1);
                float share = (float(step) - corner.y + 0.5) / float(rows);
                bool beyond = corner.y > 0.5 ? step == 0 : step == rows;
                position.x = side == 0 ? mix(-1.0, parameters.x, corner.x) : mix(parameters.z, 1.0, corner.x);
                position.y = beyond ? up * (corner.y > 0.5 ? 1.0 : -1.0) : mix(top, bottom, share);
                shade = texelFetch(picture, ivec2(side, row), 0);
            }
            else
            {
                bool above = band == 2 * (rows + 1);
                int row = above ? 0 : rows - 1;
                position.x = mix(parameters.x, parameters.z, corner.x);
                position.y = above ? mix(top, up, corner.y) : mix(bottom, -up, corner.y);
                shade = texelFetch(picture, ivec2(int(corner.x), row), 0);
            }
            gl_Position = vec4(position, 0.0, 1.0);
        }
        """;

    const string Shade = """
        noperspective in vec4 shade;
        out vec4 colour;
        void main() { colour = shade; }
        """;

    const int BandCount = 2 * (Margins.Rows + 1) + 2;

    readonly GL gl;
    readonly ShaderProgram upright;
    readonly ShaderProgram topRowFirst;
    readonly GpuTexture rows;
    readonly uint noVertices;
    readonly byte[] pixels = new byte[2 * Margins.Rows * 4];

    public MarginPass(GL gl)
    {
        this.gl = gl;
        var rowCount = $"const int rows = {Margins.Rows};\n";
        upright = new ShaderProgram(gl, rowCount + "const bool topRowFirst = false;\n" + Bands, Shade);
        topRowFirst = new ShaderProgram(gl, rowCount + "const bool topRowFirst = true;\n" + Bands, Shade);
        rows = new GpuTexture(gl, 2, Margins.Rows);
        noVertices = gl.GenVertexArray();
    }

    /// <summary>Returns the number of draw calls that it took: none when the picture fills the window.</summary>
    public int Apply(Surface output, Margins margins)
    {
        if (output.Area == output.Whole)
            return 0;
        Upload(margins);
        var (area, whole) = (output.Area, output.Whole);
        var min = new Vector2(area.X, area.Y) / new Vector2(whole.Width, whole.Height) * 2 - Vector2.One;
        var max = new Vector2(area.X + area.Width, area.Y + area.Height) / new Vector2(whole.Width, whole.Height) * 2 - Vector2.One;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output.Framebuffer);
        gl.Viewport(whole.X, whole.Y, (uint)whole.Width, (uint)whole.Height);
        rows.Bind(TextureSlot.Picture);
        (output.TopRowFirst ? topRowFirst : upright).Use(new Vector4(min, max.X, max.Y));
        // The bands make their corners from their number alone, so they read no vertices.
        gl.GetInteger(GetPName.VertexArrayBinding, out int quads);
        gl.BindVertexArray(noVertices);
        gl.Disable(EnableCap.Blend);
        gl.DrawArrays(PrimitiveType.Triangles, 0, BandCount * 6);
        gl.Enable(EnableCap.Blend);
        gl.BindVertexArray((uint)quads);
        output.Bind(gl);
        return 1;
    }

    void Upload(Margins margins)
    {
        for (var row = 0; row < Margins.Rows; row++)
        {
            Write(2 * row, margins.Left[row]);
            Write(2 * row + 1, margins.Right[row]);
        }
        rows.Upload(pixels, rows.Whole, spare: false);
    }

    void Write(int texel, Color colour)
    {
        pixels[texel * 4] = Byte(colour.R);
        pixels[texel * 4 + 1] = Byte(colour.G);
        pixels[texel * 4 + 2] = Byte(colour.B);
        pixels[texel * 4 + 3] = 255;
    }

    static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
