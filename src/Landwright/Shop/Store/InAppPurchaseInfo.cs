namespace Landwright.Shop;

public enum IAPItemType
{
    Consumable,
    NonConsumable,
}

/// <summary>A product that is sold for money.</summary>
public sealed class InAppPurchaseInfo
{
    /// <summary>The name by which the game's code knows it.</summary>
    public required string ID;

    /// <summary>The name by which the store knows it.</summary>
    public required string productIdentifier;

    public IAPItemType iapItemType;

    /// <summary>The gems, hearts, uses of each power-up, or continues that one purchase gives.</summary>
    public int amount;

    /// <summary>The discount that the shop advertises with it.</summary>
    public float f_percent_off;
}

/// <summary>What the configuration adds to a product.</summary>
public sealed class IAPExtraInfo
{
    public string ID = "";
    public bool b_hidden;

    /// <summary>A fraction: 0.5 is half price.</summary>
    public float f_discount;
}
