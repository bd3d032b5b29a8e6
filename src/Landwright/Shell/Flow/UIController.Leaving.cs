/*
 * Handles the ways out of a view, a running game and the result screen. Leaving a game saves it,
 * except that a stage asks the player first; leaving a result depends on whether CheckThemeTrial
 * lets the current theme stay.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    public void Back()
    {
        Game.StartCounting();
        RemoveViewOnTop();
        Game.UpdateGemAdditional(true);
    }

    /// <summary>Goes back, hiding the top view and showing the one below at the same time.</summary>
    public void Back_Simu()
    {
        // Applies to the next update only, so it has to precede the removal.
        viewController.SetSimultaneousTweeningForNextUpdate();
        RemoveViewOnTop();
    }

    public void Game_Home()
    {
        // Ignores the button while the continue decision is pending or the game masks input.
        if (Game.m_state == GameState.AskForContinue || Game.MaskAllUIEvent)
            return;
        if (Game.m_mode == GameMode.Level)
        {
            AskToLeaveStage();
        }
        else
        {
            Game_SaveAndHome();
            comp_worldMap.ActiveSimulator(true);
        }
        GameUtils.SaveAndReportG();
    }

    public void Game_SaveAndHome()
    {
        VantlogController.Instance.ReportOnlineTime(true);
        Game.SaveAndQuitSolo();
    }

    public void Game_SaveAndStage() => Game.SaveAndQuitSolo();

    public void Game_ReturnAfterTutorial() => Game.QuitTutorial();

    public void Result_Home()
    {
        VantlogController.Instance.ReportOnlineTime(true);
        CheckMapExpandTrial();
        if (CheckThemeTrial())
        {
            Game.Reset(true);
            return;
        }
        // Set before the switch, and only on the way home; Result_Retry changes the theme without
        // it.
        ThemeController.Instance.EndThemeTrial = true;
        LeaveTrialTheme();
    }

    public void Result_Retry()
    {
        VantlogController.Instance.ReportBeginGame("1", "4");
        CheckMapExpandTrial();
        if (!CheckThemeTrial())
        {
            LeaveTrialTheme();
            return;
        }
        Game.Reset(true);
        Game.Play(false);
    }

    void LeaveTrialTheme()
    {
        RemoveAllViews(UIView.Result);
        // Returns to the theme noted before the trial began.
        ThemeController.Instance.ConfirmSwitchMap(PlayerData.Instance.s_theme_before_trail, switchMapPure: false);
    }
}
