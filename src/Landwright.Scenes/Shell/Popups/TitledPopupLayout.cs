/*
 * Builds a dialog with a globe, one button and a close button, and hands its wordless title, text
 * and button label to a Tarv_Popup_2.
 */
namespace Landwright.Scenes;

static class TitledPopupLayout
{
    public static Tarv_Popup_2 Build()
    {
        var title = Kit.Title();
        var text = Kit.Body();
        var ok = Kit.Button();
        var close = Kit.CloseButton();

        return Kit.Dialog(title, Kit.Showcase(Kit.Icon(Icons.Globe, 150), 170), text, ok)
            .ClosedBy(close)
            .ShownBy(new Tarv_Popup_2 { lbl_title = title, lbl_desc = text, lbl_ok = ok.Label, btn_ok = ok, btn_close = close });
    }
}
