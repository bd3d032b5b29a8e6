/*
 * Works out what a battle character, its next level or a skin costs. Each public price method
 * tries its sources in order and takes the first that answers; the helpers return null to pass the
 * question on, and the last source always gives a price. Characters and levels go from online sale
 * to catalogue to local price, while a skin found in the catalogue is priced there, its sale
 * included.
 */
namespace Landwright.Core;

// Online the server's sales and catalogue set the prices; whatever they leave open has a fixed local price.
public sealed partial class PriceController
{
    const string RegularProduct = "coinPack2";
    const string SaleProduct = "coinPack1";
    const int AdsForSkin = 5;

    public PriceData GetCharUnlockPrice(string id)
    {
        var saleID = SaleData.UnlockID(id);
        // The sale has to be asked first, or the catalogue's regular price would hide it. An ID
        // that no source knows is free.
        return OnlineSalePrice(saleID) ?? CatalogueUnlockPrice(id) ?? id switch
        {
            "c2" => PriceData.Gems(25000),
            "c3" => LocalProductPrice(saleID),
            "c4" => PriceData.BattleCoins(10000),
            _ => PriceData.Free(),
        };
    }

    public PriceData GetCharLvlUpPrice(string id, int currentLvl) =>
        OnlineSalePrice(SaleData.LevelUpID(id, currentLvl)) ?? CatalogueLevelPrice(id, currentLvl) ?? LocalLevelPrice(id, currentLvl);

    public PriceData GetCharSkinPrice(string id, string? skin)
    {
        if (string.IsNullOrEmpty(skin))
            return PriceData.Free();
        // A catalogue entry settles the price; the local rules below serve only when there is no
        // online profile or the skin is not in it.
        if (GameProfile.Online?.d_skinProfile.GetValueOrDefault(skin) is { } profile)
            return CatalogueSkinPrice(profile);
        if ((id, skin) is ("c1", "s1_3") or ("c2", "s2_2") or ("c4", "s4_2"))
            return new PriceData { type = PriceType.AD, i_adCount = AdsForSkin, s_adKey = skin };
        return GetSaleData(SaleData.SkinID(skin)) is { } sale
            ? PriceData.Product(sale.s_IAP).Discounted(sale.f_discount_off_percent)
            : PriceData.Product(RegularProduct);
    }

    public bool IsSkinOnSale(string skin) => RunningSkinSale(skin) != null;

    /// <summary>A skin's running sale, or an empty record.</summary>
    public SaleData GetSkinSaleData(string skin) => RunningSkinSale(skin) is { saleType: not SaleType.None } sale
        ? new SaleData
        {
            ID = skin,
            type = sale.saleType,
            i_coin = sale.i_coin,
            i_mpCoin = sale.i_mpCoin,
            s_IAP = sale.s_iap,
            f_discount_off_percent = sale.f_discount,
            d_startTime = sale.d_start,
            d_endTime = sale.d_end,
        }
        : new SaleData();

    /// <summary>
    /// Null when there is no server controller, the skin is not listed or no sale is running.
    /// </summary>
    static SkinProfile.Sale? RunningSkinSale(string skin) =>
        ClientServerController.Instance?.cache_gameProfile.d_skinProfile.GetValueOrDefault(skin)?.RunningSale;

    /// <summary>
    /// Null when offline, for an unknown character and for a price type not listed here; the caller
    /// then uses the local price.
    /// </summary>
    static PriceData? CatalogueUnlockPrice(string id) => GameProfile.Online?.d_charProfile.GetValueOrDefault(id) switch
    {
        { priceType: PriceType.IAP } profile => PriceData.InStore(profile.s_iap),
        { priceType: PriceType.Coin } profile => PriceData.Gems(profile.i_coin),
        { priceType: PriceType.MPCoin } profile => PriceData.BattleCoins(profile.i_mpCoin),
        { priceType: PriceType.Free } => PriceData.Free(),
        _ => null,
    };

    /// <summary>
    /// The character's own price type decides which list is read, and a free character pays gems
    /// for its levels. The lists are indexed by the level being left: three prices cover levels 0
    /// to 2, and level 3 gives null, so the local price applies.
    /// </summary>
    static PriceData? CatalogueLevelPrice(string id, int level) => GameProfile.Online?.d_charProfile.GetValueOrDefault(id) switch
    {
        { priceType: PriceType.IAP, l_upIap: var prices } when level < prices.Count => PriceData.InStore(prices[level]),
        { priceType: PriceType.MPCoin, l_upMpCoin: var prices } when level < prices.Count => PriceData.BattleCoins(prices[level]),
        { priceType: PriceType.Coin or PriceType.Free, l_upCoin: var prices } when level < prices.Count =>
            PriceData.Gems(prices[level]),
        _ => null,
    };

    /// <summary>
    /// A gem or battle coin sale replaces the price, and a discount lowers the sale's store price.
    /// Otherwise the regular terms are copied whole, and the type tells which of the amounts
    /// counts.
    /// </summary>
    static PriceData CatalogueSkinPrice(SkinProfile skin) => skin.RunningSale switch
    {
        { saleType: SaleType.Gem } sale => PriceData.Gems(sale.i_coin),
        { saleType: SaleType.MPCoin } sale => PriceData.BattleCoins(sale.i_mpCoin),
        { saleType: SaleType.Discount } sale => PriceData.InStore(sale.s_iap).Discounted(sale.f_discount),
        _ => new PriceData
        {
            type = skin.unlockType,
            i_adCount = skin.i_AD,
            s_adKey = skin.s_ID,
            i_coin = skin.i_coin,
            i_mpCoin = skin.i_mpCoin,
            s_iap = skin.s_iap,
        },
    };

    static MPCharLvlData? RowOf(int level) => GameSettingsController.Instance.d_mpCharLvl.GetValueOrDefault(level);

    /// <summary>
    /// Notes the sale's ID in the price, so that the result shows which sale it came from.
    /// </summary>
    PriceData? OnlineSalePrice(string saleID) => GameProfile.Online != null && RunningSale(saleID) is { } sale
        ? PriceData.InStore(sale.s_IAP).Discounted(sale.f_discount_off_percent) with { s_saleID = saleID }
        : null;

    /// <summary>
    /// The table is read at the level to be reached: leaving level 3 uses row 4. For "c3" the row
    /// only has to exist, since a store product sets the price. Without a next row the result is
    /// free.
    /// </summary>
    PriceData LocalLevelPrice(string id, int level) => (id, RowOf(level + 1)) switch
    {
        ("c1" or "c4", { } next) => PriceData.BattleCoins(next.i_price_mpCoin),
        ("c2", { } next) => PriceData.Gems(next.i_price_coin),
        ("c3", not null) => LocalProductPrice(SaleData.LevelUpID(id, level)),
        _ => PriceData.Free(),
    };

    /// <summary>
    /// A local sale swaps the product for another one instead of working out a discount.
    /// </summary>
    PriceData LocalProductPrice(string saleID) => PriceData.Product(IsOnSale(saleID) ? SaleProduct : RegularProduct);
}
