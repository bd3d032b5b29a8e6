namespace Landwright.Content;

/// <summary>A colour that a recipe can write as a bare <c>0xRRGGBB</c>, and that knows how the sun falls on it.</summary>
readonly record struct Hue(Color Color)
{
    public static implicit operator Hue(int rgb) => new(Hex((uint)rgb));
    public static implicit operator Hue(Color color) => new(color);
    public static implicit operator Color(Hue hue) => hue.Color;
    public static implicit operator Brush(Hue hue) => hue.Color;

    public Hue Alpha(float alpha) => Color.WithAlpha(alpha);

    public Hue Mix(Hue other, float t) => Lerp(Color, other.Color, t).WithAlpha(Color.A);

    public Hue Light(float amount) => Color.Lighter(amount).WithAlpha(Color.A);

    /// <summary>An amount of 1 is the shade of a right-hand wall.</summary>
    public Hue Dark(float amount) => Color.Darker(amount).WithAlpha(Color.A);

    /// <summary>This colour on a surface that faces along <paramref name="normal"/>.</summary>
    public Hue Facing(Spot normal)
    {
        var beyondLeftWall = normal.Dot(Spot.Sun) - 0.55f;
        return beyondLeftWall > 0 ? Light(Math.Min(0.24f, beyondLeftWall * 0.72f)) : Dark(Math.Min(1.2f, -beyondLeftWall / 0.8f));
    }

    public override string ToString() => $"#{(uint)Brush.ToSkia(Color) & 0xFFFFFF:X6}";
}
