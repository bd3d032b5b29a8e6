/*
 * Runs the reward box's screen, its two kinds of draw and the dialog that offers new cards for an
 * advertisement. OnCreate binds the buttons, mostly through WhenAllowed, so that a press counts
 * only while no draw or refill is playing. A free draw goes straight to Draw; the other draw and
 * the refresh first pass through Watch and take effect in its callback. The mission counters and
 * the box belong to TarvGameAchievementController and outlive a showing, while the two flags are
 * reset by OnBeginShow.
 */
namespace Landwright.Rewards;

/// <summary>The reward box's screen: eight slots, drawn from for a full bar of milestones or for an advertisement.</summary>
public sealed partial class TarvNewAchiComponent() : ViewComponent(UIView.Tarv_NewAchiDialog)
{
    const string Hint = "tutorialClickFreeDraw";

    public required TarvUIAchiRewardItem[] uiItems;
    public required Node[] sps_stage;
    public required Label lb_ad;
    public required OfferButton btn_drawFree;
    public required OfferButton btn_drawAD;
    public required GenericMenuViewBtn btn_close;
    public required GenericMenuViewBtn btn_openRefresh;
    public required UIWidget wi_refreshDialog;
    public required OfferButton btn_adRefresh;
    public required GenericMenuViewBtn btn_closeRefresh;
    public required Node trans_box;
    public required AchiBoxAnimator boxAnimator;

    /// <summary>
    /// Two flags, because their times overlap: the draw that calls for a refill starts it while its
    /// own prize is still flying.
    /// </summary>
    bool PlayingDraw;
    bool Refreshing;

    // The arrows and Enter work the two draws, but not while the refresh dialog lies over them.
    readonly KeyboardFocus draws = new();

    static TarvGameAchievementController Missions => TarvGameAchievementController.Instance;

    static TarvGameAchievementController.RewardsData Box => Missions.rewardsData;

    static GameController Game => GameController.Instance;

    static bool CanWatch => AdsController.Instance.CanShowIncentivizedAd();

    static bool IsLastChance => TarvNewAchiLastChance.ENTER_WITH_LASTCHANCE;

