namespace Landwright.World;

/// <summary>Floats its node on the waves, over the node that it follows.</summary>
public sealed class WaterObject : Component
{
    public required Node parent;
    public float shaderStrength = 1;
    public float shaderScale = 1;

    /// <summary>The height of the water at a point, from -2 to 2.</summary>
    public static float WaveHeight(float x, float z, float time) =>
        (MathF.Sin(x + time) + MathF.Sin(1.5f * time + 2.3f * x) + MathF.Sin(0.4f * time + 3.3f * x)) / 3
        + (MathF.Sin(1.8f * time + 0.2f * z) + MathF.Sin(1.8f * time + 1.8f * z) + MathF.Sin(0.8f * time + 2.8f * z)) / 3;

    protected override void Update()
    {
        var place = parent.Position;
        var swell = WaveHeight(place.X / shaderScale, place.Z / shaderScale, Clock.Time) - WaveHeight(0, 0, Clock.Time);
        Node.Position = place + Vector3.UnitY * shaderStrength * swell;
    }
}
