using Landwright.Shell;

namespace Landwright.Desktop;

/// <summary>
/// With the setting <c>trace_input</c>, logs each press as the game sees it, to tell a lost event from an ignored
/// one, each pause and resume, and each screen that comes on top, so that a script outside knows where its next press will land.
/// </summary>
sealed class InputTrace : Component
{
    static readonly Key[] Keys = Enum.GetValues<Key>();

    UIView? lastView;

    public static void StartIfAsked()
    {
        if (Settings.Get("trace_input") != "")
            SceneTree.KeepAlive(new Node(nameof(InputTrace)).Add(new InputTrace()));
    }

    protected override void OnStart() => Trace("traced");

    protected override void OnAppQuit() => Trace("quit");

    protected override void OnAppPause(bool paused) => Trace(paused ? "pause" : "resume");

    protected override void Update()
    {
        if (Mouse.WasPressed())
            Trace($"press at {Mouse.DesignPosition.X:F0} {Mouse.DesignPosition.Y:F0}");
        foreach (var key in Keys.Where(Keyboard.WasPressed))
            Trace($"key {key}");
        if (UIController.Instance?.currentViewEnum is { } view && view != lastView)
        {
            lastView = view;
            Trace($"view {view}");
        }
    }

    // A release build keeps only errors, but a trace that was asked for must reach the log.
    static void Trace(string what)
    {
        Log.Threshold = LogLevel.Info;
        Log.Info($"Input: {what}");
    }
}
