namespace Landwright.Scenes;

/// <summary>The picture and the words of each bundle and perk. One on sale looks like the one that it stands for.</summary>
static class BundleArt
{
    public static List<IAPBundleEntry> All =>
    [
        Entry("bundle1"),
        Entry("bundle2"),
        Entry("bundle3"),
        Entry("headstartBuilding"),
        Entry("doubleGem"),
        Entry("freeItemTwoTimes"),
        Entry("freeItemTwoTimes") with { ID = "freeItemTwoTimesSale" },
        Entry("freeItemFiveTimes"),
        Entry("freeItemFiveTimes") with { ID = "freeItemTwoTimesUpgrade" },
        Entry("freeItemFiveTimes") with { ID = "freeItemTwoTimesUpgradeSale" },
        Entry("remove_ads"),
    ];

    static IAPBundleEntry Entry(string id) => new(id, $"shop_{id}", $"perk_{id}", $"perk_{id}_desc", $"shop_{id}", $"perk_{id}_desc");
}
