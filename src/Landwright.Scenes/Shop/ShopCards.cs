/*
 * Builds the cards that ShopLayout puts on its shelves, each with its component already holding
 * the parts to fill in. Gem and heart packs go through Plain, power-ups and continues through
 * Explained, which adds an info button and a purchase animation; both share the face made by Card,
 * as does Deal. Bundle lays out its own wide row. Prices are drawn as inert buttons, because the
 * card around them takes the press.
 */
namespace Landwright.Scenes;

/// <summary>The entries of the shop's shelves. Each is pressed as a whole.</summary>
static class ShopCards
{
    /// <summary>
    /// ShopLayout sizes its grid cells from these, adding its gap, so a change here moves the
    /// shelves too.
    /// </summary>
    public const float Width = 176, Height = 232;
    public const float BundleWidth = 552, BundleHeight = 150;
    const float PackSize = 126;

    /// <summary>The pictures of the gem packs, from the smallest up.</summary>
    public static readonly string[] GemSizes = [Icons.Gems1, Icons.Gems2, Icons.Gems3, Icons.Gems4, Icons.Gems5];

    /// <summary>
    /// Five pictures here, against three for the shelves that use Sizes.
    /// </summary>
    public static ShopBtn Gems() => Plain(Surface.VioletCard, PackSize, GemSizes);

    public static ShopBtn Hearts() => Plain(Surface.Card, PackSize, Sizes("hearts"));

    public static ShopBtn2 Items() => Explained(Surface.BlueCard, Sizes("tools"));

    public static ShopBtn2 Continues() => Explained(Surface.GreenCard, Sizes("continues"));

    /// <summary>The four power-ups, huddled together.</summary>
    public static Box PowerUps(float size) =>
        Rows(2, new[] { Icons.Rewind, Icons.Remove, Icons.Renew, Icons.Upgrade }.Select(icon => Kit.Icon(icon, size).Node), gap: -4);

    /// <summary>
    /// The component sits on the pressable card's own node, since a bundle has no second button
    /// beside it.
    /// </summary>
    public static ShopPackageBtn Bundle()
    {
        var (picture, price, (offer, percent)) = (Kit.Icon(size: 132), Price(124), Offer());
        var title = Kit.Text(size: 27).Within(262);
        // The fixed height of 86 keeps the row's layout the same for short and long descriptions.
        var description = Kit.Text(size: 19).Tinted(Palette.Brown).Sized(262, 86).Within(262, 4);
        description.Alignment = Pivots.TopLeft;
        var words = Column(title, description).Spaced(2).Aligned(Pivots.Left).Sized(262);
        // The widths add up to 132 + 262 + 124 and two gaps of 6, which is 530 of the 552
        // available. Widening one part means narrowing another.
        var row = Row(Stack(picture).Over(Kit.Glow(150, Color.White)), words, price).Spaced(6).Sized(BundleWidth, BundleHeight);
        var card = Kit.Pressable(row.On(Surface.GoldCard).Pinned(offer, Pivots.TopRight, -50, -22));
        return card.Node.Add(new ShopPackageBtn
        {
            btn = card,
            spr_gem = picture,
            lbl_title = title,
            lbl_desc = description,
            lbl_price = price.Label,
            go_offer = offer,
            lbl_offer = percent,
        });
    }

    /// <summary>
    /// The info button is pinned to a holder around the card rather than inside it, so that it is
    /// pressed separately from the deal.
    /// </summary>
    public static ShopDailyDealsBtn Deal()
    {
        var (picture, count, info) = (Kit.Icon(size: 100), Amount(), Info());
        var price = Kit.PriceButton(Icons.Gem, Width - 24, 54).Inert();
        var bought = Kit.Icon(Icons.Tick, 54).Hidden();
        // Price and tick share one place: the tick starts hidden, and the component gets both to
        // swap once the deal is bought.
        var card = Card(Surface.GoldCard, picture, count, Stack(price, bought));
        var holder = Stack(card).Pinned(info, Pivots.TopLeft, 22, -22);
        return holder.Node.Add(new ShopDailyDealsBtn
        {
            btn = card,
            btnInfo = info,
            hit = card.Hit,
            sprItem = picture,
            lblTimes = count,
            lblDiamond = price.Label,
            goHideContent = price,
            goBought = bought,
            uiAnim = Cheer(holder, picture),
        });
    }

