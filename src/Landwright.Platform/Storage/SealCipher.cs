using System.Buffers.Binary;
using Landwright.Rooms.Core;

namespace Landwright.Platform.Storage;

/// <summary>
/// AES in Galois/counter mode with a 96-bit nonce and a 128-bit tag, computed here: the system's cryptography would map
/// its library, some megabytes, only to seal the saved records.
/// </summary>
sealed class SealCipher
{
    public const int NonceSize = 12;
    public const int TagSize = 16;

    static readonly byte[] Substitution = MakeSubstitution();
    static readonly uint[] Table = MakeTable();

    readonly uint[] roundKeys;
    readonly int rounds;

    // The hash key, the cipher of a zero block, as its high and low halves.
    readonly ulong hashHigh, hashLow;

    /// <param name="key">16, 24 or 32 bytes.</param>
    public SealCipher(ReadOnlySpan<byte> key)
    {
        if (key.Length is not (16 or 24 or 32))
            throw new ArgumentException("An AES key is 16, 24 or 32 bytes long.", nameof(key));
        (roundKeys, rounds) = Expand(key);
        Span<byte> zero = stackalloc byte[16];
        zero.Clear();
        EncryptBlock(zero, zero);
        (hashHigh, hashLow) = (BinaryPrimitives.ReadUInt64BigEndian(zero), BinaryPrimitives.ReadUInt64BigEndian(zero[8..]));
    }

    public void Encrypt(ReadOnlySpan<byte> nonce, ReadOnlySpan<byte> plain, Span<byte> cipher, Span<byte> tag)
    {
        Check(nonce, plain.Length, cipher.Length, tag);
        Counter(nonce, plain, cipher);
        TagOf(nonce, cipher, tag);
    }

    /// <summary>False, with nothing written, when the tag does not match the cipher text.</summary>
    public bool TryDecrypt(ReadOnlySpan<byte> nonce, ReadOnlySpan<byte> cipher, ReadOnlySpan<byte> tag, Span<byte> plain)
    {
        Check(nonce, cipher.Length, plain.Length, tag);
        Span<byte> expected = stackalloc byte[TagSize];
        TagOf(nonce, cipher, expected);
        if (!ConstantTime.Equal(expected, tag))
            return false;
        Counter(nonce, cipher, plain);
        return true;
    }

    static void Check(ReadOnlySpan<byte> nonce, int from, int to, ReadOnlySpan<byte> tag)
    {
        if (nonce.Length != NonceSize || tag.Length != TagSize || from != to)
            throw new ArgumentException($"A seal takes a {NonceSize}-byte nonce, a {TagSize}-byte tag and texts of one length.");
    }

    // The counter blocks begin at the nonce followed by 2, for the first block of text; 1 is kept for the tag.
    void Counter(ReadOnlySpan<byte> nonce, ReadOnlySpan<byte> from, Span<byte> to)
    {
        Span<byte> counter = stackalloc byte[16];
        Span<byte> stream = stackalloc byte[16];
        nonce.CopyTo(counter);
        for (var (at, block) = (0, 2u); at < from.Length; at += 16, block++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(counter[NonceSize..], block);
            EncryptBlock(counter, stream);
            var length = Math.Min(16, from.Length - at);
            for (var i = 0; i < length; i++)
                to[at + i] = (byte)(from[at + i] ^ stream[i]);
        }
    }

    void TagOf(ReadOnlySpan<byte> nonce, ReadOnlySpan<byte> cipher, Span<byte> tag)
    {
        ulong high = 0, low = 0;
        Span<byte> block = stackalloc byte[16];
        for (var at = 0; at < cipher.Length; at += 16)
        {
            var length = Math.Min(16, cipher.Length - at);
            block.Clear();
            cipher.Slice(at, length).CopyTo(block);
            high ^= BinaryPrimitives.ReadUInt64BigEndian(block);
            low ^= BinaryPrimitives.ReadUInt64BigEndian(block[8..]);
            (high, low) = TimesHashKey(high, low);
        }
        // No data is authenticated beside the text: the lengths' block holds zero bits of it, then the text's bits.
        low ^= (ulong)cipher.Length * 8;
        (high, low) = TimesHashKey(high, low);

        nonce.CopyTo(block);
        BinaryPrimitives.WriteUInt32BigEndian(block[NonceSize..], 1);
        EncryptBlock(block, block);
        BinaryPrimitives.WriteUInt64BigEndian(tag, high ^ BinaryPrimitives.ReadUInt64BigEndian(block));
        BinaryPrimitives.WriteUInt64BigEndian(tag[8..], low ^ BinaryPrimitives.ReadUInt64BigEndian(block[8..]));
    }

    // The product in the field of 2^128 elements, whose bits run from the first byte's highest.
    (ulong High, ulong Low) TimesHashKey(ulong high, ulong low)
    {
        ulong productHigh = 0, productLow = 0, shiftedHigh = hashHigh, shiftedLow = hashLow;
        for (var bit = 0; bit < 128; bit++)
        {
            var word = bit < 64 ? high : low;
            var mask = 0 - ((word >> (63 - (bit & 63))) & 1);
            productHigh ^= shiftedHigh & mask;
            productLow ^= shiftedLow & mask;
            var carry = 0 - (shiftedLow & 1);
            shiftedLow = (shiftedLow >> 1) | (shiftedHigh << 63);
            shiftedHigh = (shiftedHigh >> 1) ^ (0xE100000000000000UL & carry);
        }
        return (productHigh, productLow);
    }

