/*
 * Supplies the base figures from which CountryBuildDataBuilder works out what a building yields,
 * stores and costs. A row is a country and a column is a building index from 0 to 5, so the same
 * position in each table describes the same building. Yields, merges, prices, stores and times are
 * values for star or level 0, which the formulas then raise or lower. The tile levels and unlock
 * stages are used as they stand. RemapDictionary hands all of these tables a config record, so
 * values read at run time may differ from those written here.
 */
using static Landwright.World.WorldMapReward;

namespace Landwright.World;

// The figures of new buildings. The rows are US, RU, UK, FR, HK and CN.
public static partial class CountryBuildDataBuilder
{
    /// <summary>
    /// The gift also picks the growth curve, since SpecialFormula asks this table for its built-in
    /// entry: Diamond takes the gentle one and the rest the steep one. Changing an entry here thus
    /// changes the store, pace and level price of that building too. Its neighbours have to fit: US
    /// index 1 gives Renew, and so yields 1 in 43200 seconds into a store of 1.
    /// </summary>
    public static readonly CountryTable<WorldMapReward> RewardBuildMap = new("REWARD_TYPE", Enum.IsDefined,
    [
        [Diamond, Renew, Diamond, Diamond, Upgrade, Diamond],
        [Diamond, Diamond, Upgrade, Diamond, Diamond, Remove],
        [Rewind, Diamond, Diamond, Ticket, Diamond, Diamond],
        [Diamond, Rewind, Diamond, Diamond, Renew, Diamond],
        [Diamond, Diamond, Remove, Diamond, Diamond, Ticket],
        [Remove, Diamond, Diamond, Rewind, Diamond, Diamond],
    ]);

    /// <summary>What one generation yields.</summary>
    public static readonly CountryTable<int> genNumsMap = new("GEN_NUM", IsAboveZero,
    [
        [30, 1, 270, 720, 1, 480],
        [120, 600, 1, 1800, 1200, 1],
        [1, 130, 400, 10, 600, 1700],
        [9, 1, 85, 115, 1, 270],
        [3, 12, 1, 90, 75, 15],
        [1, 120, 360, 1, 720, 600],
    ]);

    /// <summary>The merges that the first star needs.</summary>
    public static readonly CountryTable<int> reqMergeTimesBuildMap = new("REQ_MERGETIMES", IsAboveZero,
    [
        [500, 250, 250, 40, 20, 10],
        [500, 250, 40, 40, 20, 15],
        [1000, 180, 60, 20, 10, 2],
        [500, 250, 200, 500, 250, 200],
        [500, 500, 200, 20, 10, 4],
        [500, 180, 60, 200, 100, 4],
    ]);

    /// <summary>The gems that the first star costs.</summary>
    public static readonly CountryTable<int> upgradeStarPriceMap = new("PRICE_STAR_UPGRADE", IsAboveZero,
    [
        [5000, 30000, 30000, 60000, 70000, 50000],
        [15000, 10000, 40000, 40000, 60000, 50000],
        [10000, 30000, 40000, 70000, 50000, 70000],
        [25000, 30000, 30000, 60000, 50000, 30000],
        [10000, 40000, 40000, 50000, 60000, 50000],
        [20000, 30000, 40000, 60000, 40000, 70000],
    ]);

    /// <summary>The gems that the first level costs.</summary>
    public static readonly CountryTable<int> upgradeLevelPriceMap = new("PRICE_LEVEL_UPGRADE", IsAboveZero,
    [
        [1000, 30000, 5000, 10000, 70000, 30000],
        [3500, 10000, 40000, 15000, 30000, 60000],
        [10000, 4000, 7000, 50000, 16000, 30000],
        [5000, 20000, 9000, 15000, 60000, 35000],
        [5000, 10000, 40000, 20000, 30000, 80000],
        [20000, 3000, 10000, 60000, 22000, 35000],
    ]);

    /// <summary>The most that the store holds.</summary>
    public static readonly CountryTable<int> baseStoreMap = new("BASE_STORE", IsAboveZero,
    [
        [300, 1, 1000, 2500, 1, 3200],
        [720, 1500, 1, 3600, 1500, 1],
        [1, 1300, 2000, 20, 4200, 5100],
        [1100, 1, 3400, 6500, 1, 10000],
        [180, 360, 1, 1000, 2250, 15],
        [1, 1800, 2700, 1, 5500, 8400],
    ]);

    /// <summary>The seconds that one generation takes.</summary>
    public static readonly CountryTable<int> baseEachGenTimesMap = new("BASE_EACHGENTIMES", IsAboveZero,
    [
        [1800, 43200, 5400, 7200, 43200, 3600],
        [7200, 14400, 43200, 21600, 7200, 43200],
        [21600, 3600, 7200, 21600, 5400, 9600],
        [600, 21600, 1800, 1200, 21600, 1800],
        [120, 240, 32400, 600, 300, 21600],
        [32400, 3600, 7200, 21600, 7200, 3600],
    ]);

    /// <summary>The tile level that stands for the building.</summary>
    public static readonly CountryTable<int> countryBuildLvMap = new("UNLOCK_BUILDING_LV", IsAboveZero,
    [
        [4, 6, 7, 11, 12, 14],
        [4, 6, 9, 11, 12, 13],
        [3, 7, 9, 12, 14, 16],
        [3, 6, 7, 9, 11, 16],
        [4, 5, 7, 12, 13, 15],
        [4, 6, 8, 9, 10, 15],
    ]);

    /// <summary>The stage whose reach unlocks the building.</summary>
    public static readonly CountryTable<int> stageBuildLvMap = new("UNLOCK_REQUIRE_STAGE_LV", IsAboveZero,
    [
        [5, 60, 140, 260, 380, 500],
        [10, 70, 160, 280, 400, 520],
        [20, 80, 180, 300, 420, 540],
        [30, 90, 200, 320, 440, 560],
        [40, 100, 220, 340, 460, 580],
        [50, 120, 240, 360, 480, 600],
    ]);

    /// <summary>
    /// Zero fails as well as negative figures. BuildingInfo divides by the yield and by the
    /// generation time, and -1 is the answer that the lookups keep for a building that does not
    /// exist.
    /// </summary>
    static bool IsAboveZero(int figure) => figure > 0;
}
