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
        var (low, high) = (Screen.ToPixels(frame.Min), Screen.ToPixels(frame.Max));
        WebViewHandler.OpenVideo(s_ytID, Margin(low.X), Margin(Screen.Height - high.Y), Margin(Screen.Width - high.X), Margin(low.Y));
    }

    protected override void OnBackKey() => Close();

    static int Margin(float pixels) => (int)pixels + Inset;

    void Close()
    {
        WebViewHandler.CloseWebView();
        Flow.RemoveAllViews(View);
    }
}
