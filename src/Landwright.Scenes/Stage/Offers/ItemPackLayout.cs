/*
 * Builds the dialog that sells a pack of all four power-ups, with an icon and a count for each.
 * The price is written on the buy button's own label.
 */
namespace Landwright.Scenes;

static class ItemPackLayout
{
    /// <summary>
    /// Sets the order of both arrays given to the component, so index 1 is Renew in each. The order
    /// differs from PowerBar's, where Remove comes second.
    /// </summary>
    static readonly string[] Items = [Icons.Rewind, Icons.Renew, Icons.Remove, Icons.Upgrade];

    public static Tarv_Supercharge Build()
    {
        var icons = Array.ConvertAll(Items, item => Kit.Icon(item, 72));
        var counts = Array.ConvertAll(Items, _ => Kit.Number(30));
        var buy = Kit.Button();
        var close = Kit.CloseButton();

        return Kit.Dialog("item_pack_title",
                Kit.Showcase(Kit.Picture("hud_toolbox_full"), 210),
                Kit.Body("item_pack_message"),
                Kit.Card(Surface.VioletCard, Row(icons.Zip(counts, (icon, count) => Column(icon, count).Spaced(4).Node)).Spaced(28))
                    .Sized(Size.Full),
                buy)
            .ClosedBy(close)
            .ShownBy(new Tarv_Supercharge
            {
                sps_itemIcon = icons,
                lbls_itemNum = counts,
                lbl_price = buy.Label,
                btn_buy = buy,
                btn_close = close,
            });
    }
}
