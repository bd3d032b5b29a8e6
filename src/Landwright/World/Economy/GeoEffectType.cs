namespace Landwright.World;

/// <summary>The effect by which the globe shows a country's gifts.</summary>
public enum GeoEffectType
{
    Diamond,
    Remove,
    Reconstruct,
    Upgrade,
    Rewind,
    Ticket,
    NoEffect,
}
