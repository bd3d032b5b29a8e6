/*
 * Describes new tiles, as plain tiles or as bombs, for listeners and undo steps. A record is
 * filled through Init or InitBomb, which return it for chaining.
 */
namespace Landwright.Game;

/// <summary>Tiles that appeared outside a swipe.</summary>
public sealed class CreateEvent
{
    public List<CreateEventInfo> l_creates = [];
}

public enum CreateType
{
    Normal,

    /// <summary>It came from another player's board.</summary>
    Pass,
    Skill,
}

/// <summary>One new tile.</summary>
public sealed class CreateEventInfo
{
    public string? ID;
    public int level;
    public int x;
    public int y;
    public CreateType type;
    public int bID = Tile.NoBomb;
    public int belong = Tile.NoOwner;

    /// <summary>
    /// Resets bID too, so a reused record does not keep the bomb of its last use.
    /// </summary>
    public CreateEventInfo Init(string? ID, int x, int y, int level, CreateType type, int belong)
    {
        (this.ID, this.x, this.y, this.level, this.type, this.belong, bID) = (ID, x, y, level, type, belong, Tile.NoBomb);
        return this;
    }

    public CreateEventInfo InitBomb(string? ID, int x, int y, int bID, CreateType type)
    {
        // Init clears bID, so the bomb's id must be set after this call.
        Init(ID, x, y, Tile.BombLevel, type, Tile.NoOwner);
        this.bID = bID;
        return this;
    }
}
