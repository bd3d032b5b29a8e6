namespace Landwright.Game;

/// <summary>The lists that the rules fill during one swipe, before it becomes a <see cref="MoveEvent"/>.</summary>
public sealed class MoveArg
{
    const int Room = 16;

    public readonly List<MoveEventInfo> _moves = new(Room);
    public readonly List<int> _movedCol = new(Room);
    public readonly List<int> _movedRow = new(Room);
    public readonly List<CreateEventInfo> _creates = new(Room);
    public readonly List<LevelEventInfo> _levels = new(Room);
    public readonly List<RemoveEventInfo> _removes = new(Room);

    public MoveArg Init()
    {
        _moves.Clear();
        _movedCol.Clear();
        _movedRow.Clear();
        _creates.Clear();
        _levels.Clear();
        _removes.Clear();
        return this;
    }
}
