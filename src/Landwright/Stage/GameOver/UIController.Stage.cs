/*
 * Moves the player between a stage, its heart dialogs and the world map. Each stage dialog first
 * gets its callbacks through the game-over component and is then shown by ShowStageDialog, so that
 * its buttons are ready when the view appears. What the player picks comes back through those
 * callbacks, which act on the game, the shop or the player's hearts.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    public void Back_StageMap()
    {
        Game.SetGameMode(GameMode.Normal);
        RemoveViewOnTop();
        RemoveAllViews();
        ViewToStart(hide: false);
        Game.FullResetWithLevelMode();
        VantlogController.Instance.ReportOnlineTime(true);
        comp_worldMap.ActiveSimulator(true);
    }

    public void Tarv_LevelModeExit(Action? exit, Action? cancel)
    {
        comp_tarv_gameover.PopExitDialog(() => PopThen(exit), () => PopThen(cancel));
        ShowStageDialog();
    }

    public void ShowLevelModeGameOver() => Tarv_LevelModeGameOver(Game.GameOverBack, Game.GameOverRestart);

    public void Tarv_LevelModeGameOver(Action? back, Action? restart)
    {
        comp_tarv_gameover.PopGameOver(
            ThenRefreshHearts(() => PopThen(back)),
            ThenRefreshHearts(restart),
            ThenRefreshHearts(OpenHeartShop),
            () => AdsController.Instance.ShowIncentivizedAd(GrantWatchedHeart, null));
        ShowStageDialog();
    }

    public void NewGiftPopup(int curStage, int maxStage, bool isReward, int times, bool isNormalGift)
    {
        comp_gift.Init(curStage, maxStage, isReward, times, isNormalGift);
        PushOverPopups(UIView.Tarv_Gift);
    }

    public void NewTicketPopup(bool isFirstShow, bool isTicketFinished, int ticketCount) =>
        comp_ticket.Init(isFirstShow, isTicketFinished, ticketCount);

    void AskToLeaveStage()
    {
        // The game is paused before the dialog shows. The cancel button and the Back key both end
        // in OnResumeGame; only confirm goes on to GiveUpStage and costs a heart.
        comp_StageGame.OnPauseGame();
        Tarv_LevelModeExit(GiveUpStage, comp_StageGame.OnResumeGame);
    }

    static void GiveUpStage()
    {
        VantlogController.Instance.ReportStageInfo(2);
        PlayerDataController.Instance.ConsumeHeart(1, true);
        Game.QuitStageMap();
    }

    void ShowStageDialog()
    {
        AudioSet.playSFX("game_over");
        PushOverPopups(UIView.Tarv_Game_Over);
    }

    void OpenHeartShop()
    {
        Push(UIView.IAP);
        ShopComponent.TargetScroll = ShopSection.Heart;
    }

    void GrantWatchedHeart()
    {
        DOHeartTrail(comp_popup_gem.btn_ok);
        FlurryController.Report_Click_Ads_success();
        PlayerDataController.Instance.GainHeart(1, false);
        AnalyticsController.LogEvent("stage_heart", "get from", "game over page");
        // The replay button is refreshed from this popup's callback, after the heart has been
        // gained.
        Tarv_AcquireHeartsPopup(1, Localization.Get("got_gems"), Localization.Get("confirm"),
            () => PopThen(() => comp_tarv_gameover.RefreshReplayBtn(0.3f, false)));
    }

    /// <summary>
    /// A null action still yields a callback that refreshes. The refresh runs last, so that it
    /// comes after whatever the action did to the hearts.
    /// </summary>
    static Action ThenRefreshHearts(Action? action) => () =>
    {
        action?.Invoke();
        PlayerDataController.Instance.NotifyRefreshHeartUI();
    };
}
