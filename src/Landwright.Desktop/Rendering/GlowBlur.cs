using System.Runtime.CompilerServices;

namespace Landwright.Desktop;

/// <summary>
/// Blurs the glow's quarter-size copy on the game's own thread, texel for texel as the blur's shading would. A software
/// renderer shades every texel of each pass, where at night most of the glow is black, and waits for each pass before
/// the next can read it: here only the texels that a bright one lies within reach of are worked out.
/// </summary>
sealed unsafe class GlowBlur
{
    // The taps, in steps either way from a texel, and their weights: the middle one, the two half a step off, the two
    // a whole step off.
    static readonly float[] Taps = [0, -0.5f, 0.5f, -1, 1];

    // Past one texel in this many past the threshold, the driver blurs: a night lights one in two hundred.
    const int MostBright = 64;

    byte[] along = [], glow = [];
    int[] lit = [], lower = [], weights = [];

    // Which texels the pass along the rows left lit, and which of them the pass along the columns reaches from one.
    bool[] shown = [], reached = [];
    readonly float[] bright = new float[256];

    /// <summary>
    /// Whether few enough texels of the copy are past the threshold for the blur to be worked out here sooner than the
    /// driver's threads shade it, which they share out among themselves.
    /// </summary>
    public static bool IsSparse(ReadOnlySpan<byte> picture, float threshold)
    {
        var least = Least(threshold);
        var (bright, most) = (0, picture.Length / 4 / MostBright);
        for (var at = 0; at < picture.Length; at += 4)
        {
            if ((picture[at] > least || picture[at + 1] > least || picture[at + 2] > least) && ++bright > most)
                return false;
        }
        return true;
    }

    /// <summary>The most that a channel of a texel can be and add nothing to the glow.</summary>
    public static int Least(float threshold) => (int)MathF.Floor(threshold * 255);

    /// <summary>The glow, four bytes a texel with no alpha, from the copy of the picture, stored as the copy is.</summary>
    public Span<byte> Blur(ReadOnlySpan<byte> picture, int width, int height, Vector2 step, BloomSettings settings)
    {
        var size = width * height * 4;
        if (glow.Length < size)
            (along, glow, shown, reached) = (new byte[size], new byte[size], new bool[size / 4], new bool[size / 4]);
        var rounds = Math.Max(1, settings.Iterations);
        for (var round = 1; round <= rounds; round++)
        {
            ReadOnlySpan<byte> source = round == 1 ? picture : glow.AsSpan(0, size);
            Pass(source, along, width, height, across: true, step.X, round == 1 ? settings.Threshold : 0, 1);
            Pass(along, glow, width, height, across: false, step.Y, 0, round == rounds ? settings.Intensity : 1);
        }
        return glow.AsSpan(0, size);
    }

    // Where a tap falls, in 256ths of a texel from the middle of the first texel, as the texture's filtering finds it
    // from the middle of a texel and the tap's offset, both from 0 to 1 across the copy.
    static int Place(int texel, int length, float offset)
    {
        var middle = (texel + 0.5f) / length;
        return (int)((middle * length + offset * length) * 256) - 128;
    }

