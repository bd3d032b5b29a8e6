/*
 * Ties views to screen components by name, and registers the components themselves with a view
 * controller. Define turns the table into one definition for each UIView value, which ThemeScene
 * gives to its controller when it creates it. Enrol then walks a finished branch, points each
 * component at that controller and adds it to the controller's list. The two halves share nothing
 * but the names, so a new screen needs both an entry in the table and a place in a branch that is
 * enrolled.
 */
namespace Landwright.Scenes;

/// <summary>Which screen components make up each view. A button works only while its component is listed in the top view.</summary>
public static class ViewTable
{
    /// <summary>
    /// A plain string and not a nameof, so the compiler does not check it against a type. The views
    /// that show this bar share the constant, which keeps their spelling the same.
    /// </summary>
    const string TopBar = "Top";

    /// <summary>
    /// A view may list several names, and a name may serve several views: GameComponent stands
    /// under both Game and Game_mp, and ConnectionComponent under Connecting and Logging_In. Names
    /// made with nameof follow a renamed type, while literals such as "MP_Top" have to be changed
    /// by hand. The indexer syntax lets a repeated key silently replace the earlier entry instead
    /// of throwing. Define passes on these very arrays, not copies, so a change to one of them
    /// would show in every later definition.
    /// </summary>
    static readonly Dictionary<UIView, string[]> Components = new()
    {
        [UIView.Start] = [nameof(StartComponent), nameof(GlobalBGComponent), TopBar],
        [UIView.Settings] = [nameof(SettingsComponent), nameof(CPComponent)],
        [UIView.Settings_Language] = [nameof(SettingsLanguageComponent)],
        [UIView.Tarv_Stage] = [nameof(TarvStageGameComponent)],
        [UIView.Tarv_Describe] = [nameof(TarvSageInfoDesComponent)],
        [UIView.Tarv_StageMap] = [nameof(TarvStageMapComponent), TopBar],
        [UIView.Tarv_Game_Over] = [nameof(TarvGameOverComponent)],
        [UIView.Tarv_Gift] = [nameof(TarvGiftComponent)],
        [UIView.Tarv_Ticket] = [nameof(TarvTicketComponent)],
        [UIView.Tarv_StopCollectingDialog] = [nameof(TarvStopCollectingComponent)],
        [UIView.Tarv_UnlockTip] = [nameof(Tarv_UnlockTip)],
        [UIView.Achievement] = [nameof(AchievementComponent)],
        [UIView.Tarv_NewAchiDialog] = [nameof(TarvNewAchiComponent)],
        [UIView.DailySignIn] = [nameof(SignViewComponent)],
        [UIView.IAP] = [nameof(ShopComponent)],
        [UIView.Popup_Bundle] = [nameof(PopupPackageComponent)],
        [UIView.Tarv_Popup_ItemBuySus] = [nameof(PopupItemBuySus)],
        [UIView.Tarv_Popup_ContinueBuySus] = [nameof(PopupContinueBuySus)],
        [UIView.Tarv_SpecialOffer] = [nameof(Tarv_SpecialOffer)],
        [UIView.Tarv_Supercharge] = [nameof(Tarv_Supercharge)],
        [UIView.Connecting] = [nameof(ConnectionComponent)],
        [UIView.Theme] = [nameof(ThemeComponent2)],
        [UIView.Headstart_Theme] = [nameof(HeadstartComponent_Theme)],
        [UIView.Tarv_Trial5_5] = [nameof(TarvTrial5_5Component)],
        [UIView.Tarv_WorldMapPanel] = [nameof(WorldMapPanel), TopBar],
        [UIView.Tarv_BuildingUpgrade] = [nameof(BuildingDetailDialog)],
        [UIView.Reorder_Building] = [nameof(ReorderBuildingComponent)],
        [UIView.Tarv_Popup_2] = [nameof(Tarv_Popup_2)],
        [UIView.Game] = [nameof(GameComponent), TopBar],
        [UIView.GameOver] = [nameof(GameOverComponent)],
        [UIView.Result] = [nameof(ResultComponent)],
        [UIView.Tarv_BuyBuilding] = [nameof(TarvBuyBuildingComponent)],
        [UIView.Tarv_NoItemLeft] = [nameof(NotItemLeftPanel)],
        [UIView.Headstart_Upgrade] = [nameof(HeadstartComponent_Upgrade)],
        [UIView.Headstart_DC] = [nameof(HeadstartComponent_DC)],
        [UIView.Gallery] = [nameof(GalleryComponent)],
        [UIView.Gallery_Info] = [nameof(GalleryInfoComponent)],
        [UIView.Wheel] = [nameof(WheelComponent)],
        [UIView.Tarv_NewAchiLastChance] = [nameof(TarvNewAchiLastChance)],
        [UIView.Tarv_Achi_Building] = [nameof(TarvAchiComponent)],
        [UIView.Tarv_Achi_Score] = [nameof(TarvAchiScoreComponent)],
        [UIView.Popup] = [nameof(PopupComponent)],
        [UIView.Popup_Gem] = [nameof(PopupGemComponent)],
        [UIView.UFO_Gem] = [nameof(UFOGemComponent)],
        [UIView.UFO_IAP] = [nameof(UFOIAPComponent)],
        [UIView.Popup_Rating] = [nameof(PopupRatingComponent)],
        [UIView.Popup_Comment] = [nameof(PopupCommentComponent)],
        [UIView.Tarv_About] = [nameof(TarvAboutComponent)],
        [UIView.Webview] = [nameof(WebviewComponent)],
        [UIView.Daily_Reward] = [nameof(UIView.Daily_Reward)],
        [UIView.CP_Quit] = [nameof(CPQuitComponent)],
        [UIView.Logging_In] = [nameof(ConnectionComponent)],
        [UIView.Theme_Loading_Game] = [nameof(UIView.Theme_Loading_Game)],
        [UIView.Game_mp] = [nameof(GameComponent), nameof(MPComponent_Surv), TopBar],
        [UIView.MP_Result_Place] = [nameof(MPComponent_Result_Place)],
        [UIView.MP_Result] = [nameof(UIView.MP_Result)],
        [UIView.MP_Result_Lvl] = [nameof(MPComponent_Result_Lvl)],
        [UIView.MP_Result_Char] = [nameof(UIView.MP_Result_Char)],
        [UIView.Surv_Result] = [nameof(MPComponent_SurvResult)],
        [UIView.Surv_Reward] = [nameof(UIView.Surv_Reward)],
        [UIView.MP_Main] = ["MP_Main", "MP_Top", nameof(MPComponent_WinBonus)],
        [UIView.MP_Char] = ["MP_Char", "MP_Top"],
        [UIView.MP_Skin] = ["MP_Skin", "MP_Top"],
        [UIView.MP_Lobby] = [nameof(MPComponent_Lobby)],
        [UIView.MP_Join] = [nameof(MPComponent_Join)],
        [UIView.MP_Search] = [nameof(MPComponent_Search)],
        [UIView.Popup_MP] = [nameof(MPComponent_Popup)],
        [UIView.MP_Start] = [nameof(MPComponent_Start)],
        [UIView.Surv_Char] = [nameof(SelectCharComponent)],
    };

