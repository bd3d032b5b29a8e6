/*
 * Runs the title screen from showing to hiding. OnCreate wires the buttons once; each OnBeginShow
 * then refreshes badges and labels, undoes the globe animation and opens the modes panel, and
 * OnBeginHide closes whichever panel is up. WhileShown adds up the time on screen, which
 * ReportModeDuration sends and zeroes on hiding, pausing or quitting. Panel switching relies on
 * b_showingCont, which the button handlers and the back key also consult.
 */
using static Landwright.Core.VantlogCommonKey;

namespace Landwright.Shell;

/// <summary>The title screen: the modes, the way to the globe, and a second panel for a classic game that was left unfinished.</summary>
public sealed partial class StartComponent() : ViewComponent(UIView.Start)
{
    /// <summary>
    /// Only the key's presence counts: ShowProgress asks Prefs.Has and does not look at the value
    /// stored.
    /// </summary>
    const string StageSeenKey = "new_stage";
    const string EarthSeenKey = "new_Earth";

    public required GenericMenuViewBtn btn_sp;
    public required GenericMenuViewBtn btn_stage;
    public required GenericMenuViewBtn btn_Earth;
    public required GenericMenuViewBtn btn_mp;
    public required GenericMenuViewBtn btn_sp_back;
    public required GenericMenuViewBtn btn_sp_new;
    public required GenericMenuViewBtn btn_sp_cont;
    public required GenericMenuViewBtn btn_tutorial;
    public required GenericMenuViewBtn btn_leaderboard;
    public required GenericMenuViewBtn btn_share;
    public required GenericMenuViewBtn btn_theme;

    /// <summary>The world map's caption, which is grey and locked until the map opens.</summary>
    public required Label title_worldMap;
    public required Node go_worldMapLock;
    public required Node go_stage_new;
    public required Node go_Earth_new;
    public required WorldMapBadges worldMapBadges;
    public required Label lbl_stage;
    public required Label lbl_ver;

    /// <summary>
    /// Keeps the sign-in view to the first showing of this component; it is not saved, so a new
    /// instance asks again.
    /// </summary>
    bool hasPopupSignView;

    /// <summary>Seconds on screen since the last report.</summary>
    float duration;

    static GameController Game => GameController.Instance;

    static VantlogController Reporter => VantlogController.Instance;

    public void SetNewStage()
    {
        Prefs.SetInt(StageSeenKey, 1);
        go_stage_new.SetActive(false);
    }

    public void EnterEarthModule()
    {
        Flow.ShowEarth(goUnlock: true, needTweenFirst: true, direct: false);
        Reporter.ReportWorldEnterClick(_WORLDMAP_ENTER_SCENE_MAINPAGE);
        go_Earth_new.SetActive(false);
        Reporter.SetCurtGameScene(_GAME_MODE_WORLDMAP);
    }

    /// <summary>
    /// Called when the title begins to show and again when the world map closes over it, so one
    /// showing can report the homepage more than once.
    /// </summary>
    public void ReportVantlogOnFinishShow()
    {
        Reporter.ReportEnterHomepage("1");
        if (Flow.CanShowEarth())
            Reporter.ReportWorldEnterShow(_WORLDMAP_ENTER_SCENE_MAINPAGE);
        Reporter.ReportDailyDealsShow(_DAILYSELECTION_ENTER_MAIN);
    }

    public void ReportModeDuration()
    {
        // A stay of one second or less is dropped and not carried over, and longer ones lose their
        // fraction: 12.7 is sent as 12.
        if (duration > 1)
            Reporter.Report_mode_duration(_DURATION_MODE_START, _DURATION_SUBPAGE_START, (int)duration);
        duration = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_sp.SetCallback(ChooseClassic);
        btn_Earth.SetCallback(EnterEarthModule);
        btn_mp.SetCallback(() => UIController_Global.Instance.Title_StartMP());
        Guard(btn_stage, ChooseStages);
        Guard(btn_sp_cont, sp_cont);
        Guard(btn_sp_new, sp_new);
        Guard(btn_sp_back, () => ShowCont(false));
        Guard(btn_leaderboard, () => SocialController.Instance.ShowLeaderboard());
        Guard(btn_share, () => ShareController.Instance.ShareText());
        Guard(btn_tutorial, () => UIController_Global.Instance.Tutorial_Start());
        Guard(btn_theme, () => Flow.Title_Theme());
    }

    protected override void addListeners()
    {
        base.addListeners();
        // Must be matched by the removal in removeListeners, as the static delegate would
        // otherwise go on calling this component after it is gone.
        UIController.OnFinishedHideView += OnViewHidden;
    }

