namespace Landwright.Platform.Numerics;

/// <summary>Geometry in the plane of the screen.</summary>
public static class Planar
{
    /// <summary>What a transform does to the x-y plane, seen straight on.</summary>
    public static Matrix3x2 Flatten(this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>The point at a share of the width and height.</summary>
    public static Vector2 At(this Rect rect, Vector2 share) => rect.Min + rect.Size * share;

    public static Rect Moved(this Rect rect, Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };

    /// <summary>The smallest upright rectangle around a transformed one.</summary>
    public static Rect Transformed(this Rect rect, Matrix3x2 m)
    {
        var size = Vector2.Abs(new Vector2(m.M11, m.M12) * rect.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * rect.Height);
        return Rect.Around(Vector2.Transform(rect.Centre, m), size);
    }

    /// <summary>The unit vector at an angle in degrees, anticlockwise from the right.</summary>
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    /// <summary>The vector turned a quarter anticlockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 v) => new(-v.Y, v.X);
}
