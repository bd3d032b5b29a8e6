using System.Globalization;

namespace Landwright.Platform.Services;

/// <summary>A log of bounded size, beside the game's own, for what a real service would have been sent.</summary>
public sealed class Journal(string name)
{
    const int BytesPerFile = 256 << 10;

    readonly ServiceFile file = new($"{name}.log");

    /// <summary>The line written last in this run; empty before the first.</summary>
    public string Last { get; private set; } = "";

    public void Write(string line)
    {
        Last = line;
        file.Append(string.Create(CultureInfo.InvariantCulture, $"{Clock.UtcNow:s} {line}"), BytesPerFile);
    }
}
