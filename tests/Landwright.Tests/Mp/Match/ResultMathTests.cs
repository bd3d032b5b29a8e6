/*
 * Checks two small calculations of the result screen that need no match or scene: how far and how
 * long the experience bars run, and which suffix a place gets.
 */
namespace Landwright.Tests.Mp;

public sealed class ResultMathTests
{
    [Fact]
    public void The_gain_bars_stack_to_half_the_slider_in_a_second_each_in_the_time_its_share_takes()
    {
        var bars = MPComponent_Result_Char.GainBars(new()
        {
            f_charExp_gain_org = 500,
            f_charExp_gain_mul = 50,
            f_charExp_gain_fw = 100,
            f_charExp_gain_ad = 650,
        });

        // The running totals 500, 550 and 650 are divided by 650 for the seconds, giving 0.7692,
        // 0.8462 and 1, and each end is half of that.
        Assert.Equal([(0.7692f, 0.3846f), (0.8462f, 0.4231f), (1f, 0.5f)], bars.Select(bar => (Round(bar.Seconds), Round(bar.End))));
        // With no gains at all the bars must come out as zeros, not as the NaN that 0 divided by 0
        // would give.
        Assert.All(MPComponent_Result_Char.GainBars(new()), bar => Assert.Equal((0f, 0f), bar));
    }

    [Theory]
    [InlineData(2, "ND")]
    [InlineData(3, "RD")]
    [InlineData(4, "TH")]
    [InlineData(1, null)]
    [InlineData(5, null)]
    public void A_place_after_the_first_has_its_suffix_and_any_other_none(int place, string? suffix) =>
        Assert.Equal(suffix, MatchArt.PlaceSuffix(place));

    /// <summary>
    /// Rounds to four places, so that 500 / 650 = 0.76923 can be compared with a written 0.7692.
    /// </summary>
    static float Round(float value) => MathF.Round(value * 10000) / 10000;
}
