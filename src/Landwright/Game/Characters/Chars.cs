/*
 * Ties each character's id to its number, name and board size. The ids and names lists run in the
 * same order, so a new character needs its entry at the same position in both. Numbers start at 1:
 * "c4" gives 4, but its name is at position 3.
 */
using System.Globalization;

namespace Landwright.Game;

/// <summary>The eight survival characters.</summary>
public static class Chars
{
    public const string gravik = "c1";
    public const string zephro = "c2";
    public const string purrel = "c3";
    public const string quillet = "c4";
    public const string orvosk = "c5";
    public const string taremi = "c6";
    public const string velisse = "c7";
    public const string bronnet = "c8";

    public static readonly IReadOnlyList<string> ids = [gravik, zephro, purrel, quillet, orvosk, taremi, velisse, bronnet];

    public static readonly IReadOnlyList<string> names =
        ["Gravik", "Zephro", "Purrel", "Quillet", "Orvosk", "Taremi", "Velisse", "Bronnet"];

    /// <summary>The number in an id: 4 for "c4".</summary>
    public static int ToIndex(string id) => int.Parse(id.AsSpan(1), CultureInfo.InvariantCulture);

    public static string ToID(int index) => $"c{index}";

    /// <summary>
    /// A null id gets the default size.
    /// </summary>
    public static int BoardSize(string? id) => id == velisse ? 5 : TileMap.DefaultSize;
}
