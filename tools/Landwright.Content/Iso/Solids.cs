using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>Straight-sided bodies: boxes, prisms and skins over rings.</summary>
static class Solids
{
    public static Walls Box(this Model m, Spot at, Spot size, Hue colour, Hue? top = null)
    {
        var foot = Outlines.Oblong(at, size.X, size.Y);
        var head = Outlines.Oblong(at.Up(size.Z), size.X, size.Y);
        m.Cast([.. foot, .. head]);
        m.Face([foot[3], foot[2], head[2], head[3]], colour, Spot.Left, fade: size.Z > 6);
        m.Face([foot[2], foot[1], head[1], head[2]], colour, Spot.Right, fade: size.Z > 6);
        m.Face(head, top ?? colour, Spot.Top);
        m.Wire(colour.Light(0.65f).Alpha(0.8f), 0.7f, head[3], head[2], head[1]);
        m.Wire(colour.Light(0.55f).Alpha(0.6f), 0.7f, foot[2], head[2]);
        return Walls.Of(m, at, size);
    }

    /// <summary>A flat roof, 3 high, with a parapet.</summary>
    public static void Deck(this Model m, Spot at, float width, float depth, Hue parapet, Hue floor)
    {
        m.Box(at, (width, depth, 3), parapet);
        m.Face(Outlines.Oblong(at.Up(3), width - 6, depth - 6), floor.Dark(0.8f), Spot.Top);
        m.Face(Outlines.Oblong(at + (1, 1, 3), width - 8, depth - 8), floor, Spot.Top);
    }

    /// <summary>
    /// A flight that climbs away from the viewer's left, 2 a step; <paramref name="at"/> is the middle of its back.
    /// </summary>
    public static void Steps(this Model m, Spot at, float width, int count, Hue colour)
    {
        for (var i = 0; i < count; i++)
        {
            var depth = (count - i) * 3;
            m.Box(at + (0, depth / 2.0f, i * 2), (width, depth, 2), colour.Dark(0.5f), colour);
        }
    }

    /// <summary>Stretches a skin over stacked rings, coloured by ring and segment. Returns the quads that show.</summary>
    public static List<Spot[]> Skin(this Model m, Spot[][] rings, Func<int, int, Hue> colour, bool edges = false, bool fade = false)
    {
        m.Cast(rings.SelectMany(ring => ring));
        var shown = new List<Spot[]>();
        for (var level = 0; level < rings.Length - 1; level++)
        {
            var (lower, upper) = (rings[level], rings[level + 1]);
            foreach (var i in BackToFront(lower))
            {
                var next = (i + 1) % lower.Length;
                Spot[] quad = [lower[i], lower[next], upper[next], upper[i]];
                if (!m.Face(quad, colour(level, i), fade: fade))
                {
                    continue;
                }
                shown.Add(quad);
                if (edges)
                {
                    m.Wire(colour(level, i).Light(0.6f).Alpha(0.7f), 0.7f, lower[i], upper[i]);
                }
            }
        }
        return shown;
    }

    /// <summary>Raises any ground plan, convex or not, straight up.</summary>
    public static void Prism(this Model m, Spot[] plan, float height, Hue colour, Hue? top = null)
    {
        Spot[] head = [.. plan.Select(p => p.Up(height))];
        m.Skin([plan, head], (_, _) => colour);
        m.Cap(head, top ?? colour);
    }

    public static void Cap(this Model m, Spot[] ring, Hue colour)
    {
        m.Face(ring, colour, Spot.Top);
        m.Wire(colour.Light(0.6f).Alpha(0.7f), 0.6f, [.. ring, ring[0]]);
    }

    /// <summary>
    /// Gives depth to a silhouette (x across, y up, anticlockwise) that stands at <paramref name="at"/> facing left. Returns its
    /// front, with the wall's origin at the silhouette's.
    /// </summary>
    public static Wall Cutout(this Model m, Spot at, float depth, Hue colour, Spot[] silhouette, Hue? edge = null)
    {
        Spot[] front = [.. silhouette.Select(p => at + (p.X, depth / 2, p.Y))];
        Spot[] back = [.. front.Select(p => p - (0, depth))];
        m.Skin([front, back], (_, _) => edge ?? colour);
        m.Face(front, colour, Spot.Left, fade: true);
        m.Wire(colour.Light(0.6f).Alpha(0.7f), 0.6f, [.. front, front[0]]);
        return new Wall(m, at + (0, depth / 2), Spot.Left);
    }

    /// <summary>The silhouette, for <see cref="Cutout"/>, of a wall pierced at its foot by a row of arches.</summary>
    public static Spot[] Arcade(float width, float height, int arches, float span, float rise)
    {
        var radius = span / 2;
        var openings = Enumerable.Range(0, arches).Select(i => width * ((i + 0.5f) / arches - 0.5f)).SelectMany(x => (Spot[])
        [
            (x - radius, 0),
            .. Outlines.Fractions(10).Select(t => new Spot(x, rise - radius).Around(radius, 180 - 180 * t)),
            (x + radius, 0),
        ]);
        return [(-width / 2, 0), .. openings, (width / 2, 0), (width / 2, height), (-width / 2, height)];
    }

    /// <summary>Rules floors across a quad or triangle of a <see cref="Skin"/>, with a scatter of lit windows on each.</summary>
    public static void Glaze(this Model m, Spot[] quad, int floors, Hue line, float windowWidth = 4)
    {
        for (var floor = 0; floor < floors; floor++)
        {
            var t = (floor + 0.5f) / floors;
            var (from, to) = (quad[0].Toward(quad[^1], t), quad[1].Toward(quad[2], t));
            m.Wire(line.Alpha(0.55f), 0.7f, from, to);
            var bays = (int)Math.Round(MathF.Sqrt((to - from).Dot(to - from)) / windowWidth);
            foreach (var bay in Enumerable.Range(0, bays).Where(_ => m.Dice.Chance(0.6f)))
            {
                m.Body.Lamp(Outlines.Traced(from.Toward(to, (bay + 0.35f) / bays), from.Toward(to, (bay + 0.65f) / bays)),
                    Lamplight, 1.7f);
            }
        }
    }

    /// <summary>A framed triangle or quad of curtain wall, its first two corners along the floors.</summary>
    public static void Facet(this Model m, Spot[] corners, Hue glass, int floors)
    {
        if (!m.Face(corners, glass, fade: true))
            return;
        m.Glaze(corners, floors, PaleGlass);
        m.Neon(0xF2FDFF, 1, [.. corners, corners[0]]);
    }

    static IEnumerable<int> BackToFront(Spot[] ring) =>
        Enumerable.Range(0, ring.Length).OrderBy(i => (ring[i] + ring[(i + 1) % ring.Length]).Dot(Spot.Eye));
}
