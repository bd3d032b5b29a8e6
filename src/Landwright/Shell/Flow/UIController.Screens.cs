/*
 * Gives the flow one place to reach its screens, which come from two owners. The required fields
 * are set when this controller is created and belong to it, while the properties forward to
 * UIController_Global, whose screens outlive a theme's scene. Callers use both kinds alike.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    public required TileViewController tileView;
    public required GameComponent comp_game;
    public required TarvAchimentBtn comp_AchiBtn;
    public required HeadstartComponent_Upgrade comp_headstart_up;
    public required HeadstartComponent_DC comp_headstart_dc;
    public required GalleryInfoComponent comp_gallery_info;
    public required WheelComponent comp_wheel;
    public required PopupComponent comp_popup;
    public required PopupGemComponent comp_popup_gem;
    public required UFOGemComponent comp_ufo_gem;
    public required UFOIAPComponent comp_ufo_iap;
    public required PopupRatingComponent comp_popup_rating;
    public required PopupCommentComponent comp_popup_comment;
    /// <summary>
    /// Has the same type as comp_ufo_gem, so the compiler would not notice if the two were assigned
    /// the wrong way round.
    /// </summary>
    public required UFOGemComponent comp_daily_reward;
    /// <summary>
    /// The one screen here that may be absent; test it for null before use.
    /// </summary>
    public MPComponent_Popup? comp_popup_mp;

    /// <summary>
    /// These look the screen up on each read instead of keeping it, so a rebuilt controller needs
    /// no assignment for them.
    /// </summary>
    public StartComponent comp_start => Global.comp_start;
    public TopComponent comp_top => Global.comp_top;
    public TopBarBaseController comp_sharedTopBar => Global.comp_sharedTopBar;
    public TarvStageGameComponent comp_StageGame => Global.comp_StageGame;
    public TarvStageMapComponent comp_Map => Global.comp_map;
    public TarvGameOverComponent comp_tarv_gameover => Global.comp_tarv_gameover;
    public TarvGiftComponent comp_gift => Global.comp_gift;
    public TarvTicketComponent comp_ticket => Global.comp_ticket;
    public AchievementComponent comp_ach => Global.comp_ach;
    public TarvNewAchiComponent comp_newAchi => Global.comp_newAchi;
    public SignViewComponent sign_in_view => Global.sign_in_view;
    /// <summary>
    /// Some names differ from the ones they read: this is comp_shop, and comp_worldDetail is
    /// comp_detailDialog.
    /// </summary>
    public ShopComponent comp_IAP => Global.comp_shop;
    public PopupPackageComponent comp_popup_bundle => Global.comp_popup_bundle;
    public PopupItemBuySus comp_popupItemBuySus => Global.comp_popupItemBuySus;
    public PopupContinueBuySus comp_popupContinueBuySus => Global.comp_popupContinueBuySus;
    public Tarv_Supercharge comp_supercharge => Global.comp_supercharge;
    public ThemeComponent2 comp_theme => Global.comp_theme;
    public HeadstartComponent_Theme comp_headstart_theme => Global.comp_Headstart_Theme;
    public TarvTrial5_5Component comp_tarv_Trial5_5 => Global.comp_tarv_Trial5_5;
    public WorldMapPanel comp_worldMap => Global.comp_WorldMapPanel;
    public BuildingDetailDialog comp_worldDetail => Global.comp_detailDialog;

    static UIController_Global Global => UIController_Global.Instance;

    static GameController Game => GameController.Instance;
}
