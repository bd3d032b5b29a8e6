/*
 * Builds four independent screens, each in the same way: make the widgets, arrange them, attach
 * named clips, then hand the widgets to the component that shows the screen. The widgets are kept
 * in locals because the layout, the clips and the component must all refer to the same objects.
 * Panels of buttons that take turns lie in one Stack and start hidden, so they appear in the same
 * spot. PlayerRow and Overlay make the repeated parts for Overview and Character.
 */
namespace Landwright.Scenes;

/// <summary>The four screens after a battle: the place, every player's place, the battle level and the character's reward.</summary>
static class ResultLayouts
{
    /// <summary>
    /// Sets both the player rows and the vote icons in Overview, which keeps the two lists equally
    /// long.
    /// </summary>
    const int Rows = 4;

    /// <summary>
    /// Winning and losing are both built and stacked on one spot, each with an opening clip of its
    /// own, so one component serves either result.
    /// </summary>
    public static MPComponent_Result_Place Place()
    {
        var win = Column(Kit.Showcase(Kit.Icon(Icons.Trophy, 190), 230), Kit.Title("mp_place_win", 64).Golden()).Spaced(10);
        var (place, suffix) = (Kit.Text(size: 150).Outlined(Palette.Ink).Says("2"), Kit.Text(size: 52).Outlined(Palette.Ink).Says("ND"));
        // The empty 60 units under the suffix push it up beside the tall number, so that it reads
        // like a raised ending.
        var lose = Column(Row(place, Column(suffix, Space(0, 60))).Spaced(4), Kit.Title("mp_place_lose")).Spaced(6);
        var next = Kit.Button(Texts.Next, width: 300);
        // Two separate effects, because each is set off by only one of the opening clips: confetti
        // for winning, sparkles for losing.
        var (cheer, groan) = (Kit.Confetti(), Kit.Sparkles());
        var layout = Kit.Dimmed(Column(Stack(win, lose), next).Spaced(40), cheer, groan);
        return layout
            .Animated("winOpen", Motion.PopIn(win), Motion.Emit(cheer.Node))
            .Animated("loseOpen", Motion.PopIn(lose), Motion.Emit(groan.Node))
            .Animated("nextBtn", Motion.PopIn(next))
            .ShownBy(new MPComponent_Result_Place
            {
                go_win = win,
                go_lose = lose,
                lbl_loserPlace = place,
                lbl_loserPlaceTh = suffix,
                btn_next = next,
            });
    }

    public static MPComponent_Result Overview()
    {
        // The list is fixed here so that the rows laid out in the dialog are the very ones given
        // to l_display.
        var rows = Enumerable.Range(0, Rows).Select(_ => PlayerRow()).ToList();
        var votes = Enumerable.Range(0, Rows).Select(_ => Kit.Icon("icon_clock", 44)).ToList();
        var next = Kit.Button(Texts.Next, width: 300);
        // The panel is hidden, while the "nextBtn" clip below moves the button inside it; the
        // panel has to be shown for that clip to be seen.
        var publicPanel = Column(next).Hidden();
        var (home, rematch) = (Kit.IconButton(Icons.Home), Kit.Button("mp_rematch", width: 280));
        // Takes the same spot as the public panel, with the votes above the buttons.
        var privatePanel = Column(Row([.. votes.Select(vote => vote.Node)]).Spaced(18), Row(home, rematch)).Spaced(18).Hidden();
        var layout = Kit.Dialog("mp_result_title", Column([.. rows.Select(row => row.Node)]).Spaced(10), Stack(publicPanel, privatePanel));
        return layout
            .Animated("nextBtn", Motion.PopIn(next))
            .ShownBy(new MPComponent_Result
            {
                l_display = rows,
                go_public = publicPanel,
                go_public_next = next,
                btn_public_next = next,
                go_private = privatePanel,
                btn_private_rematch = rematch,
                btn_private_home = home,
                l_vote = votes,
            }, "MP_Result");
    }

