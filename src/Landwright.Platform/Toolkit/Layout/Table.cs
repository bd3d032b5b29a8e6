namespace Landwright.Platform.Toolkit;

/// <summary>
/// Puts its node's children in rows and columns as large as their content. An item with a sized widget on its own node
/// takes that widget's room, whatever sticks out of it; an item's scale is ignored, so that it can be tweened.
/// </summary>
public sealed class Table : Arranger
{
    readonly List<Rect> extents = [];
    readonly List<float> widths = [];
    readonly List<float> heights = [];

    /// <summary>0 puts everything in one row.</summary>
    public int Columns { get; set; }

    /// <summary>The gap between columns (x) and rows (y).</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Where an item sits in a cell that is larger than it.</summary>
    public Vector2 CellAlignment { get; set; } = Pivots.Centre;

    /// <summary>The size of the last layout.</summary>
    public Vector2 Size { get; private set => Measured(ref field, value); }

    protected override void Place(IReadOnlyList<Node> nodes)
    {
        var columns = Columns > 0 ? Columns : nodes.Count;
        Measure(nodes, columns);
        Size = new(Total(widths, Spacing.X), Total(heights, Spacing.Y));

        var topLeft = (Pivots.TopLeft - Pivot) * Size;
        var corner = topLeft;
        for (var i = 0; i < nodes.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var cell = new Rect(corner.X, corner.Y - heights[row], widths[column], heights[row]);
            nodes[i].LocalPosition = new(cell.At(CellAlignment) - extents[i].At(CellAlignment), nodes[i].LocalPosition.Z);
            corner = column == columns - 1 ? new(topLeft.X, cell.Y - Spacing.Y) : new(cell.Max.X + Spacing.X, corner.Y);
        }
    }

    void Measure(IReadOnlyList<Node> nodes, int columns)
    {
        extents.Clear();
        widths.Clear();
        heights.Clear();
        for (var i = 0; i < nodes.Count; i++)
        {
            extents.Add(RoomFor(nodes[i]));
            Widen(widths, i % columns, extents[i].Width);
            Widen(heights, i / columns, extents[i].Height);
        }
    }

    Rect RoomFor(Node item)
    {
        Settle(item);
        return item.Get<UIWidget>() is { Width: > 0, Height: > 0 } widget
            ? widget.Bounds
            : Extent.Of(item, !SkipsInactive) ?? default;
    }

    static void Widen(List<float> sizes, int index, float size)
    {
        if (index == sizes.Count)
            sizes.Add(size);
        else
            sizes[index] = MathF.Max(sizes[index], size);
    }

    static float Total(List<float> sizes, float gap)
    {
        var total = 0f;
        foreach (var size in sizes)
            total += size + gap;
        return MathF.Max(0, total - gap);
    }
}
