namespace Landwright.World;

/// <summary>What was collected from one building.</summary>
public sealed record MapReward(WorldMapReward rewardType, int rewardNum);
