namespace Landwright.World;

/// <summary>One country of the player's world map.</summary>
public sealed partial class CountryInfo
{
    public string countryName = "";
    public int countryLv;
    public List<BuildingInfo> buildingInfo = [];

    public int PlayerOwnedBuilding => buildingInfo.Count(building => !building.IsBuildLock);

    public int PlayerOwnedStar => buildingInfo.Sum(building => building.IsBuildLock ? 0 : building.starLevel);

    public int TotalBuilding => buildingInfo.Count;
}
