/*
 * Works out a building's figures for a given star or level, and finds the building that a stage
 * unlocks. The figure getters go through Figure, which looks up the base value, picks a formula
 * and bounds the result. BuildingInfo asks for them when a building is made or upgraded and stores
 * the answers. Stage queries go through UnlockedBy, which searches the stage table. The tables are
 * shared static state that RemapDictionary can change, so the same question may be answered
 * differently afterwards.
 */
using Newtonsoft.Json.Linq;

namespace Landwright.World;

/// <summary>The figures of the world map's buildings. A building that does not exist is logged and answers -1.</summary>
public static partial class CountryBuildDataBuilder
{
    public const int BuildingsPerCountry = 6;
    public const int START_MAX = 5;
    public const int NORMAL_BUILDING_LEVEL_MAX = 16;

    const string WrongFormula = "枚举类型错误";

    /// <summary>At the next level the time would be none at all.</summary>
    const int FastestItemLevel = 9;

    /// <summary>
    /// GetEarthTweenEndCountry searches in this order, so moving a country changes which one the
    /// globe prefers.
    /// </summary>
    public static readonly string[] countryMap = ["US", "RU", "UK", "FR", "HK", "CN"];

    public static string? GetGiftType(string country, int buildIndex) => Lookup(RewardBuildMap, country, buildIndex)?.ToString();

    /// <summary>The tile level that stands for the building on its country's board.</summary>
    public static int GetShownBuildLevelByCountry(string country, int buildIndex) =>
        Lookup(countryBuildLvMap, country, buildIndex) ?? -1;

    public static int GetGenNumsByCountry(string country, int buildIndex, int starLevel) =>
        Figure(genNumsMap, FormulaType.GenNum, country, buildIndex, starLevel);

    public static int GetReqMergeBuildingsByCountry(string country, int buildIndex, int starLevel) =>
        Figure(reqMergeTimesBuildMap, FormulaType.MergeBuildingReq, country, buildIndex, starLevel);

    public static int GetStarUpgradePrice(string country, int buildIndex, int starLevel) =>
        Figure(upgradeStarPriceMap, FormulaType.UpgradeStarPrice, country, buildIndex, starLevel);

    public static int GetStoreLimitByCountry(string country, int buildIndex, int normalLevel) =>
        Figure(baseStoreMap, FormulaType.StoreLimit, country, buildIndex, normalLevel);

    /// <summary>The seconds that one generation takes.</summary>
    public static int GetEachGenTimesByCountry(string country, int buildIndex, int normalLevel) =>
        Figure(baseEachGenTimesMap, FormulaType.EachGenTimes, country, buildIndex, normalLevel);

    public static int GetLevelUpgradePriceByCountry(string country, int buildIndex, int normalLevel) =>
        Figure(upgradeLevelPriceMap, FormulaType.UpgradeLevelPrice, country, buildIndex, normalLevel);

    /// <summary>
    /// Yield and star price grow by one base value per star, while the merges double. For US index
    /// 0 at star 2, the yield is 30 * 3 = 90 and the merges are 500 * 4 = 2000.
    /// </summary>
    public static float BasicFormula(int basePara, int starLevel, FormulaType type) => type switch
    {
        FormulaType.GenNum or FormulaType.UpgradeStarPrice => basePara * (starLevel + 1f),
        FormulaType.MergeBuildingReq => basePara * MathF.Pow(2, starLevel),
        _ => Refuse(WrongFormula),
    };

    /// <summary>
    /// Buildings that ship as givers of gems grow gently, and the others steeply, whatever gift they are given later.
    /// </summary>
    public static float SpecialFormula(float basePara, int normalLevel, string country, int countryLevelIndex, FormulaType type)
    {
        if (RewardBuildMap.BuiltIn(country.ToUpperInvariant(), countryLevelIndex) is not { } gift)
            return Refuse("Shouldn't happen in  in specialformula");
        // Gem stores grow at every odd level: a base of 300 gives 600 at levels 1 and 2, and 900
        // at level 3. Their time drops by 5% of the base at every even level, because normalLevel
        // / 2 is an integer division. For other gifts the store grows at every level, and the time
        // drops by 10% of the base per level until level 9, where a tenth remains.
        return (type, GivesGems: gift == WorldMapReward.Diamond) switch
        {
            (FormulaType.StoreLimit, true) => (MathF.Ceiling(normalLevel * 0.5f) + 1) * basePara,
            (FormulaType.StoreLimit, false) or (FormulaType.UpgradeLevelPrice, true) => (normalLevel + 1) * basePara,
            (FormulaType.EachGenTimes, true) => (1 - 0.05f * (normalLevel / 2)) * basePara,
            (FormulaType.EachGenTimes, false) => (1 - 0.1f * Math.Min(normalLevel, FastestItemLevel)) * basePara,
            (FormulaType.UpgradeLevelPrice, false) => MathF.Pow(2, normalLevel) * basePara,
            _ => Refuse(WrongFormula),
        };
    }

