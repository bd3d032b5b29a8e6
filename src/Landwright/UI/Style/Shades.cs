namespace Landwright.UI;

/// <summary>How a colour looks in the sun and in the shade. Nothing in the game goes to black.</summary>
public static class Shades
{
    static readonly Color Sunlight = Color.Hex(0xFFFBE8);
    static readonly Color CoolLoss = Color.Bytes(76, 78, 40, 0);
    static readonly Color WarmLoss = Color.Bytes(34, 80, 70, 0);

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Sunlight.WithAlpha(color.A), amount);

    /// <summary>Shade leans violet, and orange on yellows, which would otherwise go olive. 1 is a wall out of the sun.</summary>
    public static Color Darker(this Color color, float amount)
    {
        var yellowness = color.R >= color.G ? ((color.G - color.B) * 255 - 40) / 80 : 0;
        return color * (Color.White - Color.Lerp(CoolLoss, WarmLoss, yellowness) * amount);
    }

    /// <summary>The darkest shade, for outlines.</summary>
    public static Color Deep(this Color color) => color.Darker(1.1f).Darker(0.8f);
}
