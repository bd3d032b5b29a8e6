namespace Landwright.Scenes;

enum BoxFlow
{
    Column,
    Row,

    /// <summary>All in one place, the last in front.</summary>
    Stack,
}

/// <summary>
/// Lines up its node's children and, along any axis that has not been given a size, is as large as they are.
/// It follows every change in their size and activity by itself, and lays out again only after such a change.
/// </summary>
sealed class Box(BoxFlow flow) : UIWidget
{
    readonly List<(Node Node, Rect Room)> items = [];
    Vector2? measured;
    int arrangedInFrame = -1;

    // Taken when it last laid out: until something on or below its node changes, the places stand.
    long arrangedMark = -1;

    public float Gap { get; set => Measured(ref field, value); } = Scenes.Size.Gap;

    public Insets Padding { get; set => Measured(ref field, value); }

    /// <summary>The least that it measures, however little it holds.</summary>
    public Vector2 MinSize { get; set => Measured(ref field, value); }

    /// <summary>Where children sit in any room that they do not fill; see <see cref="Pivots"/>.</summary>
    public Vector2 Alignment { get; set => Measured(ref field, value); } = Pivots.Centre;

    protected override Vector2 NaturalSize => Vector2.Max(MinSize, measured ?? Measure());

    Vector2 Along => flow switch
    {
        BoxFlow.Column => Vector2.UnitY,
        BoxFlow.Row => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    /// <summary>Adds children, each in a <see cref="Slot"/>.</summary>
    public Box Holding(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            Node.AddChild(Slot.Around(child));
        measured = null;
        return this;
    }

    /// <summary>Lays out at once, if anything has changed, for code that needs the places before the frame ends.</summary>
    public void Arrange()
    {
        arrangedInFrame = Clock.FrameCount;
        if (!Node.LayoutChangedSince(arrangedMark))
            return;
        var before = measured;
        Place(Measure() - Padding.BottomLeft - Padding.TopRight);
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Get<Pin>()?.Apply();
        if (measured != before)
            Node.Parent?.GetAbove<Table>()?.RepositionSoon();
        arrangedMark = Node.MarkLayout();
    }

    protected override void OnEnable() => Arrange();

    protected override void AfterUpdate()
    {
        if (arrangedInFrame != Clock.FrameCount)
            Arrange();
    }

    Vector2 Measure()
    {
        items.Clear();
        var (total, largest) = (Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Slot.RoomFor(Node.Children[i]) is not { } room)
                continue;
            total += room.Size + new Vector2(items.Count > 0 ? Gap : 0);
            largest = Vector2.Max(largest, room.Size);
            items.Add((Node.Children[i], room));
        }
        measured = total * Along + largest * (Vector2.One - Along) + Padding.BottomLeft + Padding.TopRight;
        return measured.Value;
    }

    void Place(Vector2 content)
    {
        var inside = Padding.Shrink(Bounds);
        var springs = CountSprings();
        var slack = springs > 0 ? (inside.Size - content) * Along : default;
        var run = content + slack;
        var cursor = inside.At(Alignment) + (Pivots.TopLeft - Alignment) * run;
        foreach (var (node, room) in items)
        {
            var inLine = cursor - room.At(Pivots.TopLeft);
            var across = inside.At(Alignment) - room.At(Alignment);
            Slot.Move(node, inLine * Along + across * (Vector2.One - Along));
            var step = room.Size + new Vector2(Gap) + (Slot.IsSpring(node) ? slack / springs : default);
            cursor += step * new Vector2(1, -1);
        }
    }

    int CountSprings()
    {
        var count = 0;
        foreach (var (node, _) in items)
            count += Slot.IsSpring(node) ? 1 : 0;
        return count;
    }
}
