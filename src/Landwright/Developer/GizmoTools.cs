namespace Landwright.Developer;

/// <summary>Where a marker's text stands against the marked object: one of the nine points of its rectangle.</summary>
public enum MarkerAnchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>A component that asks for its object to be marked over the scene while the developer tools are on.</summary>
public abstract class GizmoMark : Component
{
    /// <summary>Every mark that is not destroyed, in the order made; the markers walk these rather than the scene.</summary>
    internal static readonly List<GizmoMark> Live = [];

    protected GizmoMark() => Live.Add(this);

    protected override void OnCreate()
    {
        if (DeveloperTools.IsOn)
            GizmoMarkers.Ensure();
    }

    protected override void OnDestroy() => Live.Remove(this);
}

/// <summary>Outlines its object in a colour.</summary>
public sealed class GizmoCollider : GizmoMark
{
    public Color color = new(1, 0, 0, 1);
}

/// <summary>Writes its object's name beside it.</summary>
public sealed class GizmoLabel : GizmoMark;

/// <summary>Writes its object's name through a format, in a colour, at a chosen point of it.</summary>
public sealed class GizmoLabelColorFormat : GizmoMark
{
    public string s_format = ">{0}<";
    public Color color = new(1, 0, 0, 1);
    public MarkerAnchor anchor = MarkerAnchor.Top;
}

/// <summary>
/// Draws the marks of the live gizmo components in a panel of its own, above every other, after the frame's updates.
/// It is made when the first mark is made with the developer tools on, and then only reads the marks.
/// </summary>
public sealed class GizmoMarkers : Component
{
    /// <summary>Above the immediate-mode panels, so that nothing covers a mark.</summary>
    public const int PanelDepth = ImmediateGui.PanelDepth + 1_000;

    const float Line = 2;
    const float Unmeasured = 16;

    static GizmoMarkers? shown;

    readonly List<ColorBlock> edges = [];
    readonly List<Label> texts = [];
    Node layer = null!;

    /// <summary>The outlines and texts drawn in the last frame, for a script to check.</summary>
    public int outlines;
    public List<string> l_texts = [];

    internal static void Ensure()
    {
        if (shown is { IsDestroyed: false } && shown.Node.Parent == SceneTree.Root)
            return;
        shown = SceneTree.Root.AddChild(new Node("GizmoMarkers")).Add(new GizmoMarkers());
    }

    protected override void OnCreate()
    {
        layer = Node.AddChild(new Node("Marks"));
        layer.Add(new UIPanel { Depth = PanelDepth });
    }

    protected override void AfterUpdate()
    {
        var (edgeCount, textCount) = (0, 0);
        l_texts.Clear();
        foreach (var mark in GizmoMark.Live)
        {
            if (mark.IsDestroyed || mark.Node is not { ActiveInTree: true } node || !mark.Enabled)
                continue;
            var area = AreaOf(node);
            switch (mark)
            {
                case GizmoCollider collider:
                    foreach (var edge in EdgesOf(area))
                        Place(Edge(edgeCount++), edge, collider.color);
                    break;
                case GizmoLabel:
                    Write(Text(textCount++), node.Name, area, MarkerAnchor.Top, Color.White);
                    break;
                case GizmoLabelColorFormat formatted:
                    Write(Text(textCount++), Formatted(formatted.s_format, node.Name), area, formatted.anchor, formatted.color);
                    break;
            }
        }
        outlines = edgeCount / 4;
        for (var i = edgeCount; i < edges.Count; i++)
            edges[i].Node.SetActive(false);
        for (var i = textCount; i < texts.Count; i++)
            texts[i].Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (shown == this)
            shown = null;
    }

    /// <summary>A format that does not take the name is written as it stands, rather than stopping the marks.</summary>
    static string Formatted(string format, string name)
    {
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, name);
        }
        catch (FormatException)
        {
            return format;
        }
    }

    static Rect AreaOf(Node node) => node.Get<UIElement>() is { } element
        ? element.WorldBounds
        : Rect.Between(new Vector2(node.Position.X, node.Position.Y) - new Vector2(Unmeasured / 2), new Vector2(node.Position.X, node.Position.Y) + new Vector2(Unmeasured / 2));

    static IEnumerable<Rect> EdgesOf(Rect area)
    {
        var (low, high) = (area.At(Vector2.Zero), area.At(Vector2.One));
        yield return Rect.Between(low, new(high.X, low.Y + Line));
        yield return Rect.Between(new(low.X, high.Y - Line), high);
        yield return Rect.Between(low, new(low.X + Line, high.Y));
        yield return Rect.Between(new(high.X - Line, low.Y), high);
    }

    static void Place(ColorBlock block, Rect area, Color color)
    {
        block.Node.SetActive(true);
        block.Node.Position = new(area.At(Vector2.Zero), 0);
        block.Size = area.At(Vector2.One) - area.At(Vector2.Zero);
        block.Color = color;
    }

    void Write(Label label, string text, Rect area, MarkerAnchor anchor, Color color)
    {
        var share = Share(anchor);
        label.Node.SetActive(true);
        label.Text = text;
        label.Color = color;
        label.Pivot = new(share.X, 1 - share.Y);
        label.Node.Position = new(area.At(share), 0);
        l_texts.Add(text);
    }

    static Vector2 Share(MarkerAnchor anchor) => new((int)anchor % 3 * 0.5f, 1 - (int)anchor / 3 * 0.5f);

    ColorBlock Edge(int index)
    {
        if (index == edges.Count)
            edges.Add(layer.AddChild(new Node("Edge")).Add(new ColorBlock { Pivot = Vector2.Zero }));
        return edges[index];
    }

    Label Text(int index)
    {
        if (index == texts.Count)
            texts.Add(layer.AddChild(new Node("Text")).Add(new Label { FontSize = 20, Outline = Color.Black, UsesMarkup = false }));
        return texts[index];
    }
}
