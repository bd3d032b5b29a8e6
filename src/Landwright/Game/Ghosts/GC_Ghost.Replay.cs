/*
 * Repeats on a mirror board what a record says happened on another player's board. ProcessData
 * drops records that must not be applied, then copies a snapshot if there is one, and lets Replay
 * choose one handler for the event. The handlers change the tiles through the same tile map rules
 * as the own board, then raise the ghost's event with the player's id. Creations, removals and
 * upgrades are also remembered as undo steps, which a later rewind takes back.
 */
namespace Landwright.Game;

// Applying a record to a mirror.
public sealed partial class GC_Ghost
{
    /// <summary>
    /// The highest level that a renewal takes away: tiles of levels 1 and 2 go, one of level 3
    /// stays.
    /// </summary>
    const int RenewedLevel = 2;

    static void ProcessData(GhostPlayer mirror, GhostData record)
    {
        // A record without an event gives null here, not false, so a lone snapshot passes. A
        // dropped record raises nothing, not even OnProcessData.
        if (m_gc.gc_multiplayer.IsAuthoritative(mirror.s_ID) || record.ev?.Fits(mirror.tileMap.size_x) == false)
            return;
        // While the timer runs, a record with a snapshot or a swipe is dropped whole; other
        // changes still get through.
        if (mirror.f_disable_mv > 0 && (record.sync != null || record.ev?.mv != null))
            return;
        if (record.sync is { } snapshot)
        {
            mirror.i_score = snapshot.score;
            snapshot.ApplyTo(mirror.tileMap);
            OnSync?.Invoke(mirror.s_ID);
        }
        if (record.ev is { } change)
            Replay(mirror, change);
        OnProcessData?.Invoke(mirror.s_ID, record);
    }

    static void Replay(GhostPlayer mirror, GhostEvent change)
    {
        // The swipe must be tested before the created tiles, because a swipe's record carries its
        // new tiles in the same list and would otherwise replay as a mere creation.
        if (change.mv is { } direction)
            ReplayMove(mirror, direction, change.Created);
        else if (change.Created.Count > 0)
            ReplayCreation(mirror, change.Created);
        else if (change.rw)
            ReplayRewind(mirror);
        else if ((change.rm ?? change.rs) is { } removed)
            ReplayRemoval(mirror, [removed]);
        else if (change.rn)
            ReplayRemoval(mirror, mirror.tileMap.Collect([], tile => tile.level <= RenewedLevel));
        else if (change.ug is { } upgraded)
            ReplayUpgrade(mirror, upgraded);
        else if (change.retry)
            ReplayRetry(mirror);
        else if (change.finish)
            OnFinish?.Invoke(mirror.s_ID);
        else
            OnStart?.Invoke(mirror.s_ID, null);
    }

    static void ReplayMove(GhostPlayer mirror, MoveDirection direction, List<CreateEventInfo> created)
    {
        var (board, move) = (mirror.tileMap, mirror.Moves.Begin());
        m_gc.gc_tileMap.MoveTiles(board, direction, move);
        // New tiles come from the record instead of being drawn at random, so the mirror gets the
        // same ones as the sender.
        foreach (var tile in created)
            m_gc.gc_tileMap.AddTile(board, tile.x, tile.y, tile.level, move._creates, tile.type);
        m_gc.gc_surv.SettleMove(mirror.s_ID, board, direction, move);
        OnMove?.Invoke(mirror.s_ID, mirror.CommitMove(direction));
        foreach (var bomb in board.Cells.Where(tile => tile.Type == TileType.Bomb))
            m_gc.gc_multiplayer.TrackBomb(bomb.bID).i_charge++;
        m_gc.gc_skill.UpdateMergesZephro(move, mirror.s_ID);
    }

    static void ReplayCreation(GhostPlayer mirror, List<CreateEventInfo> tiles)
    {
        var created = new CreateEvent();
        foreach (var tile in tiles)
        {
            // BombLevel marks a bomb, which is placed by its bID and registered with the
            // multiplayer module; other tiles are placed by level.
            if (tile.level == Tile.BombLevel)
            {
                m_gc.gc_tileMap.AddBomb(mirror.tileMap, tile.x, tile.y, created.l_creates, tile.bID, tile.type);
                m_gc.gc_multiplayer.TrackBomb(tile.bID);
            }
            else
            {
                m_gc.gc_tileMap.AddTile(mirror.tileMap, tile.x, tile.y, tile.level, created.l_creates);
            }
        }
        OnCreate?.Invoke(mirror.s_ID, created);
        mirror.Remember(new() { cre = created });
    }

    static void ReplayRewind(GhostPlayer mirror)
    {
        // The step's pooled records may since have served a larger board.
        if (mirror.l_stack is [.., var newest] && !newest.Fits(mirror.tileMap))
            mirror.l_stack.Clear();
        var undone = GC_EventStack.Reverse(mirror.tileMap, mirror.l_stack, 1);
        // With no step to undo the list is empty, and listeners get null.
        OnReverse?.Invoke(mirror.s_ID, undone.FirstOrDefault());
    }

    static void ReplayRemoval(GhostPlayer mirror, List<Vector2> cells)
    {
        var removed = new RemoveEvent();
        m_gc.gc_tileMap.RemoveTiles(mirror.tileMap, cells, removed.l_removes);
        OnRemove?.Invoke(mirror.s_ID, removed);
        // The cells go in as one step, so a single rewind brings back all that a renewal removed.
        mirror.Remember(new() { rmv = removed });
    }

    static void ReplayUpgrade(GhostPlayer mirror, Vector2 cell)
    {
        var upgraded = new UpgradeEvent();
        m_gc.gc_tileMap.UpgradeTile(mirror.tileMap, (int)cell.X, (int)cell.Y, upgraded.l_upgrades);
        OnUpgrade?.Invoke(mirror.s_ID, upgraded);
        mirror.Remember(new() { upg = upgraded });
    }

    static void ReplayRetry(GhostPlayer mirror)
    {
        // Steps of the board before the retry must not be undone on the one after it.
        mirror.l_stack.Clear();
        OnRetry?.Invoke(mirror.s_ID, null);
    }
}
