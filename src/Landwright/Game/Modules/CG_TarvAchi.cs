namespace Landwright.Game;

/// <summary>The mission counters that belong to the game in progress and are saved with it.</summary>
public sealed class CG_TarvAchi
{
    /// <summary>The current mission level.</summary>
    public int TarvAchi_Index = 1;

    public int TarvAchi_ADCount;
    public int TarvAchi_FreeClickCount;
    public int TarvAchi_AchiStageCount;
    public int TarvAchi_ShowedADCount;
    public int TarvAchi_lastHScore;
    public int TarvAchi_lastHLevel;

    /// <summary>The mission screen has shown its rewards, so that a draw is allowed.</summary>
    public bool NewLevelFirstOpenDraw;
}
