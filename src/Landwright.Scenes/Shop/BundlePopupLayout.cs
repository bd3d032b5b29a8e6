/*
 * Builds the dialog that presents one bundle: title, poster, description, and a cancel and a buy
 * button side by side. The title, poster, description and price start blank, and
 * PopupPackageComponent receives them as handles to fill.
 */
namespace Landwright.Scenes;

static class BundlePopupLayout
{
    public static PopupPackageComponent Build()
    {
        var (title, poster, description) = (Kit.Title(), Kit.Icon(size: 250), Kit.Body(lines: 5));
        var percent = Kit.Text(size: Size.Body);
        var discount = Kit.Badge(percent).Turned(-10);
        var no = Kit.Button(Texts.Cancel, Tone.Neutral, Size.Half);
        var buy = Kit.Button(width: Size.Half);
        // Pinned to the card, the discount badge takes no room in the dialog's column.
        var card = Kit.Card(Surface.GoldCard, Kit.Showcase(poster, 250)).Sized(Size.Full).Pinned(discount, Pivots.TopRight, -40, -20);
        return Kit.Dialog(title, card, description, Row(no, buy)).ShownBy(new PopupPackageComponent
        {
            tex_poster = poster,
            lbl_title = title,
            lbl_desc = description,
            lbl_ok = buy.Label,
            go_discount = discount,
            lbl_discount = percent,
            btn_no = no,
            btn_ok = buy,
        });
    }
}
