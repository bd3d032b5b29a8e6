/*
 * Builds a small popup that asks for confirmation: the OK button confirms, and the close button
 * serves as cancel.
 */
namespace Landwright.Scenes;

static class StopCollectingLayout
{
    public static TarvStopCollectingComponent Build()
    {
        var (ok, close) = (Kit.Button(Texts.Ok), Kit.CloseButton());

        return Kit.Popup(Kit.Showcase(Kit.Icon(Icons.Lock, 130), 150), Kit.Body("stop_collecting_text"), ok)
            .ClosedBy(close)
            .ShownBy(new TarvStopCollectingComponent { btn_confirm = ok, btn_cancel = close });
    }
}
