namespace Landwright.Game;

// What a swipe does to a survival board, and how stones land.
public sealed partial class GC_Survival
{
    readonly RecordRing<LevelEventInfo> levelChanges = new(128);
    readonly RecordRing<RemoveEventInfo> removals = new(64);

    /// <summary>All that follows the slide and the new tile on any player's board.</summary>
    public void SettleMove(string uID, TileMap board, MoveDirection direction, MoveArg move)
    {
        UpdateStoneFromMerges(board, move, uID);
        m_gc.gc_char.UpdateMerges(move, uID);
        m_gc.gc_ghostWriter.EndChange(uID, new() { mv = direction, cr = new() { l_creates = [.. move._creates] } });
        // Only now, or a mirror would look for a departing bomb in a cell that it has not slid to yet.
        if (Match.IsAuthoritative(uID) && MatchTime > 0)
            ChargeBombs(uID, board);
        m_gc.gc_char.UpdateMergesAfter(move, uID);
    }

    /// <summary>Lands a stone. It crushes a building, adds to a stone, sets off a bomb, and is lost on a diamond.</summary>
    /// <param name="move">The swipe that it is a part of, if it is not an event of its own.</param>
    public void AddStone(string uID, int x, int y, int hitPoints, int belong, CreateType type, MoveArg? move = null)
    {
        if (BoardOf(uID) is not { } board || board.GetTile(x, y) is not { Type: not TileType.Diamond } cell)
            return;
        if (cell.Type == TileType.Bomb)
        {
            ExplodeBomb(uID, board, x, y);
        }
        else
        {
            var level = SlideRules.Current.StoneLevel(cell.Type == TileType.Stone ? hitPoints - cell.level : hitPoints);
            var owner = level == Tile.DiamondLevel ? Tile.NoOwner : belong;
            var created = new CreateEvent();
            m_gc.gc_ghostWriter.BeginChange(uID);
            m_gc.gc_tileMap.AddTile(board, x, y, level, created.l_creates, Match.IsAuthoritative(uID) ? type : CreateType.Pass, owner);
            if (move == null)
                Publish(uID, created);
            else
                move._creates.AddRange(created.l_creates);
        }
        m_gc.gc_ai.ResetTimer(uID, false);
    }

    /// <summary>The hit points that a swipe's merges take from every stone.</summary>
    internal static int StoneHits(MoveArg move) =>
        move._moves.Count(static step => step.b_merged && step.toLevel > 0 && step.toLevel >= Tuning.i_surv_building2stone_reduce_lvl);

    /// <summary>The merges that made the level at which a character reacts.</summary>
    internal static IEnumerable<MoveEventInfo> StoneLevelMerges(MoveArg move) =>
        move._moves.Where(static step => step.b_merged && step.toLevel == Tuning.i_surv_building2stone_lvl);

    internal void HitStones(TileMap board, int hits, MoveArg move)
    {
        foreach (var stone in board.Cells)
        {
            if (hits == 0 || stone.Type != TileType.Stone)
                continue;
            if (-stone.level <= hits)
            {
                Take(board, stone, RemoveType.Normal, move);
                continue;
            }
            move._levels.Add(levelChanges.Take().Init(stone.ID, stone.level, stone.level + hits));
            stone.level += hits;
        }
    }

    void UpdateStoneFromMerges(TileMap board, MoveArg move, string uID)
    {
        var player = Match.GetPlayerByID(uID);
        player?.f_idleTimer = 0;
        if (player?.s_cID != Chars.velisse)
        {
            foreach (var merge in StoneLevelMerges(move))
            {
                if (board.Index.TryGetValue(merge.ID!, out var building))
                    Take(board, building, RemoveType.Consume, move);
            }
        }
        HitStones(board, StoneHits(move), move);
    }

    void Take(TileMap board, Tile tile, RemoveType cause, MoveArg move)
    {
        move._removes.Add(removals.Take().Init(tile.ID, tile.x, tile.y, tile.level, cause));
        board.RemoveTileInstance(tile.ID);
    }
}
