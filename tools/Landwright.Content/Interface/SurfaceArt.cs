/*
 * Draws the stretchable surfaces of the interface, along with the bubble's tail and the ribbons.
 * Most go through Sliced, which works out the sprite's size and its nine-slice border from the
 * Surface and hands the drawing a function that gives the outline at any inset. A positive inset
 * shrinks the outline and a negative one grows it. Sunken and Rimmed build on Sliced for surfaces
 * that differ only in colour and width, and the layers are painted from back to front.
 */
namespace Landwright.Content;

/// <summary>The frames, panels and cards that things stand on, and the ribbons over them.</summary>
static class SurfaceArt
{
    /// <summary>
    /// The width and height of the centre that stretches; the borders around it keep their size.
    /// </summary>
    const float Middle = 16;

    public static IEnumerable<SpriteRecipe> Sprites() =>
    [
        Sliced(Surface.Frame, Frame, extraCorner: 4) with { Aliases = ["gen_dialog_bg"] },
        Sliced(Surface.Panel, Panel, extraCorner: 10),
        Sliced(Surface.Tile, Tile, extraCorner: 5),
        Sunken(Surface.Card, Hex(0xE6CB9C), Palette.Sand),
        Sunken(Surface.VioletCard, Hex(0xC9A7F0), Brush.Down(Hex(0xEBDBFF), Hex(0xF7EFFF))),
        Sunken(Surface.BlueCard, Hex(0x9CC8EE), Brush.Down(Hex(0xCDE8FF), Hex(0xE8F6FF))),
        Sunken(Surface.GreenCard, Hex(0xA3D484), Brush.Down(Hex(0xD6F3BA), Hex(0xEAFAD8))),
        Sunken(Surface.GoldCard, Hex(0xF0B845), Brush.Down(Hex(0xFFE08A), Hex(0xFFF2C0))),
        Rimmed(Surface.Pill, Palette.Navy.WithAlpha(0.62f), White.WithAlpha(0.4f), 2),
        Rimmed(Surface.Chip, Palette.Ink, White, 2.5f),
        Rimmed(Surface.Track, Brush.Down(Hex(0x27336E), Hex(0x3E4F9A)), Palette.Ink, 2),
        Rimmed(Surface.Field, Brush.Down((0, Hex(0xE4ECF8)), (0.25f, White)), Hex(0x9CC8EE), 3),
        Sliced(Surface.Bubble, Bubble, extraCorner: 5),
        new("bubble_tail", 36, 24, BubbleTail),
        Sliced(Surface.Ring, Ring),
        Sliced(Surface.Rounded, (pen, body) => pen.Fill(body(0), White)),
        Sliced(Surface.Haze, (pen, body) => pen.Blur(body(0), White, 13)),
        .. new[] { Tone.Stop, Tone.Neutral, Tone.Special }.Select(tone =>
            new SpriteRecipe(tone.Ribbon, 296, 160, pen => pen.At(0, -20, _ => HalfRibbon(pen, tone))) { Pivot = new(0, 0.5f) }),
    ];

    /// <summary>The drawing is handed the surface's outline, at any inset.</summary>
    static SpriteRecipe Sliced(Surface surface, Action<Pen, Func<float, Shape>> draw, float extraCorner = 0)
    {
        // With a radius of 20, 4 extra and an overhang of 6, the corner is 24, the side 64, the
        // sprite 76 and the border 30, which leaves 76 - 60 = 16 to stretch. The extra widens the
        // fixed border without rounding the corner more, for drawings whose detail reaches further
        // in.
        var corner = surface.Radius + extraCorner;
        var side = 2 * corner + Middle;
        // Size and radius shrink together, so outlines at different insets stay parallel.
        Shape Body(float inset) => Shape.Box(0, 0, side - 2 * inset, side - 2 * inset, surface.Radius - inset);
        return new(surface.Sprite, side + 2 * surface.Overhang, side + 2 * surface.Overhang, pen => draw(pen, Body))
        {
            Border = new(corner + surface.Overhang),
        };
    }

    /// <summary>A gradient that lies wholly in the stretched middle, so that it spans a surface of any height.</summary>
    static Brush Stretched(Color top, Color bottom) => Brush.Down((0.43f, top), (0.57f, bottom));

