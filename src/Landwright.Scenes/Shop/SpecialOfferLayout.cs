/*
 * Builds the starter pack dialog: a picture, a text, a row of four rewards and a buy button.
 * Tarv_SpecialOffer receives the icons and counts as two lists in the same order, so index 2 in
 * both is the third reward.
 */
namespace Landwright.Scenes;

static class SpecialOfferLayout
{
    public const string Picture = "shop_starter";

    public static Tarv_SpecialOffer Build()
    {
        // Made into a list so that the row and the component share the same icons and labels.
        var lots = Enumerable.Range(0, 4).Select(_ => (Icon: Kit.Icon(size: 74), Count: Kit.Number(Size.Body))).ToList();
        var rewards = lots.ConvertAll(lot => Kit.Reward(lot.Icon, lot.Count, 86).Node);
        var (buy, close) = (Kit.Button(), Kit.CloseButton());
        return Kit.Dialog("starter_pack",
                Kit.Showcase(Kit.Icon(Picture, 220), 220),
                Kit.Body("starter_pack_text", lines: 3),
                Kit.Card(Surface.GoldCard, Row(rewards)).Sized(Size.Full),
                buy)
            .ClosedBy(close)
            .ShownBy(new Tarv_SpecialOffer
            {
                lbl_price = buy.Label,
                btn_buy = buy,
                btn_close = close,
                sps_itemIcon = lots.ConvertAll(lot => lot.Icon),
                lbls_itemNum = lots.ConvertAll(lot => lot.Count),
            });
    }
}
