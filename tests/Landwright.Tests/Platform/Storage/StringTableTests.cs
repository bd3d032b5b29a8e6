/*
 * Gives the same UTF-8 bytes to StringTable.Read and to JsonSerializer and expects the same
 * outcome: equal pairs, or a JsonException on the same line. The serializer is the measure, so a
 * new case needs only its text, and for a refusal its line.
 */
using System.Text;
using System.Text.Json;

namespace Landwright.Tests.Platform.Storage;

/// <summary>A table of texts, read token by token, takes and refuses what the general serializer does.</summary>
public class StringTableTests
{
    [Theory]
    [InlineData("""{"a":"1","b":"two"}""")]
    [InlineData("  { \"a\" : \"1\" ,\n      \"b\":null }  ")]
    [InlineData("""{}""")]
    [InlineData("""null""")]
    [InlineData("""{"a":"1","a":"again"}""")]
    [InlineData("""{"esc\u00e9":"line\nnext \"quoted\""}""")]
    public void A_table_reads_as_the_general_serializer_reads_it(string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        var expected = JsonSerializer.Deserialize<Dictionary<string, string?>>(bytes);
        var read = StringTable.Read(bytes);
        // Sorted by key, because the order of the pairs is not under test. The JSON null makes
        // both sides null, and a key given twice keeps its last value, "again".
        Assert.Equal(expected?.OrderBy(pair => pair.Key, StringComparer.Ordinal), read?.OrderBy(pair => pair.Key, StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("""{"a":1}""", 0)]
    [InlineData("{\"a\":\"1\",\n\"b\":[\"x\"]}", 1)]
    [InlineData("""{"a":{"b":"c"}}""", 0)]
    [InlineData("""["a"]""", 0)]
    [InlineData("""{"a":"1"} {}""", 0)]
    [InlineData("""{"a":"1",}""", 0)]
    [InlineData("{\"a\":\"1\" // note\n}", 0)]
    [InlineData("{\"a\":\"1\\\"", 0)]
    [InlineData("", 0)]
    [InlineData("\uFEFF{\"a\":\"1\"}", 0)]
    [InlineData("\n\n\"a\" ", 2)]
    public void What_is_not_a_table_is_refused_where_the_general_serializer_refuses_it(string json, int line)
    {
        // The byte order mark in one case is encoded as three bytes here, so both readers meet it
        // and must refuse it.
        var bytes = Encoding.UTF8.GetBytes(json);
        var expected = Assert.ThrowsAny<JsonException>(() => JsonSerializer.Deserialize<Dictionary<string, string?>>(bytes));
        var refused = Assert.ThrowsAny<JsonException>(() => StringTable.Read(bytes));
        Assert.Equal(expected.LineNumber, refused.LineNumber);
        // Lines count from zero. Without this check two exceptions that both lack a line number
        // would pass as equal.
        Assert.Equal(line, refused.LineNumber);
    }
}
