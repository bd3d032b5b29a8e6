/*
 * Turns text into boards and back through BoardText, and checks that a board's index agrees with
 * its cells.
 */
using Landwright.Driver;

namespace Landwright.Tests.Support;

/// <summary>Boards in the text form of <see cref="BoardText"/>.</summary>
public static class Boards
{
    public static TileMap Parse(string rows, int size = 4) => Fill(TileMap.OfSize(size), rows);

    public static TileMap Fill(TileMap board, string rows) => BoardText.Fill(board, rows);

    public static string Show(TileMap board) => BoardText.Show(board);

    public static void AssertIndexed(TileMap board)
    {
        Assert.All(board.Cells, tile => Assert.Equal(tile.level == 0, tile.b_empty));
        // The index promises no order, so its tiles are sorted by Number, the order expected of
        // Cells.
        Assert.Equal(board.Cells.Where(tile => !tile.b_empty), board.Index.Values.OrderBy(tile => tile.Number));
        Assert.All(board.Index, entry => Assert.Equal(entry.Key, entry.Value.ID));
    }
}
