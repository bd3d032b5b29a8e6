namespace Landwright.World;

/// <summary>One country of the player's world map.</summary>
public sealed class CountryInfo
{
    /// <summary>A building counts once for being unlocked and once for each star.</summary>
    const float PointsPerBuilding = 1 + CountryBuildDataBuilder.START_MAX;

    public string countryName = "";
    public int countryLv;
    public List<BuildingInfo> buildingInfo = [];

    public int PlayerOwnedBuilding => Unlocked.Count();

    public int PlayerOwnedStar => Unlocked.Sum(building => building.starLevel);

    public int TotalBuilding => buildingInfo.Count;

    IEnumerable<BuildingInfo> Unlocked => buildingInfo.Where(building => !building.IsBuildLock);

    public List<EffectNumData> GenData_All() => CountByGift(buildingInfo);

    public List<EffectNumData> GenData_Unlock() => CountByGift(Unlocked);

    /// <summary>For each unlocked building, how far the country has come with all buildings of its gift.</summary>
    public List<EffectPowerData> GenPower_UnLock() =>
    [
        .. from building in Unlocked
           join owned in GenData_Unlock() on EffectOf(building) equals owned.tp
           join all in GenData_All() on owned.tp equals all.tp
           select new EffectPowerData(owned.tp, (owned.buildNum + owned.starNum) / (all.buildNum * PointsPerBuilding)),
    ];

    static GeoEffectType EffectOf(BuildingInfo building) => building.giftType.WorldMap_ToGeoEffectType();

    static List<EffectNumData> CountByGift(IEnumerable<BuildingInfo> buildings) => buildings
        .GroupBy(EffectOf)
        .Where(gift => gift.Key != GeoEffectType.NoEffect)
        .Select(gift => new EffectNumData(gift.Key, gift.Count(), gift.Sum(building => building.starLevel)))
        .ToList();
}
