namespace Landwright.Game;

/// <summary>Changes of stones' hit points.</summary>
public sealed class LevelEvent
{
    public List<LevelEventInfo> l_levels = [];
}

/// <summary>One stone's level before and after a hit.</summary>
public sealed class LevelEventInfo
{
    public string? ID;
    public int level;
    public int toLevel;

    public LevelEventInfo Init(string? ID, int level, int toLevel)
    {
        (this.ID, this.level, this.toLevel) = (ID, level, toLevel);
        return this;
    }
}
