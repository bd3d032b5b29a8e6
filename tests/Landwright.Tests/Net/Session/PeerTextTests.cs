using System.Globalization;
using System.Text.RegularExpressions;

namespace Landwright.Tests.Net;

// Peers' names and skins, and version numbers, are read by hand; they must read as the patterns that they replace did.
public sealed class PeerTextTests : CoreTest
{
    const string Letters = "[]-s_0159aFgx\n é";

    [Fact]
    public void Names_skins_and_versions_read_as_their_patterns_do_over_crafted_and_random_texts()
    {
        string[] crafted =
        [
            "", "[ff00AA]Ann[-]", "[[ff00aa]]", "[ff00a]x", "[ff00aag]", "[-][-]", "[-", "[ff00aa", "a[12345678]b",
            "s1_1", "s9_99", "s1_0", "s0_1", "s1_", "s12_1", "s1_100", "s1_1\n", "S1_1", "s1-1", "1.2b.3", "v٣.2", "x.y",
        ];
        var random = new Random(19);
        var texts = crafted.Concat(Enumerable.Range(0, 20_000).Select(_ =>
            new string([.. Enumerable.Range(0, random.Next(12)).Select(_ => Letters[random.Next(Letters.Length)])])));

        foreach (var text in texts)
        {
            Assert.Equal(OldName(text), PeerRecords.Name(text));
            foreach (var character in (string[])["c1", "c5", "c9", "c10"])
                Assert.Equal(OldIsSkinOf(text, character) && !text.EndsWith('\n'), PeerRecords.IsSkinOf(text, character));
        }
        foreach (var version in (string[])["1.2b.3", "v٣.2", "10.0.1", "2.x.1", "1..2", "a12b34.5"])
            Assert.Equal(OldVersion(version), Utils.GetVersionVal(version));
    }

    static string OldName(string name)
    {
        var uncoded = Regex.Replace(name, @"\[(?:[0-9A-Fa-f]{6}|-)\]", "");
        var plain = new string([.. uncoded.Where(letter => !char.IsControl(letter) && letter is not '[' and not ']')]);
        var elements = new List<string>();
        var walker = StringInfo.GetTextElementEnumerator(plain);
        while (walker.MoveNext())
            elements.Add(walker.GetTextElement());
        return string.Concat(elements.Take(PeerRecords.LongestName)).Trim();
    }

    // The pattern let a skin end in a line feed, which no skin does.
    static bool OldIsSkinOf(string skin, string character) =>
        Regex.Match(skin, @"^s([1-9])_[1-9][0-9]?$") is { Success: true } match && match.Groups[1].Value == character[1..];

    static float OldVersion(string version)
    {
        var (sum, weight) = (0f, 10000f);
        foreach (var part in version.Split('.'))
        {
            _ = int.TryParse(Regex.Match(part, @"\d+").Value, out var number);
            sum += number * weight;
            weight /= 1000;
        }
        return sum;
    }
}
