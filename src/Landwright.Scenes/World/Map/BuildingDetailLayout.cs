/*
 * Assembles the dialog on one building: its portrait and figures, a card for the next star and a
 * card for the next level. The helpers Fact and Offer lay out the repeated rows, and Offer also
 * hands back the widgets it made. Flights adds the opening and closing motions, which need the
 * finished dialog's content. At the end the same widgets and tweens go to BuildingDetailDialog, so
 * a widget replaced here must be replaced in its fields too.
 */
namespace Landwright.Scenes;

static class BuildingDetailLayout
{
    /// <summary>
    /// Rows inside the cards take 28 less, which is 462.
    /// </summary>
    const float Width = 490;

    public static BuildingDetailDialog Build()
    {
        var (name, picture, sparkles) = (Kit.Title(size: 42), Kit.Picture().Scaled(1.1f), Kit.Sparkles(120));
        var stars = MapBuildingLayout.Stars(46, out var lit);
        var gift = Kit.Icon(size: 42);
        // Three separate labels, for the amount, the time and the store's limit; each goes to a
        // field of its own.
        var (yield, period, limit) = (Figure(), Figure(), Figure());
        var portrait = Group(Kit.Glow(260), picture.At(0, -56), sparkles).Sized(190, 220);
        var facts = Column(stars, Fact(gift, "world_gift", yield), Fact(Kit.Icon(Icons.Clock, 42), "world_every", period),
            Fact(Kit.Icon(Icons.Gift, 42), "world_store", limit)).Spaced(8);

        var (mergeCount, tip) = (Kit.Text(size: 20), Kit.RoundButton(Icons.Question, size: 40));
        var mergeBar = Kit.ProgressBar(250, Tone.Go, mergeCount);
        var merges = Row(Kit.Text("world_merges").Within(130), Spring(), mergeBar, tip).Spaced(8).Sized(Width - 28);
        // These motions are played as "merges", while their tweens go to the dialog as twn_merges
        // and twn_mergeBar. Both must come from the same two motions, or the dialog would hold
        // tweens that are not the ones played.
        var (counting, filling) = (Motion.Count(mergeCount), Motion.Fill(mergeBar.Fill!));
        var (nowStars, nextStars) = (MapBuildingLayout.Stars(20, out var litNow), MapBuildingLayout.Stars(20, out var litNext));
        // The arrow is grouped with the next stars, so that the dialog can treat them as one
        // through lbl_nextStarBox.
        var nextStarColumn = Row(Kit.Icon(Icons.Forward, 24), nextStars).Spaced(6);
        var starSteps = Row(nowStars, nextStarColumn).Spaced(6);
        var starCard = Kit.Card(Surface.GoldCard, Offer("world_next_star", out var starOffer, out var buyStar, starSteps), merges);
        var levelCard = Kit.Card(Surface.BlueCard, Offer("world_next_level", out var levelOffer, out var buyLevel));

        var dim = Kit.Dim();
        // The dim behind the note is itself a button, handed over as blackBg, so a press beside
        // the note can be answered.
        var closeTip = dim.Node.Add(new GenericMenuViewBtn());
        var note = Kit.Panel(Kit.Icon(Icons.Star, 90), Kit.Body("world_merge_tip"));
        var tipUI = Group(dim, note);
        var close = Kit.CloseButton();
        var dialog = Kit.Dialog(name, Row(portrait, facts).Spaced(10), starCard, levelCard).ClosedBy(close);
        // This comes after Kit.Dialog, as it reads the content's resting position.
        var (flyIn, flyOut) = Flights(dialog);
        return dialog
            .With(tipUI)
            .Animated("openTip", Motion.FadeIn(tipUI), Motion.PopIn(note))
            .Animated("merges", counting, filling)
            .Animated("upgradeStar", Motion.Emit(sparkles), Motion.Squash(picture), Motion.Pulse(stars), Motion.Hop(yield))
            .Animated("upgradeLevel", Motion.Emit(sparkles), Motion.Squash(picture), Motion.Hop(period), Motion.Hop(limit))
            .ShownBy(new BuildingDetailDialog
            {
                closeBuildInfoBtn = close,
                upgradeStarBtn = buyStar,
                upgradeLevelBtn = buyLevel,
                tipBtn = tip,
                blackBg = closeTip,
                lbl_buildingname = name,
                usp_building = picture,
                starsShownUp = lit,
                compare_curstars = litNow,
                compare_nextstars = litNext,
                lbl_nextStarBox = nextStarColumn,
                rewardType = gift,
                lbl_genNum = yield,
                lbl_genTime = period,
                lbl_storeLimit = limit,
                starOffer = starOffer,
                levelOffer = levelOffer,
                go_merges = merges,
                twn_merges = counting.Tween<TweenLabel>(),
                twn_mergeBar = filling.Tween<TweenFillAmount>(),
                tweenTransformOpen = flyIn,
                tweenTransformClose = flyOut,
            });
    }

