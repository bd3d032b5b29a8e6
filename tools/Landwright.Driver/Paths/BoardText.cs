using System.Globalization;
using static Landwright.Game.TileProperty;

namespace Landwright.Driver;

/// <summary>
/// Boards as text: rows from y = 0, separated by slashes; cells left out are free. A cell is "." or a level, "B" a bomb,
/// "D" a diamond; a level followed by "f" or "F" lies in thin or thick ice, by "#" is a road block; "_" is an empty gap.
/// </summary>
static class BoardText
{
    public static TileMap Fill(TileMap board, string rows)
    {
        board.Init();
        foreach (var (y, row) in rows.Split('/').Index())
        {
            foreach (var (x, cell) in row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
                Put(board, board.GetTile(x, y), cell);
        }
        return board;
    }

    /// <summary>The text of a board, without the free cells at the ends of rows and the free rows at its end.</summary>
    public static string Show(TileMap board) =>
        string.Join(" / ", board.Cells.GroupBy(tile => tile.y).Select(row => string.Join(' ', row.Select(Show)).TrimEnd(' ', '.')))
            .TrimEnd(' ', '/');

    static void Put(TileMap board, Tile tile, string cell)
    {
        tile.tileProperty = cell[^1] switch
        {
            'f' or 'F' => new() { type = TILE_TYPE.FREEZE, count = cell[^1] == 'f' ? 1 : 2 },
            '#' => new() { type = TILE_TYPE.UNMOVABLE },
            '_' => new() { type = TILE_TYPE.UNFILLED },
            _ => null,
        };
        if (cell == "B")
            board.AddBombInstance(tile, bID: 2);
        else if (cell is not ("." or "_"))
            board.AddTileInstance(tile, cell == "D" ? Tile.DiamondLevel : int.Parse(cell.TrimEnd('f', 'F', '#'), CultureInfo.InvariantCulture));
    }

    static string Show(Tile tile) => tile switch
    {
        { b_empty: true } => tile.UnMoveableForever ? "_" : ".",
        { Type: TileType.Bomb } => "B",
        { Type: TileType.Diamond } => "D",
        { Freeze: true } => $"{tile.level}{(tile.tileProperty!.count == 1 ? 'f' : 'F')}",
        _ => $"{tile.level}{(tile.UnMoveableForever ? "#" : "")}",
    };
}
