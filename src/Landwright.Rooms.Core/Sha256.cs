/*
 * Computes SHA-256 digests of byte spans, as SessionRegistry does for resume secrets. The
 * allocating HashData wraps the span overload, which feeds each whole 64-byte block to Compress,
 * then pads the remaining bytes into a tail of one or two blocks and feeds those too. Compress
 * carries the eight-word state from block to block, so blocks must go in the order of the data.
 * Nothing is kept between calls, so calls may run side by side.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace Landwright.Rooms.Core;

/// <summary>
/// SHA-256, computed here rather than by the system's cryptography, whose library (some megabytes once loaded) the game
/// would otherwise map for nothing more than its checksums, its seals' keys and the rooms' secrets.
/// </summary>
public static class Sha256
{
    public const int HashSizeInBytes = 32;

    /// <summary>
    /// One constant is added per round, by index; a changed or moved entry gives digests that no
    /// other SHA-256 agrees with.
    /// </summary>
    static readonly uint[] Rounds =
    [
        0x428a2f98, 0x71374491, 0xb5c0fbcf, 0xe9b5dba5, 0x3956c25b, 0x59f111f1, 0x923f82a4, 0xab1c5ed5,
        0xd807aa98, 0x12835b01, 0x243185be, 0x550c7dc3, 0x72be5d74, 0x80deb1fe, 0x9bdc06a7, 0xc19bf174,
        0xe49b69c1, 0xefbe4786, 0x0fc19dc6, 0x240ca1cc, 0x2de92c6f, 0x4a7484aa, 0x5cb0a9dc, 0x76f988da,
        0x983e5152, 0xa831c66d, 0xb00327c8, 0xbf597fc7, 0xc6e00bf3, 0xd5a79147, 0x06ca6351, 0x14292967,
        0x27b70a85, 0x2e1b2138, 0x4d2c6dfc, 0x53380d13, 0x650a7354, 0x766a0abb, 0x81c2c92e, 0x92722c85,
        0xa2bfe8a1, 0xa81a664b, 0xc24b8b70, 0xc76c51a3, 0xd192e819, 0xd6990624, 0xf40e3585, 0x106aa070,
        0x19a4c116, 0x1e376c08, 0x2748774c, 0x34b0bcb5, 0x391c0cb3, 0x4ed8aa4a, 0x5b9cca4f, 0x682e6ff3,
        0x748f82ee, 0x78a5636f, 0x84c87814, 0x8cc70208, 0x90befffa, 0xa4506ceb, 0xbef9a3f7, 0xc67178f2,
    ];

    public static byte[] HashData(ReadOnlySpan<byte> data)
    {
        var hash = new byte[HashSizeInBytes];
        HashData(data, hash);
        return hash;
    }

    public static void HashData(ReadOnlySpan<byte> data, Span<byte> hash)
    {
        Span<uint> state = [0x6a09e667, 0xbb67ae85, 0x3c6ef372, 0xa54ff53a, 0x510e527f, 0x9b05688c, 0x1f83d9ab, 0x5be0cd19];
        Span<uint> words = stackalloc uint[64];
        // Rounds down to full blocks: 130 bytes give 128, so two blocks are compressed in place
        // and 2 bytes go to the tail.
        var whole = data.Length / 64 * 64;
        for (var at = 0; at < whole; at += 64)
            Compress(state, data.Slice(at, 64), words);

        // The last bytes, a one bit, zeros and the length in bits, in one block or two.
        Span<byte> tail = stackalloc byte[128];
        tail.Clear();
        var rest = data[whole..];
        rest.CopyTo(tail);
        tail[rest.Length] = 0x80;
        // The marker byte and the 8-byte length need nine bytes after the rest. A rest of 55 just
        // fills one block; 56 would run into the length, so it takes two.
        var tailLength = rest.Length < 56 ? 64 : 128;
        BinaryPrimitives.WriteUInt64BigEndian(tail[(tailLength - 8)..], (ulong)data.Length * 8);
        for (var at = 0; at < tailLength; at += 64)
            Compress(state, tail.Slice(at, 64), words);

        // Big-endian, as the standard asks. A destination under 32 bytes throws here; a longer one
        // keeps its further bytes.
        for (var i = 0; i < 8; i++)
            BinaryPrimitives.WriteUInt32BigEndian(hash[(i * 4)..], state[i]);
    }

    /// <summary>
    /// The words are scratch space, overwritten in full for each block, so the caller can lend the
    /// same span every time.
    /// </summary>
    static void Compress(Span<uint> state, ReadOnlySpan<byte> block, Span<uint> words)
    {
        for (var i = 0; i < 16; i++)
            words[i] = BinaryPrimitives.ReadUInt32BigEndian(block[(i * 4)..]);
        for (var i = 16; i < 64; i++)
        {
            var (early, late) = (words[i - 15], words[i - 2]);
            var s0 = BitOperations.RotateRight(early, 7) ^ BitOperations.RotateRight(early, 18) ^ (early >> 3);
            var s1 = BitOperations.RotateRight(late, 17) ^ BitOperations.RotateRight(late, 19) ^ (late >> 10);
            words[i] = words[i - 16] + s0 + words[i - 7] + s1;
        }

        var (a, b, c, d, e, f, g, h) = (state[0], state[1], state[2], state[3], state[4], state[5], state[6], state[7]);
        for (var i = 0; i < 64; i++)
        {
            var sum1 = BitOperations.RotateRight(e, 6) ^ BitOperations.RotateRight(e, 11) ^ BitOperations.RotateRight(e, 25);
            var choice = (e & f) ^ (~e & g);
            var first = h + sum1 + choice + Rounds[i] + words[i];
            var sum0 = BitOperations.RotateRight(a, 2) ^ BitOperations.RotateRight(a, 13) ^ BitOperations.RotateRight(a, 22);
            var majority = (a & b) ^ (a & c) ^ (b & c);
            (h, g, f, e, d, c, b, a) = (g, f, e, d + first, c, b, a, first + sum0 + majority);
        }
        // The block's result is added to the state it began with, wrapping at 32 bits; replacing
        // the state instead would break the chaining.
        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
        state[4] += e;
        state[5] += f;
        state[6] += g;
        state[7] += h;
    }
}