    /// <summary>
    /// The two rewards are built alike, each a card with its amount and a hidden badge pinned to
    /// the corner for the increase.
    /// </summary>
    public static MPComponent_Result_Lvl Level()
    {
        var level = Kit.Number(72).Outlined(Palette.Ink);
        var bar = Kit.ProgressBar(Size.Full, Tone.Neutral, height: 34);
        var (coins, coinsUp) = (Kit.Number(Size.Heading), Kit.Number(Size.Label));
        var (experience, experienceUp) = (Kit.Number(Size.Heading), Kit.Number(Size.Label));
        var coinBadge = Kit.Badge(coinsUp, Tone.Go).Hidden();
        var experienceBadge = Kit.Badge(experienceUp, Tone.Go).Hidden();
        // Size.Half is (440 - 16) / 2 = 212, so the two cards and the gap between them come to
        // 440, the width of the bar above.
        var coinCard = Kit.Card(Kit.Caption("mp_coin_bonus"), Kit.Amount(Icons.Coin, coins)).Sized(Size.Half).Pinned(coinBadge, Pivots.TopRight, -10, -6);
        var experienceCard = Kit.Card(Kit.Caption("mp_exp_bonus"), Kit.Amount(Icons.Star, experience)).Sized(Size.Half)
            .Pinned(experienceBadge, Pivots.TopRight, -10, -6);
        var next = Kit.Button(Texts.Next, width: 300);
        // The component gets both the panel, as go_next, and the button in it, since one is hidden
        // and the other is animated and pressed.
        var nextPanel = Column(next).Hidden();
        var sparkles = Kit.Sparkles();
        // The sparkles are inside the stack so that they burst from the crown, and the number is
        // lowered by 12 units to sit on it.
        var badge = Stack(Kit.Icon(Icons.Crown, 150), level.At(0, -12), sparkles);
        // The empty space holds 300 by 90 units open in the stack while the panel is hidden, so
        // the dialog need not grow when the button appears.
        var layout = Kit.Dialog("mp_level_title", badge, bar, Row(coinCard, experienceCard).Spaced(Size.Gap), Stack(Space(300, 90), nextPanel));
        return layout
            .Animated("levelup", Motion.Pulse(badge, 1.3f), Motion.Emit(sparkles.Node))
            .Animated("nextBtn", Motion.PopIn(next))
            .ShownBy(new MPComponent_Result_Lvl
            {
                lbl_lvl = level,
                sld_exp = bar,
                lbl_mul_coin = coins,
                go_mul_coin_up = coinBadge,
                lbl_mul_coin_up = coinsUp,
                lbl_mul_charExp = experience,
                go_mul_charExp_up = experienceBadge,
                lbl_mul_charExp_up = experienceUp,
                go_next = nextPanel,
                btn_next = next,
            });
    }

