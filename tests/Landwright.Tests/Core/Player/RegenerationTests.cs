/*
 * Checks how hearts and energy come back with time. Tests spend some, move the clock by a pause or
 * a skip, and compare the counts and the timer; energy additionally waits until TrustTheClock has
 * been called.
 */
namespace Landwright.Tests.Core;

public sealed class RegenerationTests : CoreTest
{
    static PlayerDataController Controller => PlayerDataController.Instance;

    /// <summary>
    /// A heart takes 1800 seconds: after spending 4 of 5, 5500 seconds bring three back, giving 4.
    /// The count stops at five, however long the absence.
    /// </summary>
    [Theory]
    [InlineData(4, 1799, 1)]
    [InlineData(4, 1801, 2)]
    [InlineData(4, 5500, 4)]
    [InlineData(3, 5500, 5)]
    [InlineData(5, 900_000, 5)]
    public void Hearts_return_alike_while_minimised_and_while_closed(int spent, int seconds, int hearts)
    {
        Controller.ConsumeHeart(spent);
        // Taken before the pause, so the restart below repeats the same absence from the same
        // record.
        var saved = Prefs.GetString("data");

        PauseFor(seconds);
        RunFrames();
        AssertHearts();

        Prefs.SetString("data", saved);
        RestartCore();
        AssertHearts();

        void AssertHearts() => Assert.Equal((hearts, hearts < 5), (Player.i_heartCount, Player.d_nextHeartTime > 0));
    }

    [Fact]
    public void The_heart_timer_runs_only_below_five()
    {
        Assert.Equal(7, Controller.GainHeart(2));
        Controller.ConsumeHeart(2);
        Assert.Equal("00:00", Controller.GetNextHeartIntervalFormat());

        Controller.ConsumeHeart(1);
        Clock.Skip(65);
        Controller.ConsumeHeart(9);
        // 1800 less 65 seconds leaves 28:55: spending more neither restarts the timer nor takes
        // the count below zero.
        Assert.Equal((0, "28:55"), (Player.i_heartCount, Controller.GetNextHeartIntervalFormat()));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("soon")]
    public void An_unusable_heart_time_falls_back_to_half_an_hour(string recover)
    {
        HollinData.setConfig("recover", recover);
        Assert.Equal(1800, Controller.GetConfigTimeForOneHeart());
    }

    [Fact]
    public void Energy_returns_in_full_for_the_time_away_but_only_by_trusted_time()
    {
        var character = Player.GetCharData("c1")!;
        for (var i = 0; i < 4; i++)
            EnergyController.Instance.UseEnergy("c1");
        Clock.Skip(650);
        RunFrames();
        Assert.Equal(0, character.i_energyLeft);
        Assert.Single(Logged, line => line.Message == "Not enough energy");

        TrustTheClock();
        // Energy takes 300 seconds a point, so 650 seconds give 2. The 50 left over count on: 251
        // more complete the third.
        Assert.Equal((2, false), (character.i_energyLeft, character.b_readyEnergyFullNotified));

        Clock.Skip(251);
        RunFrames();
        Assert.Equal((3, true), (character.i_energyLeft, character.b_readyEnergyFullNotified));
    }
}
