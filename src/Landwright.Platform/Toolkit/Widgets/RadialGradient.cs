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
        for (var y = 0; y < Cells; y++)
        {
            for (var x = 0; x < Cells; x++)
            {
                var (below, above) = (y * (Cells + 1) + x, (y + 1) * (Cells + 1) + x);
                painter.Quad(null, corners[below], corners[above], corners[above + 1], corners[below + 1]);
            }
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
