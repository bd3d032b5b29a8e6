namespace Landwright.Platform.Graphics;

/// <summary>A corner of a quad as a widget gives it to a <see cref="Painter"/>, in the widget's own space.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 UV, Color Color)
{
    /// <summary>The distance inside a shape's own outline, in widths of its fade; below 1 the picture fades out.</summary>
    public float Inside { get; init; } = float.MaxValue;

    public static Corner Lerp(in Corner a, in Corner b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.UV, b.UV, t), Color.Lerp(a.Color, b.Color, t));
}
