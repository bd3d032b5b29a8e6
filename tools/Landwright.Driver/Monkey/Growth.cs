namespace Landwright.Driver;

/// <summary>
/// Tells a leak from the ups and downs of play. A screen built once and kept makes the count rise once; a leak keeps
/// rising, so it shows in both of the last two quarters of a run, and adds up over the second half.
/// </summary>
static class Growth
{
    /// <summary>The floor of the counts around the middle, the third quarter and the end of evenly spaced samples.</summary>
    public static (int Middle, int ThreeQuarters, int End) Levels(IReadOnlyList<int> samples) =>
        (Around(samples, 0.45), Around(samples, 0.7), Around(samples, 0.95));

    /// <summary>
    /// Why the samples show a leak, or null when the second half of the run grows by no more than the tolerance, a
    /// fraction, or does not grow in both of its quarters.
    /// </summary>
    public static string? Leak(string what, IReadOnlyList<int> samples, double tolerance)
    {
        if (samples.Count < 20)
            return null;
        var (middle, threeQuarters, end) = Levels(samples);
        var steady = tolerance / 8;
        return Rise(middle, threeQuarters, middle) > steady && Rise(threeQuarters, end, middle) > steady
            && Rise(middle, end, middle) > tolerance
            ? $"The {what} keep growing: {middle} in the middle of the run, {threeQuarters} at three quarters, {end} at the end."
            : null;
    }

    /// <summary>
    /// The counts less every rise that came while more screens were seen than at the sample before: a screen seen for
    /// the first time is built then, and kept.
    /// </summary>
    public static List<int> WithoutFirstSights(IReadOnlyList<int> counts, IReadOnlyList<int> screensSeen)
    {
        var excused = 0;
        var result = new List<int>(counts.Count);
        for (var i = 0; i < counts.Count; i++)
        {
            if (i > 0 && screensSeen[i] > screensSeen[i - 1])
                excused += Math.Max(0, counts[i] - counts[i - 1]);
            result.Add(counts[i] - excused);
        }
        return result;
    }

    static double Rise(int from, int to, int scale) => scale == 0 ? 0 : (to - from) / (double)scale;

    // The least count over a tenth of the run: what a passing dialog or a busy moment adds comes and goes, while a
    // leak lifts the floor.
    static int Around(IReadOnlyList<int> samples, double fraction)
    {
        if (samples.Count == 0)
            return 0;
        var width = Math.Max(1, samples.Count / 10);
        var first = Math.Clamp((int)(samples.Count * fraction) - width / 2, 0, samples.Count - width);
        return samples.Skip(first).Take(width).Min();
    }
}
