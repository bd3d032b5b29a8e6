namespace Landwright.Platform.Storage;

/// <summary>
/// The folder for all that the game writes. Until a host chooses one, it is a temporary folder that each reset
/// deletes.
/// </summary>
public static class DataFolder
{
    static string? chosen;
    static string? temporary;

    /// <summary>The folder, which exists.</summary>
    public static string Root => chosen ?? (temporary ??= Directory.CreateTempSubdirectory("landwright-").FullName);

    /// <summary>The full path of a file in the folder. The folders above the file are created.</summary>
    public static string PathOf(string relativePath)
    {
        var path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    internal static void Choose(string folder) => chosen = Directory.CreateDirectory(folder).FullName;

    internal static void Reset()
    {
        if (Directory.Exists(temporary))
            Directory.Delete(temporary, recursive: true);
        chosen = temporary = null;
    }
}
