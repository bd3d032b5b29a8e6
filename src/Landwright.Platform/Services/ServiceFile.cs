namespace Landwright.Platform.Services;

/// <summary>A small text file of a stand-in, in the data folder. Trouble with the disk is logged and never thrown.</summary>
sealed class ServiceFile(string name)
{
    public string[] ReadLines()
    {
        string[] lines = [];
        Try(path => lines = File.Exists(path) ? File.ReadAllLines(path) : []);
        return lines;
    }

    public void Replace(IEnumerable<string> lines) => Try(path =>
    {
        File.WriteAllLines(path + ".tmp", lines);
        File.Move(path + ".tmp", path, overwrite: true);
    });

    /// <summary>Adds a line. A file that has outgrown <paramref name="limit"/> bytes first replaces the old one.</summary>
    public void Append(string line, int limit) => Try(path =>
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length > limit)
            file.MoveTo(path + ".old", overwrite: true);
        File.AppendAllLines(path, [line]);
    });

    void Try(Action<string> access)
    {
        try
        {
            access(DataFolder.PathOf(name));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot use {name}: {exception.Message}");
        }
    }
}
