namespace Landwright.Game;

/// <summary>How strongly, from 0 to 1, the globe shows one kind of a country's gifts.</summary>
public sealed record EffectPowerData(GeoEffectType tp, float power);
