/*
 * Sends play time and sightings of entrances. Update adds to duration, and pausing, resuming,
 * quitting or hiding the HUD sends and clears it, so no stretch is sent twice.
 */
namespace Landwright.Stage;

// What the HUD tells the publisher: how long a mode was played, and which entrances were in sight.
public sealed partial class GameComponent
{
    float duration;

    static VantlogController Publisher => VantlogController.Instance;

    protected override void OnAppPause(bool paused) => ReportDuration();

    protected override void OnAppQuit() => ReportDuration();

    static void ReportShown()
    {
        if (!Game.IsPlaying || Game.IsMultiplayer)
            return;
        Publisher.ReportDailyDealsShow(Game.IsLevelMode ? "3" : "2");
        if (Game.IsSingleMode && Flow.CanShowEarth())
            Publisher.ReportWorldEnterShow("2");
    }

    void OnViewHidden(UIView hidden)
    {
        // Closing the world map uncovers the HUD, so its entrances count as seen again.
        if (hidden == UIView.Tarv_WorldMapPanel && IsOnTop)
            ReportShown();
    }

    void ReportDuration()
    {
        // A second or less is dropped rather than carried over. In a normal game 61.9 seconds are
        // sent as 61 under mode "1".
        if (duration > 1 && Game.m_mode != GameMode.Survival)
        {
            var mode = Game.m_mode switch { GameMode.Normal => "1", GameMode.Level => "2", _ => "0" };
            Publisher.Report_mode_duration(mode, mode, (int)duration);
        }
        duration = 0;
    }
}
