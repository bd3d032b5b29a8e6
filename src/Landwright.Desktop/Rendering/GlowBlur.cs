using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Landwright.Desktop;

/// <summary>
/// Blurs the glow's quarter-size copy on the game's own thread, texel for texel as the blur's shading would. A software
/// renderer shades every texel of each pass, where at night most of the glow is black, and waits for each pass before
/// the next can read it: here only the texels that a bright one lies within reach of are worked out, found from the
/// few bright texels themselves, so that the rest of the copy is gone over once, when they are looked for.
/// </summary>
sealed unsafe class GlowBlur
{
    // The taps, in steps either way from a texel, and their weights: the middle one, the two half a step off, the two
    // a whole step off.
    static readonly float[] Taps = [0, -0.5f, 0.5f, -1, 1];

    // Past one texel in this many past the threshold, the driver blurs: a night lights one in two hundred.
    const int MostBright = 64;

    byte[] along = [], glow = [];

    // Where the taps fall along the rows and along the columns, which stay the same from one glow to the next.
    readonly Filtering alongRows = new(), alongColumns = new();

    // The texels of the copy from which something may glow, found before the blur, and those that a pass leaves lit,
    // which the next pass reads from, as indices of texels.
    int[] found = [], sources = [], lit = [];
    int foundCount, sourceCount, litCount;

    // The texels that a pass works out, each once, as its row above its place along the row: a texel is marked with
    // the pass's number when it is listed.
    int[] chosen = [];
    ushort[] marks = [];
    ushort pass;
    readonly float[] bright = new float[256];

    /// <summary>The glow's texels that are not black, as indices of texels, after <see cref="Blur"/>.</summary>
    public ReadOnlySpan<int> Lit => lit.AsSpan(0, litCount);

    /// <summary>
    /// Finds the texels of the copy past the threshold; false when too many are for the blur to be worked out here
    /// sooner than the driver's threads shade it, which they share out among themselves.
    /// </summary>
    public bool FindBright(ReadOnlySpan<byte> picture, float threshold)
    {
        var (least, most) = (Least(threshold), picture.Length / 4 / MostBright);
        // The first pass weighs every texel that adds anything past the threshold, which can be one more than the
        // least that counts as bright, where a shade falls on it.
        var from = Math.Min(least, LeastAdding(threshold));
        var (count, bright) = (0, 0);
        fixed (byte* start = picture)
        {
            var texels = picture.Length / 4;
            // Four texels at a time, their alpha aside, as nearly all are dark.
            var (colour, limit) = (Vector128.Create(0x00FF_FFFFu).AsByte(), Vector128.Create((byte)from));
            var texel = 0;
            for (; texel + 4 <= texels; texel += 4)
            {
                if (Vector128.GreaterThanAny(Vector128.Load(start + texel * 4) & colour, limit))
                {
                    for (var one = texel; one < texel + 4; one++)
                    {
                        if (!Note(start, one, from, least, ref count, ref bright, most))
                            return false;
                    }
                }
            }
            for (; texel < texels; texel++)
            {
                if (!Note(start, texel, from, least, ref count, ref bright, most))
                    return false;
            }
        }
        foundCount = count;
        return true;
    }

