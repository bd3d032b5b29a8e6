/*
 * Builds a dialog around an empty card, which WebviewComponent receives as wid_video, the frame
 * for its content.
 */
namespace Landwright.Scenes;

static class WebviewLayout
{
    public static WebviewComponent Build()
    {
        var frame = Stack().Sized(Size.Full, 260).On(Surface.Card);
        var close = Kit.CloseButton();

        return Kit.Dialog("webview_title", frame)
            .ClosedBy(close)
            .ShownBy(new WebviewComponent { wid_video = frame, btn_close = close });
    }
}
