namespace Landwright.Core;

/// <summary>Keeps only those children of its node active whose cells are in a scrolled panel's window.</summary>
public sealed class DisableGridItemIfNonOverlap : Component
{
    public required UIPanel panel;
    public required Grid grid;

    (int Count, Vector2 Offset)? checkedFor;

    // The items that are switched off must keep their cells.
    protected override void OnCreate() => grid.SkipsInactive = false;

    protected override void AfterUpdate()
    {
        var now = (Node.Children.Count, panel.ClipOffset);
        if (checkedFor == now || panel.Node.WorldScale.X == 0)
            return;
        if (checkedFor?.Count != now.Count)
            grid.Reposition();
        checkedFor = now;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            child.SetActive(Rect.Around(panel.Node.ToLocal(child.Position).XY(), grid.CellSize).Overlaps(panel.Bounds));
        }
    }
}
