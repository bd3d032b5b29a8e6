/*
 * Chooses what follows a board with no move left, and runs the continue wheel. Game_Continue picks
 * the route by mode and clock. The wheel is reached either through ShowLottery, where the
 * advertisement is watched from the wheel itself, or through NewAskForContinuePopup, where it
 * comes before the wheel. Both draw the prize with DrawContinue before the wheel is shown, and
 * both hand it over in LeaveWheelWith.
 */
namespace Landwright.Shell;

// The ways on from a board that has no move left.
public sealed partial class UIController
{
    const float ContinueWheelPause = 1;
    const string ContinueWheelCode = "3";

    /// <summary>
    /// A classic game gets the sorting offer, and a stage without a time limit goes straight to the
    /// game-over popup. A timed stage fails at once if its clock is no longer ticking; otherwise
    /// the clock is paused and the player is asked about a power-up.
    /// </summary>
    public void Game_Continue()
    {
        if (!Game.IsLevelMode)
        {
            ShowReorderBuildingView();
        }
        else if (!Game.TimeLimit)
        {
            NewGameOverPopup();
        }
        else if (!TarvLevelAimsController.Instance.isTicking)
        {
            TarvLevelAimsController.Instance.Fail();
        }
        else
        {
            comp_StageGame.OnPauseGame();
            ShowUseItem();
        }
    }

    /// <summary>The last question: back to the board to use a power-up, or the end.</summary>
    public void ShowUseItem() => NewPopup(
        Localization.Get("useItem_beforeGameover"), Localization.Get("use"), Localization.Get("ignore"), ReturnToStuckBoard, GiveUpStuckBoard);

    /// <summary>Opens the continue wheel, which an advertisement spins if there is one.</summary>
    public void ShowLottery()
    {
        showFinishWheelView = true;
        var (powers, chances, index) = DrawContinue();
        var hasAd = AdsController.Instance.CanShowIncentivizedAd();
        // The prize is settled before the wheel turns: index already points at the entry of powers
        // that the callback will give.
        comp_wheel.InitContinue(
            powers, chances, index, () => TakeLotteryPrize(powers[index]), WatchAdForLottery, DeclineLottery, ContinueWheelPause, !hasAd);
        Push(UIView.Wheel);

        VantlogController._CurtRewardAdsScene = "5";
        VantlogController.Instance.ReportAdsReward("1");
        FlurryController.Report_AdBtn_Show();
        VantlogController.Instance.ReportEndPanelType(hasAd ? "1" : "2");
    }

    /// <summary>Asks for an advertisement first, and opens the continue wheel after it.</summary>
    public void NewAskForContinuePopup()
    {
        comp_popup.InitAD(
            Localization.Get("game_over_ask_ads_for_continue"), Localization.Get("cancel"), Game_Clicked_Continue, () => PopThen(Game.Finish));
        PushOverPopups(UIView.Popup);
    }

    public void Game_Clicked_Continue()
    {
        AnalyticsController.LogEvent("continue_yes");
        // With no advertisement to show, the player gets the wheel without one.
        if (!AdsController.Instance.CanShowIncentivizedAd())
        {
            Game_Clicked_Continue_Finish();
        }
        else if (f_shop_watchAd_invalidateTimer <= 0)
        {
            // Set before the advertisement is asked for, so a second quick press finds 1 instead
            // of 0 and does not ask again.
            f_shop_watchAd_invalidateTimer = 1;
            AdsController.Instance.ShowIncentivizedAd(Game_Clicked_Continue_Finish_Log);
        }
    }

    /// <summary>
    /// Continue fills the two empty lists that it is given and returns the index of the drawn prize
    /// in them.
    /// </summary>
    static (List<UFOReward> Powers, List<float> Chances, int Index) DrawContinue()
    {
        var (powers, chances) = (new List<UFOReward>(), new List<float>());
        return (powers, chances, Game.gc_continue.Continue(powers, chances));
    }

    /// <summary>
    /// Runs only as the advertisement's callback, so "continue_get" does not count wheels that were
    /// given without one.
    /// </summary>
    void Game_Clicked_Continue_Finish_Log()
    {
        AnalyticsController.LogEvent("continue_get");
        Game_Clicked_Continue_Finish();
    }

    void Game_Clicked_Continue_Finish()
    {
        RemoveAllViews(UIView.Popup);
        var (powers, chances, index) = DrawContinue();
        comp_wheel.Init(powers, chances, index, () => LeaveWheelWith(powers[index]), ContinueWheelPause);
        Push(UIView.Wheel);
    }

    void ReturnToStuckBoard()
    {
        RemoveViewOnTop();
        // Matches the pause in Game_Continue, which is made only for a stage with a time limit.
        if (Game.IsLevelMode && Game.TimeLimit)
            comp_StageGame.OnResumeGame();
        Game.ResumeFromGameOver();
    }

    void GiveUpStuckBoard()
    {
        // A classic game finishes once the popup is gone, while a stage is reported and goes on to
        // its own game-over dialog.
        if (!Game.IsLevelMode)
        {
            PopThen(Game.Finish);
            return;
        }
        VantlogController.Instance.ReportStageInfo(2);
        ShowLevelModeGameOver();
    }

    /// <summary>
    /// The press itself does not turn the wheel; SpinLottery does, as the advertisement's callback.
    /// </summary>
    void WatchAdForLottery()
    {
        AnalyticsController.LogEvent("sp_continue_clicked");
        AdsController.Instance.ShowIncentivizedAd(SpinLottery);
        VantlogController.Instance.ReportWheelClick(ContinueWheelCode, "2");
        FlurryController.Report_Click_Ads();
    }

    void SpinLottery()
    {
        FlurryController.Report_Click_Ads_success();
        AnalyticsController.LogEvent("_ads_continue");
        comp_wheel.StartWheel();
        FlurryController.Report_Single_Game_Click(true);
    }

    void DeclineLottery()
    {
        PopThen(NewGameOverPopup);
        VantlogController.Instance.ReportWheelClick(ContinueWheelCode, "3");
        FlurryController.Report_Single_Game_Click(false);
    }

    /// <summary>
    /// The continue is counted here, when the prize is taken, and not when the wheel opens, so
    /// declining uses none up.
    /// </summary>
    void TakeLotteryPrize(UFOReward power)
    {
        PlayerData.Instance.i_cont_used++;
        Game.UsedContinue();
        LeaveWheelWith(power);
        AchievementController.Instance.Add(AchievementController.s_cont, 1, true);
    }

    void LeaveWheelWith(UFOReward power)
    {
        // Queued before the wheel is removed, so that the power starts on the board once the
        // closing tween has ended.
        viewController.OnTweenCompletion(() => comp_game.UsePowerForFree(power, b_cancellable: false));
        RemoveViewOnTop();
    }
}
