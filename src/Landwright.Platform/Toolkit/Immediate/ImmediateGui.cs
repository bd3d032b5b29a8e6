namespace Landwright.Platform.Toolkit;

/// <summary>
/// A panel that code describes afresh every frame in <see cref="OnGui"/>: rows of labels, buttons and text fields. It is
/// drawn in a panel of its own above everything else, and keeps its widgets from frame to frame by the order of the calls.
/// </summary>
public abstract class ImmediateGui : Component
{
    /// <summary>Above every screen's panel.</summary>
    public const int PanelDepth = 30_000;

    readonly GuiRows rows = new();
    Node? root;

    /// <summary>The top left of the first row, in design units.</summary>
    public Vector2 Origin { get; set; } = new(-Screen.DesignWidth / 2 + 12, Screen.DesignHeight / 2 - 12);

    /// <summary>The widgets, for a test or the driver to find by name.</summary>
    public Node Root => root ?? throw new InvalidOperationException("The panel is made when its node first runs.");

    protected abstract void OnGui(GuiRows gui);

    protected override void OnCreate()
    {
        root = Node.AddChild(new Node("Gui"));
        root.Add(new UIPanel { Depth = PanelDepth });
        rows.Attach(root);
    }

    protected override void Update()
    {
        rows.Begin(Origin);
        OnGui(rows);
        rows.End();
    }
}

/// <summary>What <see cref="ImmediateGui.OnGui"/> lays out with: each call places one widget, a row at a time.</summary>
public sealed class GuiRows
{
    readonly List<GuiElement> elements = [];
    Node root = null!;
    int used;
    Vector2 cursor;
    float left;
    float rowHeight;
    bool inRow;

    public float RowHeight { get; set; } = 40;

    public float Spacing { get; set; } = 6;

    public float FontSize { get; set; } = 20;

    public Color TextColor { get; set; } = Color.White;

    public Color ButtonColor { get; set; } = new(0.2f, 0.32f, 0.55f, 0.92f);

    public Color FieldColor { get; set; } = new(0.08f, 0.08f, 0.1f, 0.92f);

    public Color LabelColor { get; set; } = new(0, 0, 0, 0.8f);

    internal void Attach(Node node) => root = node;

    internal void Begin(Vector2 origin)
    {
        (cursor, left, used, inRow, rowHeight) = (origin, origin.X, 0, false, 0);
    }

    internal void End()
    {
        for (var i = used; i < elements.Count; i++)
            elements[i].Node.SetActive(false);
    }

    /// <summary>Places the widgets that follow side by side, until <see cref="EndRow"/>.</summary>
    public void BeginRow()
    {
        EndRow();
        inRow = true;
    }

    public void EndRow()
    {
        if (!inRow)
            return;
        inRow = false;
        NextLine();
    }

    /// <summary>Empty room, down the column or along a row.</summary>
    public void Space(float size)
    {
        if (inRow)
            cursor.X += size;
        else
            cursor.Y -= size;
    }

    public void Label(string text, float width = 300) => Place(GuiKind.Label, text, width, text);

    /// <summary>Whether the button was clicked since the last frame.</summary>
    public bool Button(string text, float width = 160)
    {
        var element = Place(GuiKind.Button, text, width, text);
        var clicked = element.Clicks > 0;
        element.Clicks = 0;
        return clicked;
    }

    /// <summary>The field's text: what was typed into it, or else <paramref name="value"/>.</summary>
    public string TextField(string name, string value, float width = 200) => TextField(name, value, out _, width);

    /// <summary>The same, and whether Enter was pressed in it since the last frame.</summary>
    public string TextField(string name, string value, out bool submitted, float width = 200)
    {
        var element = Place(GuiKind.Field, name, width, null);
        var field = element.Field!;
        if (!field.HasFocus && element.Typed == null)
            field.Value = value;
        var typed = element.Typed;
        element.Typed = null;
        submitted = typed != null;
        return typed ?? field.Value;
    }

    GuiElement Place(GuiKind kind, string name, float width, string? text)
    {
        if (used == elements.Count || elements[used].Kind != kind)
        {
            var made = GuiElement.Make(kind, this);
            root.AddChild(made.Node);
            if (used == elements.Count)
                elements.Add(made);
            else
            {
                elements[used].Node.Destroy();
                elements[used] = made;
            }
        }
        var element = elements[used++];
        element.Show(NodeName(kind, name), text, new(cursor.X + width / 2, cursor.Y - RowHeight / 2), new(width, RowHeight));
        rowHeight = Math.Max(rowHeight, RowHeight);
        if (inRow)
            cursor.X += width + Spacing;
        else
            NextLine();
        return element;
    }

    void NextLine()
    {
        cursor = new(left, cursor.Y - Math.Max(rowHeight, RowHeight) - Spacing);
        rowHeight = 0;
    }

    static string NodeName(GuiKind kind, string name)
    {
        var first = name.Split('\n')[0].Trim();
        return $"{kind}_{string.Concat(first.Select(letter => char.IsLetterOrDigit(letter) ? letter : '_')).Trim('_')}";
    }

    enum GuiKind
    {
        Label,
        Button,
        Field,
    }

    /// <summary>One widget of the panel, kept while the calls in its place stay of its kind.</summary>
    sealed class GuiElement
    {
        GuiElement(GuiKind kind, Node node, ColorBlock back, Label label)
        {
            (Kind, Node, Back, Text) = (kind, node, back, label);
        }

        public GuiKind Kind { get; }

        public Node Node { get; }

        public ColorBlock Back { get; }

        public Label Text { get; }

        public TextField? Field { get; private set; }

        public int Clicks { get; set; }

        public string? Typed { get; set; }

        public static GuiElement Make(GuiKind kind, GuiRows rows)
        {
            var node = new Node(kind.ToString());
            var back = node.Add(new ColorBlock
            {
                Color = kind switch { GuiKind.Button => rows.ButtonColor, GuiKind.Field => rows.FieldColor, _ => rows.LabelColor },
            });
            var label = node.AddChild(new Node("Text")).Add(new Label { FontSize = rows.FontSize, Color = rows.TextColor, UsesMarkup = false });
            // Lines of text read from the left; a button's word and a field's text sit as the toolkit puts them.
            if (kind == GuiKind.Label)
                label.Alignment = new(0, 0.5f);
            var element = new GuiElement(kind, node, back, label);
            if (kind == GuiKind.Button)
                node.Add(new HitArea()).Clicked += () => element.Clicks++;
            if (kind == GuiKind.Field)
            {
                node.Add(new HitArea());
                element.Field = node.Add(new TextField { Label = label });
                element.Field.Submitted += () => element.Typed = element.Field.Value;
            }
            return element;
        }

        public void Show(string name, string? text, Vector2 centre, Vector2 size)
        {
            Node.Name = name;
            Node.SetActive(true);
            Node.LocalPosition = new(centre, 0);
            Back.Size = size;
            Text.MaxWidth = size.X - 8;
            Text.MaxHeight = size.Y - 4;
            if (text != null && Text.Text != text)
                Text.Text = text;
        }
    }
}
