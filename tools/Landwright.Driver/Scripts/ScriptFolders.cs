namespace Landwright.Driver;

/// <summary>Where the project keeps its scripts.</summary>
static class ScriptFolders
{
    const string IncludedOnly = "common";

    public static string Repository { get; } = Path.GetDirectoryName(Assets.Root)!;

    /// <summary>For pictures and scripts that runs leave behind. It is not under version control.</summary>
    public static string Output { get; } = Path.Combine(Repository, "out");

    public static string Journeys { get; } = Path.Combine(Repository, "tests", "journeys");

    public static string Bench { get; } = Path.Combine(Repository, "tests", "bench");

    public static string Tour { get; } = Path.Combine(Repository, "tests", "tour");

    /// <summary>The scripts in and below a folder whose path from there contains <paramref name="filter"/>.</summary>
    public static string[] ScriptsIn(string folder, string? filter) =>
    [
        .. from path in Directory.EnumerateFiles(folder, "*.play", SearchOption.AllDirectories)
           let name = NameOf(path, folder)
           where !name.StartsWith(IncludedOnly + "/") && name.Contains(filter ?? "")
           orderby name
           select path,
    ];

    public static string NameOf(string script, string folder) =>
        Path.ChangeExtension(Path.GetRelativePath(folder, script), null).Replace('\\', '/');
}
