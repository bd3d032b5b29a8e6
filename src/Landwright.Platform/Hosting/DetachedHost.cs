namespace Landwright.Platform.Hosting;

/// <summary>The host of tests and scripts, which touches nothing outside the process.</summary>
public sealed class DetachedHost(Func<byte[]>? capture = null) : IHost
{
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedPages { get; } = [];

    public bool OpenPage(Uri address)
    {
        OpenedPages.Add(address);
        return true;
    }

    public byte[]? CapturePng() => capture?.Invoke();
}
