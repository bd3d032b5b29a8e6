using System.Globalization;

namespace Landwright.Platform.Storage;

/// <summary>The player's key-value store. Changes reach the disk shortly, once a host has opened the file.</summary>
public static class Prefs
{
    // Samples of saved records are written on another thread as the game starts, and a record may read a preference as
    // it is written, so every use of the store holds this.
    static readonly Lock Gate = new();

    // In the order in which keys were first stored, which is the order of the file.
    static readonly Dictionary<string, Stored> Values = [];

    // Values that are worked out only when they are read or written to disk, so that one replaced before then costs nothing.
    static readonly Dictionary<string, ILaterText> Later = [];

    // Buffers of UTF-8 that no value and no write holds any more, kept for the next long value.
    static readonly List<Utf8Text> Spares = [];
    const int MostSpares = 4;

    // The older intact copies of the file, newest first, where a record that cannot be opened is looked for.
    static List<Dictionary<string, string>> older = [];
    static PrefsWriter? writer;

    /// <summary>Raised on the main thread when saving begins to fail, or works again.</summary>
    public static event Action? TroubleChanged;

    /// <summary>Why the changes cannot be written now; null while they can.</summary>
    public static SaveTrouble? Trouble => writer?.Trouble;

    public static IEnumerable<string> Keys
    {
        get
        {
            lock (Gate)
                return [.. Values.Keys.Union(Later.Keys)];
        }
    }

    public static bool Has(string key)
    {
        lock (Gate)
            return Values.ContainsKey(key) || Later.ContainsKey(key);
    }

    public static string GetString(string key, string fallback = "")
    {
        lock (Gate)
            return Read(key, fallback);
    }

