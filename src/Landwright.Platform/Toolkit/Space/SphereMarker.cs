namespace Landwright.Platform.Toolkit;

/// <summary>
/// Keeps its node over the place where a node of the three-dimensional world appears in a <see cref="SphereView"/>, and
/// fades the widget on its node while that is hidden or inactive. Its node belongs with the view, not with the subject.
/// </summary>
public sealed class SphereMarker : Component
{
    public required SphereView View { get; set; }

    public required Node Subject { get; set; }

    /// <summary>
    /// The world units that one of its own stands for, so that it grows as the camera nears; null keeps its scale.
    /// </summary>
    public float? WorldUnitsPerUnit { get; set; }

    /// <summary>Turns its +x the way that the subject's +z points.</summary>
    public bool FollowsHeading { get; set; }

    protected override void OnEnable() => Follow();

    protected override void AfterUpdate() => Follow();

    void Follow()
    {
        var seen = Subject.ActiveInTree ? View.Project(Subject.Position) : default;
        Node.Get<UIWidget>()?.Alpha = seen.Visibility;
        if (seen.Scale == 0)
            return;
        Node.Position = View.Node.ToWorld(new(seen.Position, 0));
        if (WorldUnitsPerUnit is { } size)
            Node.LocalScale = new Vector3(seen.Scale * size);
        if (!FollowsHeading)
            return;
        var step = Vector3.Transform(Vector3.UnitZ, Subject.Rotation) / seen.Scale;
        var ahead = View.Project(Subject.Position + step).Position - seen.Position;
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(ahead.Y, ahead.X));
    }
}
