/*
 * Converts gifts and rewards to lower-case names, and gift names back to effects. Names follow the
 * enum members except for Reconstruct, which is "renew" in both directions, so renaming a member
 * changes its text.
 */
namespace Landwright.Core;

/// <summary>The lower-case names by which the world map's gifts are known in sprites, texts and saves.</summary>
public static class EnumsExtensions
{
    public static string WorldMap_ToString(this GeoEffectType effect) => effect switch
    {
        GeoEffectType.Reconstruct => "renew",
        GeoEffectType.NoEffect => "",
        _ => LowerName(effect),
    };

    public static string WorldMap_ToString(this WorldMapReward reward) => LowerName(reward);

    /// <summary>
    /// Ignores case; a text not listed here gives NoEffect rather than an error.
    /// </summary>
    public static GeoEffectType WorldMap_ToGeoEffectType(this string gift) => gift.ToLowerInvariant() switch
    {
        "diamond" => GeoEffectType.Diamond,
        "remove" => GeoEffectType.Remove,
        "renew" => GeoEffectType.Reconstruct,
        "rewind" => GeoEffectType.Rewind,
        "ticket" => GeoEffectType.Ticket,
        "upgrade" => GeoEffectType.Upgrade,
        _ => GeoEffectType.NoEffect,
    };

    /// <summary>
    /// A value without a named member has no name to lower, and gives empty text.
    /// </summary>
    static string LowerName<T>(T value) where T : struct, Enum => Enum.GetName(value)?.ToLowerInvariant() ?? "";
}
