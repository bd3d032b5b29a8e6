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

    public UpgradeEventInfo Init(string? ID, int x, int y, int toLevel, UpgradeType type)
    {
        (this.ID, this.x, this.y, this.toLevel, this.type) = (ID, x, y, toLevel, type);
        return this;
    }
}
