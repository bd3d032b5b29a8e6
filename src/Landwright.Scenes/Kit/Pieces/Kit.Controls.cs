namespace Landwright.Scenes;

static partial class Kit
{
    /// <summary>Set its <c>Value</c>, or the fill amount of its <c>Fill</c>. A label given to it is shown on the bar.</summary>
    public static Slider ProgressBar(float width = Size.Full, Tone? tone = null, Label? label = null, float height = 32)
    {
        var fill = Picture((tone ?? Tone.Go).Bar).Sized(width - 8, height - 8);
        fill.DetailScale = fill.Height / 24;
        var track = Stack(fill).Sized(width, height).On(Surface.Track, out var groove);
        groove.DetailScale = height / 30;
        if (label != null)
            track.Holding(label.Outlined(Palette.Ink).Within(width - 24));
        return track.Node.Add(new Slider { Fill = fill });
    }

    public static Slider Slider(float width = 240)
    {
        var slider = ProgressBar(width, Tone.Neutral, height: 26);
        var knob = Picture("knob");
        slider.Pinned(knob, Pivots.Centre).Thumb = knob;
        slider.Node.Add(new HitArea { Margin = 18 });
        return slider;
    }

    /// <summary>A switch that flips itself. For one whose screen decides what it shows, see <see cref="Switch"/>.</summary>
    public static Toggle Toggle()
    {
        var (on, off) = (Picture("toggle_on"), Picture("toggle_off"));
        var node = Stack(off, on).Node;
        node.Add(new HitArea());
        return node.Add(new Toggle { OnMark = on, OffMark = off });
    }

    public static TextField TextField(float width = Size.Full, float height = 64, bool caret = true)
    {
        var label = Text(size: Size.Body).Sized(width - 40, height - 20).LeftAligned();
        label.MaxLines = height > 90 ? 0 : 1;
        var node = Stack(label).Sized(width, height).On(Surface.Field).Node;
        node.Add(new HitArea());
        return node.Add(new TextField { Label = label, ShowsCaret = caret });
    }

    /// <summary>Buttons in a groove, of which the one last pressed is lit.</summary>
    public static Tabs Tabs(params Button[] buttons) =>
        Row(buttons.Select(button => button.Node)).Spaced(8).Padded(10).On(Surface.Card).Node.Add(new Tabs(buttons));

    /// <summary>Equal cells for entries that code adds, centred on the node.</summary>
    public static Grid Grid(int perRow, float cellWidth, float cellHeight, params IEnumerable<Node> cells) =>
        new Node("Grid", cells).Add(new Grid { PerLine = perRow, CellSize = new(cellWidth, cellHeight), Pivot = Pivots.Centre });

    /// <summary>A column of entries of any height that code adds, growing downward from the node.</summary>
    public static Table Table(params IEnumerable<Node> entries) =>
        new Node("Table", entries).Add(new Table { Columns = 1, Spacing = new(Size.Gap), Pivot = Pivots.Top });

    /// <summary>
    /// A window with soft ends through which a column, row, grid or table scrolls. Lay out the returned widget;
    /// the <paramref name="view"/> is on the node inside it that moves.
    /// </summary>
    public static UIWidget List(float width, float height, Node content, out ScrollView view, ScrollAxis axis = ScrollAxis.Vertical)
    {
        const float Softness = 14;
        var vertical = axis == ScrollAxis.Vertical;
        var start = vertical ? Pivots.Top : Pivots.Left;
        var origin = new Insets(Softness).Shrink(Rect.Around(default, new(width, height))).At(start);
        var held = Stack(content).With(box => box.Pivot = start).At(origin.X, origin.Y);
        var window = new Node("Scroll", held);
        // Across the list, badges and shadows may stick out of the entries.
        var room = vertical ? new Vector2(width + 40, height) : new Vector2(width, height + 40);
        window.Add(new UIPanel { ClipSize = room, ClipSoftness = vertical ? new(0, Softness) : new(Softness, 0) });
        view = window.Add(new ScrollView { Axis = axis, Padding = Softness, ContentPivot = start });
        return Group(window).Sized(width, height).Named("List");
    }
}
