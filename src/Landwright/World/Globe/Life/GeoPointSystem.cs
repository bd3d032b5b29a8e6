/*
 * Turns the player's buildings into prosperity and gift effects on each GeoPoint, matching
 * countries by ID. AllowAllEffects works from the saved building data, and DisAllowAllEffects from
 * a fixed list.
 */
namespace Landwright.World;

/// <summary>The globe's countries, in the order of the map's arrows. It shows on each what the player has built there.</summary>
public sealed class GeoPointSystem : Singleton<GeoPointSystem>
{
    /// <summary>
    /// One point for owning a building and one for each star; being a float, it also keeps the
    /// prosperity division from truncating.
    /// </summary>
    const float PointsPerBuilding = 1 + CountryBuildDataBuilder.START_MAX;

    public required List<GeoPoint> geoPoints;

    public void AllowAllEffects()
    {
        foreach (var point in geoPoints)
        {
            if (!PlayerData.Instance.countryBuildingData.countryBuildingDic.TryGetValue(point.ID, out var country))
                continue;
            // DistinctBy keeps the first gift of each type, so that one sets the power. The list
            // is stored because it is read more than once below.
            var powers = country.GenPower_UnLock().DistinctBy(gift => gift.tp).ToList();
            // Were START_MAX 3, five buildings would be worth 20 points, and 4 owned with 6 stars
            // would give 0.5.
            point.setProsperity((country.PlayerOwnedBuilding + country.PlayerOwnedStar) / (country.TotalBuilding * PointsPerBuilding));
            point.allowEffects(powers.Select(gift => gift.tp), allow: true);
            powers.ForEach(gift => point.setEffectPower(gift.tp, gift.power));
        }
    }

    /// <summary>The effects that a congratulation over the map turns off, country by country.</summary>
    static readonly (string Country, GeoEffectType[] Types)[] QuietedByCongratulation =
    [
        ("FR", [GeoEffectType.Diamond, GeoEffectType.Remove, GeoEffectType.Reconstruct, GeoEffectType.Ticket, GeoEffectType.Rewind, GeoEffectType.Upgrade]),
        ("UK", [GeoEffectType.Diamond, GeoEffectType.Remove]),
        ("CN", [GeoEffectType.Diamond, GeoEffectType.Remove, GeoEffectType.Ticket]),
        ("HK", [GeoEffectType.Diamond, GeoEffectType.Remove, GeoEffectType.Upgrade]),
        ("RU", [GeoEffectType.Diamond, GeoEffectType.Remove, GeoEffectType.Reconstruct, GeoEffectType.Rewind]),
        ("US", [GeoEffectType.Diamond, GeoEffectType.Remove, GeoEffectType.Reconstruct, GeoEffectType.Rewind, GeoEffectType.Ticket]),
    ];

    /// <summary>
    /// Stops only the listed pairs: a Ticket effect in the UK, for instance, plays on.
    /// </summary>
    public void DisAllowAllEffects()
    {
        foreach (var (country, types) in QuietedByCongratulation)
            geoPoints.Find(point => point.ID == country)?.allowEffects(types, allow: false);
    }
}
