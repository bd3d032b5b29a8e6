namespace Landwright.Game;

/// <summary>The reused records of one board's swipes.</summary>
sealed class MovePool(int size)
{
    readonly RecordRing<MoveArg> args = new(size);
    readonly RecordRing<MoveEvent> events = new(size);
    readonly RecordRing<EventStack> steps = new(size);

    /// <summary>Empty lists for a swipe. Undo steps point into the pool, so a blocked swipe must not use a record up.</summary>
    public MoveArg Begin() => args.Peek().Init();

    /// <summary>Makes an event of the swipe that was begun.</summary>
    public MoveEvent Commit(MoveDirection direction) => events.Take().Init(direction, args.Take());

    public MoveEvent Rotation(bool clockwise) => events.Take().InitRotate(clockwise, args.Take().Init());

    public EventStack StepOf(MoveEvent move)
    {
        var step = steps.Take().Init();
        step.mov = move;
        return step;
    }
}
