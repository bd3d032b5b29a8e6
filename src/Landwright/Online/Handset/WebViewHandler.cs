using System.Net;

namespace Landwright.Online;

/// <summary>Opens the one web view over the game. Margins are in screen pixels.</summary>
public static class WebViewHandler
{
    /// <summary>Anything but a web address leaves the view empty.</summary>
    public static void OpenURL(string _URL, int _margin_left, int _margin_top, int _margin_right, int _margin_bottom)
    {
        var view = NewWebView(_margin_left, _margin_top, _margin_right, _margin_bottom);
        var address = _URL.Replace(" ", "%20");
        if (App.WebAddress(address) != null)
            view.LoadUrl(address);
    }

    public static void OpenVideo(string _ytID, int _margin_left, int _margin_top, int _margin_right, int _margin_bottom) =>
        NewWebView(_margin_left, _margin_top, _margin_right, _margin_bottom).LoadHtml(VideoPage(_ytID));

    public static IWebView NewWebView(int _margin_left, int _margin_top, int _margin_right, int _margin_bottom)
    {
        Outside.WebView.Open(new WebViewMargins(_margin_left, _margin_top, _margin_right, _margin_bottom));
        return Outside.WebView;
    }

    public static void CloseWebView() => Outside.WebView.Close();

    // The id comes from configuration, so it must not be able to leave the address or the attribute.
    static string VideoPage(string videoId)
    {
        var source = WebUtility.HtmlEncode(Settings.Get("video_embed_url") + Uri.EscapeDataString(videoId));
        return $"""
            <html><body style="margin:0;padding:0;background-color:#000000">
            <iframe id="playerId" type="text/html" width="100%" height="100%" frameborder="0"
                src="{source}?enablejsapi=0&rel=0&playsinline=1"></iframe>
            </body></html>
            """;
    }
}
