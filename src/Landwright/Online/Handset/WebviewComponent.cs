namespace Landwright.Online;

/// <summary>Shows a character's skill video in a web view, framed by a widget.</summary>
public sealed class WebviewComponent() : ViewComponent(UIView.Webview)
{
    const int Inset = 15;

    public required UIWidget wid_video;
    public required GenericMenuViewBtn btn_close;
    public string s_ytID = "";

    public void InitVideo(string _s)
    {
        s_ytID = _s;
        btn_close.SetCallback(Close);
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        var frame = wid_video.Bounds.Transformed(wid_video.Node.LocalToWorld.Flatten());
        var (left, top, right, bottom) = Margins(Screen.ToPixels(frame.Min), Screen.ToPixels(frame.Max), new(Screen.Width, Screen.Height));
        WebViewHandler.OpenVideo(s_ytID, left, top, right, bottom);
    }

    /// <summary>
    /// The web view's distances from the screen's sides, a little inside the frame whose lower left and upper right
    /// corners are given in pixels from the bottom left. Each corner is cut to whole pixels before it is measured.
    /// </summary>
    internal static WebViewMargins Margins(Vector2 low, Vector2 high, Vector2 screen) =>
        new((int)low.X + Inset, (int)screen.Y - (int)high.Y + Inset, (int)screen.X - (int)high.X + Inset, (int)low.Y + Inset);

    protected override void OnBackKey() => Close();

    void Close()
    {
        WebViewHandler.CloseWebView();
        Flow.RemoveAllViews(View);
    }
}