    public bool AllowPlay() => !PlayingDraw && !Refreshing;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_drawFree.Button.SetCallback(WhenAllowed(Btn_DrawFree));
        btn_drawAD.Button.SetCallback(WhenAllowed(Btn_DrawAD));
        btn_openRefresh.SetCallback(WhenAllowed(OpenRefreshDialog));
        btn_adRefresh.Button.SetCallback(WhenAllowed(Btn_ADRefresh));
        btn_close.SetCallback(WhenAllowed(Close));
        // Not wrapped in WhenAllowed, so this button closes the dialog even while cards are
        // turning.
        btn_closeRefresh.SetCallback(Btn_CloseRefreshDialog);
        draws.Offer(btn_drawFree.Button, btn_drawFree.Button, btn_drawAD.Button);
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        // A flag left over from an earlier showing would make AllowPlay refuse the draws and the
        // close button.
        PlayingDraw = Refreshing = false;
        draws.Drop();
        // The dialog's alpha also serves as its state: above zero counts as open, both for the
        // keys and for the back key.
        wi_refreshDialog.Alpha = 0;
        ShowSlots();
        RefreshBtns();
        // The cards are dealt with a show only while this flag is false; setting it below makes
        // later openings show them at once.
        if (!Game.gc_TarvAchi.NewLevelFirstOpenDraw)
            StartSteps(TurnSlotsUp(afterSeconds: 0.4f));
        Game.gc_TarvAchi.NewLevelFirstOpenDraw = true;
        ReportOpening();
    }

    protected override void OnBeginHide()
    {
        base.OnBeginHide();
        InputController.Instance?.OpenTimer();
        Flow.comp_AchiBtn.RefreshBoxColor();
        ReportClosing();
        // Cleared last, since ReportClosing still reads it through IsLastChance.
        TarvNewAchiLastChance.ENTER_WITH_LASTCHANCE = false;
    }

    protected override void WhileShown()
    {
        btn_drawAD.Lit = Missions.HasAdDraw;
        btn_drawFree.Lit = Missions.HasFreeDraw;
        btn_adRefresh.Lit = CanWatch;
        if (IsOnTop && wi_refreshDialog.Alpha <= 0)
            draws.Update(TakeEnter());
    }

    protected override void OnBackKey()
    {
        if (!AllowPlay())
            return;
        if (wi_refreshDialog.Alpha > 0)
            Btn_CloseRefreshDialog();
        else
            Close();
    }

    /// <summary>
    /// AllowPlay is asked at each press, not when the button is bound.
    /// </summary>
    Action WhenAllowed(Action action) => () =>
    {
        if (AllowPlay())
            action();
    };

    /// <summary>
    /// With faceDown each slot is drawn as if taken, but Box.gets stays as it is.
    /// </summary>
    void ShowSlots(bool faceDown = false)
    {
        foreach (var (index, slot) in uiItems.Index())
            slot.Refresh(Box.rewards[index], faceDown || Box.gets[index]);
    }

    void RefreshBtns()
    {
        // A count of 2 lights the marks 0 and 1.
        foreach (var (index, mark) in sps_stage.Index())
            mark.SetActive(index < Missions.AchiStageCount);
        lb_ad.Text = MissionTexts.Fill("achievement_new_chance", Missions.AchiADCount);
        if (Missions.NeedShowTutorial())
            anim?.Play(Hint);
        else
            anim?.Finish(Hint, forward: false);
    }

    void Btn_DrawFree()
    {
        if (Missions.HasFreeDraw)
        {
            thisTimeUsedFreeCount++;
            // The counters change before Draw, because Draw redraws the buttons, saves the game
            // and reports from them.
            Missions.AchiStageCount = 0;
            Missions.FreeClickCount++;
            Draw(clickCode: "2", btn_drawFree.Button.Node);
        }
        Flow.comp_game.DeActiveAll();
        Flow.comp_AchiBtn.StopCard();
    }

    void Btn_DrawAD()
    {
        if (!Missions.HasAdDraw)
            return;
        ReportLastChance("clicked_ads");
        // Nothing is spent yet: AchiADCount goes down only in DrawForAdvertisement, so an
        // advertisement broken off costs no draw.
        Watch(DrawForAdvertisement, OnAdvertisementBrokenOff);
    }

    void DrawForAdvertisement()
    {
        thisTimeUsedADCount++;
        Missions.AchiADCount--;
        Draw(clickCode: "1", btn_drawAD.Button.Node);
    }

    void OnAdvertisementBrokenOff()
    {
        // Leave and not Close, so that no interstitial follows the advertisement just broken off.
        if (IsLastChance && Game.m_state == GameState.AskForContinue)
            Leave();
    }

    void OpenRefreshDialog()
    {
        VantlogController.Instance.ReportAchiNewRefreshShow(Code(CanWatch));
        anim?.Play("openRefreshDialog");
    }

    void Btn_CloseRefreshDialog()
    {
        VantlogController.Instance.ReportAchiNewRefreshClick("1");
        anim?.Play("closeRefreshDialog");
    }

    void Btn_ADRefresh()
    {
        if (!CanWatch)
            return;
        VantlogController.Instance.ReportAchiNewRefreshClick("2");
        FlurryController.LogEvent("sp_ach_clicked_refresh");
        Watch(() =>
        {
            Missions.ShowedADCount++;
            anim?.Play("closeRefreshDialog");
            // Leaves turnDown at true, so the old cards turn face down at once and the new ones
            // come up after the pause.
            Refill(afterSeconds: 0.18f);
        });
    }

    static void Watch(Action watched, Action? brokenOff = null)
    {
        // Joined delegates run in order: the success is reported first, then the reward is given.
        AdsController.Instance.ShowIncentivizedAd(FlurryController.Report_Click_Ads_success + watched, brokenOff);
        FlurryController.Report_Click_Ads();
    }

    void Close()
    {
        Leave();
        TarvGameAchievementController.ShowInterstitialIfDue();
    }

    /// <summary>
    /// Takes OnCloseUI out and clears it before running it, so that it runs once, and a callback
    /// that sets a new one doesn't have it wiped.
    /// </summary>
    void Leave()
    {
        Flow.RemoveAllViews(View);
        (var next, TarvGameAchievementController.OnCloseUI) = (TarvGameAchievementController.OnCloseUI, null);
        Utils.Callback(next);
    }
}
