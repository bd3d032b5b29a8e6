/*
 * Checks what the game reports about play: time spent when a pause comes, a return after a day
 * away, and scores by bracket. The first two move the clock and then read the captured log, while
 * the bracket is computed directly.
 */
namespace Landwright.Tests.Core;

public sealed class ReportTests : CoreTest
{
    [Fact]
    public void A_pause_reports_the_time_in_the_mode_and_in_the_game()
    {
        var publisher = VantlogController.Instance;
        publisher.Vantlog = new VantlogReporterEditor();
        publisher.SetCurtGameScene(VantlogCommonKey._GAME_MODE_STAGE);
        RunSeconds(2.2);
        // Leaves only what the pause itself writes to be compared below, where the 2.2 seconds
        // appear as a whole 2.
        Logged.Clear();

        SceneTree.RaisePause(true);

        var uptime = Utils.Timestamp;
        Assert.Equal(
            [
                $"@qof -report tableName: orbiton_game_duration  msg: uptime={uptime}&network=0&duration=2",
                $"@qof -report tableName: orbiton_onlinetime  msg: uptime={uptime}&network=0&mode=3&duration=2",
            ],
            Logged.Select(line => line.Message));
        Assert.EndsWith("game_time_total (ended)", StandIns.Analytics.Journal.Last);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Only_a_return_on_the_next_day_is_attributed(int days, bool reported)
    {
        PauseFor(5);
        PauseFor(days * 86_400);

        Assert.Equal(reported, Logged.Contains((LogLevel.Info, "af_day2_rentention")));
        Assert.Equal(1, Prefs.GetInt("twoDayRententionFlag"));
    }

    /// <summary>
    /// A score is raised to the top of its bracket, and the top belongs to it: 30,000 stays, 30,001
    /// becomes 35,000.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(1, 1000)]
    [InlineData(30_000, 30_000)]
    [InlineData(30_001, 35_000)]
    [InlineData(80_001, 90_000)]
    public void Scores_are_reported_by_bracket(float score, int bracket) =>
        Assert.Equal(bracket, FlurryController.CeilingStore(score));
}
