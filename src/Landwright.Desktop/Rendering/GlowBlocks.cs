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
    internal const int Side = 4;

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

    /// <summary>The most areas that <see cref="FindBright"/> parts the bright texels into, each blurred with calls of its own.</summary>
    public const int MostBrightAreas = 2;

    // The first and last bright texel of each row of the copy, or (width, -1) for a row with none.
    (int First, int Last)[] brightRows = [];

    /// <summary>Whether a software renderer draws, which shades every pixel of every pass.</summary>
    public bool Software => software;

    /// <summary>
    /// Reads back a copy of the picture and finds the areas that hold every texel that may lie above the threshold in
    /// one of its colours, grown by the reach on each side and kept to the copy: one, or two apart when that leaves
    /// less to blur. Returns how many, none when no texel may be bright.
    /// </summary>
    public int FindBright(GpuTexture copy, float threshold, (int Across, int Up) reach, Span<PixelRect> areas)
    {
        var (width, height) = (copy.Whole.Width, copy.Whole.Height);
        ReadBack(copy, width, height);
        // A texel is read as its byte over 255, and what lies above the threshold glows; the level below the threshold
        // is taken as well, in case the division rounds up.
        var least = (uint)Math.Max(0, (int)MathF.Floor(threshold * 255));
        if (brightRows.Length < height)
            brightRows = new (int, int)[height];
        var words = MemoryMarshal.Cast<byte, uint>(texels.AsSpan(0, width * height * 4));
        var (lowest, highest) = (height, -1);
        for (var y = 0; y < height; y++)
        {
            var (first, last) = (width, -1);
            var row = words.Slice(y * width, width);
            for (var x = 0; x < width; x++)
            {
                var texel = row[x];
                if ((texel & 0xFF) < least && ((texel >> 8) & 0xFF) < least && ((texel >> 16) & 0xFF) < least)
                    continue;
                (first, last) = (Math.Min(first, x), x);
            }
            brightRows[y] = (first, last);
            if (last >= 0)
                (lowest, highest) = (Math.Min(lowest, y), y);
        }
        if (highest < 0)
            return 0;
        areas[0] = Grown(lowest, highest);
        var best = Area(areas[0]);
        // Parted between two rows at a time, below and above the gap, wherever two areas would hold less between them.
        for (var y = lowest; y < highest; y++)
        {
            if (brightRows[y].Last < 0 || brightRows[y + 1].Last >= 0)
                continue;
            var next = y + 1;
            while (brightRows[next].Last < 0)
                next++;
            var (under, over) = (Grown(lowest, y), Grown(next, highest));
            if (Area(under) + Area(over) < best)
                (areas[0], areas[1], best) = (under, over, Area(under) + Area(over));
        }
        return best < Area(Grown(lowest, highest)) ? 2 : 1;

        PixelRect Grown(int bottom, int top)
        {
            var (left, right) = (width, -1);
            for (var y = bottom; y <= top; y++)
                (left, right) = (Math.Min(left, brightRows[y].First), Math.Max(right, brightRows[y].Last));
            (left, bottom) = (Math.Max(0, left - reach.Across), Math.Max(0, bottom - reach.Up));
            (right, top) = (Math.Min(width - 1, right + reach.Across), Math.Min(height - 1, top + reach.Up));
            return new PixelRect(left, bottom, right - left + 1, top - bottom + 1);
        }

        static int Area(PixelRect area) => area.Width * area.Height;
    }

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
        var (columns, rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        FindLit(width, height, columns, rows);
        if (!Gather(width, height, columns, rows))
            return false;
        if (rectangles.Count > 0)
            Draw(glow, surface);
        return true;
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

    void FindLit(int width, int height, int columns, int rows)
    {
        if (litBlocks.Length < columns * rows)
            litBlocks = new bool[columns * rows];
        Light(MemoryMarshal.Cast<byte, uint>(texels.AsSpan(0, width * height * 4)), width, litBlocks.AsSpan(0, columns * rows), columns);
    }

    /// <summary>
    /// Marks the blocks of <see cref="Side"/> texels a side, row by row from the bottom, in which or beside which a
    /// texel is not black: a pixel of the picture reads the glow's texels next to where it falls. The glow's alpha is
    /// always nothing, so the black texels, most of them at night, are passed over many at a time, and each run of
    /// texels that are not black lights the blocks about all of it at once.
    /// </summary>
    internal static void Light(ReadOnlySpan<uint> glow, int width, Span<bool> blocks, int columns)
    {
        blocks.Clear();
        var (height, rows) = (glow.Length / width, blocks.Length / columns);
        for (var y = 0; y < height; y++)
        {
            var row = glow.Slice(y * width, width);
            var (lowest, highest) = (Math.Max(0, (y - 1) / Side), Math.Min(rows - 1, (y + 1) / Side));
            for (var x = 0; x < width; x++)
            {
                var skipped = row[x..].IndexOfAnyExcept(0u);
                if (skipped < 0)
                    break;
                x += skipped;
                if ((row[x] & 0x00FF_FFFF) == 0)
                    continue;
                var end = x;
                while (end + 1 < width && (row[end + 1] & 0x00FF_FFFF) != 0)
                    end++;
                var (left, right) = (Math.Max(0, (x - 1) / Side), Math.Min(columns - 1, (end + 1) / Side));
                for (var blockRow = lowest; blockRow <= highest; blockRow++)
                    blocks.Slice(blockRow * columns + left, right - left + 1).Fill(true);
                x = end;
            }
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