    /// <summary>Whether the view has a screen of its own. The others are names that nothing opens, or battles to come.</summary>
    public static bool HasScreen(UIView view) => Components.ContainsKey(view);

    /// <summary>A definition for every view. Those that are not in the table show nothing.</summary>
    public static List<GenericMenuViewClass> Define() =>
        [.. Enum.GetValues<UIView>().Select(view => new GenericMenuViewClass(view.ToString(), Components.GetValueOrDefault(view, [])))];

    /// <summary>Hands all the screen components of a scene, or of a branch of it, to its view controller, each once.</summary>
    public static void Enrol(Node scene, GenericMenuViewController views)
    {
        // Inactive nodes are included because screens may be hidden when their scene is enrolled;
        // without them, a hidden screen would get no controller. The walk covers only what is
        // attached at this moment, so a branch added later needs a call of its own, as ThemeScene
        // makes for its battles.
        foreach (var component in scene.GetAllBelow<GenericMenuViewComponent>(includeInactive: true))
        {
            // Set on every call, even for a component already listed, so the last controller given
            // wins. The list is guarded separately, because a branch can be met twice: when
            // ThemeScene's battles are attached before the whole scene is enrolled, their
            // components are found again by the second walk. Contains then keeps each at one
            // entry, at the cost of a search through the list for each component.
            component.menuViewController = views;
            if (!views.l_allMenuViewComponents.Contains(component))
                views.l_allMenuViewComponents.Add(component);
        }
    }
}
