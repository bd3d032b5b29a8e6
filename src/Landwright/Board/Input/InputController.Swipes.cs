namespace Landwright.Board;

// A press gives one swipe at most. The board is a diamond, so its directions are the screen's diagonals.
public sealed partial class InputController
{
    /// <summary>A press within this many pixels of the screen's edge never swipes.</summary>
    const float BlockDistance = 100;

    /// <summary>Where the press began, in screen pixels, while it may still become a swipe.</summary>
    Vector2? v2_start;

    /// <summary>Whether a press is being followed.</summary>
    public bool HasBufferedInput => v2_start != null && Mouse.IsHeld();

    static float f_triggering_cm => PlayerData.Instance.f_sen;

    /// <summary>The swipe that a drag between two points in screen pixels makes, if any.</summary>
    internal static MoveDirection? SwipeOf(Vector2 start, Vector2 end)
    {
        var drag = end - start;
        if (Utils.Pixel2CM(drag.Length()) < f_triggering_cm || IsAtEdge(start))
            return null;
        return drag switch
        {
            { X: > 0, Y: > 0 } => MoveDirection.RIGHT,
            { X: > 0, Y: < 0 } => MoveDirection.DOWN,
            { X: < 0, Y: > 0 } => MoveDirection.UP,
            { X: < 0, Y: < 0 } => MoveDirection.LEFT,
            _ => null,
        };
    }

    static bool IsAtEdge(Vector2 point) =>
        Math.Min(Math.Min(point.X, Screen.Width - point.X), Math.Min(point.Y, Screen.Height - point.Y)) < BlockDistance;

    void FollowPointer()
    {
        if (Mouse.WasPressed())
            BeginPress();
        if (!Mouse.IsHeld() && !Mouse.WasReleased())
            v2_start = null;
        if (v2_start is not { } start || SwipeOf(start, Mouse.Position) is not { } direction)
            return;
        v2_start = null;
        Send(direction);
    }

    void BeginPress()
    {
        v2_start = HitArea.At(Mouse.DesignPosition) == null ? Mouse.Position : null;
        if (v2_start != null)
            OnAnyInput?.Invoke();
    }
}
