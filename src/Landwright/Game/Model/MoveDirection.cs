namespace Landwright.Game;

/// <summary>A swipe: UP slides towards the largest y, RIGHT towards the largest x.</summary>
public enum MoveDirection { UP, DOWN, LEFT, RIGHT }

/// <summary>The four swipes, and how they relate.</summary>
public static class MoveDirections
{
    static readonly MoveDirection[] Values = Enum.GetValues<MoveDirection>();

    public static ReadOnlySpan<MoveDirection> All => Values;

    public static bool IsVertical(this MoveDirection direction) => direction is MoveDirection.UP or MoveDirection.DOWN;

    public static MoveDirection Opposite(this MoveDirection direction) => direction switch
    {
        MoveDirection.UP => MoveDirection.DOWN,
        MoveDirection.DOWN => MoveDirection.UP,
        MoveDirection.LEFT => MoveDirection.RIGHT,
        _ => MoveDirection.LEFT,
    };
}
