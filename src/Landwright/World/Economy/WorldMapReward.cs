namespace Landwright.World;

/// <summary>What a building of the world map yields.</summary>
public enum WorldMapReward
{
    Diamond,
    Renew,
    Upgrade,
    Remove,
    Rewind,
    Ticket,
}
