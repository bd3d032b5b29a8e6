using System.Buffers;
using System.Buffers.Text;
using System.Text;
using Landwright.Rooms.Core;

namespace Landwright.Platform.Storage;

/// <summary>Seals saved records with AES-GCM (<see cref="SealCipher"/>), so that a damaged or edited one is noticed.</summary>
public static class Cipher
{
    const string KeySetting = "save_key";
    const int NonceSize = SealCipher.NonceSize;
    const int TagSize = SealCipher.TagSize;

    // Opening a key hashes the password and prepares the cipher, so each thread keeps its last one.
    [ThreadStatic] static SealCipher? opened;
    [ThreadStatic] static string? openedWith;

    /// <summary>Seals text under a password, by default the <c>save_key</c> setting.</summary>
    public static string Encrypt(string text, string? password = null) => Encrypt(Encoding.UTF8.GetBytes(text), password);

    /// <summary>Seals text that is already in UTF-8, allocating nothing but the result.</summary>
    public static string Encrypt(ReadOnlySpan<byte> plain, string? password = null)
    {
        var rented = ArrayPool<byte>.Shared.Rent(NonceSize + TagSize + plain.Length);
        try
        {
            return Convert.ToBase64String(Seal(plain, rented, password));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    /// <summary>
    /// Seals UTF-8 into the text that <see cref="Encrypt(ReadOnlySpan{byte}, string?)"/> gives, but as UTF-8, in place of
    /// what <paramref name="into"/> held.
    /// </summary>
    public static void Encrypt(ReadOnlySpan<byte> plain, Utf8Text into, string? password = null)
    {
        var rented = ArrayPool<byte>.Shared.Rent(NonceSize + TagSize + plain.Length);
        try
        {
            var box = Seal(plain, rented, password);
            Base64.EncodeToUtf8(box, into.Replace(Base64.GetMaxEncodedToUtf8Length(box.Length)), out _, out var written);
            into.Cut(written);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    // Longer than any record sealed, and encoded often enough, for the encoding's loops to be compiled at their best,
    // which is done only once they have run long, and on the thread that runs them then: otherwise the game's own, in
    // the middle of a save during play.
    const int SampleLength = 32 * 1024;
    const int WarmUpRounds = 16;

    /// <summary>
    /// Seals nothing, and encodes a long sample as a seal is encoded, on another thread, so that the first save at the
    /// start finds the cipher's tables made and the random source open; a fault there is met again, and reported, by
    /// that save.
    /// </summary>
    public static Task Prepare() => Task.Run(static () =>
    {
        Encrypt([], nameof(Prepare));
        var (sample, encoded) = (new byte[SampleLength], new byte[Base64.GetMaxEncodedToUtf8Length(SampleLength)]);
        for (var round = 0; round < WarmUpRounds; round++)
            Base64.EncodeToUtf8(sample, encoded, out _, out _);
    });

    /// <summary>Opens sealed text; false when it is damaged or has another password. Empty text opens to empty text.</summary>
    public static bool TryDecrypt(string sealedText, out string text, string? password = null)
    {
        text = "";
        if (sealedText == "")
            return true;
        try
        {
            var box = Convert.FromBase64String(sealedText);
            if (box.Length < NonceSize + TagSize)
                return false;
            if (!Open(password).TryDecrypt(Nonce(box), Body(box), Tag(box), Body(box)))
                return false;
            text = Encoding.UTF8.GetString(Body(box));
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    static Span<byte> Seal(ReadOnlySpan<byte> plain, byte[] room, string? password)
    {
        var box = room.AsSpan(0, NonceSize + TagSize + plain.Length);
        SystemRandom.Fill(Nonce(box));
        Open(password).Encrypt(Nonce(box), plain, Body(box), Tag(box));
        return box;
    }

    static SealCipher Open(string? password)
    {
        password ??= Settings.Get(KeySetting);
        // A launch refuses to begin without the key, so this is a host that forgot to check.
        if (password == "")
            throw new InvalidOperationException($"There is no {KeySetting} to seal records with.");
        if (opened == null || openedWith != password)
        {
            opened = new(Sha256.HashData(Encoding.UTF8.GetBytes(password)));
            openedWith = password;
        }
        return opened;
    }

    static Span<byte> Nonce(Span<byte> box) => box[..NonceSize];

    static Span<byte> Tag(Span<byte> box) => box.Slice(NonceSize, TagSize);

    static Span<byte> Body(Span<byte> box) => box[(NonceSize + TagSize)..];
}
