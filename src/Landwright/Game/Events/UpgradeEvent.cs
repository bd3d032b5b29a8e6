namespace Landwright.Game;

/// <summary>Tiles whose level was set by a power-up or a flask.</summary>
public sealed class UpgradeEvent
{
    public List<UpgradeEventInfo> l_upgrades = [];
}

public enum UpgradeType { Normal, Flask_C }

/// <summary>One tile and its new level.</summary>
public sealed class UpgradeEventInfo
{
    public string? ID;
    public int x;
    public int y;
    public int toLevel;
    public UpgradeType type;

    /// <summary>The level before, which an undo restores. 0 in steps saved before it was kept.</summary>
    public int level;

    public UpgradeEventInfo Init(string? ID, int x, int y, int toLevel, UpgradeType type, int level = 0)
    {
        (this.ID, this.x, this.y, this.toLevel, this.type, this.level) = (ID, x, y, toLevel, type, level);
        return this;
    }

    /// <summary>A head start sets a building far above its level, so stepping down by one would not undo it.</summary>
    internal int LevelBefore => level > 0 ? level : Math.Max(toLevel - 1, 1);
}