    protected override void removeListeners()
    {
        base.removeListeners();
        UIController.OnFinishedHideView -= OnViewHidden;
    }

    protected override void OnBeginShow()
    {
        duration = 0;
        base.OnBeginShow();
        if (!hasPopupSignView)
        {
            hasPopupSignView = true;
            SignInController.Instance.ShowSignViewOnStart();
        }
        Flow.comp_sharedTopBar.RefreshTopUIData();
        Flow.comp_worldMap.ActiveSimulator(true);
        GeoPointSystem.Instance?.AllowAllEffects();
        ShowProgress();
        lbl_ver.Text = "v" + PlatformSettings.currentPlatform.version;
        // Comes before the panel opens, since a flight to the globe may have left the screen
        // cleared.
        ResetTween();
        OpenTitleGroup();
        ReportVantlogOnFinishShow();
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        EnvironmentController_Base.Instance?.Off();
    }

    protected override void OnBeginHide()
    {
        base.OnBeginHide();
        // Relies on b_showingCont still naming the visible panel, so the flag must not be changed
        // before this.
        CloseShownPanel();
        ReportModeDuration();
    }

    protected override void OnBackKey()
    {
        // Back leaves the saved-game panel first; only from the modes does it ask to quit.
        if (b_showingCont)
            ShowCont(false);
        else
            Flow.Quit();
    }

    protected override void WhileShown()
    {
        duration += Clock.Delta;
        worldMapBadges.Refresh();
        // Keys are ignored under another view or while a title animation plays. TakeEnter is
        // called only when both checks pass, so Enter is not taken in the meantime.
        if (IsInTopView && !IsAnimating)
            focus.Update(TakeEnter());
    }

    /// <summary>
    /// Runs on pausing and on resuming alike; since a report zeroes the count, the same seconds are
    /// not sent twice.
    /// </summary>
    protected override void OnAppPause(bool paused) => ReportModeDuration();

    protected override void OnAppQuit() => ReportModeDuration();

    static void Guard(GenericMenuViewBtn button, Action action) => button.SetCallback(() =>
    {
        // Tested at each press and not when the button is wired, so a press during the globe's
        // movement is dropped, not queued.
        if (!WorldMapPanel.geoTweening)
            action();
    });

    static void ReportModeChosen(string mode, ref bool chosenBefore)
    {
        FlurryController.LogTimedEvent("game", ("game mode", mode));
        // The first choice of a mode sends two events and later ones send one. The flag is passed
        // by reference so that setting it below changes the player's own record.
        if (!chosenBefore)
            FlurryController.LogTimedEvent("game", ("first time select mode", mode));
        chosenBefore = true;
    }

    void ShowProgress()
    {
        var mapIsOpen = Flow.CanShowEarth();
        go_stage_new.SetActive(!Prefs.Has(StageSeenKey));
        // The new mark needs an open map as well, so it does not appear beside the lock.
        go_Earth_new.SetActive(mapIsOpen && !Prefs.Has(EarthSeenKey));
        go_worldMapLock.SetActive(!mapIsOpen);
        title_worldMap.Color = mapIsOpen ? Color.White : Palette.Mist;
        lbl_stage.Text = $"{Game.GetLastLevelId()}";
    }

    void ChooseStages()
    {
        Flow.comp_worldMap.ActiveSimulator(false);
        PlayerDataController.Instance.CalcHeartOnResume();
        // With the saved-game panel up the stage map is not opened, but the marking and reports
        // below still run.
        if (!b_showingCont)
        {
            TarvStageMapComponent.source = 1;
            // Set before Title_Stage, so that the stage screen finds it already cleared when it
            // opens.
            Flow.comp_StageGame.enterStageFromLastStage = false;
            UIController_Global.Instance.Title_Stage();
            Flow.comp_StageGame.ActiveStagePanel(true);
        }
        SetNewStage();
        VantlogController._CurtRewardAdsScene = _ADS_SCENE_OTHER;
        Reporter.SetCurtGameScene(_GAME_MODE_STAGE);
        Reporter.ReportBeginGame(_GAME_MODE_STAGE, _THEME_MODE_OTHER);
        ReportModeChosen("stage", ref PlayerData.Instance.b_first_stage);
    }

    void OnViewHidden(UIView view)
    {
        // Other views that hide are ignored, as is the world map when something else still covers
        // the title.
        if (view == UIView.Tarv_WorldMapPanel && IsOnTop)
            ReportVantlogOnFinishShow();
    }
}
