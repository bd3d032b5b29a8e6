/*
 * Renders the board as text, as a diamond picture or as plain rows. Both rely on Cells running
 * column by column: sorting or grouping by y then keeps x ascending within a row.
 */
using System.Globalization;

namespace Landwright.Game;

// The board as text, for logs.
public sealed partial class TileMap
{
    /// <summary>
    /// Placeholder n is the cell x = n % 4, y = n / 4, so {7} is (3, 1) and the bottom corner (0,
    /// 0).
    /// </summary>
    const string _format_4x4 =
        "       \n" +
        "                 {15} \n" +
        "              {14}   {11} \n" +
        "           {13}   {10}   {7}  \n" +
        "        {12}   {9}   {6}   {3} \n" +
        "           {8}   {5}   {2}   \n" +
        "              {4}   {1}   \n" +
        "                 {0}";

    const string _format_5x5 =
        "          \n" +
        "                    {24}\n" +
        "                 {23}   {19}\n" +
        "              {22}   {18}   {14}\n" +
        "           {21}   {17}   {13}   {9}   \n" +
        "        {20}   {16}   {12}   {8}   {4}  \n" +
        "           {15}   {11}   {7}   {3} \n" +
        "              {10}   {6}   {2}   \n" +
        "                 {5}   {1}   \n" +
        "                    {0}";

    /// <summary>The levels: as the diamond on screen where there is a picture for the size, else in rows.</summary>
    public override string ToString() => (ll_tiles.Count, size_y) switch
    {
        (4, 4) => Diamond(_format_4x4),
        (5, 5) => Diamond(_format_5x5),
        _ => Rows(tile => $"{tile.level}"),
    };

    public string ToIDs() => Rows(tile => tile.b_empty ? "n" : $"{tile.ID}_{tile.level}");

    /// <summary>
    /// Needs a cell for each placeholder, or Format throws; ToString tests ll_tiles.Count because
    /// size_x is 4 even before Init.
    /// </summary>
    string Diamond(string picture) =>
        string.Format(CultureInfo.InvariantCulture, picture, [.. Cells.OrderBy(tile => tile.y).Select(tile => (object)tile.level)]);

    /// <summary>
    /// Groups arrive by rising y, so Reverse prints the largest y first.
    /// </summary>
    string Rows(Func<Tile, string> text) =>
        string.Concat(Cells.GroupBy(tile => tile.y).Reverse().Select(row => string.Join(',', row.Select(text)) + "\n"));
}
