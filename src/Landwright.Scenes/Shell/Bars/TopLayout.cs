/*
 * Builds the bar of round buttons at the sides of the screen and gives them to a TopComponent.
 * Each button starts hidden, as do the alerts, so nothing appears until something shows it. Build
 * hangs the buttons in three columns, wraps these in groups for the motions to move, and passes
 * along four sets of positions, for the title, a game, a stage and everywhere else.
 */
namespace Landwright.Scenes;

/// <summary>Offers down the left side and the ways to other screens down the right.</summary>
static class TopLayout
{
    const float ButtonSize = 54;
    /// <summary>
    /// The distance from one button to the next, top to top; less the button's 54 it leaves a gap
    /// of 10.
    /// </summary>
    const float Pitch = 64;
    /// <summary>
    /// How far the columns stand from the middle of the screen, to the left when negative.
    /// </summary>
    const float Edge = 284;

    public static TopComponent Build()
    {
        var home = Kit.IconButton(Icons.Home, size: 62).Hidden();
        var (achievementAlert, shopAlert, buildingAlert) = (Alert(), Alert(), Alert());
        var (achievementSparkles, buildingSparkles) = (Kit.Sparkles(50), Kit.Sparkles(50));

        var settings = Side(Icons.Gear);
        var achievements = Side(Icons.Trophy).Marked(achievementAlert).Pinned(achievementSparkles, Pivots.Centre);
        var shop = Side(Icons.Shop, Tone.Special).Marked(shopAlert);
        var theme = Side(Icons.Palette);
        var gallery = Side(Icons.Book).Marked(buildingAlert).Pinned(buildingSparkles, Pivots.Centre);
        var earth = Side(Icons.Globe);
        var daily = Side(Icons.Gift, Tone.Prize);
        // Only the icon sways, so the button around it keeps still.
        Idle.Sway(daily.Icon, degrees: 8, seconds: 1.2f);

        var signIn = Side(Icons.Calendar, Tone.Prize);
        var ads = Side(Icons.Video, Tone.Go).Pinned(Kit.Icon(Icons.Gem, 30), Pivots.BottomRight, -4, 6);
        var removeAds = Side(Icons.NoAds, Tone.Special);
        var flag = Kit.Picture("", 60, 44);
        var (price, timeLeft) = (Kit.Title(size: 18).Within(68), Kit.Title(size: 14).Golden().Within(68));
        var sale = Kit.Pressable(Column(flag, price, timeLeft).Spaced(-2)).Hidden();

        // The right side is two columns so that they can be stacked or set side by side. Each
        // holds three buttons, so on the title one starts three pitches below the other, at 236 -
        // 192 = 44, and they read as one column of six. In a game one stands beside the other, at
        // 284 - 64 + 2 = 222.
        var (mainColumn, gameColumn) = (Hanging(settings, achievements, shop), Hanging(theme, gallery, earth));
        // The gift waits among the offers, since a fourth button on the right would stand on the tallest buildings.
        var offers = Hanging(signIn, daily, ads, removeAds, sale);
        // The wrapper is there for the discount motions to slide, while the component places the
        // column inside it. With a single node for both, the slide and the placing would overwrite
        // each other.
        var offerSlide = Group(offers);
        var (left, right) = (Group(offerSlide, home), Group(gameColumn, mainColumn));
        var panel = new Node("Buttons", left, right).Add(new UIPanel());
        // The opening moves the two sides apart from each other, each from its own edge, while the
        // fades act on the panel that holds both.
        return Kit.Bar(Layer.TopBar, panel).PressableAsItOpens()
            .Animated("start", Enter(left, -140), Enter(right, 140))
            .Animated("close", Motion.FadeOut(panel))
            .Animated("fadeQuick", Motion.FadeIn(panel).Lasting(0.15f))
            .Animated("fadeinOnEarth", Motion.FadeIn(panel))
            .Animated("fadeoutOnEarth", Motion.FadeOut(panel))
            .Animated("DiscountInGame", Motion.SlideIn(offerSlide, new(0, -130)))
            .Animated("DiscountOutGame", Motion.SlideIn(offerSlide, new(0, 130)))
            .ShownBy(new TopComponent
            {
                panel_top = panel,
                grid_setting = mainColumn,
                grid_top = gameColumn,
                TableObject = offers,
                onTitle = new(default, new(-Edge, 236), new(Edge, 236), new(Edge, 236 - 3 * Pitch)),
                inGame = new(new(-278, 425), new(-Edge, 384), new(Edge, 394), new(Edge - Pitch + 2, 394)),
                inStage = new(new(-280, 362), new(-Edge, 314), new(Edge, 394), new(Edge, 394 - 3 * Pitch)),
                elsewhere = new(new(-278, 425), new(-Edge, 372), new(Edge - 4, 468), new(Edge - Pitch, 468)),
                btn_home = home,
                spr_home = home.Icon,
                btn_settings = settings,
                btn_ach = achievements,
                go_ach_notif = achievementAlert,
                ps_ach = achievementSparkles,
                btn_globalShop = shop,
                go_globalShop_notif = shopAlert,
                btn_theme = theme,
                btn_gallery = gallery,
                go_new_building = buildingAlert,
                ps_new_building = buildingSparkles,
                btn_earth = earth,
                spr_earth = earth.Icon,
                worldMapBadges = WorldMapBadgesLayout.PinTo(earth, size: 28),
                btn_daily = daily,
                btn_signIn = signIn,
                btn_ads = ads,
                btn_remove_ads = removeAds,
                btn_themeSale = sale,
                spr_themeSale = flag,
                lbl_themeSale_price = price,
                lbl_themeSale_timeLeft = timeLeft,
            });
    }

    static Button Side(string icon, Tone? tone = null) => Kit.IconButton(icon, tone, ButtonSize).Hidden();

    static Box Alert() => Kit.Alert().Scaled(0.7f).Hidden();

    /// <summary>
    /// Gives back the button, so that more can be pinned to it in the same chain.
    /// </summary>
    static Button Marked(this Button button, Node alert) => button.Pinned(alert, Pivots.TopRight, -6, -4);

    /// <summary>
    /// The pivot is at the top, so a column grows downwards from its position, and its first button
    /// stays put however many are below.
    /// </summary>
    static Box Hanging(params IEnumerable<Node> buttons) =>
        Column(buttons).Spaced(Pitch - ButtonSize).With(column => column.Pivot = Pivots.Top);

    /// <summary>
    /// The motion ends at the parent's origin, so it suits only a node that rests there, as the
    /// left and right groups do.
    /// </summary>
    static Motion Enter(Node side, float from) => Motion.Move(side, new(from, 0), default).Eased(Ease.CubicOut);
}
