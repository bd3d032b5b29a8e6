using Newtonsoft.Json;

namespace Landwright.Game;

/// <summary>A board: its cells, and an index of its tiles by id. It needs no scene, and no other board.</summary>
public sealed partial class TileMap
{
    public const int DefaultSize = 4;
    public const int LargestSize = 6;

    readonly Dictionary<string, Tile> index = [];

    /// <summary>The columns, each holding its cells by row.</summary>
    public List<List<Tile>> ll_tiles = [];

    /// <summary>The id of the next new tile.</summary>
    public int i_ID_index;

    public int size_x = DefaultSize;
    public int size_y = DefaultSize;

    /// <summary>Every cell, column by column.</summary>
    [JsonIgnore]
    public Tile[] Cells { get; private set; } = [];

    /// <summary>Exactly the cells that hold a tile, by its id.</summary>
    [JsonIgnore]
    public IReadOnlyDictionary<string, Tile> Index => index;

    public static TileMap OfSize(int size)
    {
        var board = new TileMap();
        board.Init(size, size);
        return board;
    }

    public void Init() => Init(size_x, size_y);

    /// <summary>Makes it an empty board of new cells.</summary>
    public void Init(int columns, int rows)
    {
        (size_x, size_y, i_ID_index) = (columns, rows, 0);
        ll_tiles = [.. Enumerable.Range(0, columns).Select(x => Enumerable.Range(0, rows).Select(y => new Tile(x, y)).ToList())];
        Reindex();
    }

    public bool Contains(int x, int y) => x >= 0 && x < size_x && y >= 0 && y < size_y;

    public Tile GetTile(int x, int y) => ll_tiles[x][y];

    public Tile GetTile(Vector2 cell) => GetTile((int)cell.X, (int)cell.Y);

    /// <summary>The first tile of a level.</summary>
    public Tile? GetTile(int level) => Array.Find(Cells, tile => !tile.b_empty && tile.level == level);

    public Tile? GetBomb(int bID) => Array.Find(Cells, tile => !tile.b_empty && tile.bID == bID);

    public bool HasLevel(int level) => GetTile(level) != null;

    public bool HasBomb(int bID) => GetBomb(bID) != null;

    public bool HasBuilding() => Array.Exists(Cells, static tile => tile.Type == TileType.Building && !tile.UnMoveableForever);

    public bool HasStone() => Array.Exists(Cells, static tile => tile.Type == TileType.Stone);

    public int GetFilledCount() => index.Count;

    public int BestLevel()
    {
        var best = 0;
        foreach (var tile in Cells)
            best = Math.Max(best, tile.level);
        return best;
    }

    public void OrderedLevels(List<int> levels)
    {
        levels.Clear();
        levels.AddRange(Cells.Select(tile => tile.level).Order());
    }

    /// <summary>The cells where a new tile may appear.</summary>
    public void GetEmpties(List<Vector2> cells) => Collect(cells, static tile => tile.b_empty && !tile.UnMoveableForever);

    public void GetBuildings(List<Vector2> cells) => Collect(cells, static tile => tile.Type == TileType.Building);

    public void GetNonBuildings(List<Vector2> cells) => Collect(cells, static tile => tile.Type != TileType.Building);

    public void GetNonStone(List<Vector2> cells) => Collect(cells, static tile => tile.Type != TileType.Stone);

    public void GetNonUpgradables(List<Vector2> cells)
    {
        var best = BestLevel();
        Collect(cells, tile => tile.b_empty || tile.level >= best);
    }

    /// <summary>Refills a list with the cells that pass a test, column by column.</summary>
    public List<Vector2> Collect(List<Vector2> cells, Predicate<Tile> test)
    {
        cells.Clear();
        foreach (var tile in Cells)
        {
            if (test(tile))
                cells.Add(tile.Cell);
        }
        return cells;
    }
}
