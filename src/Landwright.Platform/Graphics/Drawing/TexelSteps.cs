namespace Landwright.Platform.Graphics;

/// <summary>How far a picture steps along one pixel of the window, over a triangle of a quad that draws it.</summary>
public static class TexelSteps
{
    /// <summary>
    /// The level bias leaves the first level chosen while a pixel steps less than 2^0.95 (about 1.93) of its texels,
    /// measured as the sum of the steps across and down, which no estimate of the driver's exceeds.
    /// </summary>
    public const float FirstLevelBelow = 1.9f;

    /// <summary>
    /// The larger of the picture's steps along one pixel across and one down, each as the sum of its two parts; none
    /// for a triangle that covers no pixels. <paramref name="pixels"/> are the pixels a unit of the positions, and
    /// <paramref name="texels"/> the picture's size.
    /// </summary>
    public static float Summed(in Vertex a, in Vertex b, in Vertex c, Vector2 pixels, Vector2 texels)
    {
        var (alongX, alongY) = Along(a, b, c, pixels, texels);
        return float.IsFinite(alongX.X) ? MathF.Max(MathF.Abs(alongX.X) + MathF.Abs(alongX.Y), MathF.Abs(alongY.X) + MathF.Abs(alongY.Y)) : 0;
    }

    /// <summary>
    /// The picture's change, in texels, with the window's x and with its y over a triangle; infinite for one that
    /// covers no pixels.
    /// </summary>
    public static (Vector2 AlongX, Vector2 AlongY) Along(in Vertex a, in Vertex b, in Vertex c, Vector2 pixels, Vector2 texels)
    {
        var (across, down) = ((b.Position - a.Position) * pixels, (c.Position - a.Position) * pixels);
        var area = across.X * down.Y - down.X * across.Y;
        if (MathF.Abs(area) < 1e-6f)
            return (new(float.PositiveInfinity), new(float.PositiveInfinity));
        var (first, second) = ((b.UV - a.UV) * texels, (c.UV - a.UV) * texels);
        // The picture's change with the window's x and y: its positions' changes times the inverse of the window's.
        var alongX = (first * down.Y - second * across.Y) / area;
        var alongY = (second * across.X - first * down.X) / area;
        return (alongX, alongY);
    }
}
