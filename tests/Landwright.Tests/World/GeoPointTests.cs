/*
 * Checks that DisAllowAllEffects treats countries differently by ID: from the same six allowed
 * effects, "UK" loses only Diamond and Remove, while "FR" loses the lot.
 */
namespace Landwright.Tests.World;

public sealed class GeoPointTests : PlatformTest
{
    [Fact]
    public void A_congratulation_quiets_only_each_countrys_own_list_of_effects()
    {
        GeoEffectType[] all = [GeoEffectType.Diamond, GeoEffectType.Remove, GeoEffectType.Reconstruct, GeoEffectType.Upgrade, GeoEffectType.Rewind, GeoEffectType.Ticket];
        GeoPoint[] points = [.. new[] { "UK", "FR" }.Select(id => Spawn(new GeoPoint { ID = id, effects = [.. all.Select(type => new GeoEffect(type, Spawn(new ParticleEmitter())))] }))];
        var globe = Spawn(new GeoPointSystem { geoPoints = [.. points] });
        foreach (var point in points)
            point.allowEffects(all, allow: true);

        globe.DisAllowAllEffects();

        Assert.Equal([GeoEffectType.Reconstruct, GeoEffectType.Upgrade, GeoEffectType.Rewind, GeoEffectType.Ticket], Allowed(points[0]));
        Assert.Empty(Allowed(points[1]));

        // Reads the effects in the order of the country's own list, so an expected array must
        // follow the order of `all`.
        static GeoEffectType[] Allowed(GeoPoint point) => [.. point.effects.Where(effect => effect.isAllowed).Select(effect => effect.Type)];
    }
}
