namespace Landwright.Game;

// Bombs tick on whichever board holds them. Enough swipes pass one on; else it bursts into stones.
public sealed partial class GC_Survival
{
    const float OwnerlessFuse = 30;

    static readonly (int X, int Y)[] Neighbours = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    /// <summary>The player's id, that player's seat relative to the own, and the number of the cell.</summary>
    public static event Action<string, int, int>? OnExplodeBomb;

    /// <summary>A bomb's fuse in seconds: the higher its owner's level, the shorter.</summary>
    public float GetBombInterval(int bID) =>
        Match.GetPlayerByIndex(GameUtils.Bomb2Index(bID)) is { } owner ? 35 - 5 * owner.i_cLvl : OwnerlessFuse;

    public bool IsPassingBomb(int bID)
    {
        foreach (var pass in Match.room.l_pass)
        {
            if (pass.s_bID == bID)
                return true;
        }
        return false;
    }

    /// <summary>Lands a bomb. One that comes home is partly charged, and so leaves again sooner.</summary>
    public void AddBomb(string uID, int x, int y, int bID, float timer, CreateType type)
    {
        if (Match.GetPlayerByID(uID) is not { } player || BoardOf(uID) is not { } board)
            return;
        Match.AddOrUpdateBomb(bID, timer, GameUtils.BombBelongsTo(bID, player.i_index) ? player.i_cLvl + 2 : 0);
        if (board.GetTile(x, y).Type == TileType.Diamond)
        {
            ExplodeBomb(uID, board, x, y);
        }
        else
        {
            var created = new CreateEvent();
            m_gc.gc_ghostWriter.BeginChange(uID);
            m_gc.gc_tileMap.AddBomb(board, x, y, created.l_creates, bID, type);
            Publish(uID, created);
        }
        m_gc.gc_ai.ResetTimer(uID, false);
    }

    /// <summary>Empties a cell and throws a stone on each of its four neighbours.</summary>
    public void ExplodeBomb(string uID, TileMap board, int x, int y)
    {
        if (Match.GetPlayerByID(uID) is not { } player)
            return;
        var owner = GameUtils.Bomb2Index(board.GetTile(x, y).bID);
        TakeOff(uID, board, new(x, y), RemoveType.Normal);
        foreach (var (dx, dy) in Neighbours)
        {
            if (board.Contains(x + dx, y + dy))
                AddStone(uID, x + dx, y + dy, Tuning.i_surv_stone_init_lvl, owner, CreateType.Normal);
        }
        OnExplodeBomb?.Invoke(uID, GameUtils.GetRelativeIndex(Match.i_selfIndex, player.i_index), GameUtils.Tile2Int(x, y));
    }

    void UpdateBombs()
    {
        foreach (var player in Match.l_players)
        {
            if (player.b_finished || BoardOf(player.s_uID) is not { } board)
                continue;
            foreach (var tile in board.Cells)
            {
                if (tile.Type == TileType.Bomb)
                    UpdateBomb(player.s_uID, tile, board);
            }
        }
    }

    void UpdateBomb(string uID, Tile tile, TileMap board)
    {
        if (Match.GetBombByID(tile.bID) is not { } bomb || IsPassingBomb(tile.bID))
            return;
        bomb.f_timer += Clock.Delta;
        if (bomb.f_timer < GetBombInterval(tile.bID))
            return;
        Match.RemoveBomb(tile.bID);
        ExplodeBomb(uID, board, tile.x, tile.y);
    }

    void ChargeBombs(string uID, TileMap board)
    {
        foreach (var tile in board.Cells)
        {
            if (tile.Type != TileType.Bomb || Match.GetBombByID(tile.bID) is not { } bomb)
                continue;
            if (++bomb.i_charge < Tuning.i_surv_bomb_pass_swipes)
                continue;
            bomb.i_charge = 0;
            PassBomb(uID, tile.bID, tile.x, tile.y, isNew: false);
        }
    }

    static void TakeOff(string uID, TileMap board, Vector2 cell, RemoveType cause)
    {
        var removed = new RemoveEvent();
        m_gc.gc_tileMap.RemoveTiles(board, [cell], removed.l_removes, cause);
        GC_Ghost.Announce(uID, removed);
    }
}
