using System.Globalization;

namespace Landwright.Platform.Services;

/// <summary>A log of bounded size, beside the game's own, for what a real service would have been sent.</summary>
public sealed class Journal(string name)
{
    const int BytesPerFile = 256 << 10;
    const int LinesInMemory = 200;

    readonly ServiceFile file = new($"{name}.log");
    readonly List<string> recent = [];

    /// <summary>The latest lines of this run, oldest first.</summary>
    public IReadOnlyList<string> Recent => recent;

    public string Last => recent.Count > 0 ? recent[^1] : "";

    public void Write(string line)
    {
        if (recent.Count == LinesInMemory)
            recent.RemoveAt(0);
        recent.Add(line);
        file.Append(string.Create(CultureInfo.InvariantCulture, $"{Clock.UtcNow:s} {line}"), BytesPerFile);
    }
}
