namespace Landwright.Scenes;

/// <summary>A gift and an arrow on the shoulders of whatever leads to the world map.</summary>
static class WorldMapBadgesLayout
{
    public static WorldMapBadges PinTo(Component host, float size)
    {
        var (collect, upgrade) = (Kit.Icon(Icons.Gift, size).Hidden(), Kit.Icon(Icons.Upgrade, size).Hidden());
        host.Pinned(collect, Pivots.TopLeft, y: -6).Pinned(upgrade, Pivots.TopRight, y: -6);
        return new WorldMapBadges
        {
            go_collectNotify = collect,
            go_upgradeNotify = upgrade,
            tweener_upgradeNotify = Motion.Hop(upgrade, 8).Lasting(0.7f).Looping().Tween<TweenOffset>(),
        };
    }
}
