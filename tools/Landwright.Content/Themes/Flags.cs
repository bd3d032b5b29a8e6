/*
 * Pairs country codes with actions that paint a flag's field, and finishes any such field as a
 * piece of cloth. A caller takes an entry of Fields and hands its action to Draw, which lays
 * shadow and white cloth, runs the action inside the cloth's outline, and puts shading and a thin
 * edge on top. The fields therefore need not respect the rounded corners, and may leave white
 * parts unpainted, as the plain disc of JP does.
 */
namespace Landwright.Content;

/// <summary>The themes' flags. Each field is drawn 66 by 44 about its centre.</summary>
static class Flags
{
    static readonly Shape Cloth = Shape.Box(0, 0, 66, 44, 8);
    static readonly Hue Crimson = 0xE8333F;
    static readonly Hue Navy = 0x2848A8;

    public static IReadOnlyList<(string Id, Action<Pen> Field)> Fields { get; } =
    [
        ("US", StarsAndStripes),
        ("RU", pen => Bands(pen, upright: false, White, 0x2C5CD8, Crimson)),
        ("UK", Crosses),
        ("HK", OrchidTree),
        ("FR", pen => Bands(pen, upright: true, Navy, White, Crimson)),
        ("CN", FiveStars),
        ("JP", pen => pen.Fill(Shape.Circle(0, 0, 13), Crimson)),
    ];

    public static void Draw(Pen pen, Action<Pen> field)
    {
        pen.Swell(Cloth.Moved(0, 1.5f), Palette.Ink.WithAlpha(0.35f), 2.2f);
        pen.Swell(Cloth, White, 2);
        pen.Inside(Cloth, field);
        pen.Fill(Cloth, Brush.Down(White.WithAlpha(0.22f), White.WithAlpha(0), Palette.Ink.WithAlpha(0.12f)));
        pen.Stroke(Cloth, Palette.Ink.WithAlpha(0.25f), 0.8f);
    }

    /// <summary>
    /// Each band is as large as the whole field and the next one covers its surplus, so no gaps
    /// show between them. Three upright bands start at x = -33, -11 and 11; the last runs on to 77,
    /// well past the cloth.
    /// </summary>
    static void Bands(Pen pen, bool upright, params Hue[] colours)
    {
        foreach (var (i, colour) in colours.Index())
        {
            var share = (float)i / colours.Length;
            pen.Fill(upright ? Shape.Rect(66 * share - 33, -22, 66, 44) : Shape.Rect(-33, 44 * share - 22, 66, 44), colour);
        }
    }

    static void StarsAndStripes(Pen pen)
    {
        Bands(pen, upright: false, [.. Enumerable.Range(0, 13).Select(i => i % 2 == 0 ? Crimson : (Hue)White)]);
        // Seven of the thirteen stripes high, so its lower edge falls on the border between two
        // stripes.
        pen.Fill(Shape.Rect(-33, -22, 30, 44f * 7 / 13), Navy);
        // Takes every second place of a grid nine wide and five high. As nine is odd, the rows
        // alternate: columns 0, 2, 4, 6, 8, then 1, 3, 5, 7, which makes 23 stars.
        for (var i = 0; i < 45; i += 2)
            pen.Fill(Shape.Star(1.8f, 0.8f).Moved(i % 9 * 2.8f - 29, i / 9 * 4 - 18), White);
    }

    static void Crosses(Pen pen)
    {
        pen.Fill(Cloth, Navy);
        pen.Stroke("M-33-22L33 22M33-22L-33 22", White, 8);
        // Four separate arms, each shifted to one side of its white diagonal. Their inner ends lie
        // within 2 of the centre, where the upright white cross, drawn next, hides them.
        pen.Stroke("M-33-20.5L0 1.5M33 20.5L0-1.5M31-22L-2 0M-31 22L2 0", Crimson, 2.8f);
        pen.Stroke("M-33 0H33M0-22V22", White, 14);
        pen.Stroke("M-33 0H33M0-22V22", Crimson, 8.4f);
    }

    static void OrchidTree(Pen pen)
    {
        pen.Fill(Cloth, Crimson);
        for (var petal = 0; petal < 5; petal++)
        {
            pen.At(0, 0, _ =>
            {
                pen.Fill("M0 0C-8-3-7-13 2-15C0-12 5-10 3-6C2-4-1-4 0 0z", White);
                pen.Stroke("M0 0Q-4-4-2-8", Crimson, 0.5f);
                pen.Fill(Shape.Star(1.6f, 0.7f).Moved(-1.4f, -9.4f), Crimson);
            }, turn: petal * 72);
        }
    }

    static void FiveStars(Pen pen)
    {
        pen.Fill(Cloth, Crimson);
        pen.Fill(Shape.Star(7, 2.7f).Moved(-21, -10), 0xFFDE3A);
        // Each star is turned while its centre is still at the origin, and only then moved to its
        // place.
        foreach (var (x, y, turn) in new[] { (-10, -17, 23), (-6, -12, 46), (-6, -6, 70), (-10, -1, 21) })
            pen.Fill(Shape.Star(2.5f, 1).Turned(turn).Moved(x, y), 0xFFDE3A);
    }
}
