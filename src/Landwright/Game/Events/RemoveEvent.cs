namespace Landwright.Game;

/// <summary>Tiles that were taken off the board outside a swipe.</summary>
public sealed class RemoveEvent
{
    public List<RemoveEventInfo> l_removes = [];
}

public enum RemoveType { Normal, Consume, Skill, Pass, Flask_B }

/// <summary>One removed tile, with the level that it had.</summary>
public sealed class RemoveEventInfo
{
    public string? ID;
    public int x;
    public int y;
    public int level;
    public RemoveType type;

    public RemoveEventInfo Init(string? ID, int x, int y, int level, RemoveType type)
    {
        (this.ID, this.x, this.y, this.level, this.type) = (ID, x, y, level, type);
        return this;
    }
}
