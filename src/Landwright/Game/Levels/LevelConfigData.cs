namespace Landwright.Game;

/// <summary>One stage, as its level text describes it.</summary>
public sealed class LevelConfigData
{
    /// <summary>A level text describes a square of this many cells a side.</summary>
    public const int LayoutSize = 4;

    public string id = "";

    /// <summary>The theme.</summary>
    public string mapid = "";

    public int mapSize = LayoutSize;
    public int RandomBaseTileLevel;

    /// <summary>The chance that a new tile has the base level and not the one below; 0 for always.</summary>
    public float BaseHighRatio;

    public LevelRestrict? restricts;
    public LevelTarget target = new();

    /// <summary>Column by column; null for an ordinary empty cell.</summary>
    public TileProperty?[] tileProperties = new TileProperty?[LayoutSize * LayoutSize];

    public NewTiles NewTiles => new(RandomBaseTileLevel, BaseHighRatio > 0 ? BaseHighRatio : 1);

    /// <summary>
    /// Sets an empty board up for this stage. The cells share the properties with the level, so playing wears its ice
    /// away: play on a copy of the board, or read the level again.
    /// </summary>
    public CreateEvent LayOut(TileMap board)
    {
        var created = new CreateEvent();
        foreach (var (k, property) in tileProperties.Index())
        {
            var cell = board.GetTile(k / LayoutSize, k % LayoutSize);
            cell.tileProperty = property;
            if (property is not { level: not 0 and var level })
                continue;
            var tileID = board.AddTileInstance(cell, level);
            created.l_creates.Add(new CreateEventInfo().Init(tileID, cell.x, cell.y, level, CreateType.Normal, Tile.NoOwner));
        }
        return created;
    }
}

/// <summary>What a stage forbids.</summary>
public sealed class LevelRestrict
{
    /// <summary>The time limit in seconds; 0 for none.</summary>
    public int time;

    /// <summary>Barred power-ups, separated by commas: 1 rewind, 2 remove, 3 renew, 4 upgrade.</summary>
    public string? BarredItemList;
}

/// <summary>What wins a stage.</summary>
public sealed class LevelTarget
{
    /// <summary>0 for no score goal.</summary>
    public int score;

    public List<BuildingTargetInfo> buildingTarget = [];

    /// <summary>All the ice must be broken.</summary>
    public bool clearFreezeCount;
}

/// <summary>The goal of merging so many buildings of a level.</summary>
public sealed record BuildingTargetInfo(int buildinglvl, int count);
