namespace Landwright.Tests;

public sealed class TopBarTests
{
    [Theory]
    [InlineData(30 * 60, "・1 d・")]
    [InlineData(24 * 60, "・1 d・")]
    [InlineData(5 * 60 + 10, "・5 hr・")]
    [InlineData(40, "・40 m・")]
    public void A_sale_shows_its_time_left_in_the_largest_unit(int minutes, string expected) =>
        Assert.Equal(expected, TopComponent.FormatTimeLeft(TimeSpan.FromMinutes(minutes)));
}
