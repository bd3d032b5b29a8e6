/*
 * Assembles the in-game HUD and returns the GameComponent that runs it. Build makes the single
 * controls and the four larger pieces (GemBadges, NewBuildingNotice, TutorialPanel and PowerBar),
 * then sorts them into groups that can be shown or moved as one. It registers the HUD's animations
 * by name on the resulting bar, and last hands the parts to the component. The component finds
 * controls only through those references, so a new control must be both placed in a group and
 * assigned there.
 */
namespace Landwright.Scenes;

/// <summary>The score above the board, the power-ups below it, and a button in each lower corner.</summary>
static class HudLayout
{
    /// <summary>
    /// Distance of the corner buttons from the middle. The shop uses it mirrored, at (-262, -318),
    /// and the level switch's solo place is at (262, -318).
    /// </summary>
    const float CornerX = 262;
    const float CornerY = -318;

    public static GameComponent Build()
    {
        var (score, best) = (Kit.Number(46).Within(196), Kit.Number(Size.Label).Tinted(Palette.Lemon).Within(130));
        var badges = new GemBadges();
        var notice = new NewBuildingNotice();
        var tutorial = new TutorialPanel();
        var bar = new PowerBar();

        // The shop's finger is pinned to the shop button and follows it, while the box finger has
        // a fixed place in the corner group.
        var (shopFinger, boxFinger) = (Finger(), Finger().At(166, -332));
        var shopTip = Kit.Bubble(Pivots.BottomLeft, Kit.Body("building_shop_tip").With(it => it.FontSize = 21).Within(220, lines: 2));
        var shop = ShopButton().Pinned(shopFinger, Pivots.Centre, 34, -36);
        var levels = Kit.Pressable(Kit.Picture("ui_switch_buildingLv_on"));
        // Empty nodes that only mark positions. The level switch itself is added straight to the
        // whole HUD, and the component receives it together with both places.
        var (soloPlace, matchPlace) = (new Node().At(CornerX, CornerY), new Node().At(CornerX, -480));

        var classic = Group(ScorePanel(score, best), badges.Root);
        var corner = Group(shopTip.At(-134, CornerY + 116), shop.At(-CornerX, CornerY), boxFinger);
        var shared = Group(bar.Root);
        // The confirm box is a sibling of the shared group, not a child, so hiding or sliding the
        // power bar leaves it alone.
        var all = Group(classic, corner, shared, soloPlace, matchPlace, levels, notice.Root, bar.ConfirmBox, tutorial.Root);

        // Animations are looked up by these strings, so renaming one here breaks whoever plays it.
        // Closing and "fadeoutOnEarth" run the same fade over the whole HUD, and "bar" pops in
        // both the buttons and the confirm choice, whichever is on view. Some parts fill two roles
        // below: one sparkle emitter serves the start and the end of double gems, and the extra
        // gem badge is both the object to show and the button to press. go_power is the row of
        // buttons, not the bar's root, so hiding it leaves the tray's panel standing.
        return Kit.Bar(Layer.Hud, all)
            .OpensWith(Motion.SlideIn(classic, new(0, 90)), Motion.SlideIn(bar.Root, new(0, -160)))
            .Animated("close", Motion.FadeOut(all))
            .Animated("fadeoutOnEarth", Motion.FadeOut(all))
            .Animated("fadeinOnEarth", Motion.FadeIn(all))
            .Animated("showMergeDesc", Motion.PopIn(badges.Explanation))
            .Animated("closeMergeDesc", Motion.PopOut(badges.Explanation))
            .Animated("showBuyBuilding", Motion.PopIn(shopTip), Motion.Wiggle(shop))
            .Animated("closeBuyBuilding", Motion.PopOut(shopTip))
            .Animated("tutorial", Motion.PopIn(tutorial.Card))
            .Animated("bar", Motion.PopIn(bar.Buttons), Motion.PopIn(bar.Choice))
            .ShownBy(new GameComponent
            {
                go_sp_TL = classic,
                go_sp_BL = corner,
                go_sp_B = shared,
                lbl_score = score,
                twn_score = Counting(score),
                lbl_hscore = best,
                twn_hscore = Counting(best),
                go_double_coin = badges.Doubled,
                go_coin_big = badges.ForGood,
                go_coin_small = badges.ForNow,
                lbl_double_coin = badges.TimeLeft,
                ps_double_coin_start = badges.Sparkles,
                ps_double_coin_end = badges.Sparkles,
                go_gem_additional = badges.Extra,
                label_gem_additional = badges.ExtraAmount,
                btn_gem_additional = badges.Extra,
                btn_showLevel = levels,
                spr_showLevelState = levels.Face,
                trans_showLevel_sp = soloPlace,
                trans_showLevel_mp = matchPlace,
                go_tutorial = tutorial.Root,
                lbl_tutorial = tutorial.Words,
                go_tut1 = tutorial.FirstHint,
                go_tut2 = tutorial.SecondHint,
                tutorialTrails = tutorial.Streaks,
                btn_BuyBuild = shop,
                finger_build = shopFinger,
                finger_AdBox = boxFinger,
                anim_new_building = notice.Animations,
                btn_new_building = notice.Button,
                spr_new_building = notice.Building,
                go_power = bar.Buttons,
                btn_rewind = bar.Rewind,
                btn_remove = bar.Remove,
                btn_remove2 = bar.Renew,
                btn_upgrade = bar.Upgrade,
                go_confirm = bar.ConfirmBox,
                btn_confirm = bar.Yes,
                btn_confirm_cancel = bar.Cancel,
                go_desc_select = bar.Description,
                spr_desc_select = bar.DescriptionIcon,
                lbl_desc_select = bar.DescriptionWords,
            });
    }

