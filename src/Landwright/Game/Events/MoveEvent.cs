namespace Landwright.Game;

/// <summary>All that one swipe or rotation did. It is pooled: read it when it is raised, or soon after.</summary>
public sealed class MoveEvent
{
    public bool b_inited;
    public MoveDirection direction;

    /// <summary>In the order in which the slide treated the tiles.</summary>
    public List<MoveEventInfo> l_moves = [];

    public List<int> l_movedCol = [];
    public List<int> l_movedRow = [];
    public List<CreateEventInfo> l_creates = [];
    public List<LevelEventInfo> l_levels = [];
    public List<RemoveEventInfo> l_removes = [];

    /// <summary>It built a level that the player never had in this theme.</summary>
    public bool b_new;

    public bool b_rotate;
    public bool b_rotateClockwise;

    /// <summary>Shares the lists of <paramref name="move"/>, so it also shows what is added to them later.</summary>
    public MoveEvent Init(MoveDirection direction, MoveArg move)
    {
        (l_moves, l_movedCol, l_movedRow) = (move._moves, move._movedCol, move._movedRow);
        (l_creates, l_levels, l_removes) = (move._creates, move._levels, move._removes);
        (this.direction, b_inited, b_new, b_rotate) = (direction, true, false, false);
        return this;
    }

    public MoveEvent InitRotate(bool clockwise, MoveArg move)
    {
        Init(direction, move);
        (b_rotate, b_rotateClockwise) = (true, clockwise);
        return this;
    }
}
