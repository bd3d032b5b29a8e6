/*
 * Shows the counters for tickets, gems and hearts, and opens the shop from them. OnStart
 * subscribes to view changes, and ConfigFromView then decides whether the shop may be opened,
 * adjusts the game mode and shows or hides the bar. Both add buttons go through OpenShop, which
 * checks that opening is allowed, pauses and reports a stage, and pushes the shop view. Update
 * keeps the heart timer and the stage guide's timer going once player data is loaded.
 */
using static Landwright.Core.VantlogCommonKey;

namespace Landwright.Shell;

/// <summary>The player's tickets, gems and hearts, where rewards land and from where the shop can be opened.</summary>
public sealed partial class TopBarBaseController : Component
{
    const float JumpHeight = 20;
    const float JumpSeconds = 0.3f;

    static readonly UIView[] view_canGotoShop =
        [UIView.Start, UIView.Game, UIView.Tarv_StageMap, UIView.Tarv_WorldMapPanel, UIView.Tarv_Gift, UIView.Theme];

    public required Node parent_Topbar;
    public required Label lbl_flightTicket;
    public required Label lbl_diamonds;
    public required HitArea btn_addDiamond;
    public required HitArea btn_addHeart;
    public required Curve lbl_curve;

    /// <summary>Counts the gem label. Whoever plays it sets its range.</summary>
    public required TweenLabel twn_sharedTopBar;

    public required Node trans_diamond;
    public required Node trans_ticket;

    /// <summary>Runs the stage guide's timer even while no game is being played.</summary>
    public bool ShowInfoPanel;

    public bool canGoToShop
    {
        // The setter stores only what the current view allows, while the getter adds live
        // conditions. An opening world map blocks the shop, and a won stage allows it even from a
        // view outside the list. Exists is tested first because Flow needs the instance.
        get => UIController.Exists && !Flow.comp_worldMap.yieldOpening && (field || Flow.comp_StageGame.isSucceed);
        set;
    }

    static UIController Flow => UIController.Instance;

    static GameController Game => GameController.Instance;

    static PlayerDataController Players => PlayerDataController.Instance;

    public void RefreshTopUIData()
    {
        UpdateHeart(false);
        UpdateDiamonds(false);
        UpdateTicket(false);
    }

    public void UpdateDiamonds(bool playAnim)
    {
        var gems = Grouping.Grouped(PlayerData.Instance.i_coins);
        // An unchanged amount is skipped, so the label does not jump for nothing. UpdateTicket has
        // no such test and jumps whenever asked.
        if (lbl_diamonds.Text != gems)
            Show(lbl_diamonds, gems, playAnim);
    }

    public void UpdateTicket(bool playAnim) => Show(lbl_flightTicket, Grouping.Grouped(Players.getTicket()), playAnim);

    public void ShowTopBar() => parent_Topbar.SetActive(true);

    public void HideTopBar() => parent_Topbar.SetActive(false);

    public void ViewToHeartShop() => OpenShop(ShopSection.Heart, _STAGE_TOP_CLICK_2);

    public void ViewToDiamondShop() => OpenShop(ShopSection.Gems, _STAGE_TOP_CLICK_1);

    public string GetTopViewSourceType() => Flow.currentViewEnum switch
    {
        UIView.Tarv_StageMap => _STAGE_TOP_SOURCE_1,
        UIView.Game => _STAGE_TOP_SOURCE_2,
        UIView.Tarv_Gift => _STAGE_TOP_SOURCE_3,
        _ => "",
    };

    protected override void OnStart()
    {
        // These events are static and would keep a destroyed bar alive and still call it, so
        // OnDestroy must remove the same handlers.
        UIController.OnAddedView += ConfigFromView;
        UIController.OnRemovedView += ConfigFromView;
        btn_addDiamond.Clicked += ViewToDiamondShop;
        btn_addHeart.Clicked += ViewToHeartShop;
    }

    protected override void OnDestroy()
    {
        UIController.OnAddedView -= ConfigFromView;
        UIController.OnRemovedView -= ConfigFromView;
    }

    protected override void Update()
    {
        if (!PlayerDataController.IsLoaded)
            return;
        TickHeartTimer();
        // Exists must come first, since Game reads the controller's instance.
        if (GameController.Exists && Game.IsLevelMode && (Game.IsPlaying || ShowInfoPanel))
            Game.StateTutorialGuide.UpdateDuration();
    }

    /// <summary>
    /// Goes by how the enum member's name begins, so renaming a view can change the game mode.
    /// MP_Main matches, while Game_mp does not and leaves the mode as it was.
    /// </summary>
    static bool IsMultiplayer(UIView view) =>
        $"{view}".StartsWith("MP", StringComparison.Ordinal) || $"{view}".StartsWith("Surv", StringComparison.Ordinal);

    void ConfigFromView(UIView changed)
    {
        // The argument is not used: the view that is current now decides, whether one was added or
        // removed.
        var view = Flow.currentViewEnum;
        canGoToShop = view_canGotoShop.Contains(view);
        if (!GameController.Exists)
            return;
        // Returning to the title resets the mode to Normal, except in level mode, which is kept.
        if (view == UIView.Start && !Game.IsLevelMode)
            Game.m_mode = GameMode.Normal;
        else if (IsMultiplayer(view))
            Game.m_mode = GameMode.Survival;
        // Uses the mode just set above. Survival hides the bar everywhere but in the shop.
        parent_Topbar.SetActive(Game.m_mode != GameMode.Survival || view == UIView.IAP);
    }

    void Show(Label counter, string amount, bool jump)
    {
        counter.Text = amount;
        if (!jump)
            return;
        // A counter rests at its slot's origin. Returning to where this jump began would leave it adrift after two quick ones.
        new Timeline()
            .Then(counter.Node.MoveLocalTo(new(0, JumpHeight, 0), JumpSeconds).Eased(lbl_curve))
            .Call(() => counter.Node.LocalPosition = default);
    }

    void OpenShop(ShopSection section, string clickCode)
    {
        // The click sounds before the checks, so a press that opens nothing is still heard.
        AudioSet.playGenericSFX();
        if (!canGoToShop || WorldMapPanel.geoTweening || Flow.currentViewEnum == UIView.IAP)
            return;
        if (Game.IsLevelMode)
        {
            // In a stage, masked input stops the press here, before the game is paused or anything
            // is reported.
            if (Game.MaskAllUIEvent)
                return;
            Flow.comp_StageGame.OnPauseGame();
            VantlogController.Instance.ReportStageTopClick(clickCode, GetTopViewSourceType());
        }
        // Runs for the gem button as well as the heart button. From other views the source
        // recorded earlier stays.
        if (Flow.currentViewEnum is UIView.Tarv_StageMap or UIView.Game)
        {
            var inGame = Flow.currentViewEnum == UIView.Game;
            VantlogController.Instance.SetCurtBuyHeartSource(inGame ? _IAP_HEART_SOURCE_STAGE_TOP : _IAP_HEART_SOURCE_MAP_TOP);
        }
        // The section is static state, set before the push so that it is in place when the shop
        // view opens.
        ShopComponent.TargetScroll = section;
        Flow.Push(UIView.IAP);
    }
}
