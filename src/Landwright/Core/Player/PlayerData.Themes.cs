/*
 * Handles the player's progress with themes and buildings: best levels, ownership, upgrades and
 * merge counts, all held in the record. Which buildings the gallery has shown lives outside the
 * record, as one preference per level and theme, read through a static cache. That cache holds a
 * single theme at a time, so code reaches it through SeenBuildings, which empties it when the
 * theme changes.
 */
namespace Landwright.Core;

public sealed partial class PlayerData
{
    const int HighestBuilding = 16;

    // Screens ask about seen buildings in every frame; the cache spares them building the preference keys.
    static readonly Dictionary<int, bool> d_seenBuilding = [];
    static string s_seenBuiding_theme = "";

    public static event Action? OnNewHighestLevel;

    public static event Action? OnNewHighestScore;

    /// <summary>Whether the gallery has shown a building. The two that every board starts with need no showing.</summary>
    public static bool HasSeenBuilding(int level, string theme)
    {
        if (level <= ThemeData.StartingLevel)
            return true;
        // A false answer is cached too, which is why SetSeenBuilding must update the cache along
        // with the preference.
        if (!SeenBuildings(theme).TryGetValue(level, out var seen))
            d_seenBuilding[level] = seen = Prefs.Has(SeenKey(level, theme));
        return seen;
    }

    public static void SetSeenBuilding(int level, string theme)
    {
        Prefs.SetInt(SeenKey(level, theme), 1);
        SeenBuildings(theme)[level] = true;
        PlayerDataController.AnnounceSeenBuilding(level);
    }

    public static bool AnyUnseenBuilding(string theme)
    {
        // Only levels that were reached and that the game offers are checked. With a best level of
        // 5 these are 3, 4 and 5; with a best level of 2 the loop does not run and the answer is
        // false.
        var highest = Math.Min(GameSettings.Instance.i_levels, Instance.GetCurrentHighestLevel(theme));
        for (var level = ThemeData.StartingLevel + 1; level <= highest; level++)
        {
            if (!HasSeenBuilding(level, theme))
                return true;
        }
        return false;
    }

    public int GetCurrentHighestLevel(string theme) => FindTheme(theme)?.i_hLevel ?? ThemeData.StartingLevel;

    /// <summary>
    /// The appended starting level keeps Max from throwing on an empty list and makes 2 the lowest
    /// answer.
    /// </summary>
    public int GetTotalHighestLevel() => l_theme.Select(theme => theme.i_hLevel).Append(ThemeData.StartingLevel).Max();

    /// <summary>Stores and saves a theme's best level, even a lower one. What is built in a stage does not count.</summary>
    public void SetCurrentHighestLevel(int level, string theme)
    {
        if (GameController.Instance is { IsLevelMode: true })
            return;
        var entry = FindTheme(theme) ?? Appended(l_theme, new ThemeData { s_key = theme });
        // Compared before the new level overwrites the old one. With 7 stored, 8 is a record and
        // raises the event, while 5 is stored without it.
        var isRecord = level > Math.Max(entry.i_hLevel, ThemeData.StartingLevel);
        entry.i_hLevel = level;
        Save();
        if (isRecord)
            Utils.Callback(OnNewHighestLevel);
    }

    public void UnlockTheme(string theme) => Utils.AddIfNotContained(l_purchasedThemes, theme);

    public bool IsThemeUnlocked(string theme) => b_allTheme || l_purchasedThemes.Contains(theme);

    /// <summary>The playable themes that the player does not own yet.</summary>
    public List<string> getUseTheme() => GameSettings.themes.FindAll(theme => !IsThemeUnlocked(theme));

    public ThemeProperties RetrieveThemeProperties(string theme) =>
        AllThemeProperties.Find(entry => entry.id == theme) ?? Appended(AllThemeProperties, new ThemeProperties { id = theme });

    /// <summary>Raises a theme's upgrade level and saves.</summary>
    public void UpgradeThemeLevel(string theme)
    {
        RetrieveThemeProperties(theme).level++;
        SaveAndWrite();
    }

    public void AddMerged(int level)
    {
        // Pads with zeros until the level is a valid index: a list of two entries grows to five
        // for level 4.
        while (l_mergedBuildings.Count <= level)
            l_mergedBuildings.Add(0);
        l_mergedBuildings[level]++;
    }

    public void ClearMerged()
    {
        for (var level = 0; level < l_mergedBuildings.Count; level++)
            l_mergedBuildings[level] = 0;
    }

    internal static void DropSeenCache() => d_seenBuilding.Clear();

    internal static void ForgetSeenBuildings()
    {
        // Without this, buildings cached as seen would still count as seen after their preferences
        // are gone.
        DropSeenCache();
        foreach (var theme in GameSettings.themes)
        {
            for (var level = 0; level <= HighestBuilding; level++)
                Prefs.Delete(SeenKey(level, theme));
        }
    }

    /// <summary>
    /// The theme "US" has keys without a suffix, such as seen_5, and other themes add their name.
    /// Stored flags are found by this exact form, so changing it would lose them.
    /// </summary>
    static string SeenKey(int level, string theme) => theme == "US" ? $"seen_{level}" : $"seen_{level}_{theme}";

    static Dictionary<int, bool> SeenBuildings(string theme)
    {
        if (theme != s_seenBuiding_theme)
            DropSeenCache();
        s_seenBuiding_theme = theme;
        return d_seenBuilding;
    }

    /// <summary>
    /// Returns the entry it adds, so that a lookup can create what it misses within one ??
    /// expression.
    /// </summary>
    static T Appended<T>(List<T> list, T entry)
    {
        list.Add(entry);
        return entry;
    }

    ThemeData? FindTheme(string theme)
    {
        foreach (var entry in l_theme)
        {
            if (entry.s_key == theme)
                return entry;
        }
        return null;
    }
}
