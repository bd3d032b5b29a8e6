namespace Landwright.Game;

/// <summary>A shuffle or a reorder: as exchanges of cells or, lacking those, as the board before and after.</summary>
public sealed class ShuffleEvent
{
    public List<MoveEventInfo>? l_moves = [];
    public GhostSync? sync_from;
    public GhostSync? sync_to;
}
