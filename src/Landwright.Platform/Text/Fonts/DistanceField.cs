using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Landwright.Platform.Text;

/// <summary>
/// For each pixel round a glyph, its distance from the outline. Cutting the field at one level or another gives a
/// sharp face or a rounded outline at any size.
/// </summary>
sealed class DistanceField
{
    /// <summary>The ems outside the outline at which the stored value falls to 0.</summary>
    public const float Reach = 0.2f;

    /// <summary>The ems between the stored values 0 and 1.</summary>
    public const float Range = 0.3f;

    const float CurveFineness = 2;

    readonly float pixelsPerEm;
    readonly int reach;
    readonly int stride;
    readonly float[] squaredDistances;
    readonly int[] crossings;

    // A field lives only until its glyph is on the page, so each thread keeps one pair of buffers for all of its fields,
    // grown to the largest glyph, rather than taking new ones for each glyph the game first shows during play.
    [ThreadStatic] static float[]? keptDistances;
    [ThreadStatic] static int[]? keptCrossings;

    public DistanceField(SKPath outline, float pixelsPerEm)
    {
        this.pixelsPerEm = pixelsPerEm;
        reach = (int)MathF.Ceiling(Reach * pixelsPerEm);
        var bounds = SKRectI.Ceiling(outline.Bounds, outwards: true);
        Box = new(bounds.Left - reach, bounds.Top - reach, bounds.Width + 2 * reach, bounds.Height + 2 * reach);
        stride = Box.Width + Vector<float>.Count;
        var size = stride * Box.Height;
        if (keptDistances == null || keptDistances.Length < size)
            (keptDistances, keptCrossings) = (new float[size], new int[size]);
        (squaredDistances, crossings) = (keptDistances, keptCrossings!);
        Array.Fill(squaredDistances, reach * reach, 0, size);
        Array.Clear(crossings, 0, size);

        // Strokes that overlap would otherwise leave seams where their edges run inside the letter.
        using var merged = outline.Simplify();
        Trace(merged ?? outline);
    }

    /// <summary>The pixels covered, from the pen, y down.</summary>
    public PixelRect Box { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void WriteRow(int y, Span<byte> row)
    {
        var crossed = 0;
        for (var x = 0; x < row.Length; x++)
        {
            crossed += crossings[y * stride + x];
            var inside = MathF.Sqrt(squaredDistances[y * stride + x]) / pixelsPerEm * (crossed % 2 == 1 ? 1 : -1);
            row[x] = (byte)(Maths.Clamp01((inside + Reach) / Range) * 255 + 0.5f);
        }
    }

    void Trace(SKPath path)
    {
        using var segments = path.CreateIterator(forceClose: true);
        Span<SKPoint> points = stackalloc SKPoint[4];
        for (var verb = segments.Next(points); verb != SKPathVerb.Done; verb = segments.Next(points))
        {
            if (verb == SKPathVerb.Line)
                AddLine(ToField(points[0]), ToField(points[1]));
            else if (verb is SKPathVerb.Quad or SKPathVerb.Conic)
                AddCurve(ToField(points[0]), ToField(points[1]), ToField(points[2]));
        }
    }

    // Pixel centres lie on whole numbers.
    Vector2 ToField(SKPoint point) => new(point.X - Box.X - 0.5f, point.Y - Box.Y - 0.5f);

    void AddCurve(Vector2 from, Vector2 control, Vector2 to)
    {
        var steps = 2 + (int)(MathF.Sqrt((from - 2 * control + to).Length()) * CurveFineness);
        var last = from;
        for (var i = 1; i <= steps; i++)
        {
            var t = (float)i / steps;
            var next = i == steps ? to : Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
            AddLine(last, next);
            last = next;
        }
    }

    void AddLine(Vector2 from, Vector2 to)
    {
        if (from == to)
            return;
        CountCrossings(from, to);
        LowerDistances(from, to);
    }

    void CountCrossings(Vector2 from, Vector2 to)
    {
        for (var y = (int)MathF.Ceiling(MathF.Min(from.Y, to.Y)); y < MathF.Max(from.Y, to.Y); y++)
        {
            var x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
            crossings[y * stride + (int)MathF.Ceiling(x)]++;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void LowerDistances(Vector2 from, Vector2 to)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(Box.Width - 1, Box.Height - 1));
        var line = to - from;
        var step = line / line.LengthSquared();
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            var dy = new Vector<float>(y - from.Y);
            for (var x = (int)min.X; x <= max.X; x += Vector<float>.Count)
            {
                var dx = Vector<float>.Indices + new Vector<float>(x - from.X);
                var along = Vector.ClampNative(dx * step.X + dy * step.Y, Vector<float>.Zero, Vector<float>.One);
                var (offX, offY) = (dx - along * line.X, dy - along * line.Y);
                var known = new Vector<float>(squaredDistances, y * stride + x);
                Vector.MinNative(known, offX * offX + offY * offY).CopyTo(squaredDistances, y * stride + x);
            }
        }
    }
}
