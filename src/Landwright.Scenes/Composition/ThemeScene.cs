namespace Landwright.Scenes;

/// <summary>A theme's scene: the rules, the board in that theme's look, the screen flow and the screens of a game.</summary>
static class ThemeScene
{
    /// <summary>A screen or two at a time, since the start's theme is built ahead in the time that the frame asking for it leaves.</summary>
    public static IEnumerable<Node> Build(string theme)
    {
        // The board's first frame would otherwise decode these on the main thread, in a stall as long as three frames.
        // They come to the renderer a band at a time, as the world map's pages do: decoded ahead whole, they were held
        // beside the driver's copies as the theme's first frame copied them, the peak of a change of theme. The title
        // shows the advertisements' page but neither the theme's nor the HUD's, which at the start are asked for
        // once it has come in, since decoding them took the cores that its entrance is drawn on.
        Atlas.Named("adverts")?.PrepareOrPreload();
        InitializationController.AfterTitle(() =>
        {
            foreach (var atlas in (string[])[$"theme-{theme}", "hud"])
                Atlas.Named(atlas)?.PrepareOrPreload();
        });

        var scene = new Node(ThemeController.SceneOf(theme)) { Tag = GenericMenuViewController.NodeTag };
        var views = scene.Add(new GenericMenuViewController { l_menuViewClasses = ViewTable.Define() });

        scene.AddChild(RulesLayout.Build());
        var board = Put(BoardLayout.Build(theme));
        scene.AddChild(BoardLayout.ScaledCopy(board));
        scene.AddChild(ColourCorrection());
        yield return scene;
        var hud = Put(HudLayout.Build());
        yield return scene;
        // Its screens before the flow that holds them, which must be given them all as it is made.
        var (trails, mission) = (Put(TrailLayout.Build()), MissionCardLayout.Build(hud));
        var (building, doubleGems) = (Put(HeadstartLayout.Building()), Put(HeadstartLayout.DoubleGems()));
        yield return scene;
        var (galleryInfo, wheel) = (Put(GalleryInfoLayout.Build()), Put(WheelLayout.Build()));
        yield return scene;
        var (popup, gemPopup, ufoGem) = (Put(PopupLayout.Build()), Put(GemPopupLayout.Build()), Put(UfoGemLayout.Build()));
        yield return scene;
        var (ufoOffer, rating, comment) = (Put(UfoOfferLayout.Build()), Put(RatingLayout.Build()), Put(FeedbackLayout.Build()));
        var dailyReward = Put(UfoGemLayout.BuildDailyReward());
        yield return scene;
        var flow = scene.Add(new UIController
        {
            viewController = views,
            tileView = board,
            vfxPool = trails,
            comp_game = hud,
            comp_AchiBtn = mission,
            comp_headstart_up = building,
            comp_headstart_dc = doubleGems,
            comp_gallery_info = galleryInfo,
            comp_wheel = wheel,
            comp_popup = popup,
            comp_popup_gem = gemPopup,
            comp_ufo_gem = ufoGem,
            comp_ufo_iap = ufoOffer,
            comp_popup_rating = rating,
            comp_popup_comment = comment,
            comp_daily_reward = dailyReward,
        });
        Put(GameOverLayout.Build());
        Put(ResultLayout.Build());
        yield return scene;
        Put(BuildingShopLayout.Build());
        Put(NoItemLeftLayout.Build());
        yield return scene;
        Put(GalleryLayout.Build());
        Put(LastChanceLayout.Build());
        yield return scene;
        Put(new MilestoneLayout().ForBuilding());
        Put(new MilestoneLayout().ForScore());
        Put(AboutLayout.Build());
        yield return scene;
        var web = Put(WebviewLayout.Build());
        // The title shows none of the battles' screens, so they are built once it has come in; a scene built after
        // that has them at once.
        InitializationController.AfterTitle(() =>
        {
            if (scene.IsDestroyed)
                return;
            var battles = new Node("Battles");
            BattleMenus.Put(battles, flow, web);
            BattleMatch.Put(battles);
            ViewTable.Enrol(battles, views);
            scene.AddChild(battles);
        });
        scene.AddChild(PromotionLayout.BuildCallers());
        scene.Add(new FrameRateController { uiController = flow, viewController = board, ufoController = Put(UfoLayout.Build()) });

        if (DeveloperMenu.IsWanted)
            Put(DeveloperMenuLayout.Build(flow));
        if (DeveloperTools.IsOn)
            Put(DeveloperOverlayLayout.Build(flow, hud.Node));

        ViewTable.Enrol(scene, views);
        yield return scene;

        T Put<T>(T screen) where T : Component => scene.Hold(screen);
    }

    /// <summary>
    /// The grading laid over the board and its sky. The game's colours are graded already in its pictures, so the
    /// correction is given no cube, and costs nothing until one is.
    /// </summary>
    static Node ColourCorrection()
    {
        var (plane, correction) = (new ColorLookup(), new ColorLookup { Enabled = false });
        var node = new Node("Colour correction", new Node("Plane").Add(plane).Node, new Node("Lookup").Add(correction).Node);
        node.Add(new UIPanel { Depth = (int)Layer.Board });
        node.Add(new DisableCameraIfNotFirstCamera());
        node.Add(new ColorCorrectionLookup_Plane { lookup = correction, rend = plane });
        return node;
    }
}
