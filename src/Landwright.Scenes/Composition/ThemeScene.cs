namespace Landwright.Scenes;

/// <summary>A theme's scene: the rules, the board in that theme's look, the screen flow and the screens of a game.</summary>
static class ThemeScene
{
    public static Node Build(string theme)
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
        var hud = Put(HudLayout.Build());
        var flow = scene.Add(new UIController
        {
            viewController = views,
            tileView = board,
            vfxPool = Put(TrailLayout.Build()),
            comp_game = hud,
            comp_AchiBtn = MissionCardLayout.Build(hud),
            comp_headstart_up = Put(HeadstartLayout.Building()),
            comp_headstart_dc = Put(HeadstartLayout.DoubleGems()),
            comp_gallery_info = Put(GalleryInfoLayout.Build()),
            comp_wheel = Put(WheelLayout.Build()),
            comp_popup = Put(PopupLayout.Build()),
            comp_popup_gem = Put(GemPopupLayout.Build()),
            comp_ufo_gem = Put(UfoGemLayout.Build()),
            comp_ufo_iap = Put(UfoOfferLayout.Build()),
            comp_popup_rating = Put(RatingLayout.Build()),
            comp_popup_comment = Put(FeedbackLayout.Build()),
            comp_daily_reward = Put(UfoGemLayout.BuildDailyReward()),
        });
        Put(GameOverLayout.Build());
        Put(ResultLayout.Build());
        Put(BuildingShopLayout.Build());
        Put(NoItemLeftLayout.Build());
        Put(GalleryLayout.Build());
        Put(LastChanceLayout.Build());
        Put(new MilestoneLayout().ForBuilding());
        Put(new MilestoneLayout().ForScore());
        Put(AboutLayout.Build());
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
        return scene;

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
