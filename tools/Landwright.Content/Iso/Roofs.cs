/*
 * Roofs are worked out as rings or quads of places and handed to the model as faces, from the far
 * side to the near one, because later marks cover earlier ones. Hip and Gable share RuleTiles for
 * their courses, Gable reaching it through Slope, while Upturned computes its curved surface and
 * ribs itself. Battlements and Awning repeat one small piece along an edge. The place given is the
 * centre of the roof's foot, except for Awning, where it is the middle of the top edge.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>Pitched, hipped and upturned roofs, and battlements.</summary>
static class Roofs
{
    /// <summary>A hipped roof or any tapering box; it comes to a point unless given the size of its ridge or flat.</summary>
    public static void Hip(this Model m, Spot at, Spot size, Hue colour, Spot flat = default, Hue? top = null)
    {
        // With the default flat the four upper corners coincide and the slopes meet in a point; a
        // flat with one side of zero makes a ridge. Neither has an area to cap.
        var head = Outlines.Oblong(at.Up(size.Z), flat.X, flat.Y);
        foreach (var slope in m.Skin([Outlines.Oblong(at, size.X, size.Y), head], (_, _) => colour, edges: true, fade: true))
        {
            m.RuleTiles(slope[0], slope[1], slope[2], slope[3], 4, colour);
        }
        if (flat is { X: > 0, Y: > 0 })
        {
            m.Cap(head, top ?? colour);
        }
    }

    /// <summary>A pitched roof over a box of the given size, with its gable wall.</summary>
    public static void Gable(this Model m, Spot at, Spot size, Hue roof, Hue wall,
        Pitch? pitch = null, Action<Wall>? ornament = null)
    {
        pitch ??= Pitch.FacingLeft;
        // Span runs across the gable and run along the ridge. Place maps a section point and a
        // distance along the ridge to the town, so the code below serves both directions.
        var (span, run) = pitch.IsFacingRight ? (size.Y, size.X) : (size.X, size.Y);
        var end = run / 2 + pitch.Overhang * 0.8f;
        Spot Place(Spot p, float along) => at + (pitch.IsFacingRight ? (along, p.X, p.Y) : (p.X, along, p.Y));

        Spot[] section = [.. pitch.Section.Select(p => new Spot(p.X * span / 2, p.Y * size.Z))];
        // The outer segments are lengthened past the wall along their own slope, so the eaves also
        // drop. With a span of 40, an overhang of 4 and a height of 15, reach is 1.2 and a plain
        // eave ends at 24 across and 3 below the foot.
        var reach = 1 + pitch.Overhang / (span / 2);
        Spot[] eaves = [section[1].Toward(section[0], reach), .. section[1..^1], section[^2].Toward(section[^1], reach)];
        m.Cast(eaves.SelectMany(p => new[] { Place(p, -end), Place(p, end) }));

        // The facing is given because the same corner order winds the other way when the gable
        // faces right.
        m.Face([.. section.Select(p => Place(p, run / 2))], wall, pitch.IsFacingRight ? Spot.Right : Spot.Left);
        var walls = Walls.Of(m, at, size);
        // Ornament is drawn after the wall but before the slopes, so the overhanging roof covers
        // it.
        ornament?.Invoke(pitch.IsFacingRight ? walls.Right : walls.Left);
        m.Wire(Iron.Alpha(0.2f), 2.6f, section.Select(p => Place(p, run / 2).Up(-1.5f)));

        foreach (var (a, b) in eaves.Zip(eaves.Skip(1)))
        {
            m.Slope([Place(a, -end).Up(1), Place(a, end).Up(1), Place(b, end).Up(1), Place(b, -end).Up(1)], roof, pitch.Rows);
        }
        m.Wire(roof.Dark(1.3f), 1.8f, Place(eaves[^1], -end), Place(eaves[^1], end));
        // The ridge line is fixed at the centre and full height, so a section must have its peak
        // at (0, 1).
        m.Wire(roof.Light(0.45f), 1.6f, Place((0, size.Z + 1), -end), Place((0, size.Z + 1), end));
        m.Wire(pitch.Trim, 2, eaves.Select(p => Place(p, end).Up(0.5f)));
    }

    /// <summary>A tiled roof with upturned corners: pointed, ridged (<c>(length, 0)</c>) or open for the storey above.</summary>
    public static void Upturned(this Model m, Spot at, Spot size, Hue colour, Spot flat = default, Hue? trim = null)
    {
        const int Ribs = 10;
        var (foot, head) = (Outlines.Oblong(default, size.X, size.Y), Outlines.Oblong(default, flat.X, flat.Y));
        var lift = Math.Min(6, size.X / 6);
        Spot Place(int side, float along, float up)
        {
            // Flare is 1 at a corner of the eave and 0 at mid-side and at the top; at 0.9 along
            // the eave it is 0.51. It lifts the surface and widens it by up to 5%.
            var flare = MathF.Pow(Math.Abs(2 * along - 1), 3) * MathF.Pow(1 - up, 2);
            var next = (side + 1) % 4;
            var plan = foot[side].Toward(foot[next], along).Toward(head[side].Toward(head[next], along), up);
            // The power of 1.6 makes the slope hollow: halfway up it has reached a third of the
            // height.
            return at + (plan * (1 + 0.05f * flare)).Up(size.Z * MathF.Pow(up, 1.6f) + lift * flare);
        }
        IEnumerable<Spot> Rib(int side, float along) => Outlines.Fractions(6).Select(up => Place(side, along, up));

        m.Cast([.. foot.Select(p => at + p), .. head.Select(p => at + p.Up(size.Z))]);
        (int, Spot)[] backToFront = [(0, (0, -0.4f)), (3, (-0.4f, 0)), (1, (0.62f, 0)), (2, (0, 0.62f))];
        // Sides are numbered by the corner of Oblong they start from: 0 and 3 are the back ones, 1
        // and 2 the front.
        foreach (var (side, facing) in backToFront)
        {
            Spot[] eave = [.. Outlines.Fractions(Ribs).Select(along => Place(side, along, 0))];
            // The ring follows the eave, climbs one end and comes down the other. The surface is
            // curved, so its facing is given rather than computed.
            m.Face([.. eave, .. Rib(side, 1), .. Rib(side, 0).Reverse()], colour, facing.Up(0.66f), fade: true);
            foreach (var along in Outlines.Fractions(Ribs))
            {
                m.Wire(colour.Dark(1.4f).Alpha(0.4f), 0.6f, Rib(side, along));
            }
            m.Wire(side is 1 or 2 ? colour.Dark(1.3f) : colour, 1.8f, eave);
            m.Wire(trim ?? Gold, 1.3f, Rib(side, 0).Concat(Rib(side, 1).Reverse()));
        }
        if (flat is { X: > 0, Y: 0 })
        {
            // The ridge beam turns up 3 at its ends, bending 2 in from each, so the ridge should
            // be longer than 4.
            var (from, to) = (at + (-flat.X / 2, 0, size.Z), at + (flat.X / 2, 0, size.Z));
            m.Wire(trim ?? Gold, 2.4f, from.Up(3), from + (2, 0), to - (2, 0), to.Up(3));
        }
    }

    /// <summary>Merlons round the edge of a flat roof, about <paramref name="size"/> wide each.</summary>
    public static void Battlements(this Model m, Spot at, float width, float depth, Hue colour, float size = 5, Hue? top = null)
    {
        // Half a merlon's inset makes the outer faces flush with the given width and depth.
        var corners = Outlines.Oblong(at, width - size, depth - size);
        var merlons = Enumerable.Range(0, 4).SelectMany(side =>
        {
            // Count includes both corners, and Skip drops the first, which the side before
            // supplies. A width of 45 with size 5 gives 6 places, 5 of them kept, 8 apart.
            var count = Math.Max(2, (int)Math.Round((side % 2 == 0 ? width : depth) / (size * 1.8f)) + 1);
            return Outlines.Between(corners[side], corners[(side + 1) % 4], count).Skip(1);
        });
        foreach (var place in merlons.OrderBy(p => p.X + p.Y))
        {
            m.Box(place, (size, size, size), colour, top);
        }
    }

    /// <summary>A striped awning that juts from the middle of a left wall, with a scalloped edge.</summary>
    public static void Awning(this Model m, Spot at, float width, Hue colour, int stripes = 8, float reach = 8)
    {
        var stripe = width / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var (top, cloth) = (at + (i * stripe - width / 2, 0), i % 2 == 0 ? Ivory : colour);
            // The cloth falls 0.75 for each 1 it reaches out, and (0, 0.6, 0.8) is the unit normal
            // of that slope; change the two together.
            var hem = top + (0, reach, -reach * 0.75f);
            m.Face([top, top + (stripe, 0), hem + (stripe, 0), hem], cloth, (0, 0.6f, 0.8f));
            // The scallop is a half ellipse hanging below the hem, drawn on a wall that starts at
            // the hem.
            new Wall(m, hem, Spot.Left).Fill($"M0 0h{stripe}a{stripe / 2} {stripe * 0.44f} 0 0 0 {-stripe} 0", cloth);
        }
    }

    static void Slope(this Model m, Spot[] quad, Hue colour, int rows)
    {
        // The quads from Gable wind either way depending on the pitch's direction, so a normal
        // that points down is turned up before Face tests and lights it.
        var normal = Outlines.Normal(quad);
        if (m.Face(quad, colour, normal.Z > 0 ? normal : normal * -1, fade: true))
        {
            m.RuleTiles(quad[0], quad[1], quad[2], quad[3], rows, colour);
        }
    }

    static void RuleTiles(this Model m, Spot eaveFrom, Spot eaveTo, Spot ridgeTo, Spot ridgeFrom, int rows, Hue colour)
    {
        // Both ends are skipped because they are the eave and the ridge: 4 rows give lines at
        // 0.25, 0.5 and 0.75, and 1 row gives none. Swapping eave and ridge gives the same lines,
        // which Gable relies on for its far slope.
        foreach (var t in Outlines.Fractions(rows).Skip(1).SkipLast(1))
        {
            m.Wire(colour.Dark(1.3f).Alpha(0.35f), 0.7f, eaveFrom.Toward(ridgeFrom, t), eaveTo.Toward(ridgeTo, t));
        }
    }
}
