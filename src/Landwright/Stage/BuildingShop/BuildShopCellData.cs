using Newtonsoft.Json;

namespace Landwright.Stage;

/// <summary>The building shop's offer of one level. It is saved with the player, so a resumed game keeps its prices.</summary>
public sealed partial class BuildShopCellData
{
    public int startPrice;
    public float countModify;
    public float levelModify;
    public int startLevel;
    public int _level;
    public bool _isAd;
    public int _buyCount;

    // The running or last purchase: whether an advertisement paid for it, its level and its price.
    public bool IC_AD;
    public int IC_level;
    public int IC_Price;

    [JsonIgnore]
    public int level => _level;

    /// <summary>It can be had for watching an advertisement.</summary>
    [JsonIgnore]
    public bool isAd => _isAd;

    [JsonIgnore]
    public int buyCount => _buyCount;

    public void Init(int startBuildLevel, int startPrice, float buyPrice_count, float buyPrice_level, bool isAd, int level)
    {
        (startLevel, this.startPrice, countModify, levelModify) = (startBuildLevel, startPrice, buyPrice_count, buyPrice_level);
        (_isAd, _level, _buyCount) = (isAd, level, 0);
    }

    public int CurPrice() =>
        Maths.RoundToInt(MathF.Pow(levelModify, level - startLevel) * MathF.Pow(countModify, buyCount) * startPrice);

    /// <summary>Only a level that the player has built on this theme is sold.</summary>
    public bool CanBuy() => TarvShopBuildingController.HighestLevelBuilt >= level;
}
