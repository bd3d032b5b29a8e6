namespace Landwright.Scenes;

/// <summary>A theme's scene: the rules, the board in that theme's look, the screen flow and the screens of a game.</summary>
static class ThemeScene
{
    public static Node Build(string theme)
    {
        // The board's first frame would otherwise decode these on the main thread, in a stall as long as three frames.
        foreach (var atlas in (string[])[$"theme-{theme}", "hud", "adverts"])
            Atlas.Named(atlas)?.Preload();

        var scene = new Node(ThemeController.SceneOf(theme)) { Tag = GenericMenuViewController.NodeTag };
        var views = scene.Add(new GenericMenuViewController { l_menuViewClasses = ViewTable.Define() });

        scene.AddChild(RulesLayout.Build());
        var board = Put(BoardLayout.Build(theme));
        scene.AddChild(BoardLayout.ScaledCopy(board));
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
        BattleMenus.Put(scene, flow, web);
        scene.AddChild(PromotionLayout.BuildCallers());
        scene.Add(new FrameRateController { uiController = flow, viewController = board, ufoController = Put(UfoLayout.Build()) });

        if (DeveloperMenu.IsWanted)
            Put(DeveloperMenuLayout.Build(flow));

        ViewTable.Enrol(scene, views);
        return scene;

        T Put<T>(T screen) where T : Component => scene.Hold(screen);
    }
}
