/*
 * Draws the prize wheel as separate layers, and the saucer both alone and with its beam. Disc and
 * Rim share Radius, which keeps the rim's inner edge over the disc's outer one. Saucer is also the
 * emblem of the UFO medal in MedalAtlas, so a change to its shape shows there too. It calls Pilot
 * between dome and hull, because later calls cover earlier ones.
 */
namespace Landwright.Content;

/// <summary>The prize wheel, and the saucer that brings it.</summary>
sealed class WheelAtlas() : AtlasRecipe("wheel")
{
    const float Radius = 226;

    public override IEnumerable<SpriteRecipe> Sprites() =>
    [
        new("wheel_disc", 2 * Radius, 2 * Radius, Disc),
        new("wheel_rim", 540, 540, Rim),
        new("wheel_pin", 64, 96, Pin) { Pivot = new(0.5f, 0.7f) },
        new("wheel_prize", 290, 290, PrizeDisc),
        new("ufo", 140, 140, pen => pen.At(0, 6, Saucer)),
        new("ufo_beaming", 220, 220, Beaming),
    ];

    /// <summary>In shades of white, for each slice to tint.</summary>
    static void Disc(Pen pen) =>
        pen.Fill(Shape.Circle(0, 0, Radius), Brush.Radial((0.15f, Hex(0xC9C4E0)), (0.55f, White), (0.9f, White), (1, Hex(0xB9B2D6))));

    static void Rim(Pen pen)
    {
        // The gold stroke runs from 223.5 to 253.5, so it overlaps the disc's edge at 226 by 2.5
        // and leaves no gap.
        var ring = Shape.Circle(0, 0, Radius + 12.5f);
        pen.Stroke(ring.Moved(0, 2), Palette.Gold.Deep(), 37);
        pen.Stroke(ring, Brush.Sunlit(Palette.Gold), 30);
        pen.Stroke(Shape.Circle(0, 0, Radius + 24), White.WithAlpha(0.45f), 2.5f);
        for (var bulb = 0; bulb < 20; bulb++)
        {
            // Twenty bulbs at 18 degrees close the circle, so the two numbers must change
            // together. An even count keeps the colours alternating where the last bulb meets the
            // first.
            var at = Shape.Polar(Radius + 12, bulb * 18);
            pen.Blur(Shape.Circle(at.X, at.Y, 10), Palette.Lemon, 3);
            pen.Sticker(Shape.Circle(at.X, at.Y, 6), bulb % 2 == 0 ? White : Palette.Coral, Palette.Gold.Deep());
        }

        var hub = Shape.Circle(0, 0, 44);
        pen.Shadow(hub);
        pen.Sticker(hub, Palette.Gold);
        pen.Gloss(hub, 0.3f);
        pen.Sticker(Shape.Star(26, 13).Grown(1.5f), White, Palette.Gold.Deep());
    }

    static void Pin(Pen pen)
    {
        // The origin is the centre of the round head, and the pivot of 0.7 leaves 67.2 units below
        // it, enough for the point at about 55, and 28.8 above.
        var drop = Shape.Circle(0, 0, 23) + Shape.Polygon(new(-20, 10), new(20, 10), new(0, 54)).Grown(1.5f);
        pen.Shadow(drop, drop: 3, softness: 2);
        pen.Sticker(drop, White, Palette.Ink);
        pen.Fill(Shape.Circle(0, 0, 12), Brush.Ball(Palette.Coral));
    }

    static void PrizeDisc(Pen pen)
    {
        pen.Shadow(Shape.Circle(0, 0, 130));
        pen.Fill(Shape.Circle(0, 0, 132), 0x8D86B0);
        pen.Fill(Shape.Circle(0, 0, 128), White);
        pen.Fill(Shape.Circle(0, 0, 116), Brush.Radial((0, White), (1, Hex(0xC4BEDD))));
    }

    public static void Saucer(Pen pen)
    {
        // The dome is cut flat at y = 0, where the hull painted later hides the cut.
        var dome = Shape.Ellipse(0, -16, 33, 36) & Shape.Rect(-40, -60, 80, 60);
        pen.Sticker(Shape.Ellipse(0, 20, 28, 14), Palette.Gold);
        pen.Sticker(dome, Hex(0xA8ECFF), Palette.Ink);
        Pilot(pen);
        pen.Gleam("M-23 -27 Q-19 -41 -7 -45", 3.5f);

        // The bite out of the hull's upper edge keeps the pilot in view.
        var hull = Shape.Ellipse(0, 6, 63, 21) - Shape.Ellipse(0, -12, 32, 8);
        pen.Sticker(hull, Palette.Violet);
        pen.Gloss(hull, 0.25f);
        // The lamps follow the hull's curve: at x = 23 one sits 529 / 210 = 2.5 higher than the
        // middle one, at 44 it sits 9.2 higher. The f keeps the division from dropping the
        // fraction.
        foreach (var x in new[] { -44, -23, 0, 23, 44 })
            pen.Sticker(Shape.Circle(x, 14 - x * x / 210f, 4.5f), Palette.Lemon, Palette.Violet.Deep());
    }

    static void Pilot(Pen pen)
    {
        pen.Sticker(Shape.Ellipse(0, -20, 18, 16), Palette.Green);
        // Antennae and eyes are given for the right and mirrored to the left; the mouth crosses
        // the middle, so it is drawn once.
        pen.Mirrored(side =>
        {
            side.Stroke("M6 -35 L10 -42", Palette.Green.Deep(), 2);
            side.Fill(Shape.Circle(10, -43, 2.8f), Palette.Lemon);
            side.Fill(Shape.Ellipse(7, -23, 4, 5), Palette.Ink);
            side.Fill(Shape.Circle(6, -25, 1.5f), White);
        });
        pen.Stroke("M-4 -14 Q0 -11 4 -14", Palette.Ink, 1.6f);
    }

    static void Beaming(Pen pen)
    {
        // The beam goes first, so that the saucer covers its hard upper edge; the lower end fades
        // to nothing.
        pen.Fill(Shape.Polygon(new(-32, -16), new(32, -16), new(82, 106), new(-82, 106)), Brush.Down(Palette.Lemon, Palette.Lemon.WithAlpha(0)));
        foreach (var (x, y, size, turn) in new[] { (-36f, 72f, 0.8f, -18f), (38, 78, 0.7f, 20), (2, 40, 1.05f, 4) })
            pen.At(x, y, Gem, size, turn);
        pen.At(0, -38, Saucer, 1.3f, -6);
    }

    static void Gem(Pen pen)
    {
        pen.Sticker(Shape.Polygon(new(-12, -17), new(12, -17), new(23, -4), new(0, 22), new(-23, -4)), Palette.Gem);
        pen.Fill(Shape.Polygon(new(-12, -17), new(12, -17), new(9, -4), new(-9, -4)), White.WithAlpha(0.5f));
        pen.Fill(Shape.Polygon(new(9, -4), new(23, -4), new(0, 22)), Palette.Gem.Darker(0.7f));
    }
}
