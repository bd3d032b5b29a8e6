namespace Landwright.Desktop;

/// <summary>
/// Where a glow blurred on the game's thread can add anything to its surface, found from the bright texels of its
/// quarter-size copy before it is blurred, in the blocks over which it is laid back; and, marked in the same blocks,
/// where quads lie that are held back until it is laid over. A quad after the glow that reaches into neither adds to
/// pixels that the glow leaves as they are, and no quad held back touches them: drawn while the glow is worked out, it
/// leaves every pixel as drawing it after the glow would.
/// </summary>
sealed class GlowReach
{
    // Texels of the copy to a side of a block, as the glow is laid back in blocks.
    const int Side = 4;

    // In pixels, beyond a quad's corners: no rounding of its edges reaches that far.
    const float Margin = 2;

    bool[] blocks = [];

    // The texels over which each quad measured lies, as its left, bottom, right and top.
    int[] boxes = [];
    int width, height, columns, rows;
    PixelRect area;
    bool topRowFirst;

    /// <summary>Sets the size of the copy and the surface that it is copied from.</summary>
    public void Place(int copyWidth, int copyHeight, Surface surface)
    {
        (width, height, area, topRowFirst) = (copyWidth, copyHeight, surface.Area, surface.TopRowFirst);
        (columns, rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
    }

    /// <summary>
    /// Works out, while the picture is still being drawn, over which texels of the copy each of the quads lies, for
    /// <see cref="Touches(int)"/> and <see cref="HoldBack(int)"/> to ask by the quad's place among them.
    /// </summary>
    public void Measure(ReadOnlySpan<Vertex> vertices)
    {
        var count = vertices.Length / 4;
        if (boxes.Length < count * 4)
            boxes = new int[Math.Max(count * 4, boxes.Length * 2)];
        for (var quad = 0; quad < count; quad++)
            (boxes[quad * 4], boxes[quad * 4 + 1], boxes[quad * 4 + 2], boxes[quad * 4 + 3]) = TexelsOf(vertices.Slice(quad * 4, 4));
    }

    /// <summary>As <see cref="Touches(ReadOnlySpan{Vertex})"/>, for a quad measured.</summary>
    public bool Touches(int quad) => Touches(boxes[quad * 4], boxes[quad * 4 + 1], boxes[quad * 4 + 2], boxes[quad * 4 + 3]);

    /// <summary>As <see cref="HoldBack(ReadOnlySpan{Vertex})"/>, for a quad measured.</summary>
    public void HoldBack(int quad) => MarkTexels(boxes[quad * 4], boxes[quad * 4 + 1], boxes[quad * 4 + 2], boxes[quad * 4 + 3]);

    /// <summary>
    /// Marks the blocks that the glow can reach from the copy's texels past <paramref name="least"/>, among those
    /// listed, within the given number of texels along the rows and the columns, and one more, which the laying back
    /// filters from.
    /// </summary>
    public void Find(ReadOnlySpan<byte> copy, ReadOnlySpan<int> texels, int least, int across, int down)
    {
        if (blocks.Length < columns * rows)
            blocks = new bool[columns * rows];
        Array.Clear(blocks, 0, columns * rows);
        foreach (var texel in texels)
        {
            var at = texel * 4;
            if (copy[at] <= least && copy[at + 1] <= least && copy[at + 2] <= least)
                continue;
            var (x, y) = (texel % width, texel / width);
            MarkTexels(x - across - 1, y - down - 1, x + across + 1, y + down + 1);
        }
    }

    /// <summary>Whether a quad, by its corners, may reach a pixel that the glow adds to or that a quad held back covers.</summary>
    public bool Touches(ReadOnlySpan<Vertex> corners)
    {
        var (left, bottom, right, top) = TexelsOf(corners);
        return Touches(left, bottom, right, top);
    }

    bool Touches(int left, int bottom, int right, int top)
    {
        for (var row = Math.Max(0, bottom / Side); row <= Math.Min(rows - 1, top / Side); row++)
        {
            for (var column = Math.Max(0, left / Side); column <= Math.Min(columns - 1, right / Side); column++)
            {
                if (blocks[row * columns + column])
                    return true;
            }
        }
        return false;
    }

    /// <summary>Marks where a quad held back until the glow is laid over may reach.</summary>
    public void HoldBack(ReadOnlySpan<Vertex> corners)
    {
        var (left, bottom, right, top) = TexelsOf(corners);
        MarkTexels(left, bottom, right, top);
    }

    void MarkTexels(int left, int bottom, int right, int top)
    {
        (left, bottom, right, top) = (Math.Max(0, left), Math.Max(0, bottom), Math.Min(width - 1, right), Math.Min(height - 1, top));
        for (var row = bottom / Side; row <= top / Side; row++)
        {
            for (var column = left / Side; column <= right / Side; column++)
                blocks[row * columns + column] = true;
        }
    }

    // The texels of the copy over which the quad's pixels lie, counted from its first row as the surface stores it.
    (int Left, int Bottom, int Right, int Top) TexelsOf(ReadOnlySpan<Vertex> corners)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in corners)
            (least, most) = (Vector2.Min(least, corner.Position), Vector2.Max(most, corner.Position));
        var (low, high) = topRowFirst ? (-most.Y, -least.Y) : (least.Y, most.Y);
        var perUnit = new Vector2(area.Width / Screen.DesignWidth, area.Height / Screen.DesignHeight);
        var perPixel = new Vector2(width / (float)area.Width, height / (float)area.Height);
        var left = ((least.X + Screen.DesignWidth / 2) * perUnit.X - Margin) * perPixel.X;
        var right = ((most.X + Screen.DesignWidth / 2) * perUnit.X + Margin) * perPixel.X;
        var bottom = ((low + Screen.DesignHeight / 2) * perUnit.Y - Margin) * perPixel.Y;
        var top = ((high + Screen.DesignHeight / 2) * perUnit.Y + Margin) * perPixel.Y;
        // A quad with no corner that is a number reaches anywhere.
        if (!(least.X <= most.X && least.Y <= most.Y) || !float.IsFinite(left + right + bottom + top))
            return (0, 0, width - 1, height - 1);
        return ((int)MathF.Max(-1, MathF.Floor(left)), (int)MathF.Max(-1, MathF.Floor(bottom)),
            (int)MathF.Min(width, MathF.Floor(right)), (int)MathF.Min(height, MathF.Floor(top)));
    }
}
