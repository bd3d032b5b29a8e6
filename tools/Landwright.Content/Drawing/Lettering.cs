namespace Landwright.Content;

/// <summary>Turns words into shapes, in the game's own typeface.</summary>
static class Lettering
{
    const float DesignSize = 100;
    const float HalfCapital = 0.35f;

    static readonly SKTypeface Typeface = SKTypeface.FromFile(Assets.PathOf("fonts/Fredoka_700Bold.ttf"));

    /// <summary>The text with the middle of its capitals on the origin, bent over a circle when it has an arch radius.</summary>
    public static Shape Outline(string text, float size, float archRadius = 0, float tracking = 0.015f)
    {
        using var font = new SKFont(Typeface, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var scale = size / DesignSize;
        var glyphs = font.GetGlyphs(text);
        var advances = font.GetGlyphWidths(glyphs).Select(width => width * scale + tracking * size).ToArray();

        List<Shape> letters = [];
        var left = -advances.Sum() / 2;
        foreach (var (glyph, advance) in glyphs.Zip(advances))
        {
            var letter = new Shape(font.GetGlyphPath(glyph) ?? new SKPath()).Scaled(scale).Moved(-advance / 2, size * HalfCapital);
            letters.Add(Place(letter, left + advance / 2, archRadius));
            left += advance;
        }
        return Shape.Group(letters);
    }

    static Shape Place(Shape letter, float along, float archRadius) => archRadius == 0
        ? letter.Moved(along, 0)
        : letter.Moved(0, -archRadius).Turned(float.RadiansToDegrees(along / archRadius)).Moved(0, archRadius);
}
