namespace Landwright.Game;

// What Taremi's three flasks do where they land.
public sealed partial class GC_Skill
{
    const int StrongestLevel = 3;

    /// <summary>The target's id, the cell, and the sender's id.</summary>
    public static event Action<string, int, int, string>? OnFlaskA;

    /// <summary>The target's id, each cell of the cleared line, and the variant.</summary>
    public static event Action<string, int, int, int>? OnFlaskB;

    /// <summary>The target's id, the splashed cell, and the direction in which it lies.</summary>
    public static event Action<string, int, int, MoveDirection>? OnFlaskC;

    /// <summary>Only hides the cells around it, which is the effects' business.</summary>
    public void ApplyFlaskA(string uID, int x, int y, string senderID) => OnFlaskA?.Invoke(uID, x, y, senderID);

    /// <summary>Clears the column for an odd variant, else the row.</summary>
    public RemoveEvent ApplyFlaskB(string uID, TileMap board, int x, int y, int subtype)
    {
        var line = board.Collect([], tile => int.IsOddInteger(subtype) ? tile.x == x : tile.y == y);
        var removed = new RemoveEvent();
        m_gc.gc_tileMap.RemoveTiles(board, line, removed.l_removes, RemoveType.Flask_B);
        foreach (var cell in line)
            OnFlaskB?.Invoke(uID, (int)cell.X, (int)cell.Y, subtype);
        return removed;
    }

    /// <summary>Lowers the first neighbouring building that can be lowered; the variant says where the search begins.</summary>
    public UpgradeEvent ApplyFlaskC(string uID, TileMap board, int x, int y, int subtype, string senderID)
    {
        var neighbours = SplashedNeighbours(board, x, y);
        var tried = neighbours.Select((_, i) => neighbours[(subtype + i) & 3]).ToList();
        var (tile, direction) = tried.FirstOrDefault(next => next.Tile.level > 1, (tried[^1].Tile, neighbours[0].Direction));

        var lowered = new UpgradeEvent();
        var drop = Match.GetPlayerByID(senderID)?.i_cLvl == StrongestLevel ? 2 : 1;
        var level = Math.Max(1, tile.level - drop);
        if (tile.level > 1)
            m_gc.gc_tileMap.UpgradeTile(board, tile.x, tile.y, lowered.l_upgrades, level, UpgradeType.Flask_C);
        OnFlaskC?.Invoke(uID, tile.x, tile.y, direction);
        return lowered;
    }

    // Right, left, up, down; at an edge the opposite neighbour stands in.
    static (Tile Tile, MoveDirection Direction)[] SplashedNeighbours(TileMap board, int x, int y)
    {
        return [Across(x < board.size_x - 1), Across(x < 1), Along(y < board.size_y - 1), Along(y < 1)];

        (Tile, MoveDirection) Across(bool right) =>
            right ? (board.GetTile(x + 1, y), MoveDirection.RIGHT) : (board.GetTile(x - 1, y), MoveDirection.LEFT);

        (Tile, MoveDirection) Along(bool up) =>
            up ? (board.GetTile(x, y + 1), MoveDirection.UP) : (board.GetTile(x, y - 1), MoveDirection.DOWN);
    }
}