    void EncryptBlock(ReadOnlySpan<byte> input, Span<byte> output)
    {
        var keys = roundKeys;
        var s0 = BinaryPrimitives.ReadUInt32BigEndian(input) ^ keys[0];
        var s1 = BinaryPrimitives.ReadUInt32BigEndian(input[4..]) ^ keys[1];
        var s2 = BinaryPrimitives.ReadUInt32BigEndian(input[8..]) ^ keys[2];
        var s3 = BinaryPrimitives.ReadUInt32BigEndian(input[12..]) ^ keys[3];
        for (var round = 1; round < rounds; round++)
        {
            var k = round * 4;
            var t0 = Mix(s0, s1, s2, s3) ^ keys[k];
            var t1 = Mix(s1, s2, s3, s0) ^ keys[k + 1];
            var t2 = Mix(s2, s3, s0, s1) ^ keys[k + 2];
            var t3 = Mix(s3, s0, s1, s2) ^ keys[k + 3];
            (s0, s1, s2, s3) = (t0, t1, t2, t3);
        }
        var last = rounds * 4;
        BinaryPrimitives.WriteUInt32BigEndian(output, Substitute(s0, s1, s2, s3) ^ keys[last]);
        BinaryPrimitives.WriteUInt32BigEndian(output[4..], Substitute(s1, s2, s3, s0) ^ keys[last + 1]);
        BinaryPrimitives.WriteUInt32BigEndian(output[8..], Substitute(s2, s3, s0, s1) ^ keys[last + 2]);
        BinaryPrimitives.WriteUInt32BigEndian(output[12..], Substitute(s3, s0, s1, s2) ^ keys[last + 3]);
    }

    // One column of a full round: substitution, the rows' shift (each word gives the byte of its row) and the columns' mix.
    static uint Mix(uint a, uint b, uint c, uint d) =>
        Table[a >> 24] ^ uint.RotateRight(Table[(b >> 16) & 0xff], 8) ^ uint.RotateRight(Table[(c >> 8) & 0xff], 16)
        ^ uint.RotateRight(Table[d & 0xff], 24);

    // The last round has no mixing of columns.
    static uint Substitute(uint a, uint b, uint c, uint d) =>
        ((uint)Substitution[a >> 24] << 24) | ((uint)Substitution[(b >> 16) & 0xff] << 16)
        | ((uint)Substitution[(c >> 8) & 0xff] << 8) | Substitution[d & 0xff];

    static (uint[] Keys, int Rounds) Expand(ReadOnlySpan<byte> key)
    {
        var words = key.Length / 4;
        var rounds = words + 6;
        var keys = new uint[(rounds + 1) * 4];
        for (var i = 0; i < words; i++)
            keys[i] = BinaryPrimitives.ReadUInt32BigEndian(key[(i * 4)..]);
        uint constant = 1;
        for (var i = words; i < keys.Length; i++)
        {
            var word = keys[i - 1];
            if (i % words == 0)
            {
                word = SubstituteWord(uint.RotateLeft(word, 8)) ^ (constant << 24);
                constant = Double((byte)constant);
            }
            else if (words > 6 && i % words == 4)
            {
                word = SubstituteWord(word);
            }
            keys[i] = keys[i - words] ^ word;
        }
        return (keys, rounds);
    }

    static uint SubstituteWord(uint word) =>
        ((uint)Substitution[word >> 24] << 24) | ((uint)Substitution[(word >> 16) & 0xff] << 16)
        | ((uint)Substitution[(word >> 8) & 0xff] << 8) | Substitution[word & 0xff];

    // Times x in the field of 256 elements that the cipher's bytes live in.
    static byte Double(byte value) => (byte)((value << 1) ^ ((value & 0x80) != 0 ? 0x1b : 0));

    // The inverse of each byte in that field, put through the cipher's affine map.
    static byte[] MakeSubstitution()
    {
        var box = new byte[256];
        byte p = 1, q = 1;
        do
        {
            // p steps through every non-zero byte as powers of 3, and q as the inverse's.
            p = (byte)(p ^ Double(p));
            q ^= (byte)(q << 1);
            q ^= (byte)(q << 2);
            q ^= (byte)(q << 4);
            if ((q & 0x80) != 0)
                q ^= 0x09;
            box[p] = (byte)(q ^ byte.RotateLeft(q, 1) ^ byte.RotateLeft(q, 2) ^ byte.RotateLeft(q, 3) ^ byte.RotateLeft(q, 4) ^ 0x63);
        }
        while (p != 1);
        box[0] = 0x63;
        return box;
    }

    // A substituted byte times the columns' mix (2, 1, 1, 3), from the highest byte down.
    static uint[] MakeTable()
    {
        var table = new uint[256];
        for (var i = 0; i < 256; i++)
        {
            var s = Substitution[i];
            var doubled = Double(s);
            table[i] = ((uint)doubled << 24) | ((uint)s << 16) | ((uint)s << 8) | (uint)(doubled ^ s);
        }
        return table;
    }
}
