namespace Landwright.Desktop;

/// <summary>
/// With the setting <c>trace_input</c>, logs each press as the game sees it, to tell a lost event from an ignored
/// one.
/// </summary>
sealed class InputTrace : Component
{
    static readonly Key[] Keys = Enum.GetValues<Key>();

    public static void StartIfAsked()
    {
        if (Settings.Get("trace_input") != "")
            SceneTree.KeepAlive(new Node(nameof(InputTrace)).Add(new InputTrace()));
    }

    protected override void OnStart() => Log.Info("Input: traced");

    protected override void OnAppQuit() => Log.Info("Input: quit");

    protected override void Update()
    {
        if (Mouse.WasPressed())
            Log.Info($"Input: press at {Mouse.DesignPosition.X:F0} {Mouse.DesignPosition.Y:F0}");
        foreach (var key in Keys.Where(Keyboard.WasPressed))
            Log.Info($"Input: key {key}");
    }
}
