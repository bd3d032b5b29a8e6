namespace Landwright.Scenes;

/// <summary>
/// A stand-in's message, which rises at the foot of the screen and fades by itself. Where buttons stand at the foot,
/// as after a game, it rises to the lowest place that hides no button and no words, and at worst to the top.
/// </summary>
sealed class NoticeToast(StandInNotice kind) : Component
{
    const float Seconds = 3;
    const float Margin = 40;

    // At the top it keeps below the banner and the row of counters, whose plus buttons take presses too.
    const float MarginAtTop = 130;

    // The heights at which it is tried, from the foot up.
    const float Step = 40;

    public required Box holder;
    public required UIWidget card;

    public StandInNotice Kind => kind;

    public static Node Build(StandInNotice kind)
    {
        var (icon, key) = kind switch
        {
            StandInNotice.TextCopied => (Icons.Tick, "notice_copied"),
            StandInNotice.PictureSaved => (Icons.Tick, "notice_picture"),
            StandInNotice.FeedbackSaved => (Icons.Mail, "notice_feedback"),
            _ => (Icons.Star, "notice_no_page"),
        };
        var card = Kit.Panel(Row(Kit.Icon(icon, 60), Kit.Text(key).Within(Size.Full, lines: 2)));
        var holder = AtEdge(Pivots.Bottom, card, margin: Margin);
        var root = Kit.OnLayer(Layer.Overlay, holder).Node;
        root.Animations().Add("in", Motion.SlideIn(card, new(0, -70))).Add("out", Motion.FadeOut(root));
        return root.Add(new NoticeToast(kind) { holder = holder, card = card });
    }

    protected override void OnEnable()
    {
        if (CoversAButton())
            FindRoom();
        StartSteps(ComeAndGo());
    }

    bool CoversAButton()
    {
        holder.Arrange();
        var place = card.WorldBounds;
        return SceneTree.Root.GetAllBelow<HitArea>().Exists(area => IsButton(area) && place.Overlaps(WorldBoundsOf(area)));
    }

    bool CoversWords()
    {
        holder.Arrange();
        var place = card.WorldBounds;
        return SceneTree.Root.GetAllBelow<Label>().Exists(label =>
            label.IsRunning && label.Text != "" && !label.Node.IsWithin(Node) && label.Alpha > 0 && place.Overlaps(label.WorldBounds));
    }

    void FindRoom()
    {
        var (bottom, top) = (EdgePoint(Pivots.Bottom, Margin), EdgePoint(Pivots.Top, MarginAtTop));
        holder.Pivot = Pivots.Bottom;
        for (var y = bottom.Y + Step; y < top.Y - card.Height; y += Step)
        {
            holder.At(bottom.X, y);
            if (!CoversAButton() && !CoversWords())
                return;
        }
        MoveToTop();
    }

    // Whatever a press on its centre would reach, short of a backdrop that takes presses anywhere on the screen.
    bool IsButton(HitArea area) =>
        !area.Node.IsWithin(Node) && HitArea.At(area.WorldCentre) == area && WorldBoundsOf(area).Size.Y < Screen.DesignHeight / 2;

    static Rect WorldBoundsOf(HitArea area) => area.Bounds.Transformed(area.Node.LocalToWorld.Flatten());

    void MoveToTop()
    {
        var top = EdgePoint(Pivots.Top, MarginAtTop);
        holder.At(top.X, top.Y);
        holder.Pivot = Pivots.Top;
    }

    IEnumerable<Wait> ComeAndGo()
    {
        Node.Animations().Play("in");
        yield return Wait.RealSeconds(Seconds);
        yield return Wait.RealSeconds(Node.Animations().Play("out"));
        Node.Destroy();
    }
}
