namespace Landwright.Platform.Toolkit;

/// <summary>A rectangle whose colour changes with the distance from a point, on or off it.</summary>
public sealed class RadialGradient : UIWidget, IBackdrop
{
    const int Cells = 16;

    /// <summary>Colours spaced evenly from the rectangle's nearest point to its farthest. They may be changed in place.</summary>
    public Color[] Gradient { get; set; } = [Color.White];

    /// <summary>In widths and heights from the rectangle's middle, so that ±0.5 are its edges.</summary>
    public Vector2 Centre { get; set; }

    /// <inheritdoc cref="ColorBlock.RunsIntoMargins"/>
    public bool RunsIntoMargins { get; set; }

    public Color ColourAt(Vector2 point) => ColourAt(point, Rings(Bounds));

    protected override void Paint(Painter painter)
    {
        var area = Bounds;
        var rings = Rings(area);
        if (RunsIntoMargins)
            painter.ExtendIntoMargins(this, area);
        // Neighbouring cells share their corners, so each corner's colour is found once.
        Span<Corner> corners = stackalloc Corner[(Cells + 1) * (Cells + 1)];
        for (var y = 0; y <= Cells; y++)
        {
            for (var x = 0; x <= Cells; x++)
            {
                var point = area.At(new Vector2(x, y) / Cells);
                corners[y * (Cells + 1) + x] = new(point, default, ColourAt(point, rings));
            }
        }
        for (var y = 0; y < Cells; y++)
        {
            for (var x = 0; x < Cells; x++)
            {
                var (below, above) = (y * (Cells + 1) + x, (y + 1) * (Cells + 1) + x);
                painter.Quad(null, corners[below], corners[above], corners[above + 1], corners[below + 1]);
            }
        }
    }

    Color ColourAt(Vector2 point, (Vector2 Centre, float Nearest, float Farthest) rings) =>
        Gradient.At(Maths.InverseLerp(rings.Nearest, rings.Farthest, Vector2.Distance(point, rings.Centre))) * Color;

    /// <summary>The gradient's centre, and its distances to the nearest and farthest points of the area.</summary>
    (Vector2 Centre, float Nearest, float Farthest) Rings(Rect area)
    {
        var centre = area.At(Centre + Pivots.Centre);
        return (centre, Vector2.Distance(centre, Vector2.Clamp(centre, area.Min, area.Max)),
            (Vector2.Abs(centre - area.Centre) + area.Size / 2).Length());
    }
}
