/*
 * Checks menu helpers that need no scene: the wording of remaining time and the order of seats in
 * the lobby. The language is set first where the expected words depend on it.
 */
namespace Landwright.Tests.Mp.Menus;

public sealed class MenuWordsTests : CoreTest
{
    /// <summary>
    /// The largest unit wins and the rest is dropped: 310 minutes show as "5hr", without the ten
    /// minutes.
    /// </summary>
    [Theory]
    [InlineData(24 * 60, "{0}hr", "0m")]
    [InlineData(30 * 60, "{0}hr", "1d")]
    [InlineData(5 * 60 + 10, "{0}hr", "5hr")]
    [InlineData(5 * 60 + 10, "{0}h", "5h")]
    [InlineData(40, "{0}hr", "40m")]
    public void A_sale_shows_days_then_hours_then_minutes(int minutes, string hours, string expected)
    {
        Localization.Language = "english";
        Assert.Equal(expected, MenuWords.TimeLeft(TimeController.Now + minutes * 60, hours));
    }

    [Fact]
    public void A_sale_that_has_ended_shows_no_time_left()
    {
        Localization.Language = "english";
        Assert.Equal("0m", MenuWords.TimeLeft(TimeController.Now - 600));
    }

    /// <summary>
    /// Seconds are cut, not rounded, so 59 gives "00m", and the hours vanish when zero.
    /// </summary>
    [Theory]
    [InlineData(125 * 60, "02h 05m")]
    [InlineData(45 * 60, "45m")]
    [InlineData(59, "00m")]
    public void The_first_win_bonus_counts_down_in_hours_and_minutes(int seconds, string expected) =>
        Assert.Equal(expected, MPComponent_WinBonus.TimeLeft(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Displays count from 0 but seats from 1: own seat 3 gives 3, 4, then wraps to 1, 2.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 3, 4, 1, 2 })]
    [InlineData(1, new[] { 1, 2, 3, 4 })]
    [InlineData(4, new[] { 4, 1, 2, 3 })]
    public void The_lobby_shows_the_own_seat_first_and_the_others_round_the_table(int own, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, 4).Select(display => MPComponent_Lobby.SeatShownAt(display, own)));
}
