namespace Landwright.World;

/// <summary>What a theme costs at this moment, in each of the three ways to pay.</summary>
public readonly record struct ThemePrices(string Theme, ThemeDiscountInfo? StoreSale, ThemeDiscountInfo? GemSale, int Tickets)
{
    /// <summary>Stands for the product that holds every theme.</summary>
    public const string All = "ALL";

    public string ProductId => $"theme_{Theme}" + (StoreSale != null && Theme != All ? "_sale" : "");

    public int Gems => (int)(GameSettings.Instance.i_cost_theme * (1 - (GemSale?.f_priceOff_pc ?? 0) / 100.0));

    public StoreProduct? Product => IAPController.Instance.getStoreKitProductByID(ProductId);

    public static ThemePrices Of(string theme)
    {
        var prices = PriceController.Instance;
        return new(theme,
            prices.IsThemeOnSale_IAP(theme) ? prices.GetThemeDiscountInfo_IAP(theme) : null,
            prices.IsThemeOnSale_Coin(theme) ? prices.GetThemeDiscountInfo_Coin(theme) : null,
            PlayerDataController.Instance.GetConfigThemePriceTicket());
    }
}
