namespace Landwright.World;

/// <summary>The globe's countries, in the order of the map's arrows. It shows on each what the player has built there.</summary>
public sealed class GeoPointSystem : Singleton<GeoPointSystem>
{
    const float PointsPerBuilding = 1 + CountryBuildDataBuilder.START_MAX;

    public required List<GeoPoint> geoPoints;

    public void AllowAllEffects()
    {
        foreach (var point in geoPoints)
        {
            if (!PlayerData.Instance.countryBuildingData.countryBuildingDic.TryGetValue(point.ID, out var country))
                continue;
            var powers = country.GenPower_UnLock().DistinctBy(gift => gift.tp).ToList();
            point.setProsperity((country.PlayerOwnedBuilding + country.PlayerOwnedStar) / (country.TotalBuilding * PointsPerBuilding));
            point.allowEffects(powers.Select(gift => gift.tp), allow: true);
            powers.ForEach(gift => point.setEffectPower(gift.tp, gift.power));
        }
    }

    public void DisAllowAllEffects() =>
        geoPoints.ForEach(static point => point.allowEffects(Enum.GetValues<GeoEffectType>(), allow: false));
}
