using System.Globalization;

namespace Landwright.Platform.Storage;

/// <summary>The player's key-value store. Changes reach the disk shortly, once a host has opened the file.</summary>
public static class Prefs
{
    static readonly Dictionary<string, string> Values = [];

    // Values that are worked out only when they are read or written to disk, so that one replaced before then costs nothing.
    static readonly Dictionary<string, Func<string>> Later = [];

    // The older intact copies of the file, newest first, where a record that cannot be opened is looked for.
    static List<Dictionary<string, string>> older = [];
    static PrefsWriter? writer;

    /// <summary>Raised on the main thread when saving begins to fail, or works again.</summary>
    public static event Action? TroubleChanged;

    /// <summary>Why the changes cannot be written now; null while they can.</summary>
    public static SaveTrouble? Trouble => writer?.Trouble;

    public static IEnumerable<string> Keys => Values.Keys.Union(Later.Keys);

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

    /// <summary>Writes every change now, and waits; false when they could not be written. For what the player is told is done.</summary>
    public static bool SaveNow() => Flush();

    /// <summary>The values that the key had in the older copies of the file, newest first, other than the one it has.</summary>
    public static IEnumerable<string> OlderValues(string key)
    {
        var now = GetString(key);
        return older.Select(values => values.GetValueOrDefault(key)).OfType<string>().Where(value => value != now).Distinct();
    }

    internal static void Open(PrefsFile file, TimeProvider time)
    {
        Reset();
        var copies = file.ReadAll();
        foreach (var (key, value) in copies[0])
            Values[key] = value;
        older = copies[1..];
        writer = new PrefsWriter(file, Values, Settle, time, () => TroubleChanged?.Invoke());
    }

    internal static void Tick() => writer?.Tick();

    internal static bool Flush() => writer?.Flush() ?? true;

    internal static void Reset()
    {
        writer = null;
        older = [];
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
