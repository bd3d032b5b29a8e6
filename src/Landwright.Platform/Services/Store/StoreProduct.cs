using System.Globalization;

namespace Landwright.Platform.Services;

/// <summary>A product as the store sells it.</summary>
public sealed class StoreProduct(string id, bool isConsumable, decimal price)
{
    public string Id => id;

    public bool IsConsumable => isConsumable;

    public decimal Price => price;

    /// <summary>The price with its currency sign, as it is shown.</summary>
    public string PriceText => FormatPrice(price);

    /// <summary>The store's text of the latest purchase; empty when there was none.</summary>
    public string Receipt { get; internal set; } = "";

    /// <summary>Whether it is a non-consumable that was bought, in this run or an earlier one.</summary>
    public bool IsOwned { get; internal set; }

    /// <summary>Writes an amount in the store's currency, such as a price before its discount.</summary>
    public static string FormatPrice(decimal amount) => string.Create(CultureInfo.InvariantCulture, $"${amount:0.00}");
}
