/*
 * Checks that data survives being written and read back, through the currency store's file, XML,
 * JSON and deep copies, and that input which cannot be handled gives null or an exception. The
 * tests are independent of each other; only the currency test goes through components that are
 * spawned and destroyed.
 */
using Newtonsoft.Json;

namespace Landwright.Tests.Core;

public sealed class SerializationTests : CoreTest
{
    [Fact]
    public void The_currency_store_keeps_its_amounts_in_its_file_and_stays_the_only_one()
    {
        PlatformSettings.currentPlatform = new PlatformInfo { bundleID = "test", esKey = "key" };
        var store = Spawn(new CurrencySystem());
        store.AddCurrency(CurrencyType.PCoin, 30.5f);
        Assert.False(store.ReduceCurrency(CurrencyType.PCoin, 31));
        Assert.True(store.ReduceCurrency(CurrencyType.PCoin, 10));
        // A second store spawned beside a living one is destroyed, so the first has to go before
        // the third can take over and read the amount back: 30.5 - 10 = 20.5.
        Assert.True(Spawn(new CurrencySystem()).IsDestroyed);

        store.Node.DestroyNow();

        Assert.Equal(20.5f, Spawn(new CurrencySystem()).CurrencyOwned(CurrencyType.PCoin));
        Assert.DoesNotContain(Logged, line => line.Level == LogLevel.Error);
    }

    /// <summary>
    /// An entry count of 0 means that an empty dictionary was read, null that none was returned at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("<dictionary/>", 0)]
    [InlineData("<dictionary><item>", null)]
    [InlineData("", null)]
    public void Broken_xml_reads_as_nothing(string xml, int? entries) =>
        Assert.Equal(entries, XMLSerializer.Deserialize2<SerializableDictionary<int, int>>(xml)?.Count);

    [Fact]
    public void Wrapped_collections_travel_as_plain_lists()
    {
        const string Json = """{"keys":["a"],"values":[{"itemList":[1,2]}]}""";
        var read = JsonConvert.DeserializeObject<_SerializableDictionary<string, EngineJson_SerializableList<int>>>(Json)!;

        Assert.Equal([1, 2], read["a"]);
        Assert.Equal(Json, JsonConvert.SerializeObject(read));
        // One key without a value breaks the pairing by position. The reader may wrap the
        // converter's exception, so the message is taken from the innermost one.
        var error = Assert.ThrowsAny<Exception>(() => JsonConvert.DeserializeObject<_SerializableDictionary<int, int>>("{keys:[1]}"));
        Assert.StartsWith("there are 1 keys and 0 values", error.GetBaseException().Message);
    }

    [Fact]
    public void A_clone_is_deep_and_needs_a_serialisable_type()
    {
        List<int[]> original = [[1, 2]];
        var clone = ObjectCopier.Clone(original)!;
        // Changes an inner array, which a copy of the outer list alone would still share.
        original[0][0] = 9;

        Assert.Equal([1, 2], clone[0]);
        Assert.Throws<ArgumentException>(() => ObjectCopier.Clone(new SaleData()));
    }
}
