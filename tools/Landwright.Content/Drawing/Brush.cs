namespace Landwright.Content;

/// <summary>What a shape is painted with: a colour, <c>0xRRGGBB</c>, or a gradient stretched over the shape's bounds.</summary>
sealed class Brush(Func<SKRect, SKShader> shade)
{
    public static implicit operator Brush(Color color) => new(_ => SKShader.CreateColor(ToSkia(color)));

    public static implicit operator Brush(uint rgb) => Hex(rgb);

    /// <summary>Evenly spaced colours from top to bottom.</summary>
    public static Brush Down(params Color[] colors) => Down(Spread(colors));

    public static Brush Down(params (float At, Color Color)[] stops) => Linear(Vector2.Zero, Vector2.UnitY, stops);

    /// <summary>Evenly spaced colours from left to right.</summary>
    public static Brush Across(params Color[] colors) => Linear(Vector2.Zero, Vector2.UnitX, Spread(colors));

    /// <summary>A colour that is lighter on top.</summary>
    public static Brush Sunlit(Color color, float amount = 0.35f) => Down(color.Lighter(amount), color);

    /// <summary>A gradient between two points, where (0, 0) is the top left of the bounds and (1, 1) the bottom right.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, params (float At, Color Color)[] stops) => new(bounds =>
        SKShader.CreateLinearGradient(
            new(from.X, from.Y), new(to.X, to.Y), Colors(stops), Places(stops), SKShaderTileMode.Clamp, Over(bounds)));

    /// <summary>A gradient from the centre out to the bounds.</summary>
    public static Brush Radial(params (float At, Color Color)[] stops) => Radial(new Vector2(0.5f), 0.5f, stops);

    public static Brush Radial(Vector2 centre, float radius, params (float At, Color Color)[] stops) => new(bounds =>
        SKShader.CreateRadialGradient(
            new(centre.X, centre.Y), radius, Colors(stops), Places(stops), SKShaderTileMode.Clamp, Over(bounds)));

    /// <summary>A ball lit from the upper left.</summary>
    public static Brush Ball(Color color) =>
        Radial(new(0.35f, 0.28f), 0.8f, (0, color.Lighter(0.45f)), (0.5f, color), (1, color.Darker(0.9f)));

    /// <summary>A glow that fades away towards the bounds.</summary>
    public static Brush Halo(Color color) => Radial((0, color), (0.5f, color.WithAlpha(color.A * 0.4f)), (1, color.WithAlpha(0)));

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public SKShader ShaderFor(SKRect bounds) => shade(bounds);

    static (float, Color)[] Spread(Color[] colors) => [.. colors.Select((color, i) => (i / (colors.Length - 1f), color))];

    static SKColor[] Colors((float At, Color Color)[] stops) => [.. stops.Select(stop => ToSkia(stop.Color))];

    static float[] Places((float At, Color Color)[] stops) => [.. stops.Select(stop => stop.At)];

    static SKMatrix Over(SKRect bounds) =>
        SKMatrix.CreateScaleTranslation(Math.Max(bounds.Width, 0.01f), Math.Max(bounds.Height, 0.01f), bounds.Left, bounds.Top);
}
