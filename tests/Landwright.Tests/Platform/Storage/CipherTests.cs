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
        Assert.All(
            [Convert.ToBase64String(altered), sealedText[..8], sealedText[..^4], "not sealed!"],
            text => Assert.Null(Open(text)));
        Settings.Override("save_key", "another");
        Assert.Null(Open(sealedText));
    }

    static string? Open(string sealedText) => Cipher.TryDecrypt(sealedText, out var text) ? text : null;
}
