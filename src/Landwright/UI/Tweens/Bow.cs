namespace Landwright.UI;

/// <summary>The arithmetic of a flight that bends away from its straight line.</summary>
static class Bow
{
    /// <summary>Rises from 0 to 1 at mid-flight and falls back.</summary>
    public static float Weight(float factor) => MathF.Sin(factor * MathF.PI);

    /// <summary>The unit vector to the right of a flight in the screen's plane; zero for a flight that has no length there.</summary>
    public static Vector3 RightOf(Vector3 flight)
    {
        var right = Vector3.Cross(flight, Vector3.UnitZ);
        return right.LengthSquared() > 0 ? Vector3.Normalize(right) : Vector3.Zero;
    }
}
