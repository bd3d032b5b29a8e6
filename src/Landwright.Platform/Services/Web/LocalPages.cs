namespace Landwright.Platform.Services;

/// <summary>Stands in for the publisher's web site: the application shows a page of its own for each path.</summary>
public sealed class LocalPages
{
    /// <summary>The path of the page that is open, if any.</summary>
    public string? OpenPath { get; internal set; }

    public void Close() => OpenPath = null;
}