    /// <summary>
    /// For an unknown building the lookup is null, and a comparison with null is false, so it stays
    /// locked.
    /// </summary>
    public static bool CanUnLockBuilding(string country, int buildIndex, int level) =>
        level >= Lookup(stageBuildLvMap, country, buildIndex, "Shouldn't happen in GetUnlockBuilding");

    /// <summary>Whether a stage unlocks a building by the built-in table.</summary>
    public static bool HasWorldBuilding(int stageMapIndex) => stageBuildLvMap.HasBuiltIn(stageMapIndex);

    public static int GetBuildingIndex(int stageMapIndex) => UnlockedBy(stageMapIndex)?.Index ?? -1;

    public static string? GetBuildingCountryName(int stageMapIndex) => UnlockedBy(stageMapIndex)?.Country;

    /// <summary>The player's record of the building that a stage unlocks.</summary>
    public static BuildingInfo? GetBuildingInfo(int stageMapIndex) =>
        UnlockedBy(stageMapIndex) is var (country, index)
            ? PlayerData.Instance.countryBuildingData.GetSingleBuildInfo(country, index)
            : null;

    /// <summary>The country and the tile level of the building that a stage unlocks.</summary>
    public static void GetBuildingInfo(int stageMapIndex, out string country, out int level)
    {
        if (UnlockedBy(stageMapIndex) is { } building)
        {
            (country, level) = (building.Country, GetShownBuildLevelByCountry(building.Country, building.Index));
            return;
        }
        // The fallback looks like a real answer to the caller. GetBuildingIndex returns -1 for
        // such a stage and so can tell the two apart.
        Log.Info($"find no data,stageMapIndex:{stageMapIndex}");
        (country, level) = ("CN", 1);
    }

    /// <summary>Reads the tables anew. Saved buildings keep their figures until their next upgrade.</summary>
    public static void RemapDictionary()
    {
        const string Key = "world_collect_info";
        // Without a readable record the tables stay as they are.
        if (!Utils.TryReadJson<JObject>(HollinData.getConfig(Key), Key, out var record))
            return;
        RewardBuildMap.Remap(record);
        // An integer table that is missing from this list is not reached by the config.
        CountryTable<int>[] tables =
        [
            genNumsMap, reqMergeTimesBuildMap, upgradeStarPriceMap, upgradeLevelPriceMap, baseStoreMap, baseEachGenTimesMap,
            countryBuildLvMap, stageBuildLvMap,
        ];
        foreach (var table in tables)
            table.Remap(record);
    }

    public static void RemapCheatDic() => RemapDictionary();

    static int Figure(CountryTable<int> table, FormulaType type, string country, int buildIndex, int level)
    {
        if (Lookup(table, country, buildIndex) is not { } start)
            return -1;
        // This relies on the order in FormulaType: the kinds that BasicFormula handles must be
        // declared before StoreLimit, and those of SpecialFormula from it onwards. A kind on the
        // wrong side ends in Refuse.
        var figure = type < FormulaType.StoreLimit
            ? BasicFormula(start, level, type)
            : SpecialFormula(start, level, country, buildIndex, type);
        // Steep prices can outgrow an int: US index 4 at level 15 comes to 70000 * 32768, about
        // 2.29 billion, and is held at int.MaxValue. The lower bound keeps the divisors in
        // BuildingInfo above zero, and also turns a -1 from Refuse into 1.
        return Math.Max(int.CreateSaturating(figure), 1);
    }

    static T? Lookup<T>(CountryTable<T> table, string country, int buildIndex, string complaint = "Shouldn't happen") where T : struct
    {
        var value = table[country, buildIndex];
        if (value == null)
            Log.Error(complaint);
        return value;
    }

    static (string Country, int Index)? UnlockedBy(int stage)
    {
        foreach (var (country, index, unlockStage) in stageBuildLvMap)
        {
            // The first match wins. The built-in stages all differ, but if two buildings shared a
            // stage, only one would be found here, although UnlockUpTo would unlock both.
            if (unlockStage == stage)
                return (country, index);
        }
        return null;
    }

    /// <summary>
    /// Returns a float so that a formula's switch arm can log and still give a value.
    /// </summary>
    static float Refuse(string complaint)
    {
        Log.Error(complaint);
        return -1;
    }
}
