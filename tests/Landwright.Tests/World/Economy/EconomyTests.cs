/*
 * Checks the buildings' economy: the values per level, the unlocking by stage, stock that grows
 * with time, stars earned by merges, and remote overrides. Tests unlock buildings on the player's
 * map, skip the clock and compare what the building then reports.
 */
using static Landwright.World.CountryBuildDataBuilder;

namespace Landwright.Tests.World;

public sealed class EconomyTests : CoreTest
{
    static CountryBuildingData Map => Player.countryBuildingData;

    /// <summary>
    /// In the second US building the price doubles with each level: 1,920,000 at level 6 becomes 16
    /// times that at level 10. HK's price is held at the largest int, and index 6 is answered with
    /// -1 throughout.
    /// </summary>
    [Theory]
    [InlineData("US", 0, 0, 300, 1800, 1000)]
    [InlineData("US", 0, 16, 2700, 1080, 17_000)]
    [InlineData("US", 1, 6, 7, 17_279, 1_920_000)]
    [InlineData("US", 1, 10, 11, 4319, 30_720_000)]
    [InlineData("US", 2, 14, 8000, 3509, 75_000)]
    [InlineData("HK", 5, 16, 255, 2159, int.MaxValue)]
    [InlineData("CN", 6, 0, -1, -1, -1)]
    public void Levels_raise_store_pace_and_price_within_bounds(string country, int index, int level, int store, int seconds, int price)
    {
        Assert.Equal(store, GetStoreLimitByCountry(country, index, level));
        Assert.Equal(seconds, GetEachGenTimesByCountry(country, index, level));
        Assert.Equal(price, GetLevelUpgradePriceByCountry(country, index, level));
    }

    [Fact]
    public void Stages_unlock_buildings_and_start_their_timers()
    {
        Assert.Equal((null, -1), (Map.GetEarthTweenEndCountry(), Map.ShortestStoreTime()));

        Map.UnlockUpTo(10);

        Assert.Equal(
            ("US", 18_000, 43_200, -1),
            (Map.GetEarthTweenEndCountry(), Map.ShortestStoreTime(), Map.LongestStoreTime(), Map.ShortestPropItemTime()));
        Assert.Equal([GetBuildingInfo(10)!, GetBuildingInfo(5)!], Map.GetCollectBuildingList());
        Assert.Equal([new(GeoEffectType.Diamond, 1 / 24f)], Map.GetCountryInfo("US").GenPower_UnLock());
    }

    /// <summary>
    /// A generation takes 1800 seconds and adds 30. After 5000 seconds two are done and 400 remain
    /// of the third. At 18,100 the store of 300 has just filled and the running generation is kept,
    /// but by 50,000 further ones were lost, so the timer starts anew.
    /// </summary>
    [Theory]
    [InlineData(1799, 0, 1)]
    [InlineData(5000, 60, 400)]
    [InlineData(18_100, 300, 1700)]
    [InlineData(50_000, 300, 1800)]
    public void Collecting_keeps_the_running_generation_unless_the_store_overflowed(int seconds, int stock, int secondsToNext)
    {
        var building = FirstBuildingAfter(seconds);
        Assert.Equal((stock, stock > 0), (building.CurrentCollectNum(), Map.CanCollect()));

        building.CollectLogicOnly();

        Assert.Equal((0, secondsToNext), (building.CurrentCollectNum(), building.CurrentCollectTimeRemain()));
    }

    [Fact]
    public void A_new_level_does_not_fill_its_bigger_store_with_idle_time()
    {
        var building = FirstBuildingAfter(500_000);
        building.UPNormalLevel();
        // The idle time covers 277 generations, enough to fill the new limit of 600, yet the stock
        // stays at 300.
        Assert.Equal((600, 300, 1800), (building.storeLimit, building.CurrentCollectNum(), building.CurrentCollectTimeRemain()));
    }

    [Fact]
    public void Merges_of_the_buildings_level_earn_its_star()
    {
        var building = FirstBuildingAfter(0);
        for (var i = 0; i < 600; i++)
        {
            // Checked before the merge is counted, so 500 US merges are needed. Were RU merges
            // counted too, it would turn true at 250.
            Assert.Equal(i >= 500, Map.CanUpgradeStar());
            Map.CountMerge("US", 4);
            Map.CountMerge("RU", 4);
        }
        building.UPStar();

        // The 100 surplus merges are not carried over to the next star.
        Assert.Equal((1, 60, 1000, 0), (building.starLevel, building.genNum, building.reqMergeTimes, building.CurrentMergeTimes));
        Assert.False(Map.MergeEnough());
    }

    [Fact]
    public void The_remote_configuration_replaces_single_rows()
    {
        HollinData.setConfig(
            "world_collect_info",
            """{"UNLOCK_REQUIRE_STAGE_LV_RU":[7,8,9,11,12,13],"REWARD_TYPE_RU":["Ticket",1,0,0,0,0]}""");
        // Rebuilds the lookups, so that stage 7 is found under RU.
        RemapDictionary();

        Assert.Equal(("RU", "US", false), (GetBuildingCountryName(7), GetBuildingCountryName(5), HasWorldBuilding(7)));
        Assert.Equal(("Ticket", "Renew"), (GetGiftType("RU", 0), GetGiftType("RU", 1)));
    }

    /// <summary>
    /// Unlocks before skipping, so that the skipped seconds count as the building's running time.
    /// </summary>
    static BuildingInfo FirstBuildingAfter(int seconds)
    {
        Map.UnlockUpTo(5);
        Clock.Skip(seconds);
        return Map.GetSingleBuildInfo("US", 0)!;
    }
}
