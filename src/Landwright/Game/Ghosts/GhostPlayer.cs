namespace Landwright.Game;

/// <summary>Another player's board on this device: a mirror of theirs, or the real one of a computer player.</summary>
public sealed class GhostPlayer(string id)
{
    public readonly string s_ID = id;
    public readonly TileMap tileMap = new();

    /// <summary>Undo steps, oldest first.</summary>
    public readonly List<EventStack> l_stack = [];

    public int i_score;

    /// <summary>Seconds for which snapshots and moves are ignored, since they may be from before a swap of boards.</summary>
    public float f_disable_mv;

    internal readonly MovePool Moves = new(16);

    /// <summary>Preloaded records that are not yet due.</summary>
    internal readonly Queue<GhostData> Recording = [];

    public IReadOnlyDictionary<string, Tile> d_tileInstances => tileMap.Index;

    /// <summary>Makes an event and an undo step of the swipe that was begun.</summary>
    internal MoveEvent CommitMove(MoveDirection direction)
    {
        var move = Moves.Commit(direction);
        Remember(Moves.StepOf(move));
        return move;
    }

    internal void Remember(EventStack step) => GC_EventStack.Add(l_stack, step);
}
