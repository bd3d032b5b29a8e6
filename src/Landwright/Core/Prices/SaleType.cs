namespace Landwright.Core;

/// <summary>How an item on sale is paid for.</summary>
public enum SaleType
{
    /// <summary>A cheaper store product.</summary>
    Discount,
    MPCoin,
    Gem,
    AD,
    None,
}
