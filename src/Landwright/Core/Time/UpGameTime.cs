namespace Landwright.Core;

/// <summary>Reports how long the game ran since it was last paused or resumed.</summary>
public sealed class UpGameTime : Component
{
    float duration;

    protected override void Update() => duration += Clock.Delta;

    protected override void OnAppPause(bool paused) => Report();

    protected override void OnAppQuit() => Report();

    void Report()
    {
        if (duration > 1)
            VantlogController.Instance.Report_game_duration((int)duration);
        duration = 0;
    }
}
