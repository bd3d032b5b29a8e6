namespace Landwright.Platform.Graphics;

/// <summary>Shrinks four-byte pixels to half their width and height, each new pixel the rounded mean of four.</summary>
public static class Halving
{
    /// <summary>Art is drawn at twice the design size or more, so two halvings cover the smallest that it is shown.</summary>
    public const int MostNeeded = 2;

    // Two channels at a time: each sum of four bytes needs ten bits, so it stays inside its sixteen.
    const uint EvenBytes = 0x00FF00FF;
    const uint HalfOfFour = 0x00020002;

    // Below this many new pixels, sharing out the work costs more than it saves.
    const int ShareAbove = 256 * 256;
    const int BandRows = 64;

    /// <summary>The size after one halving. An odd side loses its last row or column; a side of one stays one.</summary>
    public static (int Width, int Height) SizeAfter(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>How many halvings a picture is drawn with: <see cref="MostNeeded"/>, or as many as take its longer side to one pixel.</summary>
    public static int NeededFor(int width, int height) => Math.Min(MostNeeded, BitOperations.Log2((uint)Math.Max(width, height)));

    /// <summary>The bytes of all the halvings that a picture is drawn with, one after another.</summary>
    public static int ChainLength(int width, int height)
    {
        var (length, steps) = (0, NeededFor(width, height));
        for (var step = 0; step < steps; step++)
        {
            (width, height) = SizeAfter(width, height);
            length += width * height * 4;
        }
        return length;
    }

    /// <summary>
    /// Writes into <paramref name="chain"/> all the halvings that a picture is drawn with, one after another, each made
    /// from the one before. <paramref name="pixels"/> are left as they are.
    /// </summary>
    public static void Chain(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> chain)
    {
        var source = pixels;
        var steps = NeededFor(width, height);
        for (var step = 0; step < steps; step++)
        {
            var (smallWidth, smallHeight) = SizeAfter(width, height);
            var small = chain[..(smallWidth * smallHeight * 4)];
            Of(source, width, height, small);
            source = small;
            chain = chain[small.Length..];
            (width, height) = (smallWidth, smallHeight);
        }
    }

    /// <summary>
    /// Writes the halving of <paramref name="pixels"/> (rows from the top) into <paramref name="small"/>. A large
    /// picture is shared out among the processors in bands of rows.
    /// </summary>
    public static unsafe void Of(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> small)
    {
        var (smallWidth, smallHeight) = SizeAfter(width, height);
        if ((long)smallWidth * smallHeight * 4 > small.Length || (long)width * height * 4 > pixels.Length)
            throw new ArgumentException("The pixels do not fill the sizes given.");
        fixed (byte* source = pixels, target = small)
            Halve(new Picture((uint*)source, width, height, (uint*)target, smallWidth), smallHeight, inPlace: false);
    }

    /// <summary>Writes the halving of <paramref name="pixels"/> over their own start, where it reads them.</summary>
    public static unsafe void InPlace(Span<byte> pixels, int width, int height)
    {
        var (smallWidth, smallHeight) = SizeAfter(width, height);
        if ((long)width * height * 4 > pixels.Length)
            throw new ArgumentException("The pixels do not fill the sizes given.");
        fixed (byte* start = pixels)
            Halve(new Picture((uint*)start, width, height, (uint*)start, smallWidth), smallHeight, inPlace: true);
    }

    // A new pixel never lies after the first that it is made from, so in order of rows nothing is written over before
    // it has been read. In place, a band writes over what the bands up to a quarter of its number read (half, for a
    // picture one pixel wide), so bands go in waves, each waiting for those that it writes over.
    static void Halve(Picture picture, int smallHeight, bool inPlace)
    {
        var bands = (smallHeight + BandRows - 1) / BandRows;
        if (picture.SmallWidth * smallHeight < ShareAbove)
            picture.HalveRows(0, smallHeight);
        else if (!inPlace)
            ShareOut(picture, smallHeight, 0, bands);
        else
        {
            for (int first = 0, end = 1; first < bands; first = end, end = Math.Min(bands, Math.Max(end + 1, 2 * picture.Width * end / picture.SmallWidth)))
                ShareOut(picture, smallHeight, first, end);
        }
    }

    static void ShareOut(Picture picture, int smallHeight, int firstBand, int endBand) =>
        Parallel.For(firstBand, endBand, band => picture.HalveRows(band * BandRows, Math.Min(smallHeight, (band + 1) * BandRows)));

    readonly unsafe struct Picture(uint* source, int width, int height, uint* target, int smallWidth)
    {
        public int Width => width;

        public int SmallWidth => smallWidth;

        public void HalveRows(int first, int end)
        {
            // A side of one is read twice over; otherwise the pair beside and below always lies inside.
            var (across, down) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
            for (var y = first; y < end; y++)
            {
                var top = source + 2 * y * width;
                var row = target + y * smallWidth;
                for (var x = 0; x < smallWidth; x++, top += 2)
                    row[x] = MeanOf(top[0], top[across], top[down], top[down + across]);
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
