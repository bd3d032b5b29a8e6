/*
 * Checks that sealed text opens unchanged with its own key and is refused when altered, cut,
 * malformed or opened with another key, and that sealing into a UTF-8 buffer matches sealing to a
 * string.
 */
using System.Text;

namespace Landwright.Tests.Platform.Storage;

public sealed class CipherTests : PlatformTest
{
    [Fact]
    public void Sealed_text_opens_only_whole_and_with_its_own_key()
    {
        var sealedText = Cipher.Encrypt("600 монет");
        var altered = Convert.FromBase64String(sealedText);
        altered[^1] ^= 1;

        Assert.Equal("600 монет", Open(sealedText));
        Assert.Equal("", Open(""));
        // Cutting four characters removes one whole Base64 group, so the text still decodes and
        // the cipher itself has to notice.
        Assert.All(
            [Convert.ToBase64String(altered), sealedText[..8], sealedText[..^4], "not sealed!"],
            text => Assert.Null(Open(text)));
        Settings.Override("save_key", "another");
        Assert.Null(Open(sealedText));
    }

    [Fact]
    public void Text_sealed_as_UTF8_opens_as_text_sealed_as_a_string_does()
    {
        var plain = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("{\"coins\":600,\"name\":\"城\"}", 200)));
        var into = new Utf8Text();
        // Filled beyond the roughly 7000 bytes the result needs, so leftovers would show if
        // sealing did not replace the old content.
        into.CopyFrom(new byte[50_000]);
        Cipher.Encrypt(plain, into);
        var sealedText = Encoding.ASCII.GetString(into.Span);

        Assert.Equal(Cipher.Encrypt(plain).Length, sealedText.Length);
        Assert.Equal(Encoding.UTF8.GetString(plain), Open(sealedText));
        Assert.Equal(sealedText, into.ToString());
    }

    static string? Open(string sealedText) => Cipher.TryDecrypt(sealedText, out var text) ? text : null;
}
