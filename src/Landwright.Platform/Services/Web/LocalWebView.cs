namespace Landwright.Platform.Services;

/// <summary>The room left around a web view, in screen pixels.</summary>
public readonly record struct WebViewMargins(int Left, int Top, int Right, int Bottom);

/// <summary>The one web view that can lie over the game.</summary>
public interface IWebView
{
    /// <summary>Shows an empty view in place of any that is open.</summary>
    void Open(WebViewMargins margins);

    void LoadUrl(string url);

    void LoadHtml(string html);

    void Close();
}

/// <summary>Stands in for a web view: it remembers what it was given, and fetches nothing.</summary>
public sealed class LocalWebView : IWebView
{
    /// <summary>Null while it is closed.</summary>
    public WebViewMargins? Margins { get; private set; }

    /// <summary>The address or the document that was loaded.</summary>
    public string Page { get; private set; } = "";

    public void Open(WebViewMargins margins) => (Margins, Page) = (margins, "");

    public void LoadUrl(string url) => Page = App.WebAddress(url) is null ? "" : url;

    public void LoadHtml(string html) => Page = html;

    public void Close() => (Margins, Page) = (null, "");
}
