namespace Landwright.Core;

/// <summary>A sale of one item, from one Unix time to another, both included.</summary>
public sealed class SaleData
{
    public double d_startTime;
    public double d_endTime;
    public string ID = "";
    public SaleType type;
    public string? s_IAP;
    public float f_discount_off_percent;
    public int i_coin;
    public int i_mpCoin;
    public int i_adCount;
    public string? s_adKey;

    public static string UnlockID(string character) => $"{character}_buy";

    public static string LevelUpID(string character, int fromLevel) => $"{character}_lvl_{fromLevel}";

    public static string SkinID(string skin) => $"skin_{skin}";
}
