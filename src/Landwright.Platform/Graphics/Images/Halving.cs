using System.Runtime.InteropServices;

namespace Landwright.Platform.Graphics;

/// <summary>Shrinks four-byte pixels to half their width and height, each new pixel the rounded mean of four.</summary>
public static class Halving
{
    // Two channels at a time: each sum of four bytes needs ten bits, so it stays inside its sixteen.
    const uint EvenBytes = 0x00FF00FF;
    const uint HalfOfFour = 0x00020002;

    /// <summary>The size after one halving. An odd side loses its last row or column; a side of one stays one.</summary>
    public static (int Width, int Height) SizeAfter(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>
    /// <paramref name="count"/> copies of <paramref name="pixels"/> (rows from the top), each half the size of the one
    /// before.
    /// </summary>
    public static byte[][] Chain(byte[] pixels, int width, int height, int count)
    {
        var chain = new byte[count][];
        for (var level = 0; level < count; level++)
        {
            chain[level] = Of(pixels, width, height);
            (pixels, (width, height)) = (chain[level], SizeAfter(width, height));
        }
        return chain;
    }

    public static byte[] Of(byte[] pixels, int width, int height)
    {
        var (smallWidth, smallHeight) = SizeAfter(width, height);
        var small = new byte[smallWidth * smallHeight * 4];
        var source = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(0, width * height * 4));
        var target = MemoryMarshal.Cast<byte, uint>(small.AsSpan());
        for (var y = 0; y < smallHeight; y++)
        {
            var top = source.Slice(Math.Min(2 * y, height - 1) * width, width);
            var bottom = source.Slice(Math.Min(2 * y + 1, height - 1) * width, width);
            var row = target.Slice(y * smallWidth, smallWidth);
            for (var x = 0; x < smallWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                row[x] = MeanOf(top[left], top[right], bottom[left], bottom[right]);
            }
        }
        return small;
    }

    static uint MeanOf(uint a, uint b, uint c, uint d)
    {
        var even = (a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes);
        var odd = ((a >> 8) & EvenBytes) + ((b >> 8) & EvenBytes) + ((c >> 8) & EvenBytes) + ((d >> 8) & EvenBytes);
        return (((even + HalfOfFour) >> 2) & EvenBytes) | ((((odd + HalfOfFour) >> 2) & EvenBytes) << 8);
    }
}
