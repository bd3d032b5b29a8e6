using System.Globalization;

namespace Landwright.Platform.Storage;

/// <summary>The player's key-value store. Changes reach the disk shortly, once a host has opened the file.</summary>
public static class Prefs
{
    static readonly Dictionary<string, string> Values = [];

    // Values that are worked out only when they are read or written to disk, so that one replaced before then costs nothing.
    static readonly Dictionary<string, Func<string>> Later = [];
    static PrefsWriter? writer;

    public static bool Has(string key) => Values.ContainsKey(key) || Later.ContainsKey(key);

    public static string GetString(string key, string fallback = "")
    {
        if (Later.Remove(key, out var value))
            Values[key] = value();
        return Values.GetValueOrDefault(key, fallback);
    }

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        if (!Later.Remove(key) && Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        writer?.NoteChange();
    }

    /// <summary>
    /// Stores the value that <paramref name="value"/> gives when the key is next read or the file is next written.
    /// It is asked once, on the main thread.
    /// </summary>
    public static void SetLater(string key, Func<string> value)
    {
        Later[key] = value;
        writer?.NoteChange();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        if (Values.Remove(key) | Later.Remove(key))
            writer?.NoteChange();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Later.Clear();
        writer?.NoteChange();
    }

    /// <summary>Asks for the changes to be written when this frame ends, rather than shortly.</summary>
    public static void Save() => writer?.Hurry();

    internal static void Open(PrefsFile file, TimeProvider time)
    {
        Reset();
        foreach (var (key, value) in file.Read())
            Values[key] = value;
        writer = new PrefsWriter(file, Values, Settle, time);
    }

    internal static void Tick() => writer?.Tick();

    internal static bool Flush() => writer?.Flush() ?? true;

    internal static void Reset()
    {
        writer = null;
        Values.Clear();
        Later.Clear();
    }

    static void Settle()
    {
        foreach (var (key, value) in Later)
            Values[key] = value();
        Later.Clear();
    }
}
