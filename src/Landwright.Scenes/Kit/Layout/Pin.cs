namespace Landwright.Scenes;

/// <summary>Holds its node at a point of its parent's widget, or stretches it over that widget. It takes no place in a box.</summary>
sealed class Pin : Component
{
    public Vector2 Side { get; init; } = Pivots.Centre;

    public Vector2 Offset { get; init; }

    /// <summary>When set, the node's own widget covers the parent's and reaches this far beyond it.</summary>
    public float? Overhang { get; init; }

    // Taken when it last applied. What it follows, the parent's widget, and what it sets, its own place and size, all mark
    // the parent when they change.
    long appliedMark = -1;

    public void Apply()
    {
        var area = Node.Parent?.Get<UIWidget>()?.Bounds ?? default;
        Slot.Move(Node, area.At(Side) + Offset);
        if (Overhang is { } overhang)
            Node.Require<UIWidget>().Size = area.Size + new Vector2(2 * overhang);
        appliedMark = Node.MarkLayout();
    }

    protected override void OnEnable() => Apply();

    protected override void AfterUpdate()
    {
        if (Node.Parent?.LayoutChangedSince(appliedMark) != false)
            Apply();
    }
}
