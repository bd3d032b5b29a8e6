namespace Landwright.Shell;

/// <summary>A command of the developer menu. Without <paramref name="IsOffered"/> it is always there.</summary>
public sealed record DeveloperCommand(string Label, Action Run, Func<bool>? IsOffered = null);

/// <summary>Shortcuts for trying the game out, over every screen while the developer tools are on.</summary>
public sealed class DeveloperMenu : Component
{
    public required List<(DeveloperCommand Command, GenericMenuViewBtn Button)> entries;

    public static bool IsWanted => DeveloperTools.IsOn;

    protected override void Update()
    {
        foreach (var (command, button) in entries)
            button.Node.SetActive(command.IsOffered?.Invoke() ?? true);
    }
}
