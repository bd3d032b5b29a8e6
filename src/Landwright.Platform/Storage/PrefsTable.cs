using System.Text.Json;

namespace Landwright.Platform.Storage;

/// <summary>
/// The preferences as one write puts them on disk: the keys in order, each with its text or its UTF-8. It is filled
/// on the main thread and written on another, and keeps its room from one write to the next.
/// </summary>
sealed class PrefsTable
{
    readonly List<(string Key, string? Text, Utf8Text? Utf8)> entries = [];

    public int Count => entries.Count;

    public static PrefsTable Of(Dictionary<string, string> values)
    {
        var table = new PrefsTable();
        foreach (var (key, value) in values)
            table.Add(key, value);
        return table;
    }

    /// <summary>Empties the table, and gives each buffer of UTF-8 that it held to <paramref name="release"/>.</summary>
    public void Clear(Action<Utf8Text?>? release = null)
    {
        foreach (var (_, _, utf8) in entries)
            release?.Invoke(utf8);
        entries.Clear();
    }

    public void Add(string key, string text) => entries.Add((key, text, null));

    /// <summary>Adds text in a buffer that nothing may write over until the table lets go of it.</summary>
    public void Add(string key, Utf8Text text) => entries.Add((key, null, text));

    /// <summary>Writes the table as one JSON object, as the serializer writes a dictionary of texts.</summary>
    public void WriteTo(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        foreach (var (key, text, utf8) in entries)
        {
            if (text != null)
                json.WriteString(key, text);
            else
                json.WriteString(key, utf8!.Span);
        }
        json.WriteEndObject();
        json.Flush();
    }
}
