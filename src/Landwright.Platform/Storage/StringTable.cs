using System.Text.Json;

namespace Landwright.Platform.Storage;

/// <summary>
/// Reads a table of texts, a JSON object whose values are texts, as the shipped settings and the preferences are
/// kept. Read token by token: the first file that a start reads is one, and the serializer's first use, which learns
/// the shape of the table, kept the launch waiting for it some tens of milliseconds.
/// </summary>
static class StringTable
{
    /// <summary>The table, whose values may be null; null when the JSON is <c>null</c>.</summary>
    /// <exception cref="JsonException">It is not JSON, or not an object of texts.</exception>
    public static Dictionary<string, string?>? Read(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        reader.Read();
        Dictionary<string, string?>? table = null;
        if (reader.TokenType != JsonTokenType.Null)
        {
            Refuse(json, reader, reader.TokenType != JsonTokenType.StartObject);
            table = [];
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                Refuse(json, reader, reader.TokenType is not (JsonTokenType.String or JsonTokenType.Null));
                table[key] = reader.GetString();
            }
        }
        // Nothing but white space may follow, which the reader holds to as it looks for more.
        Refuse(json, reader, reader.Read());
        return table;
    }

    static void Refuse(ReadOnlySpan<byte> json, Utf8JsonReader reader, bool refused)
    {
        if (!refused)
            return;
        var before = json[..(int)reader.TokenStartIndex];
        throw new JsonException($"A table of texts was expected, not {reader.TokenType}.", null, before.Count((byte)'\n'), before.Length - before.LastIndexOf((byte)'\n') - 1);
    }
}
