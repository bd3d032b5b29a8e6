namespace Landwright.Scenes;

/// <summary>The scene "start": every screen that outlives a change of theme, and the controllers that make that change.</summary>
static class StartScene
{
    public static Node Build()
    {
        var scene = new Node("Start");
        scene.Add(new DontDestoryObj());
        var views = scene.Add(new GenericMenuViewController());
        var cover = scene.AddChild(LoadingLayout.Cover());

        scene.Add(ArtRegistry.Build());
        scene.Add(new SceneLoader());
        scene.Add(new DailyUfoController());
        scene.Add(new ThemeController { go_ss = cover, skyTemplate = SkyLayout.Template });
        scene.AddChild(SkyLayout.Build());
        scene.AddChild(GlobeLayout.Build());
        scene.Add(new UIController_Global
        {
            viewController = views,
            go_ss = cover,
            go_startBG = scene.AddChild(LoadingLayout.Backdrop()),
            comp_start = Put(TitleLayout.Build()),
            comp_top = Put(TopLayout.Build()),
            comp_sharedTopBar = Put(CurrencyBarLayout.Build()),
            comp_setting = Put(SettingsLayout.Build()),
            comp_StageGame = Put(StageLayout.Build(Put(GoalDescriptionLayout.Build()).stageInfoDescController)),
            comp_map = Put(StageMapLayout.Build()),
            comp_tarv_gameover = Put(StageOverLayout.Build()),
            comp_gift = Put(StageGiftLayout.Build()),
            comp_ticket = Put(TicketLayout.Build()),
            comp_ach = Put(AchievementsLayout.Build()),
            comp_newAchi = Put(RewardBoxLayout.Build()),
            sign_in_view = Put(SignInLayout.Build()),
            comp_shop = Put(ShopLayout.Build()),
            comp_popup_bundle = Put(BundlePopupLayout.Build()),
            comp_popupItemBuySus = Put(PackBoughtLayout.Items()),
            comp_popupContinueBuySus = Put(PackBoughtLayout.Continues()),
            comp_supercharge = Put(ItemPackLayout.Build()),
            comp_theme = Put(ThemesLayout.Build()),
            comp_Headstart_Theme = Put(ThemeHeadstartLayout.Build()),
            comp_tarv_Trial5_5 = Put(BoardTrialLayout.Build()),
            comp_WorldMapPanel = Put(WorldMapLayout.Build()),
            comp_detailDialog = Put(BuildingDetailLayout.Build()),
            reorder_building = Put(ReorderLayout.Build()),
            comp_popup2 = Put(TitledPopupLayout.Build()),
        });
        Put(MenuBackgroundLayout.Build());
        Put(LanguageLayout.Build());
        Put(StopCollectingLayout.Build());
        Put(UnlockTipLayout.Build());
        Put(SpecialOfferLayout.Build());
        Put(ConnectingLayout.Build());
        Put(LoadingLayout.ThemeChange());

        ViewTable.Enrol(scene, views);
        return scene;

        T Put<T>(T screen) where T : Component => scene.Hold(screen);
    }
}