    // One pass along the rows or the columns. Each tap is filtered between two texels in 256ths, rounded, as the
    // driver does; what lies past the threshold is weighed and summed as the shading sums it. The copy is gone through
    // row by row either way: a pass along the columns reads the same two rows for each tap all along a row.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Pass(ReadOnlySpan<byte> from, Span<byte> to, int width, int height, bool across, float step, float threshold, float gain)
    {
        var length = across ? width : height;
        if (lower.Length < Taps.Length * length)
            (lower, weights) = (new int[Taps.Length * length], new int[Taps.Length * length]);
        if (lit.Length < Math.Max(width, height) + 1)
            lit = new int[Math.Max(width, height) + 1];
        var reach = 0;
        for (var tap = 0; tap < Taps.Length; tap++)
        {
            for (var texel = 0; texel < length; texel++)
            {
                var place = Place(texel, length, step * Taps[tap]);
                var (left, right) = (Math.Clamp(place >> 8, 0, length - 1), Math.Clamp((place >> 8) + 1, 0, length - 1));
                // Kept as the offsets of the two texels, in bytes along a row or in rows, and the weight.
                lower[tap * length + texel] = across ? left * 4 | (right - left) << 24 : left | (right - left) << 24;
                weights[tap * length + texel] = place & 255;
                reach = Math.Max(reach, Math.Abs((place >> 8) - texel) + 1);
            }
        }
        // A filtered value lies between its two texels, so a tap adds something only where one of them is past the
        // threshold.
        for (var value = 0; value < 256; value++)
            bright[value] = MathF.Max(value * (1f / 255) - threshold, 0);
        var least = 0;
        while (least < 255 && bright[least + 1] == 0)
            least++;
        Span<float> red = stackalloc float[5], green = stackalloc float[5], blue = stackalloc float[5];
        var pitch = width * 4;
        fixed (byte* source = from, target = to)
        fixed (int* counts = lit, first = lower, weight = weights)
        fixed (float* past = bright)
        {
            // Along the rows, a texel is worked out where one past the threshold lies within reach along its row, as
            // counted from the row's start; along the columns, where the pass along the rows left one lit within reach
            // up or down.
            if (across)
                Array.Clear(shown, 0, width * height);
            else
                Reach(width, height, reach);
            for (var row = 0; row < height; row++)
            {
                byte* start = source + row * pitch, end = target + row * pitch;
                if (across)
                {
                    counts[0] = 0;
                    for (var texel = 0; texel < width; texel++)
                        counts[texel + 1] = counts[texel] + (Past(start + texel * 4, least) ? 1 : 0);
                }
                if (across ? counts[width] == 0 : !reached.AsSpan(row * width, width).Contains(true))
                {
                    new Span<byte>(end, pitch).Clear();
                    continue;
                }
                for (var texel = 0; texel < width; texel++)
                {
                    var into = end + texel * 4;
                    if (across ? counts[Math.Min(width, texel + reach + 1)] == counts[Math.Max(0, texel - reach)] : !reached[row * width + texel])
                    {
                        *(uint*)into = 0;
                        continue;
                    }
                    var any = false;
                    for (var tap = 0; tap < 5; tap++)
                    {
                        var index = tap * length + (across ? texel : row);
                        var (offset, w) = (first[index], weight[index]);
                        byte* a = across ? start + (offset & 0xFF_FFFF) : source + (offset & 0xFF_FFFF) * pitch + texel * 4;
                        byte* b = a + (offset >> 24) * (across ? 4 : pitch);
                        if (!Past(a, least) && !Past(b, least))
                        {
                            red[tap] = green[tap] = blue[tap] = 0;
                            continue;
                        }
                        any = true;
                        red[tap] = past[a[0] + (((b[0] - a[0]) * w + 128) >> 8)];
                        green[tap] = past[a[1] + (((b[1] - a[1]) * w + 128) >> 8)];
                        blue[tap] = past[a[2] + (((b[2] - a[2]) * w + 128) >> 8)];
                    }
                    if (!any)
                    {
                        *(uint*)into = 0;
                        continue;
                    }
                    into[0] = Quantise(red, gain);
                    into[1] = Quantise(green, gain);
                    into[2] = Quantise(blue, gain);
                    into[3] = 0;
                    if (across && *(uint*)into != 0)
                        shown[row * width + texel] = true;
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Past(byte* texel, int least) => texel[0] > least || texel[1] > least || texel[2] > least;

    // Marks the texels within reach up or down of one that the pass along the rows left lit.
    void Reach(int width, int height, int reach)
    {
        Array.Clear(reached, 0, width * height);
        for (var place = 0; place < width * height; place++)
        {
            if (!shown[place])
                continue;
            var (texel, row) = (place % width, place / width);
            for (var near = Math.Max(0, row - reach); near <= Math.Min(height - 1, row + reach); near++)
                reached[near * width + texel] = true;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static byte Quantise(Span<float> taps, float gain)
    {
        var sum = taps[0] * 0.3f + (taps[1] + taps[2]) * 0.23f + (taps[3] + taps[4]) * 0.12f;
        return (byte)Math.Clamp((int)(sum * gain * 255 + 0.5f), 0, 255);
    }
}
