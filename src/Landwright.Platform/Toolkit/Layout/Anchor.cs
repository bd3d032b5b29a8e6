namespace Landwright.Platform.Toolkit;

/// <summary>Ties its node to the rectangle of a widget, a panel or the screen: at a point of it, or stretched over it.</summary>
public sealed class Anchor : Component
{
    /// <summary>Null for the screen.</summary>
    public UIElement? Target { get; set; }

    /// <summary>The point of the target on which the node stands; see <see cref="Pivots"/>.</summary>
    public Vector2 Side { get; set; } = Pivots.Centre;

    /// <summary>Added to that point.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>When set, the node's widget or panel window instead covers the target, less these margins.</summary>
    public Insets? Stretch { get; set; }

    /// <summary>Whether it applies in every frame, or only when enabled.</summary>
    public bool Follows { get; set; } = true;

    public void Apply()
    {
        if (Node.Parent is not { } parent || !Matrix3x2.Invert(parent.LocalToWorld.Flatten(), out var toParent))
            return;
        var area = Target is { IsDestroyed: false }
            ? Target.Bounds.Transformed(Target.Node.LocalToWorld.Flatten() * toParent)
            : Rect.Around(default, new(Screen.DesignWidth, Screen.DesignHeight)).Transformed(toParent);
        var point = Stretch is { } margins ? Cover(margins.Shrink(area)) : area.At(Side) + Offset;
        var position = new Vector3(point, Node.LocalPosition.Z);
        if (position != Node.LocalPosition)
            Node.LocalPosition = position;
    }

    protected override void OnEnable() => Apply();

    protected override void AfterUpdate()
    {
        if (Follows)
            Apply();
    }

    Vector2 Cover(Rect area)
    {
        if (Node.Get<UIPanel>() is { Clips: true } panel)
        {
            panel.ClipSize = area.Size;
            return area.Centre - panel.Bounds.Centre;
        }
        var widget = Node.Require<UIWidget>();
        widget.Size = area.Size;
        return area.At(widget.Pivot);
    }
}
