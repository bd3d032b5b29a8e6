/*
 * Checks the game's own SealCipher, Cipher, Sha256 and ConstantTime, the first three against the
 * system's AES-GCM and SHA-256, so that a mistake shared by sealing and opening cannot cancel
 * itself out. Keys and data for the size tests come from a seeded Random, so a failing size fails
 * again with the same bytes. The record test goes through Cipher in both directions and so pins
 * its key and its layout as well as the algorithm.
 */
using System.Security.Cryptography;
using System.Text;
using Landwright.Rooms.Core;

namespace Landwright.Tests.Platform.Storage;

// The seals and checksums are computed by the game itself; records written before must open, and new ones must open
// wherever the system's cryptography reads them.
public sealed class SealCipherTests : PlatformTest
{
    /// <summary>
    /// Key bytes, then text bytes. The lengths go round the 16-byte AES block, and 4099 is 256
    /// blocks and 3 bytes, so the block counter has to carry out of its lowest byte.
    /// </summary>
    public static TheoryData<int, int> Sizes => new()
    {
        { 32, 0 }, { 32, 1 }, { 32, 15 }, { 32, 16 }, { 32, 17 }, { 32, 4099 }, { 16, 33 }, { 24, 48 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Seals_as_the_systems_AES_GCM_does_and_opens_only_what_is_whole(int keySize, int length)
    {
        var random = new Random(keySize * 10_000 + length);
        var (key, nonce, plain) = (Bytes(random, keySize), Bytes(random, 12), Bytes(random, length));
        var (expected, expectedTag) = (new byte[length], new byte[16]);
        using (var system = new AesGcm(key, 16))
            system.Encrypt(nonce, plain, expected, expectedTag);

        var ours = new SealCipher(key);
        var (cipher, tag, opened) = (new byte[length], new byte[16], new byte[length]);
        ours.Encrypt(nonce, plain, cipher, tag);

        Assert.Equal(expected, cipher);
        Assert.Equal(expectedTag, tag);
        Assert.True(ours.TryDecrypt(nonce, cipher, tag, opened));
        Assert.Equal(plain, opened);

        // One flipped bit in the tag must be enough to refuse. The buffer still holds the text
        // from the opening above, so it is cleared first; the zeros afterwards then show that a
        // refusal leaves no text behind.
        tag[random.Next(16)] ^= 0x10;
        Array.Clear(opened);
        Assert.False(ours.TryDecrypt(nonce, cipher, tag, opened));
        Assert.All(opened, value => Assert.Equal(0, value));
        if (length > 0)
        {
            // Here the tag is the right one and only the sealed text differs. An empty text has no
            // byte to flip.
            expected[random.Next(length)] ^= 1;
            Assert.False(ours.TryDecrypt(nonce, expected, expectedTag, opened));
        }
    }

    [Fact]
    public void Records_sealed_the_old_way_open_and_new_seals_open_the_old_way()
    {
        const string Record = "{\"coins\":600,\"name\":\"城 монет\"}";
        var key = SHA256.HashData(Encoding.UTF8.GetBytes(Settings.Get("save_key")));
        var nonce = RandomNumberGenerator.GetBytes(12);
        var plain = Encoding.UTF8.GetBytes(Record);
        // A record is 12 bytes of nonce, 16 of tag, then the sealed text from byte 28, in Base64.
        // GCM does not pad, so the last part is as long as the text.
        var box = new byte[12 + 16 + plain.Length];
        using (var system = new AesGcm(key, 16))
            system.Encrypt(nonce, plain, box.AsSpan(28), box.AsSpan(12, 16));
        nonce.CopyTo(box, 0);

        Assert.True(Cipher.TryDecrypt(Convert.ToBase64String(box), out var text));
        Assert.Equal(Record, text);

        var sealedNow = Convert.FromBase64String(Cipher.Encrypt(Record));
        var openedNow = new byte[sealedNow.Length - 28];
        using (var system = new AesGcm(key, 16))
            system.Decrypt(sealedNow.AsSpan(0, 12), sealedNow.AsSpan(28), sealedNow.AsSpan(12, 16), openedNow);
        Assert.Equal(Record, Encoding.UTF8.GetString(openedNow));
        // Sealing one record twice must begin with two different nonces, since a nonce used again
        // under the same key breaks GCM.
        Assert.NotEqual(sealedNow[..12], Convert.FromBase64String(Cipher.Encrypt(Record))[..12]);
    }

    [Fact]
    public void Hashes_as_the_systems_SHA_256_does_across_the_padding_and_block_edges()
    {
        var random = new Random(256);
        // SHA-256 works in 64-byte blocks and needs 9 bytes for its padding, so 55 bytes still fit
        // in one block and 56 take a second; 119 and 120 do the same one block later.
        foreach (var length in Enumerable.Range(0, 130).Append(100_003))
        {
            var data = Bytes(random, length);
            Assert.Equal(SHA256.HashData(data), Sha256.HashData(data));
        }
        Assert.True(ConstantTime.Equal([1, 2, 3], [1, 2, 3]));
        Assert.False(ConstantTime.Equal([1, 2, 3], [1, 2, 4]));
        Assert.False(ConstantTime.Equal([1, 2, 3], [1, 2]));
    }

    static byte[] Bytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }
}
