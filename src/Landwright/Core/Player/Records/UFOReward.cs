namespace Landwright.Core;

/// <summary>The prizes of the UFO and the wheels: gems, power-ups and minutes of double gems. The order is stored.</summary>
public enum UFOReward
{
    gem_30,
    gem_40,
    gem_50,
    Remove,
    Rewind,
    Renew,
    Upgrade,
    Swap,
    gem2_3m,
    gem_500,
    gem_800,
    gem_1200,
    gem_1000,
    gem_1500,
    gem_2000,
    gem2_10m,
    gem2_20m,
    gem2_30m,
    Shuffle,
}
