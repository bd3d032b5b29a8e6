namespace Landwright.World;

/// <summary>The figures of a building that grow: the first three with its stars, the others with its level.</summary>
public enum FormulaType
{
    GenNum,
    MergeBuildingReq,
    UpgradeStarPrice,
    StoreLimit,
    EachGenTimes,
    UpgradeLevelPrice,
}
