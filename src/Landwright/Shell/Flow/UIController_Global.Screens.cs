/*
 * Declares the screens and panels this class keeps references to. Being required, they must be set
 * when the object is created with an initialiser, so the code that uses them does not check for
 * null.
 */
namespace Landwright.Shell;

public sealed partial class UIController_Global
{
    public required StartComponent comp_start;
    public required TopComponent comp_top;
    public required TopBarBaseController comp_sharedTopBar;
    public required SettingsComponent comp_setting;
    /// <summary>
    /// Title_Stage hides its target UI and NextStage enters the stage through it.
    /// </summary>
    public required TarvStageGameComponent comp_StageGame;
    public required TarvStageMapComponent comp_map;
    public required TarvGameOverComponent comp_tarv_gameover;
    public required TarvGiftComponent comp_gift;
    public required TarvTicketComponent comp_ticket;
    public required AchievementComponent comp_ach;
    public required TarvNewAchiComponent comp_newAchi;
    public required SignViewComponent sign_in_view;
    public required ShopComponent comp_shop;
    public required PopupPackageComponent comp_popup_bundle;
    public required PopupItemBuySus comp_popupItemBuySus;
    public required PopupContinueBuySus comp_popupContinueBuySus;
    public required Tarv_Supercharge comp_supercharge;
    public required ThemeComponent2 comp_theme;
    public required HeadstartComponent_Theme comp_Headstart_Theme;
    public required TarvTrial5_5Component comp_tarv_Trial5_5;
    public required WorldMapPanel comp_WorldMapPanel;
    public required BuildingDetailDialog comp_detailDialog;
    public required ReorderBuildingComponent reorder_building;
    /// <summary>
    /// UIController.NewPopup2 pushes the popup's view first and fills this component through Init
    /// straight after.
    /// </summary>
    public required Tarv_Popup_2 comp_popup2;
}
