namespace Landwright.Game;

/// <summary>One swipe, and the game time at which it was seen.</summary>
public sealed class LogicalInput
{
    public float time;
    public MoveDirection direction;
}
