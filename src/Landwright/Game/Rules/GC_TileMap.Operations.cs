namespace Landwright.Game;

// The edits that power-ups, skills and survival rules make. Each reports what it did in a list; the caller announces it.
public sealed partial class GC_TileMap
{
    /// <summary>Puts a new tile into a cell, in place of any that is there.</summary>
    public void AddTile(TileMap board, int x, int y, int level, List<CreateEventInfo> creates,
        CreateType type = CreateType.Normal, int belong = Tile.NoOwner)
    {
        if (CellOrError(board, x, y) is { } cell)
            creates.Add(creations.Take().Init(board.AddTileInstance(cell, level, null, belong), x, y, level, type, belong));
    }

    public void AddBomb(TileMap board, int x, int y, List<CreateEventInfo> creates, int bID, CreateType type)
    {
        if (CellOrError(board, x, y) is { } cell)
            creates.Add(creations.Take().InitBomb(board.AddBombInstance(cell, bID), x, y, bID, type));
    }

    /// <summary>Empties cells; those that are free already are passed over.</summary>
    public void RemoveTiles(TileMap board, IEnumerable<Vector2> cells, List<RemoveEventInfo> removes,
        RemoveType type = RemoveType.Normal)
    {
        foreach (var tile in cells.Select(board.GetTile).Where(tile => !tile.b_empty))
        {
            removes.Add(new RemoveEventInfo().Init(tile.ID, tile.x, tile.y, tile.level, type));
            board.RemoveTileInstance(tile.ID);
        }
    }

    /// <summary>Raises a building by one level, or sets it to <paramref name="specificLvl"/> if that is not 0.</summary>
    public void UpgradeTile(TileMap board, int x, int y, List<UpgradeEventInfo> upgrades, int specificLvl = 0,
        UpgradeType type = UpgradeType.Normal)
    {
        var tile = board.GetTile(x, y);
        if (tile.Type != TileType.Building)
            return;
        var before = tile.level;
        tile.level = specificLvl != 0 ? specificLvl : tile.level + 1;
        upgrades.Add(new UpgradeEventInfo().Init(tile.ID, x, y, tile.level, type, before));
    }

    public void SwapTiles(Tile from, Tile to, List<MoveEventInfo> swaps)
    {
        swaps.Add(Exchange(from, to));
        self_tileMap.SwapTileInstance(from, to);
    }

    /// <summary>Exchanges random pairs of plain cells, each cell at most once.</summary>
    public void ShuffleTiles(List<MoveEventInfo> swaps)
    {
        var unused = self_tileMap.Cells.Where(cell => cell.IsPlain).ToHashSet();
        foreach (var (cell, partner) in self_tileMap.Cells.Zip(Utils.Shuffle(self_tileMap.Cells.ToList())))
        {
            if (cell == partner || !unused.Contains(cell) || !unused.Remove(partner))
                continue;
            unused.Remove(cell);
            SwapTiles(cell, partner, swaps);
        }
    }

    /// <summary>Lays the tiles of the plain cells along the snake, the lowest first, so that equal ones become neighbours.</summary>
    public void ShuffleTilesInOrder(List<MoveEventInfo> moves)
    {
        var board = self_tileMap;
        var path = ShuffleInOrder().Select(number => board.GetTile(GameUtils.Int2Tile(number))).Where(cell => cell.IsPlain);
        var targets = board.Cells.Where(cell => cell.IsPlain).OrderBy(cell => cell.level).Zip(path).ToDictionary();
        moves.AddRange(board.Cells.Where(targets.ContainsKey).Select(cell => Exchange(cell, targets[cell])));
        board.Rearrange(cell => targets.GetValueOrDefault(cell, cell));
    }

    /// <summary>The cell numbers of a snake along the rows that ends in the top corner.</summary>
    public IEnumerable<int> ShuffleInOrder()
    {
        var last = self_tileMap.size_x - 1;
        for (var y = 0; y <= last; y++)
        {
            for (var step = 0; step <= last; step++)
                yield return GameUtils.Tile2Int((last - y) % 2 == 0 ? step : last - step, y);
        }
    }

    /// <summary>Turns the tiles of a board by a quarter.</summary>
    public void RotateTiles(TileMap board, bool antiClockwise) => board.Rearrange(cell =>
    {
        GameUtils.RotateBoard(board.size_x, cell.x, cell.y, out _, out var destination, antiClockwise);
        return board.GetTile(destination);
    });

    static MoveEventInfo Exchange(Tile from, Tile to) => new MoveEventInfo().InitSwap(from.ID, to.ID, from.x, from.y, to.x, to.y);

    static Tile? CellOrError(TileMap board, int x, int y)
    {
        if (board.Contains(x, y))
            return board.GetTile(x, y);
        Log.Error($"There is no cell ({x}, {y}) on a board of {board.size_x}x{board.size_y}.");
        return null;
    }
}
