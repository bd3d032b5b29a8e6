/*
 * Builds round bodies by turning radius-and-height profiles into stacked rings with the same
 * number of sides, which Skin joins into quads, passing over those that do not show. Drums, cones,
 * domes and onions differ in the profile, colouring and side count they hand to Lathe. Hoops and
 * windows are separate marks placed by angle on a drum of the same radius, so draw the drum first.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>Round bodies. A profile lists (radius, height) from the foot up; a few sides give a faceted tower.</summary>
static class Turned
{
    const int Smooth = 32;
    /// <summary>
    /// At this many sides or fewer, Skin also draws a line up each segment that shows: an
    /// eight-sided tower gets edges, a ten-sided column none.
    /// </summary>
    const int MostSidesWithEdges = 8;

    /// <summary>
    /// In units of the onion's radius: widest at 0.6 and closed at 2.4, so a radius of 10 stands 24
    /// high.
    /// </summary>
    static readonly Spot[] OnionProfile =
    [
        (0.6f, 0), (0.8f, 0.15f), (0.94f, 0.35f), (1, 0.6f), (0.96f, 0.85f), (0.84f, 1.08f),
        (0.64f, 1.3f), (0.42f, 1.5f), (0.23f, 1.72f), (0.1f, 2), (0, 2.4f),
    ];

    /// <summary>Turns a profile, coloured by ring and segment; <paramref name="twist"/> is in degrees a ring.</summary>
    public static List<Spot[]> Lathe(
        this Model m, Spot at, Spot[] profile, Func<int, int, Hue> colour, int sides = Smooth, Hue? top = null, float twist = 0)
    {
        // The turn adds up from ring to ring: with a twist of 10, the third ring sits 20 degrees
        // round from the first and the quads slant.
        Spot[][] rings = [.. profile.Select((p, level) => Outlines.Circle(at.Up(p.Y), p.X, sides, twist * level))];
        var shown = m.Skin(rings, colour, edges: sides <= MostSidesWithEdges);
        // Cones and onions close to a point and need no lid; a drum of radius 0.6 or less gets
        // none either.
        if (profile[^1].X > 0.6f)
        {
            // Bands number one fewer than rings, so the topmost is Length - 2, which is band 0 for
            // a drum.
            m.Cap(rings[^1], top ?? colour(profile.Length - 2, 0));
        }
        return shown;
    }

    public static List<Spot[]> Lathe(this Model m, Spot at, Spot[] profile, Hue colour, int sides = Smooth, Hue? top = null) =>
        m.Lathe(at, profile, (_, _) => colour, sides, top);

    public static void Drum(this Model m, Spot at, float radius, float height, Hue colour, int sides = Smooth, Hue? top = null) =>
        m.Lathe(at, [(radius, 0), (radius, height)], colour, sides, top);

    public static void Cone(this Model m, Spot at, float radius, float height, Hue colour, int sides = Smooth) =>
        m.Lathe(at, [(radius, 0), (0, height)], colour, sides);

    /// <summary>
    /// Cosine and sine over a quarter turn give the radius and height of an elliptical arc. Every
    /// fourth of 48 segments is a rib, which makes 12.
    /// </summary>
    public static void Dome(this Model m, Spot at, float radius, float height, Hue colour, Hue? ribs = null) => m.Lathe(
        at,
        [.. Outlines.Fractions(9).Select(t => new Spot(radius * float.CosPi(t / 2), height * float.SinPi(t / 2)))],
        (_, i) => i % 4 == 0 ? ribs ?? colour : colour,
        48);

    /// <summary>An onion dome with its finial, plain or in twisted stripes.</summary>
    public static void Onion(this Model m, Spot at, float radius, Hue colour, Hue? stripe = null)
    {
        Spot[] profile = [.. OnionProfile.Select(p => p * radius)];
        // Segments are coloured in pairs, 0 and 1 plain, 2 and 3 striped, so 24 give six stripes.
        m.Lathe(at, profile, (_, i) => i / 2 % 2 == 1 ? stripe ?? colour : colour, 24, twist: stripe is null ? 0 : 10);
        m.Finial(at.Up(2.2f * radius), Math.Min(5, radius * 0.6f));
    }

    /// <summary>The visible half of a line round a drum.</summary>
    public static void Hoop(this Model m, Spot at, float radius, Hue colour, float width = 0.8f) =>
        m.Wire(colour, width, NearHalf(at, radius));

    public static IEnumerable<Spot> NearHalf(Spot at, float radius, int steps = 16) =>
        Outlines.Fractions(steps).Select(t => at.Around(radius, 180 * t - 45));

    /// <summary>Windows round a drum; <paramref name="share"/> is how much of each bay is glass.</summary>
    public static void RingWindows(this Model m, Spot at, float radius, float height,
        int count, float share = 0.5f, Hue? glass = null)
    {
        // Half a pane's angle: 12 windows with a share of 0.5 have bays of 30 degrees and reach
        // 7.5 either side of their middle.
        var half = 180 * share / count;
        for (var i = 1; i <= count; i++)
        {
            var angle = 360.0f * i / count;
            // Skips panes more than about 78 degrees from the viewer's direction, at the back or
            // nearly edge on.
            if (float.CosPi((angle - 45) / 180) < 0.2f)
            {
                continue;
            }
            var (from, to) = (at.Around(radius, angle - half), at.Around(radius, angle + half));
            Spot[] pane = [from, to, to.Up(height), from.Up(height)];
            m.Face(pane, glass ?? Glass);
            if (m.Dice.Chance(0.85f))
            {
                m.Body.Lamp(Outlines.Filled(pane), Lamplight);
            }
        }
    }

    public static void Column(this Model m, Spot at, float radius, float height, Hue colour) =>
        m.Drum(at, radius, height, colour, 10);

    public static void Colonnade(this Model m, Spot from, Spot to, int count, float radius, float height, Hue colour)
    {
        foreach (var place in Outlines.Between(from, to, count))
        {
            m.Column(place, radius, height, colour);
        }
    }
}
