/*
 * Holds the requirement and prize tables and turns them into d_profiles, the current tier of each
 * achievement. Each table has a row per tier and a column per key of l_order, so a key's position
 * there picks its count, its award and the kind of prize. InitDataFromCloud may replace rows of
 * the tables. UpdateData combines the tables with the claims made, so it has to run after the
 * progress is loaded and again after a claim.
 */
namespace Landwright.Rewards;

// Which achievements there are, and what each of their three tiers asks for and pays.
public sealed partial class AchievementController
{
    public const int Tiers = 3;
    public const string s_ufo = "a_s15";
    public const string s_ad_num = "a8";
    public const string s_s_num = "s_4";
    public const string s_cont = "a_s16";
    public const string s_item = "a_s17";

    /// <summary>By merged level, from 1.</summary>
    public static readonly string[] l_merge = ["", "", .. Enumerable.Range(1, 14).Select(number => $"a_s{number}")];

    /// <summary>The order of the list, and of every tier table.</summary>
    public static readonly string[] l_order = [s_ufo, s_ad_num, s_s_num, .. l_merge[2..]];

    static readonly string[] l_remoteAchievements = ["a1", "a2", "a3", "a4", "a5", "a6", "a7"];

    public readonly Dictionary<string, AchievementProfile> d_profiles = [];

    /// <summary>
    /// Requirements are running totals, not extra amounts: a_s15 asks for 5, then 50, then 100 in
    /// all, because a claim leaves the progress as it is.
    /// </summary>
    readonly int[][] counts =
    [
        [5, 5, 10, 100, 50, 50, 50, 50, 50, 25, 25, 25, 5, 5, 2, 2, 1],
        [50, 25, 50, 200, 100, 100, 100, 100, 100, 50, 50, 50, 10, 10, 4, 4, 2],
        [100, 50, 200, 500, 250, 250, 250, 250, 250, 125, 125, 125, 25, 25, 10, 10, 5],
    ];

    readonly int[][] awards =
    [
        [20, 20, 20, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 3, 3],
        [50, 50, 50, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 4, 4],
        [100, 100, 100, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 5, 5],
    ];

    /// <summary>Moves every profile to the tier that its claims have reached.</summary>
    public void UpdateData() => UpdateProfiles(l_order.Select(CurrentTier));

    public void UpdateProfiles(IEnumerable<AchievementProfile> profiles)
    {
        foreach (var profile in profiles)
            d_profiles[profile.s_key] = profile;
        CacheAchievements();
    }

    public void InitDataFromCloud()
    {
        for (var tier = 0; tier < Tiers; tier++)
        {
            counts[tier] = ReadTable($"count{tier + 1}", counts[tier]);
            awards[tier] = ReadTable($"award{tier + 1}", awards[tier]);
        }
        if (UIController.Exists)
            UIController.Instance.comp_ach.Refresh();
    }

    static int[] ReadTable(string name, int[] earlier)
    {
        // The first source that yields 17 numbers, one for each key, wins. Other lengths are
        // refused, since CurrentTier and CapOf index the table by position in l_order.
        foreach (var text in (string[])[HollinData.getConfig(name), HollinConfig.Instance[name]])
        {
            var table = earlier;
            ArrayUtility.TransferIntArrayFromString(ref table, text);
            if (table.Length == l_order.Length)
                return table;
        }
        return earlier;
    }

    AchievementProfile CurrentTier(string key, int index)
    {
        // After the third claim the clamp keeps the last tier. For a_s1, at index 3, one claim
        // gives tier 1: a count of 200 for 3 rewinds.
        var tier = Math.Clamp(GetWatched(key), 0, Tiers - 1);
        var award = awards[tier][index];
        AchievementProfile profile = index switch
        {
            < 3 => new() { i_ticket = award },
            < 6 => new() { i_rewind = award },
            < 9 => new() { i_remove = award },
            < 13 => new() { i_rebuild = award },
            _ => new() { i_upgrade = award },
        };
        (profile.s_key, profile.i_req) = (key, counts[tier][index]);
        return profile;
    }

    /// <summary>
    /// Add stops at the last tier's requirement, not the current one, so any surplus counts towards
    /// the next tier.
    /// </summary>
    int CapOf(string key) => Array.IndexOf(l_order, key) is >= 0 and var index ? counts[^1][index] : GetTotal(key);
}
