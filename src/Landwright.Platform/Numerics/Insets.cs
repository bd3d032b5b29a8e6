namespace Landwright.Platform.Numerics;

/// <summary>A distance inward from each side of a rectangle whose y runs up.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    public Rect Shrink(Rect rect) => Rect.Between(rect.Min + BottomLeft, rect.Max - TopRight);

    public static Insets operator *(Insets a, float k) => new(a.Left * k, a.Top * k, a.Right * k, a.Bottom * k);
}
