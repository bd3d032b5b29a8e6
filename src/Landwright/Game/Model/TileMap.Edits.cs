using System.Globalization;

namespace Landwright.Game;

// The edits from which every rule is built. They keep the index exact.
public sealed partial class TileMap
{
    /// <summary>Puts a tile into a cell in place of any other, under a new id unless one is given.</summary>
    public string AddTileInstance(Tile cell, int level, string? fixedID = null, int belong = Tile.NoOwner)
    {
        var id = fixedID ?? NextID();
        if (index.TryGetValue(id, out var namesake))
        {
            Log.Error($"Already Contains key: {id}");
            namesake.Clear();
        }
        Evict(cell);
        cell.Create(id, level, belong);
        index[id] = cell;
        return id;
    }

    public string AddBombInstance(Tile cell, int bID, string? fixedID = null)
    {
        var id = AddTileInstance(cell, Tile.BombLevel, fixedID);
        cell.bID = bID;
        return id;
    }

    /// <summary>Moves a tile to another cell, in place of any that is there.</summary>
    public void ChangeTileInstance(Tile from, Tile to)
    {
        Evict(to);
        to.Create(from.ID, from.level, from.belong, from.bID);
        from.Clear();
        Enter(to);
    }

    public void SwapTileInstance(Tile a, Tile b)
    {
        var (id, level, belong, bID) = (a.ID, a.level, a.belong, a.bID);
        a.Create(b.ID, b.level, b.belong, b.bID);
        b.Create(id, level, belong, bID);
        Enter(a);
        Enter(b);
    }

    public void RemoveTileInstance(string? id)
    {
        if (id != null && index.Remove(id, out var cell))
            cell.Clear();
        else
            Log.Error($"Does not contains key: {id}");
    }

    /// <summary>Sends every tile at once to the cell that <paramref name="destination"/> names for its own.</summary>
    public void Rearrange(Func<Tile, Tile> destination)
    {
        foreach (var (to, id, level, belong, bID) in Cells.Select(t => (destination(t), t.ID, t.level, t.belong, t.bID)).ToArray())
        {
            to.Create(id, level, belong, bID);
            Enter(to);
        }
    }

    string NextID() => i_ID_index++.ToString(CultureInfo.InvariantCulture);

    void Evict(Tile cell)
    {
        if (!cell.b_empty)
            index.Remove(cell.ID!);
    }

    void Enter(Tile cell)
    {
        if (!cell.b_empty)
            index[cell.ID!] = cell;
    }
}
