namespace Landwright.Desktop;

/// <summary>
/// Whether quads draw a picture large enough that the driver would read its full-size pixels, rather than those of
/// its first halving. The driver picks the level from how many of the picture's pixels fall on one of the window's;
/// however it estimates that, the estimate is never below the largest step of the picture along a window pixel in
/// either direction, so quads that step at least this far nowhere read the full size.
/// </summary>
static class Detail
{
    // Past two pixels a step, the bias towards the larger level still leaves the choice on the first halving, with
    // room for a driver's rounding: the full size is read below about 1.93.
    const float HalvedFrom = 2f;

    /// <param name="quads">Four corners each, in design units, as the picture's quads are.</param>
    /// <param name="area">The pixels that the design's width and height are drawn over.</param>
    public static bool WantsWhole(ReadOnlySpan<Vertex> quads, Texture texture, PixelRect area)
    {
        // The window's pixels to a design unit, along each axis.
        var pixels = new Vector2(area.Width / Screen.DesignWidth, area.Height / Screen.DesignHeight);
        var texels = new Vector2(texture.Width, texture.Height);
        for (var corner = 0; corner + 3 < quads.Length; corner += 4)
        {
            var quad = quads.Slice(corner, 4);
            // Words and plain fills show the glyph page or no picture at all.
            if (quad[0].Ink != Vector2.Zero)
                continue;
            if (Steps(quad[0], quad[1], quad[2], pixels, texels) < HalvedFrom ||
                Steps(quad[0], quad[2], quad[3], pixels, texels) < HalvedFrom)
                return true;
        }
        return false;
    }

    /// <summary>Tells <see cref="DrawnSteps.Heard"/>, if anyone listens, how far each of the quads steps.</summary>
    public static void Tell(ReadOnlySpan<Vertex> quads, Texture texture, PixelRect area)
    {
        if (DrawnSteps.Heard is not { } heard || !texture.CanReload)
            return;
        var pixels = new Vector2(area.Width / Screen.DesignWidth, area.Height / Screen.DesignHeight);
        var texels = new Vector2(texture.Width, texture.Height);
        for (var corner = 0; corner + 3 < quads.Length; corner += 4)
        {
            var quad = quads.Slice(corner, 4);
            var step = MathF.Min(Steps(quad[0], quad[1], quad[2], pixels, texels), Steps(quad[0], quad[2], quad[3], pixels, texels));
            if (quad[0].Ink == Vector2.Zero && float.IsFinite(step))
                heard(texture, (quad[0].UV + quad[2].UV) / 2, step);
        }
    }

    /// <summary>
    /// The one level of a copy of a picture, <paramref name="texels"/> in size with <paramref name="levels"/> levels,
    /// that the driver reads anywhere in the quads, however it measures the picture's step along a pixel and rounds the
    /// level it picks; null when they may read more than one. The copy then draws with the same pixels from that level
    /// alone, without the driver choosing one for each pixel.
    /// </summary>
    /// <param name="quads">Four corners each, in design units, as the picture's quads are.</param>
    /// <param name="area">The pixels that the design's width and height are drawn over.</param>
    public static int? LevelRead(ReadOnlySpan<Vertex> quads, Vector2 texels, int levels, PixelRect area)
    {
        var pixels = new Vector2(area.Width / Screen.DesignWidth, area.Height / Screen.DesignHeight);
        int? read = null;
        for (var corner = 0; corner + 3 < quads.Length; corner += 4)
        {
            var quad = quads.Slice(corner, 4);
            // A word's or a fill's picture is not shown, whatever level of it is read.
            if (quad[0].Ink != Vector2.Zero)
                continue;
            var (first, second) = (LevelIn(quad[0], quad[1], quad[2], pixels, texels), LevelIn(quad[0], quad[2], quad[3], pixels, texels));
            foreach (var level in (ReadOnlySpan<int>)[first, second])
            {
                // A triangle that covers no pixels reads nothing.
                if (level == NoPixels)
                    continue;
                if (level == Unsure || read is { } other && Math.Min(other, levels - 1) != Math.Min(level, levels - 1))
                    return null;
                read = level;
            }
        }
        return read is { } only ? Math.Min(only, levels - 1) : 0;
    }

    const int NoPixels = -1, Unsure = -2;

    // The level that the driver picks all over a triangle, with room on either side for its measure of the step, which
    // lies between the largest change along a pixel in any one direction of the picture and the length of the change,
    // and for its rounding of the step's logarithm and of the level: from a seventh of a level above where the level
    // turns, to a twentieth below the next. Unsure otherwise; none for a triangle that covers no pixels.
    static int LevelIn(in Vertex a, in Vertex b, in Vertex c, Vector2 pixels, Vector2 texels)
    {
        if (Along(a, b, c, pixels, texels) is not ({ } alongX, { } alongY))
            return NoPixels;
        var most = MathF.Max(alongX.Length(), alongY.Length());
        if (most < LargestLevelBelow)
            return 0;
        var least = MathF.Max(MathF.Max(MathF.Abs(alongX.X), MathF.Abs(alongX.Y)), MathF.Max(MathF.Abs(alongY.X), MathF.Abs(alongY.Y)));
        var level = (int)MathF.Floor(MathF.Log2(least) - 0.14f);
        return level >= 1 && MathF.Log2(most) < level + 0.9f ? level : Unsure;
    }

    // The driver leaves the largest level below about 1.93 texels a pixel, as above. Short of that even when it measures
    // the step as the length of the picture's change along a pixel, which is at most this.
    const float LargestLevelBelow = 1.8f;

    // The largest step of the picture along one window pixel, across or down, in a triangle; infinite for one that
    // covers no pixels.
    static float Steps(in Vertex a, in Vertex b, in Vertex c, Vector2 pixels, Vector2 texels)
    {
        if (Along(a, b, c, pixels, texels) is not ({ } alongX, { } alongY))
            return float.PositiveInfinity;
        return MathF.Max(MathF.Max(MathF.Abs(alongX.X), MathF.Abs(alongX.Y)), MathF.Max(MathF.Abs(alongY.X), MathF.Abs(alongY.Y)));
    }

    // The picture's change, in texels, with the window's x and y over a triangle; none for one that covers no pixels.
    static (Vector2 AlongX, Vector2 AlongY)? Along(in Vertex a, in Vertex b, in Vertex c, Vector2 pixels, Vector2 texels)
    {
        var (across, down) = ((b.Position - a.Position) * pixels, (c.Position - a.Position) * pixels);
        var area = across.X * down.Y - down.X * across.Y;
        if (MathF.Abs(area) < 1e-6f)
            return null;
        var (first, second) = ((b.UV - a.UV) * texels, (c.UV - a.UV) * texels);
        // Its positions' changes times the inverse of the window's.
        return ((first * down.Y - second * across.Y) / area, (second * across.X - first * down.X) / area);
    }
}
