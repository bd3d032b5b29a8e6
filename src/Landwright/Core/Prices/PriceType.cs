namespace Landwright.Core;

/// <summary>How an item is paid for.</summary>
public enum PriceType
{
    IAP,

    /// <summary>Gems.</summary>
    Coin,
    MPCoin,
    Free,
    AD,

    /// <summary>Gems and battle coins together.</summary>
    Complex,
}
