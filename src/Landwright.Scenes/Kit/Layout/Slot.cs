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
        if (!node.ActiveSelf || node.IsDoomed)
            return null;
        // Every box asks this of each child in every frame, so the components that it turns on are found in one pass.
        var (pin, slot, box, widget, arranger) = ((Pin?)null, (Slot?)null, (Box?)null, (UIWidget?)null, (Arranger?)null);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is Pin isPin)
                pin ??= isPin;
            else if (component is Slot isSlot)
                slot ??= isSlot;
            else if (component is UIWidget isWidget)
            {
                box ??= isWidget as Box;
                widget ??= isWidget;
            }
            else if (component is Arranger isArranger)
                arranger ??= isArranger;
        }
        if (pin != null)
            return null;
        if (slot != null)
            return slot.Stretches ? default(Rect) : node.Children is [var child, ..] ? RoomFor(child) : null;
        return BoundsOf(node, box, widget, arranger) is { Size: var size } bounds && size != default ? bounds : null;
    }

    public static void Move(Node node, Vector2 place)
    {
        if (node.LocalPosition.XY() != place)
            node.LocalPosition = new(place, 0);
    }

    static Rect? BoundsOf(Node node, Box? box, UIWidget? widget, Arranger? arranger)
    {
        box?.Arrange();
        if (widget is Box or Label or { Width: > 0 })
            return widget is Label { Text: "" } ? null : widget.Bounds;
        return arranger switch
        {
            Grid grid => grid.CellExtent,
            Table table => Rect.Between(-table.Pivot * table.Size, (Vector2.One - table.Pivot) * table.Size),
            _ => Extent.Of(node),
        };
    }
}
