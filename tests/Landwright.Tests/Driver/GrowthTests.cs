using Landwright.Driver;

namespace Landwright.Tests.Driver;

/// <summary>The monkey must fail on a leak, and never on the ups and downs of play or on a screen that is built once.</summary>
public sealed class GrowthTests
{
    [Theory]
    [InlineData("steady", false)]
    [InlineData("up and down with the screen on top", false)]
    [InlineData("a big screen built near the end", false)]
    [InlineData("a big screen built at three quarters", false)]
    [InlineData("a leak of 150 nodes a minute", true)]
    [InlineData("a leak under the ups and downs", true)]
    public void A_leak_is_what_keeps_growing(string shape, bool leaks) =>
        Assert.Equal(leaks, Growth.Leak("nodes", Run(30, CountsOf(shape)), 0.05) != null);

    // A leak of 150 nodes a minute, and two screens first seen late in the run: 200 nodes at the 18th minute and 500
    // at the 25th.
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_rise_that_comes_with_a_screen_seen_for_the_first_time_is_no_leak(bool screenLate, bool leaking, bool leaks)
    {
        var counts = Run(30, minute => 16_000 + (leaking ? (int)(150 * minute) : 0) + (screenLate ? Late(minute, 200, 500) : 0));
        // Screens are met all through the first half, and then the late ones.
        var seen = Run(30, minute => (int)Math.Min(minute, 15) + (screenLate ? Late(minute, 1, 1) : 0));

        Assert.Equal(leaks, Growth.Leak("nodes", Growth.WithoutFirstSights(counts, seen), 0.03) != null);
    }

    static int Late(double minute, int at18, int at25) => (minute >= 18 ? at18 : 0) + (minute >= 25 ? at25 : 0);

    [Fact]
    public void A_short_run_says_nothing() =>
        Assert.Null(Growth.Leak("nodes", Run(3, minute => 16_000 + (int)(1_000 * minute)), 0.05));

    static Func<double, int> CountsOf(string shape) => shape switch
    {
        "steady" => _ => 16_000,
        "up and down with the screen on top" => minute => 16_000 + Wobble(minute),
        "a big screen built near the end" => minute => minute < 28 ? 12_000 : 16_500,
        "a big screen built at three quarters" => minute => minute < 22.5 ? 12_000 : 16_500,
        "a leak of 150 nodes a minute" => minute => 16_000 + (int)(150 * minute),
        _ => minute => 16_000 + (int)(200 * minute) + Wobble(minute),
    };

    // A sample every ten seconds, as the monkey takes them.
    static List<int> Run(double minutes, Func<double, int> countAt) =>
        [.. Enumerable.Range(1, (int)(minutes * 6)).Select(sample => countAt(sample / 6.0))];

    // Wider than play's: up to a tenth of the count comes and goes.
    static int Wobble(double minute) => (int)(1_600 * (2 * new Random((int)(minute * 6)).NextDouble() - 1));
}
