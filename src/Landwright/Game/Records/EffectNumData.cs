namespace Landwright.Game;

/// <summary>How many of a country's buildings give one kind of gift, and the sum of their stars.</summary>
public sealed record EffectNumData(GeoEffectType tp, int buildNum, int starNum);
