using System.Runtime.InteropServices;

namespace Landwright.Desktop;

/// <summary>
/// Lays a glow back over a picture only where it adds something: over the blocks of the glow in which, or beside
/// which, a texel is not black, as rectangles drawn in one call. A software renderer shades every pixel of a pass
/// over the whole picture, where the glow is black as well. So too the blur is shaded only over the blocks that the
/// bright parts of the copy reach.
/// </summary>
sealed unsafe class GlowBlocks(GL gl)
{
    // Texels of the glow to a side of a block: a quarter of the software renderer's tiles.
    const int Side = 8;

    // More rectangles than this are drawn as one pass over all of the picture.
    const int MostRectangles = 192;

    // Each rectangle, as (left, bottom, right, top) from 0 to 1 of the picture, is two triangles of corners 0 1 2 and
    // 0 2 3, counter-clockwise from the bottom left.
    public const string Rectangles = """
        uniform vec4 rectangles[192];
        noperspective out vec2 uv;
        void main()
        {
            const int corners[6] = int[6](0, 1, 2, 0, 2, 3);
            vec4 rectangle = rectangles[gl_VertexID / 6];
            int corner = corners[gl_VertexID % 6];
            uv = vec2(corner == 1 || corner == 2 ? rectangle.z : rectangle.x, corner >= 2 ? rectangle.w : rectangle.y);
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    readonly ShaderProgram copy = new(gl, Rectangles, FullScreen.FragmentInputs + "void main() { colour = texture(picture, uv); }");
    readonly List<Vector4> rectangles = [];
    readonly Dictionary<ShaderProgram, int> locations = [];
    byte[] texels = [];
    bool[] litBlocks = [];

    // A graphics card lays the glow over the whole picture at next to no cost, and would wait for it to be read back.
    readonly bool software = IsSoftware(gl.GetStringS(StringName.Renderer) ?? "");

    /// <summary>
    /// Adds the glow to the surface, blending as set; false, having drawn nothing, when it lights too much of it, or
    /// a graphics card draws.
    /// </summary>
    public bool LayBack(GpuTexture glow, Surface surface)
    {
        if (!Find(glow, 0, 1, 1))
            return false;
        if (rectangles.Count > 0)
            Draw(glow, surface, copy, default);
        return true;
    }

    /// <summary>
    /// Finds the blocks of a picture that lie within the reach, in texels across and down, of a texel brighter than the
    /// threshold in any colour; false when they are too many to draw apart, or a graphics card draws.
    /// </summary>
    public bool FindAround(GpuTexture picture, float threshold, int across, int down) =>
        Find(picture, Math.Max(0, (int)MathF.Floor(threshold * 255) - 1), across, down);

    /// <summary>Draws the blocks last found over the surface from the source, through a program that takes the rectangles' corners.</summary>
    public void Draw(GpuTexture source, Surface surface, ShaderProgram program, Vector4 parameters)
    {
        surface.Bind(gl);
        source.Bind(TextureSlot.Picture);
        program.Use(parameters);
        if (!locations.TryGetValue(program, out var location))
            locations[program] = location = program.Location("rectangles");
        fixed (Vector4* corners = CollectionsMarshal.AsSpan(rectangles))
            gl.Uniform4(location, (uint)rectangles.Count, (float*)corners);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(rectangles.Count * 6));
    }

    /// <summary>Whether no block was found.</summary>
    public bool NoneFound => rectangles.Count == 0;

    // Lit texels are those with a colour above the least.
    bool Find(GpuTexture picture, int least, int across, int down)
    {
        if (!software)
            return false;
        var (width, height) = (picture.Whole.Width, picture.Whole.Height);
        ReadBack(picture, width, height);
        var (columns, rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        FindLit(width, height, columns, rows, least, across, down);
        return Gather(width, height, columns, rows);
    }

    static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe") || renderer.Contains("softpipe") || renderer.Contains("Software") || renderer.Contains("GDI Generic");

    void ReadBack(GpuTexture glow, int width, int height)
    {
        if (texels.Length < width * height * 4)
            texels = new byte[width * height * 4];
        glow.AsSurface().Bind(gl);
        fixed (byte* pixels = texels)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, PixelType.UnsignedByte, pixels);
    }

    // A pixel of the picture reads the glow's texels next to where it falls, so a block is lit when a texel in it or
    // one beside it is not black. The glow's alpha is always nothing. A blur reads farther, as far as the reach.
    void FindLit(int width, int height, int columns, int rows, int least, int across, int down)
    {
        if (litBlocks.Length < columns * rows)
            litBlocks = new bool[columns * rows];
        Array.Clear(litBlocks, 0, columns * rows);
        var words = MemoryMarshal.Cast<byte, uint>(texels.AsSpan(0, width * height * 4));
        for (var y = 0; y < height; y++)
        {
            var row = words.Slice(y * width, width);
            for (var x = 0; x < width; x++)
            {
                var texel = row[x];
                if ((texel & 0xFF) <= least && (texel >> 8 & 0xFF) <= least && (texel >> 16 & 0xFF) <= least)
                    continue;
                for (var blockRow = Math.Max(0, (y - down) / Side); blockRow <= Math.Min(rows - 1, (y + down) / Side); blockRow++)
                {
                    for (var column = Math.Max(0, (x - across) / Side); column <= Math.Min(columns - 1, (x + across) / Side); column++)
                        litBlocks[blockRow * columns + column] = true;
                }
            }
        }
    }

    // Lit blocks side by side in a row make one rectangle.
    bool Gather(int width, int height, int columns, int rows)
    {
        rectangles.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (!litBlocks[row * columns + column])
                    continue;
                var end = column;
                while (end + 1 < columns && litBlocks[row * columns + end + 1])
                    end++;
                if (rectangles.Count == MostRectangles)
                    return false;
                rectangles.Add(new Vector4(
                    column * Side / (float)width, row * Side / (float)height,
                    Math.Min(1, (end + 1) * Side / (float)width), Math.Min(1, (row + 1) * Side / (float)height)));
                column = end;
            }
        }
        return true;
    }
}
