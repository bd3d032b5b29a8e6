namespace Landwright.Shell;

/// <summary>Put into a scene, it logs how long that takes to wake.</summary>
public sealed class EmptySceneLog : Component
{
    protected override void OnCreate() => Log.Info($"Displayed, Awake: {Clock.RealTime}");

    protected override void OnStart() => Log.Info($"Displayed, Start: {Clock.RealTime}");

    protected override void Update()
    {
        Log.Info($"Displayed, Update: {Clock.RealTime}");
        Enabled = false;
    }
}
