/*
 * Holds the upgrade table and sells theme levels for tickets. ParseUpgradeThemeData fills the list
 * from the configuration and has to run before the top level or a cost is asked for. UpgradeTheme
 * then looks up the row of the theme's present level, takes the tickets and raises the level.
 */
namespace Landwright.World;

public sealed partial class ThemeController
{
    readonly List<UpgradeThemeData> UPgradeThemeDataList = [];

    /// <param name="CostNeed">The tickets that lead from this level to the next.</param>
    /// <param name="Reward">The extra gems of a classic game at this level.</param>
    public sealed record UpgradeThemeData(int level, int CostNeed, int Reward);

    /// <summary>
    /// Relies on one row per level, counted from 0: eleven rows make 10 the top.
    /// </summary>
    public int MaxThemeUpgradeLevel => UPgradeThemeDataList.Count - 1;

    /// <summary>The text key of a theme's name.</summary>
    public static string NameKey(string theme) => "theme_" + (theme == "HK" ? "zelq" : theme.ToLowerInvariant());

    /// <summary>
    /// Null if the table has no row for the level.
    /// </summary>
    public UpgradeThemeData? ThemeData(int level) => UPgradeThemeDataList.Find(entry => entry.level == level);

    public bool IsUnlockAllTheme() => GameSettings.themes.TrueForAll(PlayerData.Instance.IsThemeUnlocked);

    /// <summary>
    /// Calls back only on success; too few tickets open a popup instead, and both outcomes are
    /// reported. At the top level it ends early, with neither callback nor report.
    /// </summary>
    public void UpgradeTheme(string theme, Action<bool>? upgraded)
    {
        var properties = PlayerData.Instance.RetrieveThemeProperties(theme);
        if (properties.level >= MaxThemeUpgradeLevel || ThemeData(properties.level) is not { CostNeed: var cost })
        {
            Log.Error("max level");
            return;
        }
        var isAffordable = PlayerData.Instance.i_Ticket >= cost;
        if (isAffordable)
        {
            PlayerData.Instance.SetTicketItem(-cost);
            PlayerData.Instance.UpgradeThemeLevel(theme);
            upgraded?.Invoke(true);
        }
        else
        {
            UIController.Instance.PopNotEnoughTicket(cost);
        }
        VantlogController.Instance.ReprotUpgradeThemeClickResult(theme, properties.level, isAffordable ? "1" : "0");
        VantlogController.Instance.ReprotUpgradeThemeWithTarv(theme, properties.level);
    }

    void ParseUpgradeThemeData()
    {
        foreach (var row in HollinData.getConfig("upgrade_theme").Split('|'))
        {
            // A part that is not a number becomes 0, so "3,x,5" is read as level 3, cost 0, reward
            // 5.
            int[] numbers = [.. row.Split(',').Select(part => int.TryParse(part, out var number) ? number : 0)];
            if (numbers.Length != 3)
                Log.Error("Upgrade Theme Data Error!");
            // A row of the wrong length still adds an entry of zeros, so it counts towards the top
            // level.
            UPgradeThemeDataList.Add(numbers is [var level, var cost, var reward] ? new(level, cost, reward) : new(0, 0, 0));
        }
    }
}
