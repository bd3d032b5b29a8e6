namespace Landwright.Platform.Toolkit;

/// <summary>An eye that looks along its node's +z, with +x to the right and +y up.</summary>
public sealed class PerspectiveCamera : Component
{
    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>From the world to the eye's own space, ignoring any scale on its node.</summary>
    public Matrix4x4 WorldToEye =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    /// <summary>The rotation that turns +z along a direction, keeping +y as near as it can to <paramref name="up"/>.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3 up)
    {
        var right = Vector3.Cross(up, direction);
        if (right.LengthSquared() < 1e-12f)
            return Maths.FromEuler(new(-90 * MathF.Sign(direction.Y), 0, 0));
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -direction, up));
    }

    public void LookAt(Vector3 worldPoint) => Node.Rotation = Facing(worldPoint - Node.Position, Vector3.UnitY);

    /// <summary>The size, in a view of some height, of one world unit at a distance of one.</summary>
    public float FocalLength(float viewHeight) => viewHeight / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
}
