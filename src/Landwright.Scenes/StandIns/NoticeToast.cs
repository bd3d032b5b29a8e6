namespace Landwright.Scenes;

/// <summary>A stand-in's message, which rises at the foot of the screen and fades by itself.</summary>
sealed class NoticeToast(StandInNotice kind) : Component
{
    const float Seconds = 3;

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
        var root = Kit.OnLayer(Layer.Overlay, AtEdge(Pivots.Bottom, card, margin: 40)).Node;
        root.Animations().Add("in", Motion.SlideIn(card, new(0, -70))).Add("out", Motion.FadeOut(root));
        return root.Add(new NoticeToast(kind));
    }

    protected override void OnEnable() => StartSteps(ComeAndGo());

    IEnumerable<Wait> ComeAndGo()
    {
        Node.Animations().Play("in");
        yield return Wait.RealSeconds(Seconds);
        yield return Wait.RealSeconds(Node.Animations().Play("out"));
        Node.Destroy();
    }
}
