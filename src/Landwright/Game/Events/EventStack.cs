namespace Landwright.Game;

/// <summary>One undo step: what one action of the player did.</summary>
public sealed class EventStack
{
    public MoveEvent? mov;
    public CreateEvent? cre;
    public RemoveEvent? rmv;
    public UpgradeEvent? upg;
    public ShuffleEvent? shf;
    public SwapEvent? swp;
    public LevelEvent? lvl;

    public EventStack Init()
    {
        (mov, cre, rmv, upg, shf, swp, lvl) = (null, null, null, null, null, null, null);
        return this;
    }

    /// <summary>Whether every cell that undoing it would touch lies on a board.</summary>
    internal bool Fits(TileMap board) =>
        new[] { mov?.l_moves, shf?.l_moves, swp?.l_swaps }.SelectMany(moves => moves ?? [])
            .All(move => board.Contains(move.fromX, move.fromY) && board.Contains(move.toX, move.toY))
        && (rmv?.l_removes ?? []).All(tile => board.Contains(tile.x, tile.y))
        && (upg?.l_upgrades ?? []).All(tile => board.Contains(tile.x, tile.y));
}
