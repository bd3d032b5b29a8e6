namespace Landwright.World;

/// <summary>Turns its node steadily about its own axes.</summary>
public sealed class AutoRotateEarth : Component
{
    /// <summary>Degrees a second about x, y and z.</summary>
    public Vector3 velocity;

    protected override void Update() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Maths.FromEuler(velocity * Clock.Delta));
}
