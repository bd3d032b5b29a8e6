namespace Landwright.Game;

/// <summary>A swipe: UP slides towards the largest y, RIGHT towards the largest x.</summary>
public enum MoveDirection { UP, DOWN, LEFT, RIGHT }

public static class MoveDirections
{
    public static ReadOnlySpan<MoveDirection> All =>
        [MoveDirection.UP, MoveDirection.DOWN, MoveDirection.LEFT, MoveDirection.RIGHT];

    public static bool IsVertical(this MoveDirection direction) => direction is MoveDirection.UP or MoveDirection.DOWN;

    public static MoveDirection Opposite(this MoveDirection direction) => direction switch
    {
        MoveDirection.UP => MoveDirection.DOWN,
        MoveDirection.DOWN => MoveDirection.UP,
        MoveDirection.LEFT => MoveDirection.RIGHT,
        _ => MoveDirection.LEFT,
    };
}
