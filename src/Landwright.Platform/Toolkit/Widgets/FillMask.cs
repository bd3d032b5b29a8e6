/*
 * Clips a quad to the share of Area that Amount covers and paints what is left. Paint sends a full
 * fill through uncut, cuts a straight one between two parallel edges, and cuts a radial one into
 * wedges about the centre. Both kinds of cut end in PaintBetween, which runs Cut once for each
 * edge.
 */
namespace Landwright.Platform.Toolkit;

/// <summary>Cuts quads down to the filled share of a rectangle.</summary>
readonly record struct FillMask(Rect Area, FillDirection Direction, float Amount)
{
    // Each straight cut adds at most one corner to a quad.
    const int MostCorners = 6;

    public bool IsRadial => Direction is FillDirection.Clockwise or FillDirection.Anticlockwise;

    /// <summary>What a fill in a line covers.</summary>
    public Rect FilledArea => Direction switch
    {
        FillDirection.Rightward => Area with { Width = Area.Width * Amount },
        FillDirection.Upward => Area with { Height = Area.Height * Amount },
        FillDirection.Leftward => Rect.Between(Area.At(new(1 - Amount, 0)), Area.Max),
        _ => Rect.Between(Area.At(new(0, 1 - Amount)), Area.Max),
    };

    public void Paint(Painter painter, Texture texture, ReadOnlySpan<Corner> quad)
    {
        if (Amount >= 1)
        {
            painter.Polygon(texture, quad);
        }
        else if (IsRadial)
        {
            // Two half-planes can bound at most half a turn, so 0.75 is painted as wedges from 0
            // to 0.5 and 0.5 to 0.75.
            PaintWedge(painter, texture, quad, 0, MathF.Min(Amount, 0.5f));
            if (Amount > 0.5f)
                PaintWedge(painter, texture, quad, 0.5f, Amount);
        }
        else
        {
            var axis = Direction is FillDirection.Rightward or FillDirection.Leftward ? Vector2.UnitX : Vector2.UnitY;
            PaintBetween(painter, texture, quad, new(FilledArea.Min, axis), new(FilledArea.Max, -axis));
        }
    }

    void PaintWedge(Painter painter, Texture texture, ReadOnlySpan<Corner> quad, float fromTurn, float toTurn)
    {
        // Angles start at 90 degrees and fall for a clockwise fill; the same sign turns both
        // normals to face into the wedge.
        var sense = Direction == FillDirection.Clockwise ? -1 : 1;
        var first = Planar.Heading(90 + sense * 360 * fromTurn).Perpendicular() * sense;
        var last = Planar.Heading(90 + sense * 360 * toTurn).Perpendicular() * -sense;
        PaintBetween(painter, texture, quad, new(Area.Centre, first), new(Area.Centre, last));
    }

    static void PaintBetween(Painter painter, Texture texture, ReadOnlySpan<Corner> quad, Edge first, Edge second)
    {
        var once = Cut(quad, first, stackalloc Corner[MostCorners]);
        painter.Polygon(texture, Cut(once, second, stackalloc Corner[MostCorners]));
    }

    /// <summary>
    /// The result is a slice of the caller's buffer, so it lasts no longer than that does.
    /// </summary>
    static Span<Corner> Cut(scoped ReadOnlySpan<Corner> polygon, Edge edge, Span<Corner> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (a, b) = (edge.DistanceTo(from), edge.DistanceTo(to));
            if (a >= 0)
                kept[count++] = from;
            // Strictly opposite signs mean a crossing, so a corner lying on the edge is not added
            // twice. Distances 3 and -1 put the new corner at 0.75 of the side.
            if (a * b < 0)
                kept[count++] = Corner.Lerp(from, to, a / (a - b));
        }
        return kept[..count];
    }

    readonly record struct Edge(Vector2 Point, Vector2 Inward)
    {
        public float DistanceTo(in Corner corner) => Vector2.Dot(corner.Position - Point, Inward);
    }
}
