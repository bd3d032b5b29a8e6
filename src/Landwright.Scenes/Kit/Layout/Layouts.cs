namespace Landwright.Scenes;

/// <summary>The ways of putting things together. Every layout file can call these without a prefix.</summary>
static class Layouts
{
    public static Box Column(params IEnumerable<Node> children) => NewBox(BoxFlow.Column, children);

    /// <summary>Side by side. The words of buttons in a row keep one size, so none looks smaller than its neighbour.</summary>
    public static Box Row(params IEnumerable<Node> children)
    {
        var row = children.ToList();
        Kit.EvenWords(row.Select(child => child.Get<Button>()));
        return NewBox(BoxFlow.Row, row);
    }

    public static Box Stack(params IEnumerable<Node> children) => NewBox(BoxFlow.Stack, children);

    /// <summary>Fixed cells in rows of equal count, the last row centred.</summary>
    public static Box Rows(int perRow, IEnumerable<Node> cells, float gap = Size.Gap) =>
        Column(cells.Chunk(perRow).Select(row => Row(row).Spaced(gap).Node)).Spaced(gap);

    /// <summary>Empty room, in addition to the box's gaps.</summary>
    public static Node Space(float width, float height) => new Node("Space").Add(new UIWidget { Size = new(width, height) });

    /// <summary>Takes up the spare length of a row or column that has been given a size.</summary>
    public static Node Spring() => new Node("Spring").Add(new Slot { Stretches = true });

    /// <summary>Children that stay where <c>At</c> puts them, and that fade together.</summary>
    public static UIWidget Group(params IEnumerable<Node> children) => new Node("Group", children).Add(new UIWidget());

    /// <summary>Puts something against a side or corner of the screen, below the banner's strip.</summary>
    public static Box AtEdge(Vector2 side, Node child, float margin = 18)
    {
        var place = EdgePoint(side, margin);
        var holder = Stack(child).At(place.X, place.Y);
        holder.Pivot = side;
        return holder;
    }

    /// <summary>The point of the screen where <see cref="AtEdge"/> puts what it holds.</summary>
    public static Vector2 EdgePoint(Vector2 side, float margin = 18)
    {
        var screen = Rect.Around(default, new(Screen.DesignWidth, Screen.DesignHeight));
        return new Insets(margin, Size.Banner + margin / 2, margin, margin).Shrink(screen).At(side);
    }

    static Box NewBox(BoxFlow flow, IEnumerable<Node> children) => new Node(flow.ToString()).Add(new Box(flow)).Holding(children);
}
