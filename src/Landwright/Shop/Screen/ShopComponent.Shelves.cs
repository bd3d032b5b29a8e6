/*
 * Fills the shop's shelves from lists of product ids and empties them again. RefreshList rebuilds
 * them all through Refresh, at each opening and after a bundle has been bought, and ClearShelves
 * runs once the shop is hidden. Stock does the work for one shelf and hands its buttons to the
 * keyboard focus that the shelves share, so a rebuild has to empty that focus first.
 */
namespace Landwright.Shop;

// What stands on the shelves. A product that the store lacks is left out.
public sealed partial class ShopComponent
{
    static readonly string[] Bundles =
    [
        "bundle1", "bundle2", "bundle3", "headstartBuilding", "doubleGem",
        "freeItemTwoTimes", "freeItemTwoTimesUpgrade", "freeItemFiveTimes", "remove_ads",
    ];

    /// <summary>
    /// The beginnings of these ids matter: "itemPack" and "continuePack" choose the thank-you
    /// popup, "coin" and "hearts" the way a gain is shown.
    /// </summary>
    static readonly string[] ItemPacks = ["itemPack1", "itemPack2", "itemPack3"];
    static readonly string[] ContinuePacks = ["continuePack1", "continuePack2", "continuePack3"];
    static readonly string[] GemPacks = ["coinPack1", "coinPack2", "coinPack3", "coinPack4", "coinPack5"];
    static readonly string[] HeartPacks = ["heartsPack10", "heartsPack50", "heartsPack200"];

    public required ShopShelf<ShopBtn2> items, continues;
    public required ShopShelf<ShopPackageBtn> bundles;
    public required ShopShelf<ShopBtn> gems, hearts;
    public required Node go_ads;
    public required GenericMenuViewBtn btn_AD_new, btn_AD_heart;
    public required Label lbl_adGems;

    /// <summary>
    /// Falls back only on null, so a configured list that is empty leaves its shelf empty and
    /// hidden.
    /// </summary>
    static string[] Configured(string key, string[] otherwise) =>
        AppConfigController.GetInstance().ReadCustomData<string[]>(key) ?? otherwise;

    static void BuyPack(InAppPurchaseInfo pack) => Flow.Shop_IAP(pack.productIdentifier);

    static void BuyBundle(InAppPurchaseInfo bundle)
    {
        if (bundle.ID == "remove_ads")
            UIController.ReportNoAdsPress(source: "2");
        Flow.Shop_IAP_Bundle(bundle.productIdentifier);
    }

    void RefreshList()
    {
        // Stock only adds to the focus, so without this a second refresh would keep the buttons of
        // destroyed entries.
        focus.Clear();
        RefeshDailyDeals();
        focus.Add(KeyboardMatrix.Both(), deals.Select(deal => deal.btn));
        Stock(items, ItemPacks, BuyPack);
        Stock(continues, ContinuePacks, BuyPack);
        Stock(bundles, Configured("shopIAP_bundle", Bundles).Where(GameUtils.CanShowBundle), BuyBundle);

        go_ads.SetActive(AdsController.Instance.CanShowIncentivizedAd());
        lbl_adGems.Text = ShopText.Amount(GameSettings.Instance.i_adsReward);
        focus.Add(KeyboardMatrix.Both(), btn_AD_new, btn_AD_heart);

        Stock(gems, Configured("shopIAP_gem", GemPacks), BuyPack);
        Stock(hearts, HeartPacks, BuyPack);
        focus.Add(KeyboardMatrix.Both(), btn_close_new);
    }

    void ClearShelves()
    {
        focus.Clear();
        items.Clear();
        continues.Clear();
        bundles.Clear();
        gems.Clear();
        hearts.Clear();
    }

    void Stock<T>(ShopShelf<T> shelf, IEnumerable<string> ids, Action<InAppPurchaseInfo> buy) where T : ShopBtn
    {
        shelf.Clear();
        // The place counts skipped products too, so each pack keeps its own picture: without
        // itemPack2, itemPack3 still gets place 2.
        foreach (var (place, id) in ids.Index())
        {
            if (PlatformSettings.currentPlatform.getInAppPurchaseInfoByID(id) is { } product
                && IAPController.Instance.getStoreKitProductByID(id) != null)
                shelf.Add().Init(product, place, () => buy(product));
        }
        focus.Add(KeyboardMatrix.Both(), shelf.Entries.Select(entry => entry.btn));
    }
}
