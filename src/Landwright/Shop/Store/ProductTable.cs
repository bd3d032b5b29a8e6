/*
 * Builds the list of products sold for money, each pairing the ID used in the game with the
 * identifier used by the store. Pack makes consumable goods with an amount, Lasting makes unlocks
 * that are bought once, and Theme turns a theme code into two such unlocks. No list is stored:
 * reading All runs these factories again.
 */
namespace Landwright.Shop;

/// <summary>Everything that is sold for money. The prices are the store's, in <c>content/config/store-prices.tsv</c>.</summary>
public static class ProductTable
{
    /// <summary>
    /// Starts each store identifier, so a change here renames all products at once, and the store
    /// must know them by the new names.
    /// </summary>
    const string StorePrefix = "landwright.";

    /// <summary>
    /// Each read gives a new list of new objects, so a change made to an entry is not seen by the
    /// next reader.
    /// </summary>
    public static List<InAppPurchaseInfo> All =>
    [
        Pack("coinPack1", 20_000),
        Pack("coinPack2", 110_000, percentOff: 10),
        Pack("coinPack3", 250_000, percentOff: 20),
        Pack("coinPack4", 600_000, percentOff: 35),
        Pack("coinPack5", 2_000_000, percentOff: 50),
        Pack("specialCoinPack1", 40_000),
        Pack("specialCoinPack2", 100_000),
        Pack("specialCoinPack3", 330_000),
        Pack("heartsPack10", 10, storeName: "hearts_10"),
        Pack("heartsPack50", 50, percentOff: 20, storeName: "hearts_50"),
        Pack("heartsPack200", 200, percentOff: 40, storeName: "hearts_200"),
        Pack("itemPack1", 3),
        Pack("itemPack2", 12, percentOff: 25),
        Pack("itemPack3", 35, percentOff: 40),
        Pack("continuePack1", 3),
        Pack("continuePack2", 12, percentOff: 25),
        Pack("continuePack3", 30, percentOff: 40),
        Pack("special_offer", 0),
        Lasting("bundle1", percentOff: 30),
        Lasting("bundle2", percentOff: 35),
        Lasting("bundle3", percentOff: 40),
        Lasting("headstartBuilding"),
        Lasting("doubleGem"),
        Lasting("freeItemTwoTimes"),
        Lasting("freeItemTwoTimesSale"),
        Lasting("freeItemFiveTimes"),
        Lasting("freeItemTwoTimesUpgrade"),
        Lasting("freeItemTwoTimesUpgradeSale"),
        Lasting("remove_ads"),
        Lasting("expand_board_5"),
        Lasting("expand_board_6"),
        Lasting("expand_board_5and6"),
        Lasting("theme_ALL"),
        .. new[] { "US", "RU", "UK", "HK", "FR", "CN" }.SelectMany(Theme),
    ];

    /// <summary>
    /// "US" gives theme_US and theme_US_sale, so the six codes add twelve products.
    /// </summary>
    static InAppPurchaseInfo[] Theme(string theme) => [Lasting($"theme_{theme}"), Lasting($"theme_{theme}_sale")];

    /// <summary>
    /// The store's name follows the ID unless storeName replaces it: coinPack1 becomes
    /// landwright.coinPack1, but heartsPack10 becomes landwright.hearts_10. percentOff is in whole
    /// percent, 10 for a tenth off, unlike the fraction in IAPExtraInfo.
    /// </summary>
    static InAppPurchaseInfo Pack(string id, int amount, float percentOff = 0, string? storeName = null) => new()
    {
        ID = id,
        productIdentifier = StorePrefix + (storeName ?? id),
        iapItemType = IAPItemType.Consumable,
        amount = amount,
        f_percent_off = percentOff,
    };

    /// <summary>
    /// Leaves amount at 0, which here means that the product has no quantity.
    /// </summary>
    static InAppPurchaseInfo Lasting(string id, float percentOff = 0) => new()
    {
        ID = id,
        productIdentifier = StorePrefix + id,
        iapItemType = IAPItemType.NonConsumable,
        f_percent_off = percentOff,
    };
}
