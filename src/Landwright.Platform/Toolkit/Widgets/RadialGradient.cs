namespace Landwright.Platform.Toolkit;

/// <summary>A rectangle whose colour changes with the distance from a point, on or off it.</summary>
public sealed class RadialGradient : UIWidget, IBackdrop
{
    const int Cells = 16;

    // Half a level of an eight-bit channel: a corner that has drifted less than this from the colour it was last
    // painted in shows the same.
    const float Unseen = 0.5f / 255;

    // What it was last painted with, held while every corner stays within sight of the colour it had then: so a
    // gradient that moves slowly, as a sky through the day, leaves the picture and its margins unchanged until the
    // change can be seen, and then changes all of them at once.
    readonly Color[] painted = new Color[(Cells + 1) * (Cells + 1)];
    Color[] heldGradient = [];
    Vector2 heldCentre;
    Color heldColour;
    Rect paintedArea;
    bool hasPainted;

    // The cells as they are drawn, (left, bottom, right, top) in cells: neighbours joined into one quad wherever the
    // quad shows their colours to within a level. A sky's gradient changes slowly across most of the picture, and
    // a software renderer sets up every quad on its own, at a cost that outweighed what the sky's pixels took.
    readonly (byte Left, byte Bottom, byte Right, byte Top)[] drawn = new (byte, byte, byte, byte)[Cells * Cells];
    int drawnCount;

    /// <summary>Colours spaced evenly from the rectangle's nearest point to its farthest. They may be changed in place.</summary>
    public Color[] Gradient { get; set; } = [Color.White];

    /// <summary>In widths and heights from the rectangle's middle, so that ±0.5 are its edges.</summary>
    public Vector2 Centre { get; set; }

    /// <inheritdoc cref="ColorBlock.RunsIntoMargins"/>
    public bool RunsIntoMargins { get; set; }

    /// <summary>The colour as last painted: it lags what it is set to by less than a level shows.</summary>
    public Color ColourAt(Vector2 point) => hasPainted
        ? ColourAt(point, Rings(Bounds, heldCentre), heldGradient, heldColour)
        : ColourAt(point, Rings(Bounds, Centre), Gradient, Color);

    protected override void Paint(Painter painter)
    {
        var area = Bounds;
        var rings = Rings(area, Centre);
        // Neighbouring cells share their corners, so each corner's colour is found once.
        Span<Corner> corners = stackalloc Corner[(Cells + 1) * (Cells + 1)];
        var same = hasPainted && area == paintedArea;
        for (var y = 0; y <= Cells; y++)
        {
            for (var x = 0; x <= Cells; x++)
            {
                var point = area.At(new Vector2(x, y) / Cells);
                var colour = ColourAt(point, rings, Gradient, Color);
                same = same && Near(colour, painted[y * (Cells + 1) + x]);
                corners[y * (Cells + 1) + x] = new(point, default, colour);
            }
        }
        if (same)
        {
            for (var corner = 0; corner < corners.Length; corner++)
                corners[corner] = corners[corner] with { Color = painted[corner] };
        }
        else
            Hold(corners, area);
        if (RunsIntoMargins)
            painter.ExtendIntoMargins(this, area);
        foreach (var (left, bottom, right, top) in drawn.AsSpan(0, drawnCount))
        {
            var (below, above) = (bottom * (Cells + 1), top * (Cells + 1));
            painter.Quad(null, corners[below + left], corners[above + left], corners[above + right], corners[below + right]);
        }
    }

    void Hold(ReadOnlySpan<Corner> corners, Rect area)
    {
        for (var corner = 0; corner < corners.Length; corner++)
            painted[corner] = corners[corner].Color;
        if (heldGradient.Length != Gradient.Length)
            heldGradient = new Color[Gradient.Length];
        Gradient.CopyTo(heldGradient);
        (heldCentre, heldColour, paintedArea, hasPainted) = (Centre, Color, area, true);
        Join();
    }

    // Joins the cells, from the bottom left, each as far along its row as it goes and then as far up.
    void Join()
    {
        Span<bool> taken = stackalloc bool[Cells * Cells];
        drawnCount = 0;
        for (var bottom = 0; bottom < Cells; bottom++)
        {
            for (var left = 0; left < Cells; left++)
            {
                if (taken[bottom * Cells + left])
                    continue;
                var (right, top) = (left + 1, bottom + 1);
                while (right < Cells && !taken[bottom * Cells + right] && Shows(left, bottom, right + 1, top))
                    right++;
                while (top < Cells && !taken[(top * Cells + left)..(top * Cells + right)].Contains(true) && Shows(left, bottom, right, top + 1))
                    top++;
                for (var row = bottom; row < top; row++)
                    taken[(row * Cells + left)..(row * Cells + right)].Fill(true);
                drawn[drawnCount++] = ((byte)left, (byte)bottom, (byte)right, (byte)top);
            }
        }
    }

    // Whether one quad over these cells shows every pixel of them as the cells themselves would, to within a level: its
    // corners lie on one plane to within half a level, and it shows every corner of the cells to within half a level.
    // Each of the cells' triangles is a plane between corners of the cells, so the two differ most at one of them.
    bool Shows(int left, int bottom, int right, int top)
    {
        var (lowLeft, highLeft) = (painted[bottom * (Cells + 1) + left], painted[top * (Cells + 1) + left]);
        var (highRight, lowRight) = (painted[top * (Cells + 1) + right], painted[bottom * (Cells + 1) + right]);
        if (!Near(lowLeft + highRight, highLeft + lowRight))
            return false;
        var (width, height) = ((float)(right - left), (float)(top - bottom));
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var (across, up) = ((x - left) / width, (y - bottom) / height);
                var shown = up >= across
                    ? lowLeft + (highLeft - lowLeft) * up + (highRight - highLeft) * across
                    : lowLeft + (lowRight - lowLeft) * across + (highRight - lowRight) * up;
                if (!Near(shown, painted[y * (Cells + 1) + x]))
                    return false;
            }
        }
        return true;
    }

    static bool Near(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < Unseen && MathF.Abs(a.G - b.G) < Unseen && MathF.Abs(a.B - b.B) < Unseen && MathF.Abs(a.A - b.A) < Unseen;

    static Color ColourAt(Vector2 point, (Vector2 Centre, float Nearest, float Farthest) rings, Color[] gradient, Color colour) =>
        gradient.At(Maths.InverseLerp(rings.Nearest, rings.Farthest, Vector2.Distance(point, rings.Centre))) * colour;

    /// <summary>The gradient's centre, and its distances to the nearest and farthest points of the area.</summary>
    static (Vector2 Centre, float Nearest, float Farthest) Rings(Rect area, Vector2 centreShare)
    {
        var centre = area.At(centreShare + Pivots.Centre);
        return (centre, Vector2.Distance(centre, Vector2.Clamp(centre, area.Min, area.Max)),
            (Vector2.Abs(centre - area.Centre) + area.Size / 2).Length());
    }
}
