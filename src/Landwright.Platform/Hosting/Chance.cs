namespace Landwright.Platform.Hosting;

/// <summary>The game's one random generator.</summary>
public static class Chance
{
    const int FloatSteps = 1 << 24;

    // Per thread, so that tools can play many seeded games side by side.
    [ThreadStatic] static ulong state;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => ValueOf(ref state);

    public static void Seed(int seed) => state = (ulong)seed;

    /// <summary>
    /// An integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives
    /// its start.
    /// </summary>
    public static int Range(int min, int max) => RangeOf(ref state, min, max);

    /// <summary>A number between the two, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    internal static float ValueOf(ref ulong state) => Next(ref state) % (FloatSteps + 1) / (float)FloatSteps;

    internal static int RangeOf(ref ulong state, int min, int max) =>
        max <= min ? min : (int)(min + (long)(Next(ref state) % (ulong)((long)max - min)));

    static ulong Next(ref ulong state)
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}

/// <summary>
/// The random generator of what only shows, such as particles. It is kept apart from <see cref="Chance"/>, so that a
/// seeded game draws the same tiles whatever clouds or sparks the screen shows around it.
/// </summary>
public static class Scatter
{
    [ThreadStatic] static ulong state;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => Chance.ValueOf(ref state);

    public static void Seed(int seed) => state = (ulong)seed;

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Chance.RangeOf(ref state, min, max);
}
