namespace Landwright.World;

/// <summary>The globe, which turns while it is seen from afar and carries the ships and planes round with it.</summary>
public sealed class Earth : Singleton<Earth>
{
    public required Node container_itemsGenerated;

    /// <summary>Holds the ports, which send nothing while it is off.</summary>
    public required Node simulator;
    public bool rotate;

    /// <summary>Degrees a second.</summary>
    public float angularSpeed = 10;

    /// <summary>The point a share of the way along the shorter arc, round the origin, between two others.</summary>
    public static Vector3 AlongArc(Vector3 from, Vector3 to, float share)
    {
        var axis = Vector3.Cross(from, to);
        var angle = float.DegreesToRadians(DegreesBetween(from, to)) * share;
        var turn = Quaternion.CreateFromAxisAngle(axis.LengthSquared() > 1e-8f ? Vector3.Normalize(axis) : Vector3.UnitY, angle);
        return Vector3.Transform(Vector3.Normalize(from), turn) * float.Lerp(from.Length(), to.Length(), share);
    }

    public static float DegreesBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    public void enableRotation(bool b) => rotate = b;

    public void AllowEffects() => container_itemsGenerated.SetActive(true);

    public void DisAllowEffects() => container_itemsGenerated.SetActive(false);

    protected override void Update()
    {
        if (rotate)
            Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Maths.FromEuler(new(0, -angularSpeed * Clock.Delta, 0)));
    }
}
