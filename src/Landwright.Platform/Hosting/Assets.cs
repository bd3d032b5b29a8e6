namespace Landwright.Platform.Hosting;

/// <summary>The files that ship with the application, in its <c>content</c> folder.</summary>
public static class Assets
{
    /// <summary>
    /// The folder beside the program when published, or at the top of the source tree; <c>LANDWRIGHT_CONTENT</c>
    /// names another, as the tests of damaged content do.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>The text of a file, or null when there is none.</summary>
    public static string? ReadText(string relativePath) =>
        File.Exists(PathOf(relativePath)) ? File.ReadAllText(PathOf(relativePath)) : null;

    static string FindRoot()
    {
        if (Environment.GetEnvironmentVariable("LANDWRIGHT_CONTENT") is { Length: > 0 } chosen)
            return Path.GetFullPath(chosen);
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }
}
