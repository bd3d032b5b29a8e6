/*
 * Builds the start scene as an iterator: each step hangs more screens on one root node and yields
 * that same node, so the caller can pause between steps. The first controllers come before the
 * sky, the globe and the screens, whose references wait in locals until UIController_Global is
 * created with them. The screens it does not hold follow. ViewTable.Enrol runs last and registers
 * what the tree then contains, so no screen here has its view controller from it until the
 * iterator has run to its end.
 */
namespace Landwright.Scenes;

/// <summary>The scene "start": every screen that outlives a change of theme, and the controllers that make that change.</summary>
static class StartScene
{
    /// <summary>A screen or two at a time, since the launch builds it ahead in the time that its frames leave.</summary>
    public static IEnumerable<Node> Build()
    {
        var scene = new Node("Start");
        scene.Add(new DontDestoryObj());
        var views = scene.Add(new GenericMenuViewController());
        // One cover serves two owners: ThemeController and UIController_Global both receive this
        // node as go_ss, so a second call to Cover() for either would leave them working on
        // different nodes.
        var cover = scene.AddChild(LoadingLayout.Cover());

        scene.Add(ArtRegistry.Build());
        scene.Add(new SceneLoader());
        scene.Add(new DailyUfoController());
        scene.Add(new ThemeController { go_ss = cover, skyTemplate = SkyLayout.Template });
        // The yielded node is the same and still incomplete at every step but the last. The code
        // up to the next yield runs only when the caller asks for it, so moving a yield changes
        // how much work falls into one step, not the result.
        yield return scene;
        scene.AddChild(SkyLayout.Build());
        yield return scene;
        scene.AddChild(GlobeLayout.Build());
        yield return scene;

        // Its screens before the controller that holds them, which must be given them all as it is made.
        var backdrop = scene.AddChild(LoadingLayout.Backdrop());
        var (title, top, bar) = (Put(TitleLayout.Build()), Put(TopLayout.Build()), Put(CurrencyBarLayout.Build()));
        yield return scene;
        // The inner Put runs first: the goal description joins the scene, and its
        // stageInfoDescController is then passed to the stage's layout.
        var (settings, stage) = (Put(SettingsLayout.Build()), Put(StageLayout.Build(Put(GoalDescriptionLayout.Build()).stageInfoDescController)));
        yield return scene;
        var map = Put(StageMapLayout.Build());
        yield return scene;
        var (over, gift, ticket) = (Put(StageOverLayout.Build()), Put(StageGiftLayout.Build()), Put(TicketLayout.Build()));
        yield return scene;
        var (achievements, rewardBox) = (Put(AchievementsLayout.Build()), Put(RewardBoxLayout.Build()));
        yield return scene;
        var signIn = Put(SignInLayout.Build());
        yield return scene;
        var shop = Put(ShopLayout.Build());
        yield return scene;
        var (bundle, itemsBought, continuesBought) = (Put(BundlePopupLayout.Build()), Put(PackBoughtLayout.Items()), Put(PackBoughtLayout.Continues()));
        yield return scene;
        var (itemPack, themes) = (Put(ItemPackLayout.Build()), Put(ThemesLayout.Build()));
        yield return scene;
        var (headstart, trial) = (Put(ThemeHeadstartLayout.Build()), Put(BoardTrialLayout.Build()));
        yield return scene;
        var worldMap = Put(WorldMapLayout.Build());
        yield return scene;
        var (detail, reorder, popup) = (Put(BuildingDetailLayout.Build()), Put(ReorderLayout.Build()), Put(TitledPopupLayout.Build()));
        yield return scene;
        var global = new UIController_Global
        {
            viewController = views,
            go_ss = cover,
            go_startBG = backdrop,
            comp_start = title,
            comp_top = top,
            comp_sharedTopBar = bar,
            comp_setting = settings,
            comp_StageGame = stage,
            comp_map = map,
            comp_tarv_gameover = over,
            comp_gift = gift,
            comp_ticket = ticket,
            comp_ach = achievements,
            comp_newAchi = rewardBox,
            sign_in_view = signIn,
            comp_shop = shop,
            comp_popup_bundle = bundle,
            comp_popupItemBuySus = itemsBought,
            comp_popupContinueBuySus = continuesBought,
            comp_supercharge = itemPack,
            comp_theme = themes,
            comp_Headstart_Theme = headstart,
            comp_tarv_Trial5_5 = trial,
            comp_WorldMapPanel = worldMap,
            comp_detailDialog = detail,
            reorder_building = reorder,
            comp_popup2 = popup,
        };
        scene.Add(global);
        // These screens are handed to no controller here. They reach the view controller only
        // through Enrol below, which finds them by walking the tree.
        Put(MenuBackgroundLayout.Build());
        Put(LanguageLayout.Build());
        Put(StopCollectingLayout.Build());
        Put(UnlockTipLayout.Build());
        Put(SpecialOfferLayout.Build());
        Put(ConnectingLayout.Build());
        Put(LoadingLayout.ThemeChange());

        // Has to follow the last Put, since Enrol sees just the components that hang below the
        // scene when it is called.
        ViewTable.Enrol(scene, views);
        yield return scene;

        T Put<T>(T screen) where T : Component => scene.Hold(screen);
    }
}
