namespace Landwright.Scenes;

/// <summary>
/// A message, such as a stand-in's, which rises at the foot of the screen and fades by itself. Where buttons stand at
/// the foot, as after a game, it shows at the top instead, and where they stand at both, as in a game, in the middle,
/// so that it hides none of them; also when they come after it, as a screen that opens behind it brings them.
/// </summary>
sealed class NoticeToast(StandInNotice? kind) : Component
{
    const float Seconds = 3;
    const float Margin = 40;

    // At the top it keeps below the banner and the row of counters, whose plus buttons take presses too.
    const float MarginAtTop = 130;

    public required Box holder;
    public required UIWidget card;

    /// <summary>The stand-in's notice that it shows; null for one of the game's own.</summary>
    public StandInNotice? Kind => kind;

    public static Node Build(StandInNotice kind)
    {
        var (icon, key) = kind switch
        {
            StandInNotice.TextCopied => (Icons.Tick, "notice_copied"),
            StandInNotice.PictureSaved => (Icons.Tick, "notice_picture"),
            StandInNotice.FeedbackSaved => (Icons.Mail, "notice_feedback"),
            _ => (Icons.Star, "notice_no_page"),
        };
        return Build(icon, key, kind);
    }

    /// <summary>A notice of the game's own, with an icon and the key of its text.</summary>
    public static Node Build(string icon, string key, StandInNotice? kind = null)
    {
        var card = Kit.Panel(Row(Kit.Icon(icon, 60), Kit.Text(key).Within(Size.Full, lines: 2)));
        var holder = AtEdge(Pivots.Bottom, card, margin: Margin);
        var root = Kit.OnLayer(Layer.Overlay, holder).Node;
        root.Animations().Add("in", Motion.SlideIn(card, new(0, -70))).Add("out", Motion.FadeOut(root));
        return root.Add(new NoticeToast(kind) { holder = holder, card = card });
    }

    // Often enough to make way soon for buttons that a screen opening behind it brings, seldom enough to cost nothing.
    const int FramesBetweenLooks = 10;

    int place;

    protected override void OnEnable()
    {
        MakeWay();
        StartSteps(ComeAndGo());
    }

    protected override void Update()
    {
        if (Clock.FrameCount % FramesBetweenLooks == 0)
            MakeWay();
    }

    void MakeWay()
    {
        while (place < 2 && CoversAButton())
            MoveTo(++place);
    }

    bool CoversAButton()
    {
        holder.Arrange();
        var place = card.WorldBounds;
        return SceneTree.Root.GetAllBelow<HitArea>().Exists(area => IsButton(area) && place.Overlaps(WorldBoundsOf(area)));
    }

    // Whatever a press on its centre would reach, short of a backdrop that takes presses anywhere on the screen.
    bool IsButton(HitArea area) =>
        !area.Node.IsWithin(Node) && HitArea.At(area.WorldCentre) == area && WorldBoundsOf(area).Size.Y < Screen.DesignHeight / 2;

    static Rect WorldBoundsOf(HitArea area) => area.Bounds.Transformed(area.Node.LocalToWorld.Flatten());

    void MoveTo(int next)
    {
        var side = next == 1 ? Pivots.Top : Pivots.Centre;
        var point = next == 1 ? EdgePoint(side, MarginAtTop) : EdgePoint(side);
        holder.At(point.X, point.Y);
        holder.Pivot = side;
    }

    IEnumerable<Wait> ComeAndGo()
    {
        Node.Animations().Play("in");
        yield return Wait.RealSeconds(Seconds);
        yield return Wait.RealSeconds(Node.Animations().Play("out"));
        Node.Destroy();
    }
}
