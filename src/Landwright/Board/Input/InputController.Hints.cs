namespace Landwright.Board;

// The hint finger that shows when no move has been made for a while.
public sealed partial class InputController
{
    public float noActivityLimitTime = 30;

    float themeModeTimer;
    bool themeModeTiming;

    /// <summary>Hides the hint fingers, and begins to wait again.</summary>
    public void OpenTimer()
    {
        if (TarvGameAchievementController.Instance is not { } missions)
            return;
        (themeModeTimer, themeModeTiming) = (0, true);
        if (!missions.NeedShowTutorial())
            Screens.Hud?.ActiveAdBoxFinger(false);
        Screens.Hud?.ActiveBuildingFinger(false);
        if (Game.m_state == GameState.Playing)
            Game.StateTutorialGuide.Reset();
    }

    void UpdateIdleTimer()
    {
        if (!themeModeTiming || (themeModeTimer += Clock.Delta) <= noActivityLimitTime)
            return;
        themeModeTiming = false;
        Screens.Hud?.ShowFinger();
    }
}
