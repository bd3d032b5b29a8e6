namespace Landwright.Platform.Numerics;

/// <summary>The small arithmetic of animation that .NET lacks. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> lies from one end to the other, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps a value into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The nearest integer; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The rotation about z, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The inverse of <see cref="FromEuler"/>, each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians = MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new(Wrap(degrees.X, 360), Wrap(degrees.Y, 360), Wrap(degrees.Z, 360));
    }
}
