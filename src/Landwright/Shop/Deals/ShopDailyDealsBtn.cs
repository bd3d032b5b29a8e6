/*
 * Shows one entry of the player's drawn deals and sells it for gems. Init binds the entry to the
 * button, and a press runs BuyItem, which either sells or tells the player how many gems are
 * missing. The entry's Selected flag marks it as bought, and since the entry belongs to the
 * player's record, the mark lasts as long as the draw does.
 */
namespace Landwright.Shop;

/// <summary>One of today's deals: some power-ups or tickets for gems, once.</summary>
public sealed class ShopDailyDealsBtn : Component
{
    const string Tickets = "Ticket";

    static readonly Color BoughtShade = new(0.7f, 0.7f, 0.7f);

    /// <summary>
    /// Apart from the tickets, each key must also be a name in UFOReward, because Sell parses it as
    /// one.
    /// </summary>
    static readonly Dictionary<string, (string Icon, string Description)> Goods = new()
    {
        ["Rewind"] = (PrizeIcons.Of(UFOReward.Rewind), "3.1.0_rewind"),
        ["Remove"] = (PrizeIcons.Of(UFOReward.Remove), "3.1.0_remove"),
        ["Renew"] = (PrizeIcons.Of(UFOReward.Renew), "3.1.0_renew"),
        ["Upgrade"] = (PrizeIcons.Of(UFOReward.Upgrade), "3.1.0_upgrade"),
        [Tickets] = (PrizeIcons.Ticket, "3.1.0_ticket"),
    };

    public required GenericMenuViewBtn btn, btnInfo;
    public required HitArea hit;
    public required Sprite sprItem;
    public required Label lblTimes, lblDiamond;
    public required UITweenerAnimation uiAnim;

    /// <summary>The price, and what takes its place once the deal is bought.</summary>
    public required Node goHideContent, goBought;

    static UIController Flow => UIController.Instance;

    static PlayerData Player => PlayerData.Instance;

    /// <summary>Whether an entry of the configuration makes sense.</summary>
    public static bool CanSell(DailyDeals? deal) =>
        deal is { Min: > 0, Value: >= 0, Item: { } item } && deal.Max >= deal.Min && Goods.ContainsKey(item);

    public void Init(DailyDeals item)
    {
        // Throws for an item that is not in Goods; CanSell keeps such entries out of the draw.
        var (icon, description) = Goods[item.Item];
        sprItem.SpriteName = icon;
        (lblTimes.Text, lblDiamond.Text) = ($"×{item.Times}", ShopText.Amount(item.Price));
        btn.SetCallback(() => BuyItem(item));
        btnInfo.SetCallback(() => Flow.NewPopup(Localization.Get(description)));
        BoughtItem(item.Selected);
    }

    static void PopupNotEnoughGem(int missing)
    {
        // The advertisement is offered only if one reward covers the gap. With a price of 50 and
        // 30 gems, 20 are missing, so i_adsReward must be at least 20.
        if (missing <= GameSettings.Instance.i_adsReward && AdsController.Instance.CanShowIncentivizedAd())
            Flow.NewNotEnoughGemADPopup(missing, null);
        else
            Flow.NewNotEnoughGemPopup(missing);
    }

    void BuyItem(DailyDeals item)
    {
        if (item.Selected)
            return;
        VantlogController.Instance.ReportShopDailyDealsClick(item.Index);
        if (Player.i_coins < item.Price)
            PopupNotEnoughGem(item.Price - Player.i_coins);
        else
            Sell(item);
        // Selected tells the outcome here: Sell has set it, while a refusal for lack of gems
        // leaves it false.
        VantlogController.Instance.ReportShopDailyDealsClickResult(item.Index, item.Selected);
    }

    void Sell(DailyDeals item)
    {
        // Before the goods, whose saving then holds the whole sale.
        Player.i_coins -= item.Price;
        item.Selected = true;
        if (item.Item == Tickets)
            Player.SetTicketItem(item.Times);
        else
            Player.AddPropItem(Enum.Parse<UFOReward>(item.Item), item.Times);

        BoughtItem(true);
        uiAnim.Play("buyItem");
        AudioSet.playSFX("got_new_item");
        Flow.comp_game.UpdatePower();
        Flow.comp_sharedTopBar.RefreshTopUIData();
        FlurryController.LogEvent("daily_deals_buy", (item.Key, $"{item.Times}"));
    }

    /// <summary>
    /// Used both after a sale and by Init, so a deal bought earlier today comes back shaded and
    /// without a working hit area.
    /// </summary>
    void BoughtItem(bool bought)
    {
        hit.Enabled = !bought;
        sprItem.Color = bought ? BoughtShade : Color.White;
        goHideContent.SetActive(!bought);
        goBought.SetActive(bought);
    }
}
