namespace Landwright.Core;

/// <summary>A price, which <see cref="GameUtils.MakePurchase"/> pays.</summary>
public sealed record PriceData
{
    public PriceType type;

    /// <summary>The store's id of the product. When it is empty, <see cref="s_iapID"/> names the product.</summary>
    public string? s_iap;

    /// <summary>The game's own id of the product.</summary>
    public string? s_iapID;

    public int i_coin;
    public int i_mpCoin;
    public int i_adCount;

    /// <summary>The key under which the advertisements watched are counted.</summary>
    public string? s_adKey;

    public bool b_discount;
    public float f_discount_off_percent;
    public string? s_saleID;

    public static PriceData Free() => new() { type = PriceType.Free };

    public static PriceData Gems(int amount) => new() { type = PriceType.Coin, i_coin = amount };

    public static PriceData BattleCoins(int amount) => new() { type = PriceType.MPCoin, i_mpCoin = amount };

    /// <summary>A product by the game's own id.</summary>
    public static PriceData Product(string? id) => new() { s_iapID = id };

    /// <summary>A product by the store's id.</summary>
    public static PriceData InStore(string? storeId) => new() { s_iap = storeId };

    public PriceData Discounted(float percentOff) => this with { b_discount = true, f_discount_off_percent = percentOff };
}
