namespace Landwright.Platform.Toolkit;

/// <summary>Measures branches of the tree.</summary>
public static class Extent
{
    /// <summary>
    /// The rectangle around the widgets on and below a node, in the node's own space; null when there are none.
    /// A clipping panel counts as its window.
    /// </summary>
    public static Rect? Of(Node node, bool includeInactive = false) =>
        node.Get<UIPanel>() is { Clips: true } panel ? panel.Bounds : OfContent(node, includeInactive);

    /// <summary>Like <see cref="Of"/>, but looking past any window on the node itself.</summary>
    public static Rect? OfContent(Node node, bool includeInactive = false)
    {
        Rect? extent = node.Get<UIWidget>() is { Enabled: true } widget && widget.Size != default ? widget.Bounds : null;
        // A list that switches off what is out of sight is still as long as its cells.
        if (node.Get<Grid>() is { SkipsInactive: false } grid)
            extent = Join(extent, grid.CellExtent);
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.IsDoomed && (includeInactive || child.ActiveSelf))
                extent = Join(extent, Of(child, includeInactive)?.Transformed(ToParent(child)));
        }
        return extent;
    }

    static Matrix3x2 ToParent(Node node) =>
        (Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation)).Flatten()
        * Matrix3x2.CreateTranslation(node.LocalPosition.XY());

    static Rect? Join(Rect? a, Rect? b) => a is { } first && b is { } second ? first.Union(second) : a ?? b;
}
