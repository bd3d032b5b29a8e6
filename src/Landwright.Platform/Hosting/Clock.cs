namespace Landwright.Platform.Hosting;

/// <summary>The only source of time. The host advances it once a frame, so a scripted run repeats exactly.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    // After a stall, animations resume where they were instead of jumping to their ends.
    const double LongestFrame = 1 / 3.0;

    static double scaled;
    static double unscaled;
    static double real;
    static Func<DateTimeOffset> wall = () => DateTimeOffset.Now;

    public static int FrameCount { get; private set; }

    /// <summary>The speed of game time; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds since the start.</summary>
    public static float Time => (float)scaled;

    /// <summary>Game seconds that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of frames since the start, whatever the <see cref="Scale"/>.</summary>
    public static float UnscaledTime => (float)unscaled;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Seconds since the start, including stalls and the time spent minimised or behind an overlay.</summary>
    public static float RealTime => (float)real;

    /// <summary>The wall clock in the player's time zone.</summary>
    public static DateTime Now => wall().DateTime;

    public static DateTime UtcNow => wall().UtcDateTime;

    /// <summary>Begins a frame that comes <paramref name="seconds"/> after the last.</summary>
    public static void Advance(double seconds)
    {
        var step = Math.Min(seconds, LongestFrame);
        FrameCount++;
        real += seconds;
        unscaled += step;
        scaled += step * Scale;
        UnscaledDelta = (float)step;
        Delta = (float)(step * Scale);
    }

    /// <summary>Begins a frame that belongs to a <see cref="Modal"/>: it has a length, but adds nothing to the game's time.</summary>
    internal static void AdvanceBesideGame(double seconds)
    {
        FrameCount++;
        real += seconds;
        Delta = UnscaledDelta = (float)Math.Min(seconds, LongestFrame);
    }

    /// <summary>Lets real time pass while the game runs no frames.</summary>
    public static void Skip(double seconds) => real += seconds;

    /// <summary>Goes back to zero. Given a <paramref name="start"/>, the wall clock moves only with <see cref="RealTime"/>.</summary>
    public static void Reset(DateTimeOffset? start = null)
    {
        scaled = unscaled = real = 0;
        Delta = UnscaledDelta = 0;
        FrameCount = 0;
        Scale = 1;
        wall = start is { } origin ? () => origin.AddSeconds(real) : () => DateTimeOffset.Now;
    }
}
