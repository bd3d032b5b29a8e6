namespace Landwright.Core;

// The numbering of tile kinds, cells and bombs.
public static partial class GameUtils
{
    public static TileType GetTileType(int level) => level switch
    {
        > 0 => TileType.Building,
        0 => TileType.Empty,
        Tile.BombLevel => TileType.Bomb,
        Tile.DiamondLevel => TileType.Diamond,
        _ => TileType.Stone,
    };

    public static int TileTypeSpToLvl(TileType type)
    {
        if (type is TileType.Diamond or TileType.Bomb)
            return type == TileType.Diamond ? Tile.DiamondLevel : Tile.BombLevel;
        Log.Error($"cannot convert tile type to level: {type}");
        return 0;
    }

    public static int TileTypeStoneToLvl(int level) => -level;

    /// <summary>A cell as one number. The stride is that of the largest board, whatever this one's size.</summary>
    public static int Tile2Int(int x, int y) => x * TileMap.LargestSize + y;

    public static Vector2 Int2Tile(int number) => new(number / TileMap.LargestSize, number % TileMap.LargestSize);

    /// <summary>The seat of a bomb's owner.</summary>
    public static int Bomb2Index(int bID) => bID % PlayerState.Seats is var seat and not 0 ? seat : PlayerState.Seats;

    public static bool BombBelongsTo(int bID, int seat) => bID % PlayerState.Seats == seat % PlayerState.Seats;

    public static bool BombBelongsTo(int bID, string uID) =>
        GameController.Instance.gc_multiplayer.GetPlayerByID(uID) is { } player && BombBelongsTo(bID, player.i_index);

    public static bool IsMergeable(Tile target, Tile arriving) => SlideRules.Current.IsMergeable(target, arriving);
}