    static void Frame(Pen pen, Func<float, Shape> body)
    {
        var blue = Palette.Blue;
        // The copy 12 units lower gives the frame its thickness. With the 3 units of growth it
        // reaches 15 below the body, which the surface's overhang has to hold.
        pen.Fill(body(-3) + body(-3).Moved(0, 12), blue.Deep());
        pen.Fill(body(0).Moved(0, 12), blue.Darker(0.7f));
        pen.Fill(body(0), Stretched(blue.Lighter(0.4f), blue));
        pen.Stroke(body(1), Brush.Down(White.WithAlpha(0.7f), White.WithAlpha(0.1f), White.WithAlpha(0.2f)), 2);
        // Leaves a dark line round the cream floor, 1 unit wide and 3 at the top, so that the
        // floor looks set in.
        pen.Fill(body(13) + body(13).Moved(0, -2), blue.Darker(0.6f));
        pen.Fill(body(14), Stretched(Hex(0xFFFDF4), Hex(0xFFEFD0)));
    }

    static void Panel(Pen pen, Func<float, Shape> body)
    {
        pen.Shadow(body(0), drop: 9, softness: 6, opacity: 0.28f);
        pen.Fill(body(0).Moved(0, 6), 0xE3C89A);
        pen.Fill(body(0), White);
        pen.Fill(body(2), Stretched(White, Palette.Cream));
    }

    static void Tile(Pen pen, Func<float, Shape> body)
    {
        pen.Fill(body(-2) + body(-2).Moved(0, 4), 0xE6CB9C);
        pen.Fill(body(0), White);
        pen.Fill(body(2), Stretched(White, Hex(0xFFFBF0)));
    }

    static SpriteRecipe Sunken(Surface surface, Color shade, Brush floor) => Sliced(surface, (pen, body) =>
    {
        // Taking away the grown outline, moved down by 8, leaves a band 7 units deep along the
        // top. The floor starts at 4 and paints over the rest, so 4 units of shade show and no gap
        // opens between them.
        pen.Fill(body(0) - body(-1).Moved(0, 8), shade);
        pen.Fill(body(0) & body(0).Moved(0, 4), floor);
    });

    static SpriteRecipe Rimmed(Surface surface, Brush inside, Color rim, float width) => Sliced(surface, (pen, body) =>
    {
        // A stroke lies half on each side of its path. Inset by half its width, a rim of 3 covers
        // exactly the outer 3 units of the body.
        pen.Fill(body(width / 2), inside);
        pen.Stroke(body(width / 2), rim, width);
    });

    static void Bubble(Pen pen, Func<float, Shape> body)
    {
        pen.Shadow(body(0), drop: 5, softness: 3.5f);
        pen.Fill(body(0), Palette.Ink);
        // The inset of 3 is what leaves the ink border; the tail's drawing counts on the same 3
        // units.
        pen.Fill(body(3), White);
    }

    static void BubbleTail(Pen pen)
    {
        pen.Fill("M-16-9H16L3 8Q0 11-3 8z", Palette.Ink);
        // The white starts 3 units above the ink, so a tail that overlaps the bubble by that much
        // hides the border and opens the join.
        pen.Fill("M-14.5-12H14.5L1 5.5Q0 6.5-1 5.5z", White);
    }

    static void Ring(Pen pen, Func<float, Shape> body)
    {
        pen.Blur(body(-6).Thickened(8), Palette.Gold, 2.6f);
        // A stroke of 10 on an outline 6 units out covers from 1 to 11 outside the body, so the
        // ring surrounds a thing without touching it. The gold on top leaves 2.25 of ink on each
        // side.
        pen.Stroke(body(-6), Palette.Ink, 10);
        pen.Stroke(body(-6), Brush.Down(Hex(0xFFF6B0), Palette.Gold), 5.5f);
    }

    static void HalfRibbon(Pen pen, Tone tone)
    {
        Shape tail = "M190 0 292 22 268 54 282 94 184 72z";
        // The band is symmetric about x 0, but its recipe is 296 wide with the pivot on the left
        // edge, so only the right half is kept. The curves run level at x 0, so a mirrored half
        // meets it without a kink.
        Shape band = "M-244-18Q0-68 244-18L236 60Q0 12-236 60z";
        pen.Fill(tail, Brush.Down(tone.Color.Darker(0.3f), tone.Color.Darker(0.8f)));
        pen.Stroke(tail, tone.Edge, 3);
        // The fold behind the band's end. It goes over the tail and under the band, whose shadow
        // then falls on both.
        pen.Fill("M236 58 186 74V44z", tone.Edge);
        pen.Blur(band.Moved(0, 8), Hex(0x5A2030, 0.25f), 3);
        pen.Fill(band, Brush.Down(tone.Color.Lighter(0.22f), tone.Color.Darker(0.15f)));
        pen.Stroke(band, tone.Edge, 3);
        pen.Stroke("M-234-11Q0-59 234-11M-228 50Q0 4 228 50", 0xFFD98A, 2.4f);
    }
}