    // Lists a texel past the least that adds anything; false when too many are bright.
    bool Note(byte* start, int texel, int from, int least, ref int count, ref int bright, int most)
    {
        var at = start + texel * 4;
        if (!Past(at, from))
            return true;
        if (Past(at, least) && ++bright > most)
            return false;
        Add(ref found, ref count, texel);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Add(ref int[] list, ref int count, int texel)
    {
        if (count == list.Length)
            Array.Resize(ref list, Math.Max(256, list.Length * 2));
        list[count++] = texel;
    }

    static bool Past(ReadOnlySpan<byte> picture, int texel, int least) =>
        picture[texel * 4] > least || picture[texel * 4 + 1] > least || picture[texel * 4 + 2] > least;

    // The most that a channel of a texel can be and add nothing to the glow.
    static int Least(float threshold) => (int)MathF.Floor(threshold * 255);

    // The most that a channel can be and add nothing, as the blur's weighing of a tap finds it.
    static int LeastAdding(float threshold)
    {
        var least = 0;
        while (least < 255 && MathF.Max((least + 1) * (1f / 255) - threshold, 0) == 0)
            least++;
        return least;
    }

    /// <summary>
    /// The glow, four bytes a texel with no alpha, from the copy of the picture, stored as the copy is, whose bright
    /// texels <see cref="FindBright"/> last found.
    /// </summary>
    public Span<byte> Blur(ReadOnlySpan<byte> picture, int width, int height, Vector2 step, BloomSettings settings)
    {
        var size = width * height * 4;
        if (glow.Length < size)
            (along, glow, marks, pass) = (new byte[size], new byte[size], new ushort[size / 4], 0);
        var rounds = Math.Max(1, settings.Iterations);
        for (var round = 1; round <= rounds; round++)
        {
            ReadOnlySpan<byte> source = round == 1 ? picture : glow.AsSpan(0, size);
            if (round == 1)
            {
                if (sources.Length < foundCount)
                    sources = new int[found.Length];
                found.AsSpan(0, foundCount).CopyTo(sources);
                sourceCount = foundCount;
            }
            else
                TakeLitAsSources();
            Pass(source, along, width, height, across: true, step.X, round == 1 ? settings.Threshold : 0, 1);
            TakeLitAsSources();
            Pass(along, glow, width, height, across: false, step.Y, 0, round == rounds ? settings.Intensity : 1);
        }
        return glow.AsSpan(0, size);
    }

    void TakeLitAsSources() => (sources, sourceCount, lit, litCount) = (lit, litCount, sources, 0);

    // For each tap and texel along a row or a column, the two texels that the tap is filtered between and the weight,
    // worked out again only when the length or the step changes; and how far from a texel its taps reach.
    sealed class Filtering
    {
        int[] lower = [], weights = [];
        int reach, length = -1;
        float step;

        public (int[] Lower, int[] Weights, int Reach) For(int length, float step, bool across)
        {
            if (length == this.length && step == this.step)
                return (lower, weights, reach);
            (this.length, this.step, reach) = (length, step, 0);
            if (lower.Length < Taps.Length * length)
                (lower, weights) = (new int[Taps.Length * length], new int[Taps.Length * length]);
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
            return (lower, weights, reach);
        }
    }

    // Where a tap falls, in 256ths of a texel from the middle of the first texel, as the texture's filtering finds it
    // from the middle of a texel and the tap's offset, both from 0 to 1 across the copy.
    static int Place(int texel, int length, float offset)
    {
        var middle = (texel + 0.5f) / length;
        return (int)((middle * length + offset * length) * 256) - 128;
    }

    // One pass along the rows or the columns, over the texels within its reach of a source along its way, into a
    // picture that is black elsewhere. Each tap is filtered between two texels in 256ths, rounded, as the driver does;
    // what lies past the threshold is weighed and summed as the shading sums it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Pass(ReadOnlySpan<byte> from, Span<byte> to, int width, int height, bool across, float step, float threshold, float gain)
    {
        var length = across ? width : height;
        var (lower, weights, reach) = (across ? alongRows : alongColumns).For(length, step, across);
        // A filtered value lies between its two texels, so a tap adds something only where one of them is past the
        // threshold.
        for (var value = 0; value < 256; value++)
            bright[value] = MathF.Max(value * (1f / 255) - threshold, 0);
        var least = 0;
        while (least < 255 && bright[least + 1] == 0)
            least++;
        to.Clear();
        var count = Choose(from, width, height, across, reach, least);
        var pitch = width * 4;
        fixed (byte* source = from, target = to)
        fixed (int* first = lower, weight = weights, texels = chosen)
        fixed (float* past = bright)
        {
            for (var index = 0; index < count; index++)
            {
                var (texel, row) = (texels[index] & 0xFFFF, texels[index] >> 16);
                var place = row * width + texel;
                byte* start = source + row * pitch, into = target + place * 4;
                var (any, along) = (false, across ? texel : row);
                var middle = Tap(source, start, first[along], weight[along], pitch, texel, across, past, least, ref any);
                var nearBefore = Tap(source, start, first[length + along], weight[length + along], pitch, texel, across, past, least, ref any);
                var nearAfter = Tap(source, start, first[2 * length + along], weight[2 * length + along], pitch, texel, across, past, least, ref any);
                var farBefore = Tap(source, start, first[3 * length + along], weight[3 * length + along], pitch, texel, across, past, least, ref any);
                var farAfter = Tap(source, start, first[4 * length + along], weight[4 * length + along], pitch, texel, across, past, least, ref any);
                if (!any)
                    continue;
                var sum = middle * 0.3f + (nearBefore + nearAfter) * 0.23f + (farBefore + farAfter) * 0.12f;
                var shades = Vector128.Min(Vector128.Max(Vector128.ConvertToInt32(sum * gain * 255 + Vector128.Create(0.5f)), Vector128<int>.Zero), Vector128.Create(255));
                var packed = (uint)shades[0] | (uint)shades[1] << 8 | (uint)shades[2] << 16;
                *(uint*)into = packed;
                if (packed != 0)
                    Add(ref lit, ref litCount, place);
            }
        }
    }

    // The three channels of a tap side by side, each filtered and weighed as alone; nothing where neither texel that
    // it is filtered between is past the least that adds anything.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<float> Tap(byte* source, byte* start, int offset, int w, int pitch, int texel, bool across, float* past, int least, ref bool any)
    {
        byte* a = across ? start + (offset & 0xFF_FFFF) : source + (offset & 0xFF_FFFF) * pitch + texel * 4;
        byte* b = a + (offset >> 24) * (across ? 4 : pitch);
        if (!Past(a, least) && !Past(b, least))
            return Vector128<float>.Zero;
        any = true;
        return Vector128.Create(
            past[a[0] + (((b[0] - a[0]) * w + 128) >> 8)],
            past[a[1] + (((b[1] - a[1]) * w + 128) >> 8)],
            past[a[2] + (((b[2] - a[2]) * w + 128) >> 8)],
            0);
    }

    // Lists the texels within reach, along the pass's way, of a source past the least that adds nothing.
    int Choose(ReadOnlySpan<byte> from, int width, int height, bool across, int reach, int least)
    {
        if (++pass == 0)
        {
            Array.Clear(marks);
            pass = 1;
        }
        var count = 0;
        for (var index = 0; index < sourceCount; index++)
        {
            var place = sources[index];
            if (!Past(from, place, least))
                continue;
            var (texel, row) = (place % width, place / width);
            if (across)
            {
                for (var near = Math.Max(0, texel - reach); near <= Math.Min(width - 1, texel + reach); near++)
                    Choose(row * width + near, row << 16 | near, ref count);
            }
            else
            {
                for (var near = Math.Max(0, row - reach); near <= Math.Min(height - 1, row + reach); near++)
                    Choose(near * width + texel, near << 16 | texel, ref count);
            }
        }
        return count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Choose(int place, int texelAndRow, ref int count)
    {
        if (marks[place] == pass)
            return;
        marks[place] = pass;
        Add(ref chosen, ref count, texelAndRow);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Past(byte* texel, int least) => texel[0] > least || texel[1] > least || texel[2] > least;
}
