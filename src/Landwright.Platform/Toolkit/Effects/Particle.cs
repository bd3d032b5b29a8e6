namespace Landwright.Platform.Toolkit;

/// <summary>One live particle, in its emitter's space or the world's.</summary>
public struct Particle
{
    public AtlasSprite? Picture;
    public Vector2 Position;
    public Vector2 Velocity;
    public Color Color;

    /// <summary>Its width at birth.</summary>
    public float Size;

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    public float Age;
    public float Lifetime;

    /// <summary>Radians that keep particles from swaying in step.</summary>
    internal float Phase;
}
