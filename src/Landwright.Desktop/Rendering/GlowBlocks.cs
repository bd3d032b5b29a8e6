using System.Runtime.InteropServices;

namespace Landwright.Desktop;

/// <summary>
/// Lays a glow back over a picture only where it adds something: over the blocks of the glow in which, or beside
/// which, a texel is not black, as rectangles drawn in one call. A software renderer shades every pixel of a pass
/// over the whole picture, where the glow is black as well.
/// </summary>
sealed unsafe class GlowBlocks(GL gl)
{
    // Texels of the glow to a side of a block: sixteen pixels of the picture, the squares in which the software
    // renderer fills its tiles. Blocks twice the size lay the glow over half as much again of the picture, most of it
    // black, at the full cost of a pixel of the glow.
    const int Side = 4;

    // More rectangles than this are drawn as one pass over all of the picture.
    const int MostRectangles = 192;

    // Each rectangle, as (left, bottom, right, top) from 0 to 1 of the picture, is two triangles of corners 0 1 2 and
    // 0 2 3, counter-clockwise from the bottom left.
    const string Rectangles = """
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

    // The rectangles that reach into the row below and into the row being gathered, from the left.
    List<int> lastRow = [], thisRow = [];
    int location = -1;
    byte[] texels = [];
    bool[] litBlocks = [];

    // A graphics card lays the glow over the whole picture at next to no cost, and would wait for it to be read back.
    readonly bool software = IsSoftware(gl.GetStringS(StringName.Renderer) ?? "");

    /// <summary>Whether a software renderer draws, which shades all that a pass covers, black or not.</summary>
    public bool Software => software;

    /// <summary>
    /// Adds the glow to the surface, blending as set; false, having drawn nothing, when it lights too much of it, or
    /// a graphics card draws.
    /// </summary>
    public bool LayBack(GpuTexture glow, Surface surface)
    {
        if (!software)
            return false;
        var (width, height) = (glow.Whole.Width, glow.Whole.Height);
        ReadBack(glow, width, height);
        return LayBack(glow, surface, texels.AsSpan(0, width * height * 4));
    }

    /// <summary>As <see cref="LayBack(GpuTexture, Surface)"/>, with the glow's texels at hand, stored as the glow is.</summary>
    public bool LayBack(GpuTexture glow, Surface surface, ReadOnlySpan<byte> glowTexels)
    {
        if (!Gather(glowTexels, glow.Whole.Width, glow.Whole.Height))
            return false;
        LayBackGathered(glow, surface);
        return true;
    }

    /// <summary>
    /// Finds the rectangles over which a glow of this size, from its texels, is laid back; false when they would be too
    /// many.
    /// </summary>
    public bool Gather(ReadOnlySpan<byte> glowTexels, int width, int height)
    {
        var (columns, rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        FindLit(glowTexels, width, height, columns, rows);
        return Gather(width, height, columns, rows);
    }

    /// <summary>As <see cref="Gather(ReadOnlySpan{byte}, int, int)"/>, from the glow's texels that are not black, as indices of texels.</summary>
    public bool Gather(ReadOnlySpan<int> litTexels, int width, int height)
    {
        var (columns, rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        if (litBlocks.Length < columns * rows)
            litBlocks = new bool[columns * rows];
        Array.Clear(litBlocks, 0, columns * rows);
        foreach (var texel in litTexels)
            MarkAround(texel % width, texel / width, columns, rows);
        return Gather(width, height, columns, rows);
    }

    /// <summary>Adds the glow to the surface over the rectangles last gathered, blending as set.</summary>
    public void LayBackGathered(GpuTexture glow, Surface surface)
    {
        if (rectangles.Count > 0)
            Draw(glow, surface);
    }

    /// <summary>The texture's texels, read back from the driver, four bytes each, the bottom row first.</summary>
    public ReadOnlySpan<byte> ReadBack(GpuTexture texture)
    {
        var (width, height) = (texture.Whole.Width, texture.Whole.Height);
        ReadBack(texture, width, height);
        return texels.AsSpan(0, width * height * 4);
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
    // one beside it is not black. The glow's alpha is always nothing.
    void FindLit(ReadOnlySpan<byte> glowTexels, int width, int height, int columns, int rows)
    {
        if (litBlocks.Length < columns * rows)
            litBlocks = new bool[columns * rows];
        Array.Clear(litBlocks, 0, columns * rows);
        var words = MemoryMarshal.Cast<byte, uint>(glowTexels[..(width * height * 4)]);
        for (var y = 0; y < height; y++)
        {
            var row = words.Slice(y * width, width);
            for (var x = 0; x < width; x++)
            {
                if ((row[x] & 0x00FF_FFFF) != 0)
                    MarkAround(x, y, columns, rows);
            }
        }
    }

    void MarkAround(int x, int y, int columns, int rows)
    {
        for (var blockRow = Math.Max(0, (y - 1) / Side); blockRow <= Math.Min(rows - 1, (y + 1) / Side); blockRow++)
        {
            for (var column = Math.Max(0, (x - 1) / Side); column <= Math.Min(columns - 1, (x + 1) / Side); column++)
                litBlocks[blockRow * columns + column] = true;
        }
    }

    // Lit blocks side by side in a row make one rectangle, which reaches on up over the same blocks of the rows above.
    bool Gather(int width, int height, int columns, int rows)
    {
        rectangles.Clear();
        lastRow.Clear();
        for (var row = 0; row < rows; row++)
        {
            var (bottom, top) = (row * Side / (float)height, Math.Min(1, (row + 1) * Side / (float)height));
            thisRow.Clear();
            var above = 0;
            for (var column = 0; column < columns; column++)
            {
                if (!litBlocks[row * columns + column])
                    continue;
                var end = column;
                while (end + 1 < columns && litBlocks[row * columns + end + 1])
                    end++;
                var (left, right) = (column * Side / (float)width, Math.Min(1, (end + 1) * Side / (float)width));
                while (above < lastRow.Count && rectangles[lastRow[above]].X < left)
                    above++;
                if (above < lastRow.Count && rectangles[lastRow[above]] is var last && last.X == left && last.Z == right)
                {
                    rectangles[lastRow[above]] = last with { W = top };
                    thisRow.Add(lastRow[above]);
                }
                else
                {
                    if (rectangles.Count == MostRectangles)
                        return false;
                    thisRow.Add(rectangles.Count);
                    rectangles.Add(new Vector4(left, bottom, right, top));
                }
                column = end;
            }
            (lastRow, thisRow) = (thisRow, lastRow);
        }
        return true;
    }

    void Draw(GpuTexture glow, Surface surface)
    {
        surface.Bind(gl);
        glow.Bind(TextureSlot.Picture);
        copy.Use(default);
        fixed (Vector4* corners = CollectionsMarshal.AsSpan(rectangles))
            gl.Uniform4(location < 0 ? location = copy.Location("rectangles") : location, (uint)rectangles.Count, (float*)corners);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(rectangles.Count * 6));
    }
}
