/*
 * Keeps a short history of steps and undoes them from the newest back. Reverse picks the steps,
 * undoes each on the board and then drops them from the list. Within a step, the created tiles go
 * first, then the move, removals, upgrades, shuffle and swaps are undone, each list from its end.
 * Tiles are found by ID, so those brought back get their old IDs.
 */
namespace Landwright.Game;

/// <summary>The newest steps of the own board, and how to take a step back on any board.</summary>
public sealed class GC_EventStack : _Abs
{
    const int StepsKept = 5;

    /// <summary>Oldest first.</summary>
    public List<EventStack> l_stack = [];

    /// <summary>A developer switch: the game plays itself backwards.</summary>
    public bool b_autoReverse;

    public override void Init() => l_stack.Clear();

    public void Add(EventStack step) => Add(l_stack, step);

    public static void Add(List<EventStack> steps, EventStack step)
    {
        // With steps A to E kept, adding F drops A and leaves B to F.
        if (steps.Count >= StepsKept)
            steps.RemoveAt(0);
        steps.Add(step);
    }

    public List<EventStack> Reverse(int count) => Reverse(m_gc.gc_tileMap.self_tileMap, l_stack, count);

    /// <summary>Undoes and drops the newest steps of a list, and returns them newest first.</summary>
    public static List<EventStack> Reverse(TileMap board, List<EventStack> steps, int count)
    {
        // The list must be made now, as a lazy query would run again after the removal and return
        // other steps. Asking for 3 steps when 2 are kept undoes 2.
        var undone = Backwards(steps).Take(count).ToList();
        foreach (var step in undone)
            Reverse(board, step);
        steps.RemoveRange(steps.Count - undone.Count, undone.Count);
        return undone;
    }

    /// <summary>Brings back tiles, their levels and the ice they broke; not owners, bombs or stones' hit points.</summary>
    public static void Reverse(TileMap board, EventStack step)
    {
        // New tiles go first, since one may stand in a cell that an older tile has to return to.
        TakeAway(board, step.cre?.l_creates);
        if (step.mov is { b_inited: true } move)
            UndoMove(board, move);
        foreach (var removed in Backwards(step.rmv?.l_removes))
            board.AddTileInstance(board.GetTile(removed.x, removed.y), removed.level, removed.ID);
        foreach (var upgrade in Backwards(step.upg?.l_upgrades))
        {
            // The stored level is used because an upgrade can set any level, not just add one.
            if (board.GetTile(upgrade.x, upgrade.y) is { Type: TileType.Building } tile)
                tile.level = upgrade.LevelBefore;
        }
        if (step.shf is { l_moves: null, sync_from: { } before })
            before.ApplyTo(board);
        foreach (var swap in Backwards(step.shf?.l_moves).Concat(Backwards(step.swp?.l_swaps)))
            board.SwapTileInstance(board.GetTile(swap.fromX, swap.fromY), board.GetTile(swap.toX, swap.toY));
    }

    static void UndoMove(TileMap board, MoveEvent move)
    {
        if (move.b_rotate)
        {
            // A clockwise turn is undone by an anticlockwise one, and the reverse.
            m_gc.gc_tileMap.RotateTiles(board, antiClockwise: move.b_rotateClockwise);
            return;
        }
        TakeAway(board, move.l_creates);
        // Order matters: if X slid from 1 to 0 and then Y from 2 to 1, Y must leave cell 1 before
        // X can return to it.
        foreach (var step in Backwards(move.l_moves))
        {
            var from = board.GetTile(step.fromX, step.fromY);
            if (step.b_merged)
                Split(board, step, from);
            else if (board.Index.GetValueOrDefault(step.ID ?? "") is { } tile && tile != from)
                board.ChangeTileInstance(tile, from);
        }
    }

    static void Split(TileMap board, MoveEventInfo merge, Tile from)
    {
        var target = board.GetTile(merge.toX, merge.toY);
        // The merged tile carries the arriving tile's ID, so it must go before that ID is used
        // again. Both levels come from the record, as the result cannot tell them: 3 onto 3 makes
        // 4, but onto a frozen 3 leaves 3.
        board.RemoveTileInstance(merge.ID);
        board.AddTileInstance(from, merge.ArrivedLevel, merge.ID);
        board.AddTileInstance(target, merge.SwallowedLevel, merge.toID);
        if (merge.b_Freeze)
            target.FreezeRecover();
    }

    static void TakeAway(TileMap board, List<CreateEventInfo>? created)
    {
        foreach (var tile in Backwards(created))
            board.RemoveTileInstance(tile.ID);
    }

    /// <summary>
    /// A missing list counts as empty. Enumerable.Reverse is named in full because List's own
    /// Reverse would turn the stored records around in place.
    /// </summary>
    static IEnumerable<T> Backwards<T>(List<T>? records) => Enumerable.Reverse(records ?? []);
}
