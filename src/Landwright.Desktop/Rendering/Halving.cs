using System.Runtime.InteropServices;

namespace Landwright.Desktop;

/// <summary>Shrinks four-byte pixels to half their width and height, each new pixel the rounded mean of four.</summary>
static class Halving
{
    // Two channels at a time: each sum of four bytes needs ten bits, so it stays inside its sixteen.
    const uint EvenBytes = 0x00FF00FF;
    const uint HalfOfFour = 0x00020002;

    /// <summary>The size after one halving. An odd side loses its last row or column; a side of one stays one.</summary>
    public static (int Width, int Height) SizeAfter(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>Writes the halving of <paramref name="pixels"/> (rows from the top) into <paramref name="small"/>.</summary>
    public static void Of(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> small)
    {
        var (smallWidth, smallHeight) = SizeAfter(width, height);
        var source = MemoryMarshal.Cast<byte, uint>(pixels[..(width * height * 4)]);
        var target = MemoryMarshal.Cast<byte, uint>(small[..(smallWidth * smallHeight * 4)]);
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
    }

    static uint MeanOf(uint a, uint b, uint c, uint d)
    {
        var even = (a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes);
        var odd = ((a >> 8) & EvenBytes) + ((b >> 8) & EvenBytes) + ((c >> 8) & EvenBytes) + ((d >> 8) & EvenBytes);
        return (((even + HalfOfFour) >> 2) & EvenBytes) | ((((odd + HalfOfFour) >> 2) & EvenBytes) << 8);
    }
}
