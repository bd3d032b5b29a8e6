namespace Landwright.World;

/// <summary>An arrow that shows while some building can be improved, and hops while that can be paid for.</summary>
public sealed class UpgradeBadge(Node arrow, UITweener hop)
{
    public void Show(params ReadOnlySpan<BuildingInfo> buildings)
    {
        var (ready, affordable) = (false, false);
        foreach (var building in buildings)
        {
            ready |= !building.IsBuildLock && building.MergeEnough() || building.CanUpgradeLevel();
            affordable |= building.CanUpgradeStar() || building.CanUpgradeLevel();
        }
        arrow.SetActive(ready);
        hop.Enabled = affordable;
    }
}
