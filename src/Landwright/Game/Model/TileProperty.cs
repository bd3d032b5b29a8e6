namespace Landwright.Game;

/// <summary>What a stage makes of one cell. It belongs to the cell, and stays when tiles pass through.</summary>
public sealed class TileProperty
{
    public const int ThickestIce = 2;

    public enum TILE_TYPE { TILE, UNFILLED, UNMOVABLE, FREEZE, NONE }

    public int id;

    /// <summary>The tile that the stage starts with here; 0 for none.</summary>
    public int level;

    public TILE_TYPE type;

    /// <summary>The hits that its ice still takes.</summary>
    public int count;

    public RewindData rewindData;

    internal TileProperty CopyTo(TileProperty copy)
    {
        (copy.id, copy.level, copy.type, copy.count, copy.rewindData) = (id, level, type, count, rewindData);
        return copy;
    }
}

/// <summary>A cell's ice as the level text gave it.</summary>
public struct RewindData
{
    public TileProperty.TILE_TYPE type;
    public int count;
}
