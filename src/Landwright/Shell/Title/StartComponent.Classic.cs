/*
 * Begins, resumes or gives up a classic game from the title screen. ChooseClassic answers the mode
 * button, while sp_cont and sp_new answer the saved-game panel and act on a game only while
 * b_showingCont is set. Both offer their action to Flow.SwitchMap first and run it themselves only
 * when that returns false.
 */
using static Landwright.Core.VantlogCommonKey;

namespace Landwright.Shell;

public sealed partial class StartComponent
{
    public void TitleStart() => UIController_Global.Instance.Title_Start();

    public void sp_cont()
    {
        Flow.comp_game.RefreshGameUI();
        if (b_showingCont && !Flow.SwitchMap(ContinueGame, switchMapPure: true))
            ContinueGame();
    }

    /// <summary>Gives up the saved game, and with it any trial that it was played on.</summary>
    public void sp_new()
    {
        var players = PlayerDataController.Instance;
        Flow.comp_game.RefreshGameUI();
        if (b_showingCont)
        {
            // Comes before anything that starts a new game, since the score is read from the save
            // being given up.
            ReportAbandonedScore();
            if (players.IsTrialTheme())
            {
                // The theme to return to is read while the trial is still on, and the trial is
                // finished after. This path returns without calling NewGame.
                ThemeController.Instance.ConfirmSwitchMap(PlayerData.Instance.s_theme_before_trail, switchMapPure: false);
                players.FinishTrialTheme();
                return;
            }
            players.FinishTrial5_5();
            if (!Flow.SwitchMap(NewGame, switchMapPure: false))
                NewGame();
        }
        players.FinishTrialTheme();
        players.FinishTrial5_5();
    }

    public void ContinueGame()
    {
        Flow.comp_game.RefreshGameUI();
        Flow.Title_Continue();
        ReportClassicBegun(_THEME_MODE_CONTINUE);
        Flow.comp_game.RefreshGameUI();
        // Clears the whole delegate, whoever added to it, so handlers meant for a later theme
        // change must be added after this.
        ThemeController.OnFinishChangedThemePure = null;
    }

    public void NewGame()
    {
        ReportClassicBegun(_THEME_MODE_NEW);
        Flow.Title_New();
    }

    static void ReportClassicBegun(string how)
    {
        Reporter.SetCurtGameScene(_GAME_MODE_THEME);
        Reporter.ReportBeginGame(_GAME_MODE_THEME, how);
    }

    static void ReportAbandonedScore()
    {
        if (!Game.gc_save.b_hasSave)
            return;
        var score = Game.gc_save.progress.i_score;
        AnalyticsController.LogEvent(GameUtils.FormatScoreForReport(score));
        Reporter.ReportAchievementScore(score, _SCORE_SCENE_NEWGAME);
    }

    void ChooseClassic()
    {
        var player = PlayerData.Instance;
        ReportClassicBegun(_THEME_MODE_NEW);
        ReportModeChosen("single game", ref player.b_first_single);
        Flow.comp_game.RefreshGameUI();
        if (b_showingCont)
            return;

        // A player without a default map chooses one first. After that an unlocked theme, or one
        // on trial, starts directly, and a locked one leads to the theme screen.
        if (!player.SelectedDefaultMap)
            Flow.SelectDefaultFreeTheme();
        else if (player.IsThemeUnlocked(ThemeController.Instance.s_theme) || PlayerDataController.Instance.IsTrialTheme())
            TitleStart();
        else
            Flow.Title_Theme();
    }
}