    /// <summary>Something to be had for an advertisement.</summary>
    public static Button Free(string icon, Label amount) => Kit.Pressable(
        Column(Kit.Amount(icon, amount), Kit.WatchButton(Texts.Free, 220, 54).Inert()).Spaced(10).Sized(270, 140).On(Surface.BlueCard));

    /// <summary>The pictures of a shelf's packs, from the smallest up.</summary>
    public static string[] Sizes(string goods) => [$"shop_{goods}_1", $"shop_{goods}_2", $"shop_{goods}_3"];

    /// <summary>
    /// The first of the sizes is the picture shown at the start, so the array must not be empty.
    /// The whole array goes to the component as well.
    /// </summary>
    static ShopBtn Plain(Surface surface, float size, params string[] sizes)
    {
        var (picture, amount, price, (offer, percent)) = (Kit.Icon(sizes[0], size), Amount(), Price(Width - 24), Offer());
        var card = Card(surface, picture, amount, price, offer);
        return card.Node.Add(new ShopBtn
        {
            btn = card,
            spr_gem = picture,
            sizes = sizes,
            lbl_gem = amount,
            lbl_price = price.Label,
            go_offer = offer,
            lbl_offer = percent,
        });
    }

    /// <summary>
    /// Like Plain, but the component lives on the holder, which carries both the card and the info
    /// button beside it.
    /// </summary>
    static ShopBtn2 Explained(Surface surface, string[] sizes)
    {
        var picture = Kit.Icon(sizes[0], PackSize);
        var (amount, price, info, (offer, percent)) = (Amount(), Price(Width - 24), Info(), Offer());
        var card = Card(surface, picture, amount, price, offer);
        var holder = Stack(card).Pinned(info, Pivots.TopLeft, 14, -14);
        return holder.Node.Add(new ShopBtn2
        {
            btn = card,
            btn_info = info,
            spr_gem = picture,
            sizes = sizes,
            lbl_gem = amount,
            lbl_price = price.Label,
            go_offer = offer,
            lbl_offer = percent,
            uiAnim = Cheer(holder, picture),
        });
    }

    /// <summary>
    /// The offer badge is optional, and a deal passes none. It is pinned to the face before the
    /// face becomes pressable, so it belongs to the button.
    /// </summary>
    static Button Card(Surface surface, Node picture, Label amount, Node price, Node? offer = null)
    {
        // The art box stays 120 by 112 whatever picture is put in it. With the price's 54 and two
        // gaps of 3, that leaves 60 of the height of 232 for the amount.
        var art = Stack(picture).Sized(120, 112).Over(Kit.Glow(160, Color.White));
        var face = Column(art, amount, price).Spaced(3).Sized(Width, Height).On(surface);
        return Kit.Pressable(offer == null ? face : face.Pinned(offer, Pivots.TopRight, -26, -10));
    }

    /// <summary>
    /// The sparkles are pinned to the holder, not the picture, so the picture's pulse does not
    /// scale them. The clip is registered under the name "buyItem", which whoever plays it must
    /// use.
    /// </summary>
    static UITweenerAnimation Cheer(Box holder, Node picture)
    {
        var sparkles = Kit.Sparkles();
        holder.Pinned(sparkles, Pivots.Centre, y: 40);
        return holder.Node.Animations().Add("buyItem", Motion.Pulse(picture, 1.3f), Motion.Emit(sparkles));
    }

    static Label Amount() => Kit.Number(30).Within(Width - 20);

    static Button Price(float width) => Kit.Button("", Tone.Go, width, 54).Inert();

    static Button Info() => Kit.RoundButton(Icons.Info, Tone.Neutral, 34);

    /// <summary>
    /// The badge and its label are returned together, because the component needs the first to show
    /// or hide the offer and the second to write the percentage.
    /// </summary>
    static (Node Badge, Label Percent) Offer()
    {
        var percent = Kit.Text(size: 18);
        return (Kit.Badge(percent).Turned(-8), percent);
    }
}
