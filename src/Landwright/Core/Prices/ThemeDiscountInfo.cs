namespace Landwright.Core;

/// <summary>A discount on a theme, or on "ALL" of them, for a window of Unix time or for good.</summary>
public sealed class ThemeDiscountInfo
{
    public string ID = "";
    public float f_priceOff_pc;
    public double d_from;
    public double d_to;

    /// <summary>It lowers the price in gems rather than the store's.</summary>
    public bool b_isCoin;

    public bool b_forever;
}
