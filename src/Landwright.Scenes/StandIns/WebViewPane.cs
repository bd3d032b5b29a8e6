/*
 * Compares the web view's margins each frame with those last applied, and lays the pane out again
 * just when they differ. Null margins hide it, which is also how it starts.
 */
namespace Landwright.Scenes;

/// <summary>Fills the web view's rectangle with a note that there is nothing to show.</summary>
sealed class WebViewPane(Box pane) : Component
{
    WebViewMargins? shown;

    public static Node Build()
    {
        var pane = Column(Kit.Icon(Icons.Video, 96), Kit.Text("webview_empty").Within(360, lines: 2)).On(Surface.BlueCard).Hidden();
        return Kit.OnLayer(Layer.Overlay, pane).Named("Web view").Node.Add(new WebViewPane(pane));
    }

    protected override void Update()
    {
        if (shown == StandIns.WebView.Margins)
            return;
        shown = StandIns.WebView.Margins;
        if (shown is { } margins)
        {
            // Margins count inwards from each edge, so the upper corner is taken from the screen's
            // size: a width of 1000 with a right margin of 100 gives 900.
            var low = Screen.ToDesign(new(margins.Left, margins.Bottom));
            var high = Screen.ToDesign(new(Screen.Width - margins.Right, Screen.Height - margins.Top));
            pane.Size = high - low;
            pane.Node.LocalPosition = new((low + high) / 2, 0);
        }
        pane.Node.SetActive(shown != null);
    }
}
