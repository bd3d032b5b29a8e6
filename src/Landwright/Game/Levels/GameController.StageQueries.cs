using static Landwright.Game.TileProperty;

namespace Landwright.Game;

// What the board view and the stage screens ask about the current level.
public sealed partial class GameController
{
    public bool IsLevelSuccess() => IsLevelMode && Screens.Goals?.isSucceed() == true;

    public LevelRestrict? Restricts() => CurLevelConfigData?.restricts;

    public bool TimeLimit => Restricts()?.time > 0;

    public bool ScoreTarget => CurLevelConfigData?.target.score > 0;

    public string LevelMapId() => CurLevelConfigData?.mapid ?? "";

    /// <summary>The property of the cell (id / 4, id % 4).</summary>
    public TileProperty? GetTileProperty(int id) => CurLevelConfigData?.tileProperties.ElementAtOrDefault(id);

    public List<TileProperty> GetTilePropertiesByType(TILE_TYPE type) =>
        [.. (CurLevelConfigData?.tileProperties ?? []).OfType<TileProperty>().Where(property => property.type == type)];

    public List<TileProperty> FreezeTileProperties() => GetTilePropertiesByType(TILE_TYPE.FREEZE);

    public List<Tile> FreezeTiles() => [.. Board.Cells.Where(tile => tile.Freeze)];

    public int FreezeTileCount() => Board.Cells.Count(tile => tile.Freeze);

    /// <summary>Adds the frozen tiles to the two counts, by how thick their ice was at the start.</summary>
    public void FreezeTileCount(ref int lv1, ref int lv2)
    {
        var frozen = FreezeTiles();
        lv1 += frozen.Count(tile => tile.tileProperty!.rewindData.count == 1);
        lv2 += frozen.Count(tile => tile.tileProperty!.rewindData.count == 2);
    }

    public TILE_TYPE TileTypeByProperty(TileProperty? property) => property?.type ?? TILE_TYPE.TILE;

    public bool IsTileType(Tile tile) => tile.IsPlain;

    public bool IsTileType(TileMap board, int x, int y) => board.Contains(x, y) && board.GetTile(x, y).IsPlain;

    /// <summary>Whether a cell has a plain neighbour.</summary>
    public bool IsMoveable(TileMap board, int x, int y) =>
        IsTileType(board, x, y + 1) || IsTileType(board, x, y - 1) || IsTileType(board, x - 1, y) || IsTileType(board, x + 1, y);

    /// <summary>Whether a cell would be free after a renew.</summary>
    public bool IsMoveableAfterRebuild(TileMap board, int x, int y) =>
        board.GetTile(x, y) is { b_empty: true } or { level: <= 2, IsPlain: true };
}
