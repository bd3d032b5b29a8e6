namespace Landwright.Shell;

/// <summary>A command of the developer menu. Without <paramref name="IsOffered"/> it is always there.</summary>
public sealed record DeveloperCommand(string Label, Action Run, Func<bool>? IsOffered = null);

/// <summary>Shortcuts for trying the game out, over every screen of a debug build.</summary>
public sealed class DeveloperMenu : Component
{
    public required List<(DeveloperCommand Command, GenericMenuViewBtn Button)> entries;

    public static bool IsWanted =>
#if DEBUG
        Settings.Get("developer_menu") != "";
#else
        false;
#endif

    protected override void Update()
    {
        foreach (var (command, button) in entries)
            button.Node.SetActive(command.IsOffered?.Invoke() ?? true);
    }
}
