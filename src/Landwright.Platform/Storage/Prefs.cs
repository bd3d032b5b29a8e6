using System.Globalization;

namespace Landwright.Platform.Storage;

/// <summary>The player's key-value store.</summary>
public static class Prefs
{
    // PLACEHOLDER: in memory only, until the preference file stands behind it.
    static readonly Dictionary<string, string> Values = [];

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value) => Values[key] = value;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Values.Remove(key);

    public static void DeleteAll() => Values.Clear();

    /// <summary>Asks for the changes to be written now rather than shortly.</summary>
    public static void Save()
    {
    }
}
