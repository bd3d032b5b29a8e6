namespace Landwright.Developer;

/// <summary>The inspector in the window: a line to type a command into, and the last answers above it.</summary>
public sealed class InspectorPanel : ImmediateGui
{
    public const int KeptLines = 14;

    public readonly Inspector inspector = new();
    public List<string> lines = ["list PATH, attach PATH TYPE as NAME, set, call, print, check"];
    public string command = "";

    /// <summary>Runs a command as if it were typed, and keeps its answer.</summary>
    public void Run(string line)
    {
        lines.Add("> " + line);
        lines.AddRange(inspector.Run(line).Take(KeptLines));
        if (lines.Count > KeptLines)
            lines.RemoveRange(0, lines.Count - KeptLines);
    }

    protected override void OnCreate()
    {
        Origin = new(-Screen.DesignWidth / 2 + 12, 40);
        base.OnCreate();
    }

    protected override void OnGui(GuiRows gui)
    {
        // Nearly opaque, so that the menus under the answers do not read through them.
        gui.LabelColor = new(0.04f, 0.04f, 0.06f, 0.97f);
        gui.FieldColor = new(0.08f, 0.08f, 0.1f, 0.98f);
        gui.FontSize = 15;
        gui.RowHeight = 22;
        gui.Spacing = 2;
        foreach (var line in lines)
            gui.Label(line, Screen.DesignWidth - 24);
        gui.RowHeight = 40;
        gui.BeginRow();
        // The line runs when Enter is pressed in it or Run is, not at each letter typed.
        command = gui.TextField("command", command, out var entered, Screen.DesignWidth - 24 - 96);
        var run = gui.Button("Run", 90) || entered;
        gui.EndRow();
        if (run && command.Trim() != "")
        {
            Run(command);
            command = "";
        }
    }
}
