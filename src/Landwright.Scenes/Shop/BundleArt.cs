namespace Landwright.Scenes;

/// <summary>The picture and the words of each bundle and perk. One on sale looks like the one that it stands for.</summary>
static class BundleArt
{
    public static List<IAPBundleEntry> All =>
    [
        Entry("bundle1", Icons.Gift),
        Entry("bundle2", Icons.Trophy),
        Entry("bundle3", Icons.Crown),
        Entry("headstartBuilding", Icons.NewBuilding),
        Entry("doubleGem", Icons.DoubleGem),
        Entry("freeItemTwoTimes", Icons.Bolt),
        Entry("freeItemTwoTimes", Icons.Bolt) with { ID = "freeItemTwoTimesSale" },
        Entry("freeItemFiveTimes", Icons.Star),
        Entry("freeItemFiveTimes", Icons.Star) with { ID = "freeItemTwoTimesUpgrade" },
        Entry("freeItemFiveTimes", Icons.Star) with { ID = "freeItemTwoTimesUpgradeSale" },
        Entry("remove_ads", Icons.NoAds),
    ];

    static IAPBundleEntry Entry(string id, string picture) =>
        new(id, picture, $"perk_{id}", $"perk_{id}_desc", picture, $"perk_{id}_desc");
}
