namespace Landwright.Platform.Input;

/// <summary>Where a finger on a touch screen is in a frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>One finger in this frame, at a point in <see cref="Screen"/> pixels from the bottom left.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position);

/// <summary>
/// The fingers on a touch screen in this frame, each with its own id. A host reports what the window says; each frame
/// takes one change of a finger at most, so a finger that goes down and up at once is seen down in one frame and up in the next.
/// A touch also reaches the toolkit as the mouse, so buttons answer it; the board follows the fingers themselves.
/// </summary>
public static class Touches
{
    static readonly Queue<Touch> Pending = [];
    static readonly List<Touch> Current = [];

    /// <summary>The fingers down, and those lifted in this frame.</summary>
    public static IReadOnlyList<Touch> All => Current;

    /// <summary>Whether some finger is on the screen.</summary>
    public static bool AnyHeld
    {
        get
        {
            foreach (var touch in Current)
            {
                if (touch.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary)
                    return true;
            }
            return false;
        }
    }

    public static void Press(long id, Vector2 pixels) => Pending.Enqueue(new(id, TouchPhase.Began, pixels));

    public static void Move(long id, Vector2 pixels) => Pending.Enqueue(new(id, TouchPhase.Moved, pixels));

    public static void Lift(long id, Vector2 pixels, bool cancelled = false) =>
        Pending.Enqueue(new(id, cancelled ? TouchPhase.Cancelled : TouchPhase.Ended, pixels));

    internal static void BeginFrame()
    {
        Current.RemoveAll(touch => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        for (var i = 0; i < Current.Count; i++)
            Current[i] = Current[i] with { Phase = TouchPhase.Stationary };
        while (Pending.TryPeek(out var next) && Apply(next))
            Pending.Dequeue();
    }

    internal static void Reset()
    {
        Pending.Clear();
        Current.Clear();
    }

    // Moves of one finger within a frame merge into the last. A finger that went down in this frame keeps its first point,
    // and one that changed otherwise waits for the next frame, so every press and lift is seen where it happened.
    static bool Apply(Touch next)
    {
        var index = Current.FindIndex(touch => touch.Id == next.Id);
        if (index < 0)
        {
            if (next.Phase == TouchPhase.Began)
                Current.Add(next);
            return true;
        }
        var now = Current[index].Phase;
        if (now is TouchPhase.Began or TouchPhase.Ended or TouchPhase.Cancelled)
            return false;
        if (next.Phase == TouchPhase.Began)
            return true;
        Current[index] = next;
        return true;
    }
}
