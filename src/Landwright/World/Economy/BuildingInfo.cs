using Newtonsoft.Json;

namespace Landwright.World;

/// <summary>One building of the player's world map. Stars raise what it yields; levels raise its store and its pace.</summary>
public sealed partial class BuildingInfo
{
    /// <summary>The tile level whose merges count towards its next star.</summary>
    public int buildLevel;

    public int starLevel;

    /// <summary>The name of a <see cref="WorldMapReward"/>.</summary>
    public string giftType = "";

    /// <summary>What one generation yields.</summary>
    public int genNum;

    public int reqMergeTimes;
    public int upgradeStarGemsPrice;
    public int buildNormalLevel;
    public int storeLimit;

    /// <summary>The seconds that one generation takes.</summary>
    public float generateTime;

    /// <summary>The Unix time from which generations are counted; 0 while none are.</summary>
    public double lastCollectTime;

    public int upgradeLevelGemPrice;

    /// <summary>The merge count that its dialog showed last.</summary>
    public int lastUIMergeTimes;

    // Stored in the properties' stead, so that loading neither starts the timer nor caps the count.
    [JsonProperty(nameof(IsBuildLock))] bool isBuildLock = true;
    [JsonProperty(nameof(CurrentMergeTimes))] int currentMergeTimes;

    /// <summary>Unlocking starts the timer.</summary>
    [JsonIgnore]
    public bool IsBuildLock
    {
        get => isBuildLock;
        set
        {
            if (isBuildLock && !value)
                RestartTiming();
            isBuildLock = value;
        }
    }

    [JsonIgnore]
    public int CurrentMergeTimes
    {
        get => currentMergeTimes;
        set => currentMergeTimes = Math.Min(value, reqMergeTimes);
    }

    [JsonIgnore]
    public string countryName => Place.Country;

    [JsonIgnore]
    public int buildIndex => Place.Index;

    (string Country, int Index) Place
    {
        get
        {
            PlayerData.Instance.countryBuildingData.GetCountryAndIndex(this, out var country, out var index);
            return (country, index);
        }
    }

    string UnlockShownKey => $"{countryName}{buildIndex}TWEEN_BUILD";

    public int GetStoreLimit() => storeLimit;

    public int GetNormalStarLevel() => starLevel;

    public int GetMergeTimeStarLevel() => buildNormalLevel;

    /// <summary>Itself, when it is unlocked.</summary>
    public BuildingInfo? GetBuildingInfo() => isBuildLock ? null : this;

    /// <summary>Itself, when it is unlocked and yields a power-up.</summary>
    public BuildingInfo? GetPropBuildingInfo() => giftType.ToLowerInvariant() is "diamond" or "ticket" ? null : GetBuildingInfo();

    public bool MergeEnough() => starLevel < CountryBuildDataBuilder.START_MAX && currentMergeTimes == reqMergeTimes;

    public bool CanUpgradeStar() => !isBuildLock && MergeEnough() && PlayerData.Instance.i_coins >= upgradeStarGemsPrice;

    public bool CanUpgradeLevel() =>
        !isBuildLock
        && buildNormalLevel < CountryBuildDataBuilder.NORMAL_BUILDING_LEVEL_MAX
        && PlayerData.Instance.i_coins >= upgradeLevelGemPrice;

    /// <summary>Takes the next star and saves. The caller has taken the gems.</summary>
    public void UPStar()
    {
        starLevel = Math.Min(starLevel + 1, CountryBuildDataBuilder.START_MAX);
        currentMergeTimes = 0;
        TakeStarFigures(countryName, buildIndex);
        PlayerData.SaveAndWrite();
    }

    /// <summary>Takes the next level and saves. The caller has taken the gems.</summary>
    public void UPNormalLevel()
    {
        var stock = CurrentCollectNum();
        var wasFull = stock == storeLimit;
        buildNormalLevel = Math.Min(buildNormalLevel + 1, CountryBuildDataBuilder.NORMAL_BUILDING_LEVEL_MAX);
        var oldTime = generateTime;
        TakeLevelFigures(countryName, buildIndex);

        // The time for which a full store stood idle must not fill the new room.
        if (wasFull && stock != storeLimit)
            lastCollectTime = TimeController.Now - oldTime * stock / genNum;
        PlayerData.SaveAndWrite();
    }

    /// <summary>Whether its unlocking has yet to be shown on the map.</summary>
    public bool CanPlayTweenBuilding() => !Prefs.Has(UnlockShownKey);

    public void SetTweenedBuilding() => Prefs.SetString(UnlockShownKey, UnlockShownKey);

    internal static BuildingInfo New(string country, int index)
    {
        var building = new BuildingInfo
        {
            buildLevel = CountryBuildDataBuilder.GetShownBuildLevelByCountry(country, index),
            giftType = CountryBuildDataBuilder.GetGiftType(country, index) ?? "",
        };
        building.TakeStarFigures(country, index);
        building.TakeLevelFigures(country, index);
        return building;
    }

    void TakeStarFigures(string country, int index)
    {
        genNum = CountryBuildDataBuilder.GetGenNumsByCountry(country, index, starLevel);
        reqMergeTimes = CountryBuildDataBuilder.GetReqMergeBuildingsByCountry(country, index, starLevel);
        upgradeStarGemsPrice = CountryBuildDataBuilder.GetStarUpgradePrice(country, index, starLevel);
    }

    void TakeLevelFigures(string country, int index)
    {
        storeLimit = CountryBuildDataBuilder.GetStoreLimitByCountry(country, index, buildNormalLevel);
        generateTime = CountryBuildDataBuilder.GetEachGenTimesByCountry(country, index, buildNormalLevel);
        upgradeLevelGemPrice = CountryBuildDataBuilder.GetLevelUpgradePriceByCountry(country, index, buildNormalLevel);
    }
}
