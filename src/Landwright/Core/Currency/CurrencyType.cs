namespace Landwright.Core;

/// <summary>The kinds of amount that <see cref="CurrencySystem"/> keeps.</summary>
public enum CurrencyType
{
    Coin,
    PCoin,
    Item,
}
