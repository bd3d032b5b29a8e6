namespace Landwright.Scenes;

/// <summary>
/// The place that a <see cref="Box"/> keeps for one child. The box moves only the slot, so the child's own position,
/// scale and rotation are free for nudges and tweens, and none of them changes the room that it takes.
/// </summary>
sealed class Slot : Component
{
    /// <summary>Whether it grows to take up its box's spare length.</summary>
    public bool Stretches { get; init; }

    public static Node Around(Node child)
    {
        if (child.Get<Slot>() != null || child.Get<Pin>() != null)
            return child;
        return new Node("Slot", child).Add(new Slot());
    }

    public static bool IsSpring(Node node) => node.Get<Slot>() is { Stretches: true };

    /// <summary>The rectangle that a child of a box takes, in its own space; null when it takes no place.</summary>
    public static Rect? RoomFor(Node node)
    {
        if (!node.ActiveSelf || node.IsDoomed || node.Get<Pin>() != null)
            return null;
        if (IsSpring(node))
            return default(Rect);
        if (node.Get<Slot>() != null)
            return node.Children is [var child, ..] ? RoomFor(child) : null;
        return BoundsOf(node) is { Size: var size } bounds && size != default ? bounds : null;
    }

    public static void Move(Node node, Vector2 place)
    {
        if (node.LocalPosition.XY() != place)
            node.LocalPosition = new(place, 0);
    }

    static Rect? BoundsOf(Node node)
    {
        node.Get<Box>()?.Arrange();
        if (node.Get<UIWidget>() is { } widget and (Box or Label or { Width: > 0 }))
            return widget is Label { Text: "" } ? null : widget.Bounds;
        return node.Get<Arranger>() switch
        {
            Grid grid => grid.CellExtent,
            Table table => Rect.Between(-table.Pivot * table.Size, (Vector2.One - table.Pivot) * table.Size),
            _ => Extent.Of(node),
        };
    }
}
