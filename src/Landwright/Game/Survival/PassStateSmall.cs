namespace Landwright.Game;

public enum IndicatorType { Stone, Bomb, Blackhole, Flask_A, Flask_B, Flask_C }

/// <summary>The warning that something is about to land on the own board.</summary>
/// <param name="f_time">Seconds until it lands.</param>
/// <param name="i_tile">The number of the cell.</param>
/// <param name="i_lvl">A stone's level, 99 for a bomb, 0 for a flask.</param>
/// <param name="i_from">The seat that it comes from; 0 for a timed drop.</param>
public sealed record PassStateSmall(float f_time, int i_tile, int i_lvl, int i_from, int i_bID, IndicatorType type);
