namespace Landwright.Core;

/// <summary>Turns its node steadily.</summary>
public sealed class RotateBy : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 euler;

    // Angles read back from a rotation fold over at 90 degrees about x, so the sum is kept here.
    Vector3 angles;

    protected override void OnEnable() => angles = Node.LocalEuler;

    protected override void Update()
    {
        angles += euler * Clock.Delta;
        Node.LocalEuler = angles = new(angles.X % 360, angles.Y % 360, angles.Z % 360);
    }
}
