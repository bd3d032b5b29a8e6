/*
 * Takes a cleared stage from its last move to the gift. Succeed starts DelaySucceed, which waits,
 * finishes the level and puts up the dialog with its three ways out: the normal gift, the
 * advertised gift and going back. Both gifts end in OpenGift, where isSucceed lets a single one
 * through; hiding the view clears that flag as well.
 */
namespace Landwright.Stage;

// The dialog of a cleared stage, and the choice of its gift.
public sealed partial class TarvStageGameComponent
{
    const float delaySucceedValue = 1.25f;
    const string SuccessAdScene = "8";

    public required Node succeedPanel;
    public required UIWidget succeedDock;
    public required GenericMenuViewBtn btn_NormalReward;
    public required GenericMenuViewBtn btn_SpecialReward;
    public required GenericMenuViewBtn btn_Back;

    /// <summary>The face of the advertised gift's button.</summary>
    public required Sprite spr_specialReward;

    /// <summary>Whether the success dialog is up.</summary>
    public bool isSucceed { get; private set; }

    static AdsController Ads => AdsController.Instance;

    public void Succeed()
    {
        Reporter.ReportStageInfo(1);
        // The steps run over time, so Succeed returns at once and the dialog follows 1.25 seconds
        // later.
        StartSteps(DelaySucceed());
    }

    IEnumerable<Wait> DelaySucceed()
    {
        yield return Wait.Seconds(delaySucceedValue);
        AudioSet.playSFX("completed_stage");
        // Set before the dialog appears, since OpenGift turns away any click that finds it false.
        isSucceed = true;
        Game.FinishLevel();
        Reporter.ReportSucceedShow("1");
        AnalyticsController.LogEvent("stage_show_success");

        stageInfoDescController.Dismiss();
        Flow.AddViewOnTop(UIView.Tarv_Stage, hidePrevious: true, hideAll: true);
        ShowDialog(succeedPanel, succeedDock);
        stagePanelUI.ShowSucceedUI();
        ChangeSpecialGiftColor();
        // The advertised gift is reported when the animation has ended, not when it starts.
        selfTweener.Play("succeed", true, ReportAdvertisedGift);
        CloseStageFinger(false);
        Game.QuitLevelMode();
    }

    /// <summary>
    /// Also called when an advertisement finishes loading, so the button can light up while the
    /// dialog is already open.
    /// </summary>
    void ChangeSpecialGiftColor() => spr_specialReward.SpriteName = (Ads.CanShowIncentivizedAd() ? Tone.Special : Tone.Off).Face;

    static void ReportAdvertisedGift()
    {
        EnvironmentController_Base.Instance?.Off();
        if (!Ads.CanShowIncentivizedAd())
            return;
        VantlogController._CurtRewardAdsScene = SuccessAdScene;
        Reporter.ReportAdsReward("1");
        FlurryController.Report_AdBtn_Show();
    }

    void TakeNormalGift()
    {
        Reporter.ReportSucceedClick("1");
        OpenGift(isReward: false, isNormalGift: true);
        AnalyticsController.LogEvent("stage_clicked_normalGift");
    }

    void TakeAdvertisedGift()
    {
        Reporter.ReportSucceedClick("2");
        // With no advertisement ready the press is reported and logged, and the dialog stays open
        // for another choice.
        if (Ads.CanShowIncentivizedAd())
        {
            // Both outcomes go to EndAdvertisement. One that was not watched to its end still
            // opens the gift, but with isReward false.
            Ads.ShowIncentivizedAd(() => EndAdvertisement(watched: true), () => EndAdvertisement(watched: false));
            FlurryController.Report_Click_Ads();
        }
        AnalyticsController.LogEvent("stage_clicked_adsGift");
    }

    void EndAdvertisement(bool watched)
    {
        if (watched)
            FlurryController.Report_Click_Ads_success();
        OpenGift(isReward: watched, isNormalGift: false);
    }

    void OpenGift(bool isReward, bool isNormalGift)
    {
        // A second click may have waited for the dialog to close.
        if (!isSucceed)
            return;
        // Cleared before the views go, so a further click finds the gift already taken.
        isSucceed = false;
        Flow.RemoveAllViews();
        var plays = Game.GetLevelData(GameController.LEVEL_PROCESS_TYPE.PLAY_COUNT);
        Flow.NewGiftPopup(Game.LevelId, GameController.LevelMaxCount, isReward, plays, isNormalGift);
    }

    /// <summary>
    /// Goes back to the stage title and opens no gift. Quit comes first and takes the title and
    /// goals off the board.
    /// </summary>
    void LeaveWithoutGift()
    {
        Quit();
        Game.ClearLevelData(false);
        Reporter.ReportSucceedClick("3");
        Flow.RemoveAllViews();
        TarvStageMapComponent.source = 1;
        UIController_Global.Instance.Title_Stage();
    }
}
