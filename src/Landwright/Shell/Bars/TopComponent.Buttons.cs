/*
 * Gives the top bar's buttons their actions and keyboard shortcuts. BindButtons wires them through
 * Bind, which wraps each action in checks. The actions open views through Flow, and several also
 * pause the stage or send a report. The achievement report can be sent directly or, through
 * DelayCheckReport, once the time is known.
 */
using static Landwright.Core.VantlogCommonKey;

namespace Landwright.Shell;

public sealed partial class TopComponent
{
    /// <summary>Its action is the game screen's to set.</summary>
    public required GenericMenuViewBtn btn_home;
    public required GenericMenuViewBtn btn_gallery;
    public required GenericMenuViewBtn btn_settings;
    public required GenericMenuViewBtn btn_daily;
    public required GenericMenuViewBtn btn_ach;
    public required GenericMenuViewBtn btn_theme;
    public required GenericMenuViewBtn btn_themeSale;
    public required GenericMenuViewBtn btn_ads;
    public required GenericMenuViewBtn btn_remove_ads;
    public required GenericMenuViewBtn btn_signIn;
    public required GenericMenuViewBtn btn_earth;
    public required GenericMenuViewBtn btn_globalShop;

    (Key Key, GenericMenuViewBtn Button)[] shortcuts = [];

    static VantlogController Reporter => VantlogController.Instance;

    /// <summary>Reports that the achievement list is offering a reward for an advertisement.</summary>
    public void ReportVantlogAchievementShow()
    {
        // A missing AdsController gives null, which is not true, so nothing is reported. Exists
        // guards the use of Flow after it.
        if (!UIController.Exists || !Flow.comp_ach.CanWatchAchi() || AdsController.Instance?.CanShowIncentivizedAd() != true)
            return;
        // The scene is shared static state, so it is set before the report goes out.
        VantlogController._CurtRewardAdsScene = _ADS_SCENE_ACHIEVE_WALL;
        Reporter.ReportAdsReward(_ADS_STATE_LOADED);
    }

    public void DelayCheckReport() => Utils.Callback(() => StartSteps(ReportOnceTimeIsKnown()));

    /// <summary>
    /// The checks run at each press, not when binding. A moving globe blocks every button bound
    /// here, while a masked interface blocks only the maskable ones.
    /// </summary>
    static void Bind(GenericMenuViewBtn button, Action action, bool maskable = true) => button.SetCallback(() =>
    {
        if (!WorldMapPanel.geoTweening && !(maskable && Game.MaskAllUIEvent))
            action();
    });

    static void OpenSettings()
    {
        Flow.comp_StageGame.OnPauseGame();
        Flow.Push(UIView.Settings);
    }

    static void OpenSignIn()
    {
        // Set before the push, so the sign-in view has its entrance when it opens.
        Flow.sign_in_view.Entrance = _CHECK_IN_SHOW_CLICK;
        Flow.Push(UIView.DailySignIn);
        Reporter.ReportCheckInEnter(_CHECK_IN_ENTER_CLICK);
    }

    static void OpenWorldMap()
    {
        // Without hearts the player gets the lack-of-hearts prompt instead, and no entry to the
        // map is reported.
        if (PlayerDataController.Instance.GetCurtHeartsCount() <= 0)
        {
            Flow.Tarv_LevelModeLackHeart(null, null, null);
            return;
        }
        Flow.ShowEarth(goUnlock: true, needTweenFirst: false, direct: true);
        Reporter.ReportWorldEnterClick(_WORLDMAP_ENTER_SCENE_TOP);
    }

    void BindButtons()
    {
        Bind(btn_ach, OpenAchievements);
        Bind(btn_signIn, OpenSignIn);
        Bind(btn_daily, () => Flow.DailyReward());
        Bind(btn_gallery, () => Flow.Push(UIView.Gallery));
        Bind(btn_settings, OpenSettings);
        Bind(btn_globalShop, OpenShop);
        Bind(btn_theme, () => Flow.Title_Theme(), maskable: false);
        Bind(btn_themeSale, () => Flow.Title_Theme_Sale(), maskable: false);
        Bind(btn_ads, () => Flow.Game_WatchAD(), maskable: false);
        Bind(btn_remove_ads, () => Flow.Shop_IAP(RemoveAdsProduct), maskable: false);
        Bind(btn_earth, OpenWorldMap, maskable: false);
        // The home button has a key here although BindButtons does not bind its action.
        shortcuts =
            [(Key.H, btn_home), (Key.G, btn_gallery), (Key.S, btn_settings), (Key.D, btn_daily), (Key.A, btn_ach), (Key.T, btn_theme)];
    }

    void FollowShortcuts()
    {
        foreach (var (key, button) in shortcuts)
        {
            // A key pressed while the bar is not in the top view is ignored.
            if (Keyboard.WasPressed(key) && IsInTopView)
                button.PressByKey();
        }
    }

    void OpenAchievements()
    {
        Flow.comp_StageGame.OnPauseGame();
        Flow.Achievement();
        ReportVantlogAchievementShow();
    }

    void OpenShop()
    {
        if (Game.IsLevelMode)
            Flow.comp_StageGame.OnPauseGame();
        Flow.Push(UIView.IAP);
        // Opening the shop answers the tip, so the mark and the pending flag go together. A flag
        // left set would make UpdatedView light the mark again.
        go_globalShop_notif.SetActive(false);
        PlayerData.Instance.bShowTipDailyDeals = false;
        // Outside play this reports the main entrance. During play, level mode reports the stage
        // and single mode the classical entrance, and another mode reports nothing.
        if (!Game.IsPlaying)
            Reporter.ReportDailyDealsClick(_DAILYSELECTION_ENTER_MAIN);
        else if (Game.IsSingleMode || Game.IsLevelMode)
            Reporter.ReportDailyDealsClick(Game.IsLevelMode ? _DAILYSELECTION_ENTER_STAGE : _DAILYSELECTION_ENTER_CLASSICAL);
    }

    IEnumerable<Wait> ReportOnceTimeIsKnown()
    {
        // Looks again each frame with no time limit. Whether a reward can be offered is judged
        // only after the wait.
        while (!TimeController.Instance.b_isAvailable)
            yield return Wait.Frame;
        ReportVantlogAchievementShow();
    }
}