    /// <summary>The dialog comes out of the building that was tapped, and goes back into it.</summary>
    static (TweenTransform In, TweenTransform Out) Flights(DialogLayout dialog)
    {
        var content = dialog.Content.Node;
        // Marks where the content rests before anything moves it. The way in ends at this node and
        // the way out starts from it; the other end of each is left unset here, and the dialog
        // receives both tweens.
        var rest = new Node("Rest") { LocalPosition = content.LocalPosition };
        dialog.With(rest);
        var flyIn = Motion.Of(content, new TweenTransformVariant { to = rest }, 0.3f, Ease.CubicOut);
        var flyOut = Motion.Of(content, new TweenTransformVariant { from = rest }, 0.15f, Ease.In);
        dialog.OpensWith(flyIn).ClosesWith(flyOut);
        return (flyIn.Tween<TweenTransformVariant>(), flyOut.Tween<TweenTransformVariant>());
    }

    static Label Figure() => Kit.Number(Size.Body).Within(104);

    /// <summary>
    /// Icon, words and figure take up to 42 + 112 + 104 = 258 of the 284; the rest goes to the gaps
    /// and the spring, which pushes the figure to the right edge.
    /// </summary>
    static Box Fact(Sprite icon, string key, Label figure) =>
        Row(icon, Kit.Text(key, 21).Tinted(Palette.Tan).Within(112), Spring(), figure).Spaced(6).Sized(284);

    /// <summary>
    /// Lays out one upgrade: heading, optional steps, and the figure now and next, with the price
    /// at the right. The button comes back twice, as buy for the click and inside offer for its
    /// looks.
    /// </summary>
    static Box Offer(string key, out UpgradeOffer offer, out Button buy, Node? steps = null)
    {
        var (icon, now, next) = (Kit.Icon(size: 38), Figure().Within(92), Figure().Within(92).Tinted(Tone.Go.Edge));
        // The arrow and the next figure form one node, go_next, so they can be hidden together.
        var after = Row(Kit.Icon(Icons.Forward, 28), next).Spaced(6);
        var max = Kit.Badge("world_max", Tone.Prize);
        buy = Kit.PriceButton(width: 172, height: 68);
        offer = new UpgradeOffer
        {
            spr_figure = icon,
            lbl_now = now,
            lbl_next = next,
            go_next = after,
            go_button = buy,
            spr_button = buy.Face,
            lbl_price = buy.Label,
            go_max = max,
        };
        // Null steps add no line: the level card gets two lines, the star card three.
        Node[] lines = [Kit.Text(key, Size.Body).Within(260), .. steps == null ? [] : new[] { steps }, Row(icon, now, after).Spaced(6)];
        var change = Column(lines).Spaced(4).Aligned(Pivots.Left);
        // The button and the "max" badge both have a place in the row, and UpgradeOffer holds
        // each, so that either can be switched.
        return Row(change, Spring(), buy, max).Spaced(4).Sized(Width - 28);
    }
}
