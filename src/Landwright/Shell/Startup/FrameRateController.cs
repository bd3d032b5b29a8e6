/*
 * Chooses the target frame rate each frame from whether anything is in motion or awaiting input.
 * Update asks IsActive: activity sets the full rate and restarts the rest timer, while rest sets
 * the lower rate and lets SaveAfterResting count towards one save.
 */
namespace Landwright.Shell;

/// <summary>Lowers the frame rate while nothing on the board can change, and saves the game once the player rests.</summary>
public sealed class FrameRateController : Component
{
    const float FullRateSecondsAfterLaunch = 10;

    public static bool d_frequentGCroutine;

    public required UIController uiController;
    public required TileViewController viewController;
    public required UfoController ufoController;
    public float idleSaveInterval = 5;

    float idleSaveTimer;
    /// <summary>
    /// Holds the save to one per rest; the next active frame clears it along with the timer.
    /// </summary>
    bool idleSaved;

    static GameController Game => GameController.Instance;

    /// <summary>
    /// One true condition is enough for the full rate, so a new kind of movement on the board needs
    /// its own term here.
    /// </summary>
    bool IsActive =>
        !PlayerData.Instance.b_showedTutorial || Game.b_tutorial || Game.m_state != GameState.Playing || !Game.AllowInput
        || uiController.viewController.IsTweening || uiController.currentViewEnum != UIView.Game
        || Clock.RealTime < FullRateSecondsAfterLaunch
        || viewController.l_activeAnimations.Count > 0 || InputController.Instance.HasBufferedInput || Mouse.IsHeld()
        || ufoController.IsFlying || EnvironmentController_Base.Instance.HasAnyFrameNonCappingActiveParticles();

    protected override void Update()
    {
        if (IsActive)
        {
            App.TargetFrameRate = DebugSettings.Instance.i_fps_active;
            (idleSaveTimer, idleSaved) = (0, false);
        }
        else
        {
            App.TargetFrameRate = DebugSettings.Instance.i_fps_inactive;
            SaveAfterResting();
        }
        if (d_frequentGCroutine && Game.m_state == GameState.Playing && Clock.FrameCount % 30 == 0)
            GC.Collect();
    }

    void SaveAfterResting()
    {
        idleSaveTimer += Clock.Delta;
        // With an interval of 5 and frames of 0.5 seconds, the tenth idle frame reaches 5 and
        // saves; later idle frames return here.
        if (idleSaved || idleSaveTimer < idleSaveInterval)
            return;
        Game.SaveIfPending();
        idleSaved = true;
    }
}
