using Newtonsoft.Json;
using static Landwright.Game.TileProperty;

namespace Landwright.Game;

/// <summary>One cell of a board and the tile in it, if any. Only the <see cref="TileMap"/> moves tiles between cells.</summary>
public sealed class Tile(int x, int y)
{
    public const int DiamondLevel = -98;
    public const int BombLevel = -99;
    public const int NoBomb = -1;
    public const int NoOwner = -1;

    public string? ID;
    public int x = x;
    public int y = y;

    /// <summary>Above 0 a building, 0 nothing, else the diamond, the bomb, or a stone with that many hit points.</summary>
    public int level;

    public int bID = NoBomb;

    /// <summary>The seat of the player who sent this stone.</summary>
    public int belong = NoOwner;

    public bool Locking;
    public TileProperty? tileProperty;

    public bool b_empty => string.IsNullOrEmpty(ID);

    [JsonIgnore]
    public TileType Type => GameUtils.GetTileType(level);

    [JsonIgnore]
    public Vector2 Cell => new(x, y);

    /// <summary>The cell as the one number by which it travels.</summary>
    [JsonIgnore]
    public int Number => GameUtils.Tile2Int(x, y);

    [JsonIgnore]
    public bool IsPlain => tileProperty is null or { type: TILE_TYPE.TILE };

    /// <summary>A gap or a road block: nothing enters or leaves this cell.</summary>
    [JsonIgnore]
    public bool UnMoveableForever => tileProperty is { type: TILE_TYPE.UNFILLED or TILE_TYPE.UNMOVABLE };

    /// <summary>In ice: the tile stays, but can be merged into.</summary>
    [JsonIgnore]
    public bool Freeze => tileProperty is { type: TILE_TYPE.FREEZE };

    /// <summary>Whether the stage began with ice here.</summary>
    [JsonIgnore]
    public bool RewindFreeze => tileProperty is { rewindData.type: TILE_TYPE.FREEZE };

    [JsonIgnore]
    public bool HoldsMovableTile => !b_empty && !UnMoveableForever && !Freeze;

    public void BreakIceBlock()
    {
        if (tileProperty != null && --tileProperty.count <= 0)
            tileProperty.type = TILE_TYPE.TILE;
    }

    /// <summary>Gives back the layer of ice that a merge broke, and the ice itself if that was its last.</summary>
    public void FreezeRecover()
    {
        if (tileProperty == null)
            return;
        tileProperty.type = TILE_TYPE.FREEZE;
        tileProperty.count = Math.Clamp(tileProperty.count + 1, 1, ThickestIce);
    }

    internal void Create(string? id, int level, int belong, int bID = NoBomb) =>
        (ID, this.level, this.belong, this.bID) = (id, level, belong, bID);

    internal void Clear() => Create(null, 0, NoOwner);
}
