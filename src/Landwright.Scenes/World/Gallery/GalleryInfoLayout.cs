/*
 * Assembles the dialog about one building and gives GalleryInfoComponent the very widgets that
 * were laid out. The name, region and description have no text yet, so the component's fields are
 * the handles for filling them.
 */
namespace Landwright.Scenes;

static class GalleryInfoLayout
{
    public static GalleryInfoComponent Build()
    {
        var name = Kit.Title();
        var picture = GalleryLayout.Building(1.5f);
        var region = Kit.Caption(size: Size.Label);
        var description = Kit.Body().Within(Size.Full - 40, 3);
        var info = Kit.RoundButton(Icons.Info, size: 52);
        var close = Kit.CloseButton();

        // One height for either text, so that the button stays under the finger that holds it.
        var card = Kit.Card(description).Sized(Size.Full, 136).Pinned(info, Pivots.TopRight, -30, 30);

        // The lift of 92 replaces Exhibit's default of 74, since this picture is drawn at 1.5
        // times its size.
        return Kit.Dialog(name, GalleryLayout.Exhibit(picture, lift: 92), region, card)
            .ClosedBy(close)
            .ShownBy(new GalleryInfoComponent
            {
                picture = picture,
                lbl_name = name,
                lbl_region = region,
                lbl_desc = description,
                btn_info = info,
                btn_close = close,
            });
    }
}
