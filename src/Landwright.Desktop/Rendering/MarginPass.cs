namespace Landwright.Desktop;

/// <summary>
/// Fills the window beside the picture from the margin's rows, each carried straight out from the picture's side. Above
/// and below the picture, the top and bottom rows blend from one side's colour to the other's.
/// </summary>
sealed unsafe class MarginPass
{
    // Four strips around the picture, of which two are empty. The parameters are the picture's left, bottom, right and
    // top, from -1 to 1 across the window; a strip's share of the picture runs past 0 and 1 beyond its sides.
    const string Strips = """
        uniform vec4 parameters;
        noperspective out vec2 share;
        const vec2 corners[6] = vec2[](vec2(0.0), vec2(1.0, 0.0), vec2(1.0), vec2(0.0), vec2(1.0), vec2(0.0, 1.0));
        void main()
        {
            vec4 strips[4] = vec4[](
                vec4(-1.0, -1.0, parameters.x, 1.0), vec4(parameters.z, -1.0, 1.0, 1.0),
                vec4(parameters.x, -1.0, parameters.z, parameters.y), vec4(parameters.x, parameters.w, parameters.z, 1.0));
            vec4 strip = strips[gl_VertexID / 6];
            vec2 position = mix(strip.xy, strip.zw, corners[gl_VertexID % 6]);
            share = (position - parameters.xy) / (parameters.zw - parameters.xy);
            gl_Position = vec4(position, 0.0, 1.0);
        }
        """;

    // The rows' texture has the left side's colours in its first column and the top row first. A surface that holds
    // its top row first has the picture's top at the bottom of the window's span.
    const string Carry = """
        uniform sampler2D picture;
        noperspective in vec2 share;
        out vec4 colour;
        void main()
        {
            vec2 along = clamp(share, 0.0, 1.0);
            colour = texture(picture, vec2(0.25 + 0.5 * along.x, topRowFirst ? along.y : 1.0 - along.y));
        }
        """;

    readonly GL gl;
    readonly ShaderProgram upright;
    readonly ShaderProgram topRowFirst;
    readonly GpuTexture rows;
    readonly uint noVertices;
    readonly byte[] pixels = new byte[2 * Margins.Rows * 4];

    public MarginPass(GL gl)
    {
        this.gl = gl;
        upright = new ShaderProgram(gl, Strips, "const bool topRowFirst = false;\n" + Carry);
        topRowFirst = new ShaderProgram(gl, Strips, "const bool topRowFirst = true;\n" + Carry);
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
        // The strips make their corners from their number alone, so they read no vertices.
        gl.GetInteger(GetPName.VertexArrayBinding, out int quads);
        gl.BindVertexArray(noVertices);
        gl.Disable(EnableCap.Blend);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 24);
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
        rows.Upload(pixels, rows.Whole);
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
