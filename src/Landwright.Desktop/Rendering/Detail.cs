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
    /// <param name="spheres">Those that the quads may show, which say how far their maps step.</param>
    public static bool WantsWhole(ReadOnlySpan<Vertex> quads, Texture texture, PixelRect area, ReadOnlySpan<SphereLook> spheres = default)
    {
        // The window's pixels to a design unit, along each axis.
        var pixels = new Vector2(area.Width / Screen.DesignWidth, area.Height / Screen.DesignHeight);
        var texels = new Vector2(texture.Width, texture.Height);
        for (var corner = 0; corner + 3 < quads.Length; corner += 4)
        {
            var quad = quads.Slice(corner, 4);
            if (quad[0].Sphere >= 0 && spheres[quad[0].Sphere].LeastStep < HalvedFrom)
                return true;
            // Words and plain fills show the glyph page or no picture at all.
            if (quad[0].Ink != Vector2.Zero)
                continue;
            if (Steps(quad[0], quad[1], quad[2], pixels, texels) < HalvedFrom ||
                Steps(quad[0], quad[2], quad[3], pixels, texels) < HalvedFrom)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether every quad that shows a picture reads only its copy's first level, whose size is
    /// <paramref name="texels"/>: along any window pixel it steps less than <see cref="TexelSteps.FirstLevelBelow"/>
    /// texels. A sphere chooses its own.
    /// </summary>
    public static bool StaysOnFirstLevel(ReadOnlySpan<Vertex> quads, PixelRect texels, PixelRect area) =>
        MostSummedStep(quads, texels, area) < TexelSteps.FirstLevelBelow;

    // The largest summed step of the quads that show a picture; infinite when one shows a sphere.
    static float MostSummedStep(ReadOnlySpan<Vertex> quads, PixelRect texels, PixelRect area)
    {
        var pixels = new Vector2(area.Width / Screen.DesignWidth, area.Height / Screen.DesignHeight);
        var size = new Vector2(texels.Width, texels.Height);
        var most = 0f;
        for (var corner = 0; corner + 3 < quads.Length; corner += 4)
        {
            var quad = quads.Slice(corner, 4);
            if (quad[0].Sphere >= 0)
                return float.PositiveInfinity;
            if (quad[0].Ink != Vector2.Zero)
                continue;
            most = MathF.Max(most, MathF.Max(TexelSteps.Summed(quad[0], quad[1], quad[2], pixels, size), TexelSteps.Summed(quad[0], quad[2], quad[3], pixels, size)));
        }
        return most;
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

    // The largest step of the picture along one window pixel, across or down, in a triangle; infinite for one that
    // covers no pixels.
    static float Steps(in Vertex a, in Vertex b, in Vertex c, Vector2 pixels, Vector2 texels)
    {
        var (alongX, alongY) = TexelSteps.Along(a, b, c, pixels, texels);
        return MathF.Max(MathF.Max(MathF.Abs(alongX.X), MathF.Abs(alongX.Y)), MathF.Max(MathF.Abs(alongY.X), MathF.Abs(alongY.Y)));
    }
}
