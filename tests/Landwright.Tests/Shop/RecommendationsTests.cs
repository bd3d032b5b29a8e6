/*
 * Asks Recommendations which product to offer after headstarts, at the title and after paid
 * power-ups, where null means no offer. The helpers build a new instance for every call, so the
 * counts and past offers that the tests rely on have to be kept in the shared Player. Time is
 * passed in as days since the player's creation, and no clock has to run.
 */
namespace Landwright.Tests.Shop;

public class RecommendationsTests : CoreTest
{
    const double Day = 24 * 60 * 60;

    /// <summary>
    /// Small and mostly different thresholds make the sequences short and show which one applied:
    /// bundle1 comes at the third headstart.
    /// </summary>
    readonly GameConfig config = new()
    {
        i_rec_bundle1 = 3,
        i_rec_doubleGem = 2,
        i_rec_headstartBuilding = 2,
        i_rec_freeItemTwoTimes = 2,
        i_rec_freeItemFiveTimes = 3,
        i_rec_freeItemTwoTimesUpgrade = 4,
    };

    [Fact]
    public void HeadstartsLeadToTheBundleThenToItsHalvesAndThenStartOver()
    {
        Assert.Equal([null, null, "bundle1"], Headstarts(3, doubleGems: true));
        // After the bundle the count starts again with a threshold of 2, and doubleGems picks the
        // half to offer.
        Assert.Equal([null, "headstartBuilding"], Headstarts(2, doubleGems: false, day: 1));
        Assert.Equal([null, "doubleGem"], Headstarts(2, doubleGems: true, day: 2));
        Assert.Equal([null, null, "bundle1"], Headstarts(3, doubleGems: true, day: 2));
    }

    [Fact]
    public void TheHalvesLapseAfterThreeDaysAndOwningOneEndsTheOffers()
    {
        Headstarts(3, doubleGems: true);
        // Were the halves still on offer, the second headstart would bring doubleGem. They have
        // lapsed by day 3, and the bundle returns at the fourth.
        Assert.Equal([null, null, null, "bundle1"], Headstarts(4, doubleGems: true, day: 3));

        Player.b_doubleGem = true;
        Assert.All(Headstarts(8, doubleGems: false, day: 3), Assert.Null);
    }

    [Theory]
    [InlineData(2.9, false, false, null)]
    [InlineData(3, false, false, "bundle2")]
    [InlineData(5, false, false, "bundle3")]
    [InlineData(5, false, true, "bundle2")]
    [InlineData(0, true, false, "bundle3")]
    [InlineData(0, true, true, "bundle2")]
    public void TheTitleOffersOneBundleAfterSomeDaysOrAPurchase(double day, bool bought, bool ownsThemes, string? expected)
    {
        (Player.b_boughtIAP, Player.b_justBoughtIAP, Player.b_allTheme) = (bought, bought, ownsThemes);

        Assert.Equal(expected, On(day).AtTitle());
        // Asking again at the same moment gives nothing, even from a new instance.
        Assert.Null(On(day).AtTitle());
    }

    [Fact]
    public void TheFreeItemPacksTakeTurnsUntilOneIsOwned()
    {
        // The count restarts after each offer: 2 uses, then 3, then 2 again, which puts the offers
        // at uses 2, 5 and 7.
        Assert.Equal([null, "freeItemTwoTimesSale", null, null, "freeItemFiveTimes", null, "freeItemTwoTimesSale"], PaidUses(7));

        Player.b_freeItemTwoTimes = true;
        Assert.Equal([null, null, null, "freeItemTwoTimesUpgradeSale"], PaidUses(4));

        Player.b_freeItemFiveTimes = true;
        Assert.All(PaidUses(8), Assert.Null);
    }

    Recommendations On(double day) => new(Player, config, Player.d_creationTime + day * Day);

    List<string?> Headstarts(int count, bool doubleGems, double day = 0) =>
        [.. Enumerable.Range(0, count).Select(_ => On(day).AfterHeadstart(doubleGems))];

    List<string?> PaidUses(int count) => [.. Enumerable.Range(0, count).Select(_ => On(0).AfterPaidPowerUp())];
}
