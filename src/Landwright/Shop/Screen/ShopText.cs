using System.Globalization;

namespace Landwright.Shop;

/// <summary>How the shop writes amounts, prices and discounts.</summary>
static class ShopText
{
    public static string Amount(int amount) => Grouping.Grouped(amount);

    public static string Price(string productId) => IAPController.Instance.getStoreKitProductByID(productId)?.PriceText ?? "";

    public static string Discount(float percentOff) => $"-{(int)percentOff}%";
}