    /// <summary>
    /// The advert's panel and the next panel share a spot at the bottom, and here the clips act on
    /// the whole panels and not on single buttons.
    /// </summary>
    public static MPComponent_Result_Char Character()
    {
        var (coins, experience) = (Kit.Number(Size.Heading), Kit.Number(Size.Heading));
        var gains = Row(Kit.Reward(Icons.Coin, coins), Kit.Reward(Icons.Star, experience)).Spaced(50);
        var track = Kit.ProgressBar(Size.Full, Tone.Neutral, height: 30);
        var (baseBar, levelBar, firstWinBar, advertBar) =
            (Overlay(Tone.Go), Overlay(Tone.Neutral), Overlay(Tone.Prize), Overlay(Tone.Special));
        // Later bars cover earlier ones, so the base gain lies on top and the advert's at the
        // bottom. Each bar therefore needs a running total: with 0.3, 0.5, 0.6 and 1 from base to
        // advert, the level's colour shows from 0.3 to 0.5. A bar no longer than the one above it
        // is not seen.
        var split = Stack(track, advertBar, firstWinBar, levelBar, baseBar);
        var portrait = Kit.Icon(MPView_Surv.NoPortrait, 120);
        var characterBar = Kit.ProgressBar(260, Tone.Go, height: 26);
        var character = Row(Kit.Showcase(portrait, 130), characterBar).Spaced(20);
        var (advert, refuse) = (Kit.WatchButton("mp_double_reward"), Kit.Link(Texts.NoThanks));
        var adPanel = Column(advert, refuse).Spaced(10).Hidden();
        var (home, replay) = (Kit.IconButton(Icons.Home), Kit.Button("mp_replay", width: 280, icon: Icons.Retry));
        var nextPanel = Row(home, replay).Hidden();
        // Keeps room for the taller of the two panels, so the dialog holds its size while one
        // gives way to the other.
        var layout = Kit.Dialog("mp_reward_title", Kit.Card(gains, split).Sized(Size.Full), character, Stack(Space(300, 130), adPanel, nextPanel));
        return layout
            .Animated("charAddExp", Motion.Pulse(portrait, 1.2f))
            .Animated("resetcharExp", Motion.Blink(characterBar.Node))
            .Animated("adsBtnOpen", Motion.PopIn(adPanel))
            .Animated("adsBtnClose", Motion.PopOut(adPanel))
            .Animated("nextBtn", Motion.PopIn(nextPanel))
            .ShownBy(new MPComponent_Result_Char
            {
                lbl_coin_gain = coins,
                lbl_exp_gain = experience,
                sld_exp_gain_base = baseBar,
                sld_exp_gain_mul = levelBar,
                sld_exp_gain_fw = firstWinBar,
                sld_exp_gain_ad = advertBar,
                tex_char = portrait,
                sld_char_exp = characterBar,
                go_ad = adPanel,
                btn_ad = advert,
                btn_ad_no = refuse,
                go_next = nextPanel,
                btn_replay = replay,
                btn_home = home,
            }, "MP_Result_Char");
    }

    // A bar without a groove of its own, to stack over the first.
    static Slider Overlay(Tone tone)
    {
        // The fill is 432 by 22 in a box of 440 by 30, which leaves 4 units free on every side.
        // The box is as large as the track in Character, so the bars line up; change the two
        // together.
        var fill = Kit.Picture(tone.Bar).Sized(Size.Full - 8, 22);
        // Taken from the fill's own height, here 22 / 24 or about 0.92, so the scale follows if
        // the height is changed.
        fill.DetailScale = fill.Height / 24;
        return Stack(fill).Sized(Size.Full, 30).Node.Add(new Slider { Fill = fill });
    }

    static MPComponent_Result_PlayerDisplay PlayerRow()
    {
        var place = Kit.Text(size: Size.Heading).Says("1. ");
        // Drawn before the icon and 10 units wider, so 5 units of it show all round as a rim. It
        // is white so that a tint gives its full colour.
        var border = Kit.Shape(Shapes.Disc, Color.White, 62);
        var icon = Kit.Icon(MPView_Surv.NoPortrait, 52);
        var name = Kit.Text(size: Size.Label).Within(170).LeftAligned();
        var reward = Kit.Text(size: Size.Caption).Within(140);
        // Kept in a local so that "ShowReward" can pop in the pill alone, after "Show" has slid in
        // the whole row.
        var rewardPill = Kit.Pill(reward);
        // The spring takes up the spare width and so pushes the reward to the right end, however
        // short the name is.
        var row = Kit.Entry(Size.Full, place, Stack(border, icon), name, Spring(), rewardPill);
        return row.Node.Add(new MPComponent_Result_PlayerDisplay
        {
            lbl_place = place,
            tex_icon = icon,
            spr_border = border,
            lbl_name = name,
            go_reward = rewardPill,
            lbl_reward = reward,
            anim = row.Node.Animations()
                .Add("Show", Motion.SlideIn(row.Node, new(-500, 0)))
                .Add("ShowReward", Motion.PopIn(rewardPill)),
        });
    }
}
