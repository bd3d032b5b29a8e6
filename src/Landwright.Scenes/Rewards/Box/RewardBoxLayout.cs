/*
 * Builds the reward box dialog, with its ring of cards, its draw buttons and a second window that
 * confirms a refresh of the prizes. Card makes each reward with a front, a back and the animations
 * that turn it, and Offer puts a draw button under its state. Build names the dialog's animations
 * and hands the parts to TarvNewAchiComponent. Those names are plain strings, so they must stay
 * the same as the ones by which the animations are played.
 */
namespace Landwright.Scenes;

/// <summary>Eight cards around a gift, the steps towards a free draw, and the two ways to draw.</summary>
static class RewardBoxLayout
{
    /// <summary>
    /// Half of a card's turn: one side takes this long to close and the other as long to open, 0.24
    /// seconds in all.
    /// </summary>
    const float TurnSeconds = 0.12f;

    /// <summary>
    /// No width and full height, as a card looks when seen from its edge.
    /// </summary>
    static readonly Vector2 EdgeOn = new(0, 1);

    public static TarvNewAchiComponent Build()
    {
        // The ring below uses indices 0 to 7, so REWARD_COUNT must be at least 8. Cards beyond the
        // eighth would be made but not placed.
        TarvUIAchiRewardItem[] slots = [.. Enumerable.Range(0, TarvGameAchi8RewardsConfig.REWARD_COUNT).Select(_ => Card())];
        var renew = Kit.RoundButton(Icons.Retry, Tone.Neutral, 48);
        var box = Kit.Showcase(Idle.Sway(Kit.Icon(Icons.Gift, 112)), 100);
        // The shake starts switched off and is given to AchiBoxAnimator, so the box only sways
        // until the shake is enabled.
        var shake = box.Node.Add(new TarvRotationShake { interval = 0.6f, duration = 0.5f, strength = new(0, 0, 10), Enabled = false });
        var gift = Stack(box).Sized(Size.Third, Size.Third).Pinned(renew, Pivots.BottomRight, -22, 22);
        // The slots run clockwise from the top left: 0, 1, 2 along the top, 3 at the right, 4, 5,
        // 6 back along the foot, and 7 at the left. Counting up through them therefore moves round
        // the gift without a jump.
        var ring = Rows(3, [slots[0], slots[1], slots[2], slots[7], gift, slots[3], slots[6], slots[5], slots[4]]);
        var steps = new MissionSteps(markSize: 36);
        var chances = Kit.Text(size: 20).Within(Size.Half, lines: 2).With(label => label.MaxHeight = 42);
        var hint = Group(Idle.Bob(Kit.Icon(Icons.Finger, 72), height: 8, seconds: 0.8f));
        var free = Kit.Button("reward_box_free", width: Size.Half).Pinned(hint, Pivots.BottomRight, -24, 0);
        var watch = Kit.WatchButton("reward_box_draw", Size.Half);
        var close = Kit.CloseButton();

        var (confirm, cancel) = (Kit.WatchButton(), Kit.CloseButton());
        var question = Kit.Window(null, [Kit.Icon(Icons.Gift, 130), Kit.Body("reward_box_refresh"), confirm]).ClosedBy(cancel);
        // The dim and the window form one group, so a single fade takes both in or out, while the
        // opening scale moves only the window.
        var refresh = Group(Kit.Dim(), question);

        return Kit.Dialog("reward_box_title", ring, Row(Offer(steps.Root, free), Offer(chances, watch)))
            .ClosedBy(close)
            .With(refresh)
            .Animated("openRefreshDialog", Motion.FadeIn(refresh), Motion.Scale(question, 0.7f, 1).Eased(Ease.Overshoot))
            .Animated("closeRefreshDialog", Motion.FadeOut(refresh))
            .Animated("tutorialClickFreeDraw", Motion.PopIn(hint))
            .ShownBy(new TarvNewAchiComponent
            {
                uiItems = slots,
                sps_stage = steps.Lights,
                lb_ad = chances,
                btn_drawFree = new(free, free.Face),
                btn_drawAD = new(watch, watch.Face),
                btn_close = close,
                btn_openRefresh = renew,
                wi_refreshDialog = refresh,
                btn_adRefresh = new(confirm, confirm.Face),
                btn_closeRefresh = cancel,
                trans_box = box.Node,
                boxAnimator = box.Node.Add(new AchiBoxAnimator { m_animator = shake }),
            });
    }

    /// <summary>
    /// The state has a fixed height of 44, so the two draw buttons stay level although one stands
    /// under step marks and the other under text.
    /// </summary>
    static Box Offer(Node state, Button button) => Column(Stack(state).Sized(Size.Half, 44), button).Spaced(6);

    static TarvUIAchiRewardItem Card()
    {
        var (icon, amount) = (Kit.Icon(size: 76), Kit.Number(Size.Body).Within(Size.Third - 20));
        var front = Column(icon, amount).Spaced(0).Padded(0, 12).Sized(Size.Third, Size.Third).On(Surface.VioletCard);
        // The light starts clear and shows only while "random" fades it from full to nothing.
        var light = front.Node.AddChild(Kit.Cover(Surface.Rounded).Tinted(Palette.Gold.WithAlpha(0)));
        // Moved from last to second among the children, so that those after it are drawn over the
        // light.
        light.SiblingIndex = 1;
        var back = Stack(Kit.Icon(Icons.Tick, 60)).Sized(Size.Third, Size.Third).On(Surface.Card);
        var sparkles = Kit.Sparkles();
        // The front is stacked over the back and hides it until the card is turned.
        var node = Stack(back, front).Pinned(sparkles, Pivots.Centre).Node;

        // "getReward" turns the front away to show the tick, and "refresh" plays the same turn the
        // other way round.
        var animations = node.Animations()
            .Add("random", Motion.Fade(light, 1, 0).Eased(Ease.In).Lasting(0.35f), Motion.Pulse(icon, 1.25f))
            .Add("getReward", TurnOver(front, back), Motion.Emit(sparkles))
            .Add("refresh", TurnOver(back, front));
        return node.Add(new TarvUIAchiRewardItem
        {
            lb_num = amount,
            sp_icon = icon,
            go_get = back,
            go_notget = front,
            animationController = animations,
        });
    }

    /// <summary>
    /// The second scale waits for the first to end, so the sides swap while the card is edge-on and
    /// are not both seen turning.
    /// </summary>
    static Motion TurnOver(Node away, Node up) => Motion.Together(
        Motion.Scale(away, Vector2.One, EdgeOn).Lasting(TurnSeconds),
        Motion.Scale(up, EdgeOn, Vector2.One).Lasting(TurnSeconds).After(TurnSeconds));
}