    static string Read(string key, string fallback)
    {
        if (Later.Remove(key, out var value))
            Put(key, new(value.Text()));
        if (!Values.TryGetValue(key, out var stored))
            return fallback;
        if (stored.Utf8 is not { } utf8)
            return stored.Text!;
        var text = utf8.ToString();
        Put(key, new(text));
        return text;
    }

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        lock (Gate)
            Write(key, value);
    }

    static void Write(string key, string value)
    {
        if (!Later.Remove(key) && Values.TryGetValue(key, out var stored) && stored.Holds(value))
            return;
        Put(key, new(value));
        writer?.NoteChange();
    }

    /// <summary>
    /// Stores the value that <paramref name="value"/> gives when the key is next read or the file is next written.
    /// It is asked once, on the main thread.
    /// </summary>
    public static void SetLater(string key, Func<string> value) => SetLater(key, new TextOf(value));

    /// <summary>
    /// Stores a value that is worked out when the key is next read, or written as UTF-8 when the file is next written.
    /// It is asked once, on the main thread, and must give the same text either way.
    /// </summary>
    public static void SetLater(string key, ILaterText value)
    {
        lock (Gate)
        {
            Later[key] = value;
            writer?.NoteChange();
        }
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Gives <paramref name="to"/> the value that <paramref name="from"/> has now, as a later change of this leaves it.
    /// A long value is not copied: both keys hold it until one is changed.
    /// </summary>
    public static void Copy(string from, string to)
    {
        lock (Gate)
            CopyValue(from, to);
    }

    static void CopyValue(string from, string to)
    {
        if (Later.Remove(from, out var later))
            Put(from, Settled(from, later));
        if (!Values.TryGetValue(from, out var stored) || stored.Utf8 is not { } utf8)
        {
            Write(to, stored.Text ?? "");
            return;
        }
        if (!Later.Remove(to) && Values.TryGetValue(to, out var was) && was.Holds(utf8.Span))
            return;
        Put(to, stored);
        writer?.NoteChange();
    }

    public static void Delete(string key)
    {
        lock (Gate)
        {
            var removed = Values.Remove(key, out var stored);
            Release(stored.Utf8);
            if (removed | Later.Remove(key))
                writer?.NoteChange();
        }
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            Values.Clear();
            Later.Clear();
            Spares.Clear();
            writer?.NoteChange();
        }
    }

    /// <summary>Asks for the changes to be written when this frame ends, rather than shortly.</summary>
    public static void Save()
    {
        lock (Gate)
            writer?.Hurry();
    }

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
        lock (Gate)
        {
            Reset();
            var copies = file.ReadAll();
            foreach (var (key, value) in copies[0])
                Values[key] = new(value);
            older = copies[1..];
            writer = new PrefsWriter(file, SettleInto, Release, time, () => TroubleChanged?.Invoke());
        }
    }

    internal static void Tick()
    {
        lock (Gate)
            writer?.Tick();
    }

    internal static bool Flush()
    {
        lock (Gate)
            return writer?.Flush() ?? true;
    }

    /// <summary>
    /// Lets a write under way end, and writes nothing more: the folder is about to be let go, and another copy of the
    /// game may take it.
    /// </summary>
    internal static void Close()
    {
        lock (Gate)
        {
            writer?.Finish();
            writer = null;
        }
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            writer = null;
            older = [];
            Values.Clear();
            Later.Clear();
            Spares.Clear();
        }
    }

    /// <summary>Works out every value set for later, and puts all values in the table to write, which holds their buffers.</summary>
    static void SettleInto(PrefsTable table)
    {
        foreach (var (key, value) in Later)
            Put(key, Settled(key, value));
        Later.Clear();
        foreach (var (key, stored) in Values)
        {
            if (stored.Utf8 is { } utf8)
            {
                utf8.Holders++;
                table.Add(key, utf8);
            }
            else
            {
                table.Add(key, stored.Text!);
            }
        }
    }

    // The key's own buffer is written over only when nothing else holds it: another key, or a write under way.
    static Stored Settled(string key, ILaterText value)
    {
        if (value is TextOf text)
            return new(text.Text());
        var buffer = Values.TryGetValue(key, out var stored) && stored.Utf8 is { Holders: 1 } own ? own : Spare();
        value.WriteUtf8(buffer);
        return new(buffer);
    }

    static Utf8Text Spare()
    {
        if (Spares.Count == 0)
            return new();
        var roomiest = 0;
        for (var i = 1; i < Spares.Count; i++)
        {
            if (Spares[i].Capacity > Spares[roomiest].Capacity)
                roomiest = i;
        }
        var spare = Spares[roomiest];
        Spares.RemoveAt(roomiest);
        return spare;
    }

    /// <summary>Stores a value under a key, and lets go of the buffer of the value it replaces.</summary>
    static void Put(string key, Stored value)
    {
        // Held first, since the value replaced may be in the same buffer.
        if (value.Utf8 is { } held)
            held.Holders++;
        if (Values.TryGetValue(key, out var replaced))
            Release(replaced.Utf8);
        Values[key] = value;
    }

    static void Release(Utf8Text? buffer)
    {
        if (buffer != null && --buffer.Holders == 0 && Spares.Count < MostSpares)
            Spares.Add(buffer);
    }

    /// <summary>A value as a string, or as UTF-8 in the buffer of its key.</summary>
    readonly struct Stored
    {
        public readonly string? Text;
        public readonly Utf8Text? Utf8;

        public Stored(string text) => Text = text;

        public Stored(Utf8Text utf8) => Utf8 = utf8;

        public bool Holds(string text) => Utf8?.Holds(text) ?? Text == text;

        public bool Holds(ReadOnlySpan<byte> utf8) =>
            Utf8 is { } own ? own.Span.SequenceEqual(utf8) : Text != null && Utf8Text.AreSame(Text, utf8);
    }

    /// <summary>A value that only a function of the caller's can give, as a string.</summary>
    sealed class TextOf(Func<string> value) : ILaterText
    {
        public string Text() => value();

        public void WriteUtf8(Utf8Text into) => into.CopyFrom(System.Text.Encoding.UTF8.GetBytes(value()));
    }
}

/// <summary>A value of the preferences that is worked out only when it is read or written to disk.</summary>
public interface ILaterText
{
    /// <summary>The value, for a read.</summary>
    string Text();

    /// <summary>The same value as UTF-8, in place of what <paramref name="into"/> held, for a write.</summary>
    void WriteUtf8(Utf8Text into);
}
