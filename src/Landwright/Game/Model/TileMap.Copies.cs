using System.Globalization;

namespace Landwright.Game;

// Copying a whole board: for look-ahead, to and from snapshots, and back from a saved game.
public sealed partial class TileMap
{
    const int BattleSize = 5;

    /// <summary>Makes this an independent twin of another board, ice included. Reusing one twin allocates nothing.</summary>
    public TileMap CopyFrom(TileMap other)
    {
        if (size_x != other.size_x || Cells.Length != other.Cells.Length)
            Init(other.size_x, other.size_y);
        index.Clear();
        for (var i = 0; i < Cells.Length; i++)
        {
            var (cell, source) = (Cells[i], other.Cells[i]);
            cell.Create(source.ID, source.level, source.belong, source.bID);
            cell.tileProperty = source.tileProperty?.CopyTo(cell.tileProperty ?? new());
            Enter(cell);
        }
        i_ID_index = other.i_ID_index;
        return this;
    }

    /// <summary>Writes the cells into arrays, every cell of a board up to 5×5.</summary>
    public void ToData(int[] levels, string?[] ids, int[] bids, int[] belong)
    {
        foreach (var tile in Cells)
        {
            if (SnapshotEntry(tile) is var n && n < levels.Length)
                (levels[n], ids[n], bids[n], belong[n]) = (tile.level, tile.ID, tile.bID, tile.belong);
        }
    }

    /// <summary>Takes over the arrays if any level differs. Cells beyond their reach keep their tiles.</summary>
    public void Sync(int[] levels, string?[] ids, int[] bids, int[] belong)
    {
        if (ll_tiles.Count == 0)
            Init();
        var covered = Array.FindAll(Cells, tile => SnapshotEntry(tile) < levels.Length);
        if (covered.All(tile => tile.level == levels[SnapshotEntry(tile)]))
            return;
        Log.Warning("Resync");
        foreach (var tile in covered)
        {
            var n = SnapshotEntry(tile);
            tile.Create(ids[n], levels[n], belong[n], bids[n]);
        }
        Reindex();
    }

    // By cell number; the four cells of a 5×5 board's last column that lie beyond the 25 entries take the entries of the
    // sixth row, which no board of that size has.
    int SnapshotEntry(Tile tile) =>
        size_x == BattleSize && tile.x == BattleSize - 1 && tile.y > 0 ? GameUtils.Tile2Int(tile.y - 1, LargestSize - 1) : tile.Number;

    /// <summary>Whether a board read from a save is a square of a playable size with every cell in its place.</summary>
    internal bool HasSoundShape() =>
        size_x is >= DefaultSize and <= LargestSize && size_y == size_x && ll_tiles?.Count == size_x
        && ll_tiles.Index().All(column => column.Item?.Count == size_y
            && column.Item.Index().All(row => row.Item?.x == column.Index && row.Item.y == row.Index));

    /// <summary>Rebuilds the index from the cells. A tile whose id is missing or taken gets a new one.</summary>
    internal void Reindex()
    {
        Cells = [.. ll_tiles.SelectMany(column => column)];
        index.Clear();
        foreach (var tile in Cells.Where(tile => !tile.b_empty))
            i_ID_index = Math.Max(i_ID_index, NumberOf(tile.ID) + 1);
        foreach (var tile in Cells)
        {
            if (tile.level == 0)
                tile.Clear();
            else if (tile.b_empty || index.ContainsKey(tile.ID!))
                tile.ID = NextID();
            Enter(tile);
        }
    }

    /// <summary>The number that an id spells; 0 for any other text.</summary>
    internal static int NumberOf(string? id) => int.TryParse(id, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
