namespace Landwright.Platform.Hosting;

/// <summary>
/// The fixed-step phase of a frame: game time is cut into steps of <see cref="Step"/> seconds, and each whole step runs
/// the listeners once, so work that needs an even pace does not follow the frame rate.
/// </summary>
public static class FixedTime
{
    public const float DefaultStep = 0.02f;

    // A long stall would otherwise run hundreds of steps in one frame.
    const int MostStepsAFrame = 8;

    static readonly List<Action> Listeners = [];
    static double owed;

    /// <summary>The length of one step in game seconds; at most a second and more than nothing.</summary>
    public static float Step
    {
        get;
        set => field = float.IsFinite(value) && value > 0 ? Math.Min(value, 1) : throw new ArgumentOutOfRangeException(nameof(value), value, "A step lasts more than nothing.");
    } = DefaultStep;

    /// <summary>Steps taken since the start.</summary>
    public static long StepCount { get; private set; }

    /// <summary>Steps taken in the last frame.</summary>
    public static int StepsThisFrame { get; private set; }

    public static void Listen(Action onStep) => Listeners.Add(onStep);

    public static void Unlisten(Action onStep) => Listeners.Remove(onStep);

    /// <summary>Runs the steps that <paramref name="seconds"/> of game time complete.</summary>
    internal static void Advance(float seconds)
    {
        owed += seconds;
        StepsThisFrame = 0;
        while (owed >= Step && StepsThisFrame < MostStepsAFrame)
        {
            owed -= Step;
            StepsThisFrame++;
            StepCount++;
            for (var i = 0; i < Listeners.Count; i++)
                Log.Guard(Listeners[i]);
        }
        // What a stall leaves beyond the cap is dropped, as the clock drops the rest of a stalled frame.
        owed = Math.Min(owed, Step);
    }

    internal static void Reset()
    {
        Listeners.Clear();
        owed = 0;
        Step = DefaultStep;
        StepCount = 0;
        StepsThisFrame = 0;
    }
}