    /// <summary>The best score after a crown.</summary>
    public static Box BestPill(Label best) =>
        Kit.Pill(Kit.Icon(Icons.Crown, 34), Kit.Caption(Texts.Best, 15).Tinted(Palette.Mist).Within(70), best);

    /// <summary>
    /// Padding of 12 on each side leaves 200 of the panel's 224, enough for the limit of 196 that
    /// Build sets on the score.
    /// </summary>
    static Box ScorePanel(Label score, Label best) =>
        AtEdge(Pivots.Top, Column(Kit.Panel(Kit.Caption(Texts.Score), score).Spaced(0).Padded(12, 12).Sized(224), BestPill(best)).Spaced(8), 6);

    /// <summary>
    /// Makes the shop button, hidden at first. Its corner mark starts as a gem and is also given to
    /// the Tarvbuybuildbtn, with the two icon names it can show there: video for an advertisement,
    /// gem for a purchase.
    /// </summary>
    static Button ShopButton()
    {
        var mark = Kit.Icon(Icons.Gem, 38);
        var button = Kit.IconButton(Icons.NewBuilding, Tone.Prize, 78).Pinned(mark, Pivots.TopRight, -6, -4).Hidden();
        button.b_dontPlayGenericSfx = true;
        button.Node.Add(new Tarvbuybuildbtn { sp_get = mark, name_get_ad = Icons.Video, name_get_buy = Icons.Gem });
        return button;
    }

    /// <summary>
    /// The bobbing runs on the icon inside the group, so callers can position or pin the group
    /// without disturbing it. Each call makes a new, hidden finger.
    /// </summary>
    static UIWidget Finger() => Group(Idle.Bob(Kit.Icon(Icons.Finger, 72), height: 8, seconds: 0.8f)).Hidden();

    /// <summary>
    /// Returns the count as a tween that is switched off, so the number does not start running when
    /// the HUD is built; it has to be enabled to play.
    /// </summary>
    static TweenLabel Counting(Label number) =>
        Motion.Count(number, GameComponent.NumberFormat).Lasting(0.4f).Tween<TweenLabel>().With(count => count.Enabled = false);
}
