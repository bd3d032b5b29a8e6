namespace Landwright.Platform.Toolkit;

public enum GridFlow
{
    /// <summary>Left to right, then down.</summary>
    Horizontal,

    /// <summary>Top to bottom, then right.</summary>
    Vertical,

    /// <summary>Each item goes to the cell nearest to where it is.</summary>
    CellSnap,
}

/// <summary>
/// Puts its node's children at the centres of equal cells. The pivot is a share of the span between those
/// centres.
/// </summary>
public sealed class Grid : Arranger
{
    public GridFlow Flow { get; set => Measured(ref field, value); }

    public Vector2 CellSize { get; set => Measured(ref field, value); } = new(100);

    /// <summary>Items in a row (or, flowing vertically, a column); 0 for no limit.</summary>
    public int PerLine { get; set => Measured(ref field, value); }

    /// <summary>The rectangle around all the cells.</summary>
    public Rect? CellExtent
    {
        get
        {
            var count = Items.Count;
            var span = Span(count);
            return count == 0 ? null : Rect.Around((Pivots.Centre - Pivot) * span, span + CellSize);
        }
    }

    /// <summary>Where the grid puts an item that is number <paramref name="index"/> of <paramref name="count"/>.</summary>
    public Vector3 PlaceOf(Node item, int index, int count)
    {
        var position = item.LocalPosition;
        var cell = Flow == GridFlow.CellSnap
            ? new Vector2(Snap(position.X, CellSize.X), Snap(position.Y, CellSize.Y))
            : Cell(index) * CellSize * new Vector2(1, -1);
        return new(cell + (Pivots.TopLeft - Pivot) * Span(count), position.Z);
    }

    protected override void Place(IReadOnlyList<Node> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].LocalPosition = PlaceOf(nodes[i], i, nodes.Count);
    }

    static float Snap(float value, float step) => step > 0 ? MathF.Round(value / step) * step : value;

    Vector2 Cell(int index)
    {
        var (line, along) = PerLine > 0 ? Math.DivRem(index, PerLine) : (0, index);
        return Flow == GridFlow.Horizontal ? new(along, line) : new(line, along);
    }

    Vector2 Span(int count) =>
        count == 0 ? default : Vector2.Max(Cell(count - 1), Cell(PerLine > 0 ? Math.Min(count, PerLine) - 1 : 0)) * CellSize;
}
