/*
 * Holds Atlas.ReadIndex, a reader written for one kind of table, to the results of the general
 * JSON serializer. Shipped tables and hand-written ones go through both, and AssertSame compares
 * the two results field by field; malformed tables must throw. A last test compares each shipped
 * page's size, as Texture reports it, with what Skia's codec reads from the same file.
 */
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Landwright.Tests.Platform.Graphics;

/// <summary>The atlases' tables and their pages' sizes, read without the serializer and without a decoder.</summary>
public class AtlasTableTests : PlatformTest
{
    /// <summary>
    /// Without this the serializer matches names by exact case, and the reference itself would miss
    /// properties spelt in another case.
    /// </summary>
    static readonly JsonSerializerOptions General = new() { PropertyNameCaseInsensitive = true };

    [Fact]
    public void Every_shipped_table_reads_as_the_general_serializer_reads_it()
    {
        var tables = Directory.GetFiles(Assets.PathOf("atlases"), "*.json");
        // With no tables the loop would check nothing and the test would still pass.
        Assert.NotEmpty(tables);
        foreach (var table in tables)
        {
            var bytes = File.ReadAllBytes(table);
            AssertSame(JsonSerializer.Deserialize<Atlas.Index>(bytes, General)!, Atlas.ReadIndex(bytes), Path.GetFileName(table));
        }
    }

    [Theory]
    // Names in another case and order, nulls for what may be left out, and properties that it does not know.
    [InlineData("""{"Sprites":{"a":{"Rect":[1,2,3,4],"PAGE":1,"pivot":null,"scale":null,"extra":{"x":[1,{}]}}},"pages":["p0.png","p1.png"],"SCALE":1.5,"more":[]}""")]
    [InlineData("""{"scale":2,"pages":[],"sprites":{}}""")]
    [InlineData("""{"scale":2,"pages":["p.png"],"sprites":{"b":{"page":0,"rect":[0,0,8,8],"size":[9,9],"offset":[1,0.5],"pivot":[0.5,0],"border":[1,2,3,4],"scale":4}}}""")]
    public void A_table_in_any_case_and_order_reads_as_the_general_serializer_reads_it(string table)
    {
        var bytes = Encoding.UTF8.GetBytes(table);
        AssertSame(JsonSerializer.Deserialize<Atlas.Index>(bytes, General)!, Atlas.ReadIndex(bytes), table);
    }

    /// <summary>
    /// Refused are a root that is no object, a number given as a string, a page that is no string,
    /// and a string among a rectangle's numbers.
    /// </summary>
    [Theory]
    [InlineData("""[]""")]
    [InlineData("""{"scale":"2","pages":[],"sprites":{}}""")]
    [InlineData("""{"scale":2,"pages":[3],"sprites":{}}""")]
    [InlineData("""{"scale":2,"pages":[],"sprites":{"a":{"page":0,"rect":[1,"2"]}}}""")]
    public void What_is_no_table_is_refused(string table) =>
        Assert.ThrowsAny<JsonException>(() => Atlas.ReadIndex(Encoding.UTF8.GetBytes(table)));

    [Fact]
    public void Every_shipped_page_has_the_size_that_its_decoder_gives()
    {
        foreach (var page in Directory.GetFiles(Assets.PathOf("atlases"), "*.png"))
        {
            using var codec = SKCodec.Create(page);
            var texture = Texture.Load($"atlases/{Path.GetFileName(page)}")!;
            // Width and height are read without asking for the texture's contents, so a wrong size
            // cannot be put right by a decoding first.
            Assert.Equal((codec.Info.Width, codec.Info.Height), (texture.Width, texture.Height));
        }
    }

    static void AssertSame(Atlas.Index expected, Atlas.Index actual, string table)
    {
        Assert.True(expected.Scale == actual.Scale, table);
        Assert.Equal(expected.Pages, actual.Pages);
        // Sorted on both sides, since the order of a dictionary's keys is no part of the result.
        Assert.Equal(expected.Sprites.Keys.Order(), actual.Sprites.Keys.Order());
        foreach (var (name, entry) in expected.Sprites)
        {
            var read = actual.Sprites[name];
            Assert.True(entry.Page == read.Page && entry.Scale == read.Scale, $"{table}: {name}");
            // Values are compared element by element, and one left out or null in the table must
            // be null from both readers.
            foreach (var (want, got) in new[] { (entry.Rect, read.Rect), (entry.Size, read.Size), (entry.Offset, read.Offset), (entry.Pivot, read.Pivot), (entry.Border, read.Border) })
                Assert.Equal(want, got);
        }
    }
}
