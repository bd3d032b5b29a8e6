/*
 * Builds the saucer's offer of gems for money, with the old price struck out beside the buy button
 * and the saving on a badge. UFOIAPComponent receives the labels to fill, and the buy button's own
 * label serves as the price.
 */
namespace Landwright.Scenes;

static class UfoOfferLayout
{
    public static UFOIAPComponent Build()
    {
        var gems = Kit.Number(Size.Hero);
        var saving = Kit.Text(size: Size.Label).Within(240);
        var fullPrice = Kit.Text(size: Size.Heading).Tinted(Palette.Brown);
        // A bar 104 wide and 5 high, tilted over the label, strikes the price out whatever its
        // text.
        var struckOut = Stack(fullPrice, Kit.Shape(Shapes.Square, Palette.Coral, 104, 5).Turned(10));
        var buy = Kit.Button(width: 260);
        var close = Kit.CloseButton();

        return Kit.Dialog("ufo_offer",
                Kit.Showcase(Kit.Picture("ufo_beaming", 220, 220), 220),
                Kit.Card(Surface.VioletCard, Kit.Amount(Icons.Gem, gems)).Sized(Size.Full).Pinned(Kit.Badge(saving), Pivots.TopRight, -70),
                Row(struckOut, buy).Spaced(36))
            .ClosedBy(close)
            .ShownBy(new UFOIAPComponent
            {
                lbl_coins = gems,
                lbl_price = buy.Label,
                lbl_originalPrice = fullPrice,
                lbl_discount = saving,
                btn_close = close,
                btn_buy = buy,
            });
    }
}
