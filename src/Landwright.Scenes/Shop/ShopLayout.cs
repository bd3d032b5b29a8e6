/*
 * Stacks the shop's sections in one scrolling page and hands their parts to ShopComponent. The
 * deals and the two cards for advertisements are built at once. The other sections come from Packs
 * and Shelf, which pair an empty grid under a heading with a ShopCards method that makes a card
 * for it, so the component can fill each shelf later.
 */
namespace Landwright.Scenes;

static class ShopLayout
{
    const float Gap = 12;

    public static ShopComponent Build()
    {
        var countdown = Kit.Text().Tinted(Color.White).Says("00:00:00");
        // The list is made at once because it is used twice, in the row and in the component. A
        // lazy sequence would create a second set of cards that is not on the page.
        var deals = Enumerable.Range(0, ShopComponent.RefreshCount).Select(_ => ShopCards.Deal()).ToList();
        var today = Section(Row(Heading("daily_deals", 330), Kit.Pill(Kit.Icon(Icons.Clock, 28), countdown).Sized(170, 38)), Row([.. deals]));
        var items = Packs("shop_power_ups", ShopCards.Items);
        var continues = Packs("store_continues", ShopCards.Continues);
        // One bundle per row is 552 + 12 = 564 wide, the same as three packs at 176 + 12 each.
        var bundles = Shelf("shop_bundles", ShopCards.Bundle, 1, ShopCards.BundleWidth, ShopCards.BundleHeight);
        var gems = Packs("store_gems", ShopCards.Gems);
        var hearts = Packs("store_hearts", ShopCards.Hearts);
        var adGems = Kit.Number();
        // The heart card's amount is fixed at 1, while the label for gems is kept for the
        // component to fill.
        var (freeGems, freeHeart) = (ShopCards.Free(Icons.Gem, adGems), ShopCards.Free(Icons.Heart, Kit.Number().Says("1")));
        var free = Section(Heading("shop_free"), Row(freeGems, freeHeart));
        var close = Kit.CloseButton();

        var sections = Column(today, items.Section, continues.Section, bundles.Section, free, gems.Section, hearts.Section);
        return Kit.Page(Texts.Shop, close, Kit.List(Size.PageWidth, Size.PageHeight, sections, out var scroll))
            .ShownBy(new ShopComponent
            {
                scroll_new = scroll,
                btn_close_new = close,
                deals = deals,
                countDown = countdown,
                items = items,
                continues = continues,
                bundles = bundles,
                gems = gems,
                hearts = hearts,
                go_ads = free,
                btn_AD_new = freeGems,
                btn_AD_heart = freeHeart,
                lbl_adGems = adGems,
            });
    }

    static Label Heading(string key, float width = Size.Full) => Kit.Heading(key).Within(width);

    /// <summary>
    /// The gap is set on the content when it has a Box, as a Row does; content without one is left
    /// as it is.
    /// </summary>
    static Box Section(Node heading, Node content)
    {
        content.Get<Box>()?.Spaced(Gap);
        return Kit.Panel(heading, content).Spaced(Gap).Sized(Size.PageWidth - 4);
    }

    static ShopShelf<T> Packs<T>(string key, Func<T> card) where T : Component => Shelf(key, card, 3, ShopCards.Width, ShopCards.Height);

    /// <summary>
    /// The card method is wrapped, not called, so no card exists until the shelf is filled.
    /// </summary>
    static ShopShelf<T> Shelf<T>(string key, Func<T> card, int perRow, float width, float height) where T : Component
    {
        var grid = Kit.Grid(perRow, width + Gap, height + Gap);
        return new(Section(Heading(key), grid), grid, new(card));
    }
}
