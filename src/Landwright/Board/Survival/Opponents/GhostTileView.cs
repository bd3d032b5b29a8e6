namespace Landwright.Board;

/// <summary>One tile on an opponent's board: its plot and what stands on it, drawn small and without badges.</summary>
public sealed class GhostTileView : Component
{
    public required Node body;
    public required Sprite spr_tile;
    public required Sprite spr_building;
    public required UITweenerAnimation anim;

    public string ID = "";
    public int x;
    public int y;
    public int level;
    public int bID = Tile.NoBomb;
    public int belong = Tile.NoOwner;

    /// <summary>Takes the look of a tile. Stones and bombs stand on no plot.</summary>
    public void Dress(string theme, Tile tile) => Dress(theme, tile.ID ?? "", tile.level, tile.bID, tile.belong);

    public void Dress(string theme, string id, int level, int bID, int belong)
    {
        var art = ResourceController.Instance;
        (ID, this.level, this.bID, this.belong) = (id, level, bID, belong);
        switch (GameUtils.GetTileType(level))
        {
            case TileType.Building:
                var drawn = Math.Min(level, GameSettings.Instance.i_levels);
                spr_tile.SpriteName = art.GetTileSprite(theme, drawn);
                spr_building.SpriteName = art.GetBuildingSprite(theme, drawn);
                spr_tile.Enabled = true;
                break;
            case TileType.Stone:
                spr_building.SpriteName = art.GetStoneSprite(theme, belong);
                spr_tile.Enabled = false;
                break;
            case TileType.Bomb:
                spr_building.SpriteName = art.GetBombSprite(theme, bID);
                spr_tile.Enabled = false;
                break;
            default:
                spr_building.SpriteName = "diamond";
                spr_tile.Enabled = false;
                break;
        }
    }

    /// <summary>
    /// Takes a place in its board's order, where more is in front. Stones, bombs and diamonds come from another page than
    /// the buildings, and go in a band of their own over every small board, which keeps the pages' batches whole; they are
    /// too low to be hidden behind a building at this size.
    /// </summary>
    public void Order(int band, int itemBand, int order)
    {
        spr_tile.Depth = band + 1;
        spr_building.Depth = (GameUtils.GetTileType(level) == TileType.Building ? band + 2 : itemBand) + order;
    }
}
