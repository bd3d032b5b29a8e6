namespace Landwright.Game;

/// <summary>What happened on a board in one step. A mirror applies only the first part that is present.</summary>
public sealed partial class GhostEvent
{
    public enum Type { NONE, MOVE, REWIND, REMOVE, RENEW, UPGRADE, SHUFFLE, RETRY, FINISH, REMOVE_STONE }

    /// <summary>A swipe.</summary>
    public MoveDirection? mv;

    /// <summary>New tiles: those of the swipe, if there is one.</summary>
    public CreateEvent? cr;

    /// <summary>A rewind.</summary>
    public bool rw;

    /// <summary>The cell of a removed tile.</summary>
    public Vector2? rm;

    /// <summary>The cell of a removed stone.</summary>
    public Vector2? rs;

    /// <summary>A renew.</summary>
    public bool rn;

    /// <summary>The cell of an upgraded tile.</summary>
    public Vector2? ug;

    public bool retry;
    public bool finish;

    internal List<CreateEventInfo> Created => cr?.l_creates ?? [];

    /// <summary>Whether every cell that it names lies on a board of a size.</summary>
    internal bool Fits(int size) =>
        Created.Select(tile => new Vector2(tile.x, tile.y)).Concat(new[] { rm, rs, ug }.OfType<Vector2>())
            .All(cell => cell.X >= 0 && cell.Y >= 0 && cell.X < size && cell.Y < size);

    public override string ToString()
    {
        var tiles = Created.Select(tile => $"{new Vector2(tile.x, tile.y)} ,ID: {tile.ID} ,lvl: {tile.level} ,bID: {tile.bID}");
        (bool Present, string Line)[] parts =
        [
            (mv != null, $"{Type.MOVE},{mv}"),
            (rw, $"{Type.REWIND}"),
            (rm != null, $"{Type.REMOVE},{rm}"),
            (rs != null, $"{Type.REMOVE_STONE},{rs}"),
            (rn, $"{Type.RENEW}"),
            (ug != null, $"{Type.UPGRADE},{ug}"),
            (retry, $"{Type.RETRY}"),
            (finish, $"{Type.FINISH}"),
            (Created.Count > 0, $"CREATE\n{string.Join("\n,\n", tiles)}"),
        ];
        return string.Join('\n', parts.Where(part => part.Present).Select(part => part.Line));
    }
}
