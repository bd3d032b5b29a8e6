namespace Landwright.Platform.Services;

/// <summary>The other applications on the device, by package name.</summary>
public interface IInstalledApps
{
    bool IsSafeMode { get; }

    bool IsInstalled(string package);

    /// <returns>Whether it was started.</returns>
    bool Launch(string package);
}

/// <summary>Stands in for a phone's list of applications. Package names come from configuration, so it starts no process.</summary>
public sealed class LocalApps : IInstalledApps
{
    public HashSet<string> Installed { get; } = [];

    public string? LastLaunched { get; private set; }

    public bool IsSafeMode => false;

    public bool IsInstalled(string package) => Installed.Contains(package);

    public bool Launch(string package)
    {
        if (IsInstalled(package))
            LastLaunched = package;
        return IsInstalled(package);
    }
}
