namespace Landwright.Shell;

/// <summary>The marks on a way to the world map: there is something to collect, or a building to improve.</summary>
public sealed class WorldMapBadges
{
    public required Node go_collectNotify;
    public required Node go_upgradeNotify;

    /// <summary>Draws the eye while an upgrade can be had at once.</summary>
    public required UITweener tweener_upgradeNotify;

    public void Refresh()
    {
        var world = PlayerData.Instance.countryBuildingData;
        go_collectNotify.SetActive(UIController.Instance.CanShowEarth() && world.CanCollect());
        go_upgradeNotify.SetActive(world.MergeEnough() || world.CanUpgradeNormalLevel());
        tweener_upgradeNotify.Enabled = world.CanUpgradeBuilding();
    }
}
