/*
 * Sales of single items and discounts on whole themes are looked up here and tested against the
 * current time. RefreshConfig fills the configured sales and the theme discounts from two
 * configuration documents, while the player's own and global sales are read from PlayerData at
 * each call. Each refresh of TimeController prunes the player's two lists through
 * ValidateSaleData; configured sales stay until the next refresh of the configuration.
 */
namespace Landwright.Core;

/// <summary>Knows the sales and theme discounts, and prices characters and skins.</summary>
public sealed partial class PriceController : Singleton<PriceController>
{
    /// <summary>
    /// The coin flag is part of the key, so one theme can hold a store discount and a gem discount
    /// side by side.
    /// </summary>
    readonly Dictionary<(string Theme, bool IsCoin), ThemeDiscountInfo> themeDiscounts = [];
    List<SaleData> l_salesFromConfig = [];

    public void Init() => RefreshConfig();

    /// <summary>A document that is missing or malformed leaves what was read before.</summary>
    public void RefreshConfig()
    {
        var documents = AppConfigController.GetInstance();
        if (documents.ReadCustomData<GameConfig>("gameConfig")?.l_sales is { } sales)
            l_salesFromConfig = [.. sales.OfType<SaleData>()];
        if (documents.ReadCustomData<List<ThemeDiscountInfo?>>("themeDiscountInfo") is not { } discounts)
            return;
        themeDiscounts.Clear();
        // Null entries are skipped, and of two entries with the same key the later wins.
        foreach (var discount in discounts.OfType<ThemeDiscountInfo>())
            themeDiscounts[(discount.ID, discount.b_isCoin)] = discount;
    }

    /// <summary>The sale of an item, running or not. The player's own comes before everybody's.</summary>
    public SaleData? GetSaleData(string id) =>
        PlayerData.Instance.l_sales.Concat(PlayerData.Instance.l_globalSales).Concat(l_salesFromConfig)
            .FirstOrDefault(sale => sale.ID == id);

    public bool IsOnSale(string id) => RunningSale(id) != null;

    /// <summary>Drops the sales that have ended from the player's record.</summary>
    public void ValidateSaleData()
    {
        if (!PlayerDataController.IsLoaded)
            return;
        var player = PlayerData.Instance;
        // The sum makes both lists get pruned; a short-circuiting "or" would skip the second once
        // the first had removed something.
        if (player.l_sales.RemoveAll(HasEnded) + player.l_globalSales.RemoveAll(HasEnded) > 0)
            PlayerData.SaveAndWrite();

        // Strictly less, to agree with RunningSale: a sale ending at 100 still runs at 100.
        static bool HasEnded(SaleData sale) => sale.d_endTime < TimeController.Now;
    }

    public ThemeDiscountInfo? GetThemeDiscountInfo_IAP(string theme) => themeDiscounts.GetValueOrDefault((theme, IsCoin: false));

    public ThemeDiscountInfo? GetThemeDiscountInfo_Coin(string theme) => themeDiscounts.GetValueOrDefault((theme, IsCoin: true));

    public bool IsThemeOnSale_IAP(string theme) => IsRunningNow(GetThemeDiscountInfo_IAP(theme));

    public bool IsThemeOnSale_Coin(string theme) => IsRunningNow(GetThemeDiscountInfo_Coin(theme));

    /// <summary>Gives the player a sale of one minute.</summary>
    public void d_debug()
    {
        var now = TimeController.Now;
        PlayerData.Instance.AddSaleData(new SaleData { ID = "c3", d_startTime = now, d_endTime = now + 60 });
        PlayerData.SaveAndWrite();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TimeController.OnRefreshed += ValidateSaleData;
    }

    protected override void OnDestroy()
    {
        TimeController.OnRefreshed -= ValidateSaleData;
        base.OnDestroy();
    }

    static bool IsRunningNow(ThemeDiscountInfo? discount) =>
        discount != null && (discount.b_forever || TimeController.Instance.IsWithinTime(discount.d_from, discount.d_to));

    /// <summary>
    /// Only the first match is tested, so a player's sale that is yet to start hides a configured
    /// one with the same ID.
    /// </summary>
    SaleData? RunningSale(string id) =>
        GetSaleData(id) is { } sale && sale.d_startTime <= TimeController.Now && TimeController.Now <= sale.d_endTime ? sale : null;
}
