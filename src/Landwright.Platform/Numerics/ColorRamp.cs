namespace Landwright.Platform.Numerics;

/// <summary>Reads a list of colours as a gradient.</summary>
public static class ColorRamp
{
    /// <summary>The colour at a share of the way along evenly spaced colours.</summary>
    public static Color At(this Color[] colors, float share)
    {
        var position = Maths.Clamp01(share) * (colors.Length - 1);
        var index = (int)position;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], position - index);
    }

    /// <summary>The colour at a height of an area, down which the colours are spaced evenly from its top.</summary>
    public static Color DownThrough(this Color[] colors, Rect area, float y) => colors.At(1 - Maths.InverseLerp(area.Y, area.Max.Y, y));
}
