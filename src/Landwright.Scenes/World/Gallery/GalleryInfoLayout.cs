namespace Landwright.Scenes;

static class GalleryInfoLayout
{
    public static GalleryInfoComponent Build()
    {
        var name = Kit.Title();
        var picture = GalleryLayout.Building(1.25f);
        var region = Kit.Caption(size: Size.Label);
        var description = Kit.Body();
        var info = Kit.RoundButton(Icons.Info, size: 52);
        var close = Kit.CloseButton();

        return Kit.Dialog(name, GalleryLayout.Exhibit(picture), region, Kit.Card(description).Pinned(info, Pivots.TopRight))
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
