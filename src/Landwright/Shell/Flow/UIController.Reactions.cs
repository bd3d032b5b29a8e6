/*
 * Connects events of the game, purchases and views to the screens. Subscribe and Unsubscribe run
 * from OnEnable and OnDisable, and between them _onStateChange clears the view stack and pushes
 * what the new state needs. Work that must wait for a view is kept in two flags, which
 * _onFinishedShowView consumes once the view is fully shown. Running out of moves or time goes
 * through a delayed decision between an offer to continue and game over.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    const float QuietSecondsAfterLaunch = 100;
    const float ContinueDelay = 1;

    /// <summary>
    /// Set when an ordinary new game starts and spent when the game view has finished showing, so
    /// the headstart offer does not come before the board.
    /// </summary>
    bool b_pendingHeadstart;
    /// <summary>
    /// Set in OnCreate for players who have seen the tutorial, so the bundle is recommended once
    /// per controller.
    /// </summary>
    bool b_rec_bundle;

    /// <summary>
    /// The sources are static events that outlive this controller, which is rebuilt with each
    /// theme. A line added here needs its match in Unsubscribe, or the old controller would still
    /// react.
    /// </summary>
    void Subscribe()
    {
        GameController.OnStateChange += _onStateChange;
        GameController.OnGameStart_New += _onInitAsNew;
        GameController.OnGameStart_LoadFromProgress += _onInitFromProgress;
        PlayerData.OnNewHighestLevel += Game_New_Building_Notif;
        OnFinishedShowView += _onFinishedShowView;
        OnAddedView += _onAddedView;
        IAPController.OnPurchaseSuccess += _onPurchaseSuccess;
        IAPController.OnPurchaseFail += _onPurchaseFail;
        GC_Power.OnUsedPowerPaid += Game_Item_Recommend;
        GameController.OnGameStart_RestartSurv += _onRestartSurv;
        GC_Multiplayer.OnSelfFinish += _onSurvFinish;
        GC_Multiplayer.OnAllFinish += _onSurvFinishAll;
        GameController.OnMove += OnStepMove;
        GeoCamController.afterFoucusOver += SetTweenEnable;
    }

    void Unsubscribe()
    {
        GameController.OnStateChange -= _onStateChange;
        GameController.OnGameStart_New -= _onInitAsNew;
        GameController.OnGameStart_LoadFromProgress -= _onInitFromProgress;
        PlayerData.OnNewHighestLevel -= Game_New_Building_Notif;
        OnFinishedShowView -= _onFinishedShowView;
        OnAddedView -= _onAddedView;
        IAPController.OnPurchaseSuccess -= _onPurchaseSuccess;
        IAPController.OnPurchaseFail -= _onPurchaseFail;
        GC_Power.OnUsedPowerPaid -= Game_Item_Recommend;
        GameController.OnGameStart_RestartSurv -= _onRestartSurv;
        GC_Multiplayer.OnSelfFinish -= _onSurvFinish;
        GC_Multiplayer.OnAllFinish -= _onSurvFinishAll;
        GameController.OnMove -= OnStepMove;
        GeoCamController.afterFoucusOver -= SetTweenEnable;
    }

    void _onStateChange(GameState from, GameState to)
    {
        switch (to)
        {
            case GameState.Start:
                ShowTitle(from);
                break;
            case GameState.Playing:
                ShowBoard();
                break;
            case GameState.AskForContinue:
                // The state is checked again when the delay ends, because this call only schedules
                // the decision.
                Tween.Later(ContinueDelay, DecideContinue);
                break;
            case GameState.GameOver:
                comp_game.ResetState();
                RemoveAllViews();
                Push(UIView.GameOver);
                break;
            case GameState.Stage:
                RemoveAllViews();
                TarvStageMapComponent.source = 1;
                Global.Title_Stage();
                break;
        }
    }

    void ShowTitle(GameState from)
    {
        RemoveAllViews();
        ViewToStart(hide: false);
        // No advertisement after coming from the stage map, in level mode, or early on: at 100
        // seconds the title stays quiet, at 101 it may show one.
        if (from == GameState.Stage || Clock.RealTime <= QuietSecondsAfterLaunch || Game.m_mode == GameMode.Level)
            return;
        Log.Info($"Show ads: {Clock.RealTime}");
        showInterestitialAds();
    }

    void ShowBoard()
    {
        b_readyAskForRating = true;
        RemoveAllViews();
        // Survival has its own screens, and without a uiMP nothing is pushed for it.
        if (Game.m_mode is GameMode.Normal or GameMode.Level)
            Push(UIView.Game);
        else if (Game.m_mode == GameMode.Survival)
            uiMP?.Surv_Start();
    }

    /// <summary>
    /// IsDestroyed matters because a change of theme can remove this controller while the delayed
    /// call is still waiting.
    /// </summary>
    void DecideContinue()
    {
        // A second has passed, in which the stage may have been won or left.
        if (IsDestroyed || Game.m_state != GameState.AskForContinue)
            return;
        if (CanOfferContinue())
            Game_Continue();
        else
            NewGameOverPopup();
    }

    /// <summary>
    /// Decides in three steps: an unused free continue is granted at once, a used one is refused
    /// unless the debug setting overrides it, and otherwise any one means of paying is enough. With
    /// no advertisement ready and a reorder count of 0, being online still gives true. Each call
    /// also logs an event unless it is refused as used, so call it once per decision.
    /// </summary>
    static bool CanOfferContinue()
    {
        var isFree = GameSettings.Instance.FreeContinue();
        if (!Game.gc_continue.b_used && isFree)
        {
            AnalyticsController.LogEvent("sp_continue_Show_free");
            return true;
        }
        if (Game.gc_continue.b_used && !DebugSettings.Instance.b_alwaysContinue)
            return false;

        var ads = AdsController.Instance;
        var hasAd = ads.CanShowIncentivizedAd();
        // A free continue gets this far only when it was already used and the debug setting let it
        // through.
        AnalyticsController.LogEvent(hasAd
            ? isFree ? "sp_continue_Show_free" : "sp_continue_Show"
            : ads.IsLoadingIncentivizedAd() ? "sp_continue_dl_Ads" : "sp_continue_no_Ads");
        if (isFree || hasAd || PlayerData.Instance.reorderBuilding_count > 0 || Device.IsOnline)
            return true;
        Log.Warning("Showing game over because no Ads available yet");
        return false;
    }

    void _onAddedView(UIView view)
    {
        // Start and Result hide the tiles and their shadow; GameOver hides only the shadow, so the
        // final board stays in sight.
        if (view is UIView.Start or UIView.Result)
            tileView.go_parent.SetActive(false);
        if (view is UIView.Start or UIView.Result or UIView.GameOver)
            tileView.go_shadow.SetActive(false);
        if (view == UIView.Start)
            AnalyticsController.LogEvent("game_start_game");
    }

    void _onFinishedShowView(UIView view)
    {
        switch (view)
        {
            case UIView.Result:
                AdsController.Instance.AddGameOverTimes();
                break;
            case UIView.Game when b_pendingHeadstart:
                // Cleared before the call, so showing the game view again does not repeat the
                // offer.
                b_pendingHeadstart = false;
                Game_Headstart();
                break;
            case UIView.Start:
                _OnViewShowedStart();
                break;
        }
        // The pattern covers both views before the flag is tested: it reads as (Start or Game) and
        // b_rec_bundle.
        if (view is UIView.Start or UIView.Game && b_rec_bundle)
        {
            b_rec_bundle = false;
            Title_Recommend_Bundle();
        }
    }

    void _onInitAsNew()
    {
        if (Game.m_mode != GameMode.Normal)
            return;
        if (!comp_game.b_backAfterTutorial)
            AnalyticsController.LogEvent("sp_new_game");
        // Leaves out players who have not seen the tutorial, both kinds of trial, and a game that
        // is itself a tutorial.
        if (PlayerData.Instance is { b_showedTutorial: true, b_isTrial5_5: false, b_isTrialTheme: false } && !Game.b_tutorial)
            b_pendingHeadstart = true;
    }

    void _onInitFromProgress(Progress progress) => comp_game.Init(false, false, false);

    void _onRestartSurv() => RemoveAllViews(UIView.MP_Result);

    void _onSurvFinish() => uiMP?.Surv_Finish();

    void _onSurvFinishAll() => uiMP?.Surv_Finish_All();
}
