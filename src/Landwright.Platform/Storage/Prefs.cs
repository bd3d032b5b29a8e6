using System.Globalization;

namespace Landwright.Platform.Storage;

/// <summary>The player's key-value store. Changes reach the disk shortly, once a host has opened the file.</summary>
public static class Prefs
{
    static readonly Dictionary<string, string> Values = [];
    static PrefsWriter? writer;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        writer?.NoteChange();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            writer?.NoteChange();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        writer?.NoteChange();
    }

    /// <summary>Asks for the changes to be written when this frame ends, rather than shortly.</summary>
    public static void Save() => writer?.Hurry();

    internal static void Open(PrefsFile file, TimeProvider time)
    {
        Reset();
        foreach (var (key, value) in file.Read())
            Values[key] = value;
        writer = new PrefsWriter(file, Values, time);
    }

    internal static void Tick() => writer?.Tick();

    internal static bool Flush() => writer?.Flush() ?? true;

    internal static void Reset()
    {
        writer = null;
        Values.Clear();
    }
}
