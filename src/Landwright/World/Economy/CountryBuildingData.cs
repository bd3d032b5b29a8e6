namespace Landwright.World;

/// <summary>The player's world map: six countries of six buildings, saved within the player's record.</summary>
public sealed class CountryBuildingData
{
    static readonly string[] StoreTimeOrder = ["CN", "HK", "RU", "UK", "FR", "US"];

    public Dictionary<string, CountryInfo> countryBuildingDic = [];

    static string[] countryOrder => CountryBuildDataBuilder.countryMap;

    /// <summary>Makes every country anew, with its buildings locked.</summary>
    public void Init() => countryBuildingDic = countryOrder.ToDictionary(country => country, country => new CountryInfo
    {
        countryName = country,
        buildingInfo = [.. Enumerable.Range(0, CountryBuildDataBuilder.BuildingsPerCountry).Select(i => BuildingInfo.New(country, i))],
    });

    public CountryInfo GetCountryInfo(string country) => countryBuildingDic[country];

    public BuildingInfo? GetSingleBuildInfo(string country, int buildIndex)
    {
        if (countryBuildingDic.TryGetValue(country, out var info))
            return info.buildingInfo[buildIndex];
        if (countryBuildingDic.Count > 0)
            Log.Error("Shouldn't happen");
        return null;
    }

    public void GetCountryAndIndex(BuildingInfo building, out string countryName, out int buildingIndex)
    {
        foreach (var (country, info) in countryBuildingDic)
        {
            (countryName, buildingIndex) = (country, info.buildingInfo.IndexOf(building));
            if (buildingIndex >= 0)
                return;
        }
        Log.Error("Find no data in dic");
        (countryName, buildingIndex) = ("US", 0);
    }

    public bool IsCountryUnLockedBuilding(string countryID) =>
        countryBuildingDic.GetValueOrDefault(countryID)?.PlayerOwnedBuilding > 0;

    /// <summary>The country to which the globe turns: the first with an unlocked building, or null.</summary>
    public string? GetEarthTweenEndCountry() => Array.Find(countryOrder, IsCountryUnLockedBuilding);

    /// <summary>Unlocks the buildings whose stages the player has reached.</summary>
    public void CalculateUnlock() => UnlockUpTo(GameController.Instance.GetLastLevelId());

    /// <summary>Counts a merge on a theme's board towards the next star of the building that it made.</summary>
    public void CountMerge(string theme, int level)
    {
        if (!countryBuildingDic.TryGetValue(theme, out var country))
        {
            Log.Error($"find no theme:{theme}");
            return;
        }
        foreach (var building in country.buildingInfo)
        {
            if (!building.IsBuildLock && building.buildLevel == level)
                building.CurrentMergeTimes++;
        }
    }

    public bool CanCollect() => Any(static building => building.CanCollect());

    public bool MergeEnough() => Any(static building => building.MergeEnough());

    public bool CanUpgradeStar() => Any(static building => building.CanUpgradeStar());

    public bool CanUpgradeNormalLevel() => Any(static building => building.CanUpgradeLevel());

    public bool CanUpgradeBuilding() => CanUpgradeNormalLevel() || CanUpgradeStar();

    /// <summary>The seconds until the first store is full, or -1 when no building is unlocked.</summary>
    public double ShortestStoreTime() =>
        PartitionByTimeRemain(GetCollectBuildingList()).FirstOrDefault()?.CurrentCollectTimeRemain_CollectAll() ?? -1;

    /// <summary>The seconds until every store is full, or -1.</summary>
    public double LongestStoreTime() =>
        PartitionByTimeRemain(GetCollectBuildingList()).LastOrDefault()?.CurrentCollectTimeRemain_CollectAll() ?? -1;

    /// <summary>The seconds to the next power-up of the building whose store of them fills first, or -1.</summary>
    public double ShortestPropItemTime() =>
        PartitionByTimeRemain(GetCollectPropList()).FirstOrDefault()?.CurrentCollectTimeRemain() ?? -1;

    public BuildingInfo[] GetBuildingInfoArray() => [.. countryOrder.SelectMany(country => GetCountryInfo(country).buildingInfo)];

    public List<BuildingInfo> GetCollectBuildingList() =>
        [.. GetConstantInfoArray().Where(building => building.GetBuildingInfo() != null)];

    public List<BuildingInfo> GetCollectPropList() =>
        [.. GetConstantInfoArray().Where(building => building.GetPropBuildingInfo() != null)];

    internal void UnlockUpTo(int stage)
    {
        var reached = CountryBuildDataBuilder.stageBuildLvMap
            .Where(entry => entry.Value <= stage)
            .Select(entry => GetCountryInfo(entry.Country).buildingInfo[entry.Index])
            .Where(building => building.IsBuildLock)
            .ToList();
        reached.ForEach(building => building.IsBuildLock = false);
        if (reached.Count > 0)
            PlayerData.SaveAndWrite();
    }

    static IEnumerable<BuildingInfo> PartitionByTimeRemain(List<BuildingInfo> buildings) =>
        buildings.OrderBy(building => building.CurrentCollectTimeRemain_CollectAll());

    IEnumerable<BuildingInfo> GetConstantInfoArray() => StoreTimeOrder.SelectMany(country => GetCountryInfo(country).buildingInfo);

    // Badges ask in every frame, so this builds no list.
    bool Any(Predicate<BuildingInfo> test)
    {
        foreach (var country in countryBuildingDic.Values)
        {
            if (country.buildingInfo.Exists(test))
                return true;
        }
        return false;
    }
}
