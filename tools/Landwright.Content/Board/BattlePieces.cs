/*
 * Supplies the sprite recipes for stones, bombs, rockets, flasks, the diamond and the hole.
 * Sprites only pairs names and sizes with drawing functions; the drawing happens later and in
 * parallel, so these functions work from their arguments and fixed data alone. Each paints from
 * back to front around its own origin, y down, which makes the order of the pen calls part of the
 * picture. Stone, Bomb, Flask and Hole are public because CellMarkers draws them again, smaller,
 * as tag icons.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>What players send each other in a battle, in each seat's colour.</summary>
static class BattlePieces
{
    /// <summary>The bottle of each kind of flask, and the sign on it: covering, bursting, lowering.</summary>
    static readonly (string Bottle, string Sign)[] Flasks =
    [
        ("M-6-20H6V-10A18 18 0 1 1-6-10z", "M-7 16a4 4 0 0 1 0-8a6 6 0 0 1 12-1a4.5 4.5 0 0 1 2 9z"),
        ("M-6-20H6V-8L20 18Q23 25 15 25H-15Q-23 25-20 18L-6-8z", "M0 4l2 6 6-2-3 6 5 4-7 0-3 5-3-5-7 0 5-4-3-6 6 2z"),
        ("M-6-20H6V-13Q14-11 14-4V19Q14 25 8 25H-8Q-14 25-14 19V-4Q-14-11-6-13z", "M-3 4h6v8h5l-8 9-8-9h5z"),
    ];

    public static IEnumerable<SpriteRecipe> Sprites()
    {
        // The drawing functions run after this loop has moved on. They still see the right seat
        // because a foreach gives each round its own `index` and `colour`.
        foreach (var (index, colour) in BoardAtlas.Seats.Index())
        {
            var seat = index + 1;
            yield return ThemeAtlas.InCell($"stone_{seat}", pen => Stone(pen, colour));
            yield return ThemeAtlas.InCell($"bomb_{seat}", pen => Bomb(pen, colour));
            // Both rockets are one drawing at two scales: 48 × 84 at 0.8 and 120 × 210 at 2 are
            // each 2.5 times apart, so change the sizes and scales together.
            yield return new($"rocket_{seat}", 48, 84, pen => pen.At(0, 0, _ => Rocket(pen, colour), 0.8f));
            yield return new($"rocket_big_{seat}", 120, 210, pen => pen.At(0, 0, _ => Rocket(pen, colour), 2));
            // The letter's position is also the index into Flasks, so a further letter needs a
            // further entry there.
            foreach (var (kind, letter) in "abc".Index())
                yield return new($"flask_{letter}_{seat}", 56, 64, pen => Flask(pen, kind, colour));
        }
        // The stone without a sender takes the number after the four seats. A fifth seat would
        // produce this name twice, which the atlas index rejects by throwing.
        yield return ThemeAtlas.InCell("stone_5", pen => Stone(pen, null));
        yield return ThemeAtlas.InCell("diamond", Diamond);
        yield return new("hole", 112, 112, Hole);
    }

    /// <summary>A boulder, with crystals of its sender's colour if it has one.</summary>
    public static void Stone(Pen pen, Hue? owner)
    {
        // A stone without an owner mixes the base hue with itself, so one expression serves both
        // cases.
        var rock = ((Hue)0xA9A4C4).Mix(owner ?? 0xA9A4C4, 0.3f);
        GroundShadow(pen, 52);
        Model.Draw(pen, m =>
        {
            m.Rock((22, -24), 16, 22, rock);
            m.Rock((-2, -2), 33, 44, rock, rock.Light(0.15f));
            m.Body.Line("M-14-16l6 9-4 7 5 7M16-20l-3 10 6 6", rock.Dark(1.6f).Alpha(0.6f), 1.3f);
            m.Rock((-18, 31), 11, 13, rock);
            // Leaves only the model's callback: the rocks above are already in the model, and just
            // the crystals are skipped.
            if (owner is not { } colour)
                return;
            (Spot, float)[] crystals = [((-4, -6, 44), 1.2f), ((8, -6, 44), 0.75f), ((-8, 8, 44), 0.7f), ((33, 8), 0.9f)];
            // One profile is scaled for each crystal: size 1.2 gives the points (6, 0), (8.4,
            // 16.8) and (0, 30).
            foreach (var (at, size) in crystals)
                m.Lathe(at, [(5 * size, 0), (7 * size, 14 * size), (0, 25 * size)], colour, 6);
        });
    }

    public static void Bomb(Pen pen, Hue colour)
    {
        var shell = Shape.Circle(0, -20, 33);
        var outline = Hex(0x2A2358);
        GroundShadow(pen, 38);
        // The fuse is stroked twice on one path; the narrower cream leaves (6 − 3.4) / 2 = 1.3
        // units of outline on either side.
        pen.Stroke("M14-56q4-15 15-11", outline, 6);
        pen.Stroke("M14-56q4-15 15-11", Cream, 3.4f);
        // Drawn before the shell, which then covers the cap's lower part.
        pen.At(12, -51, _ => pen.Sticker(Shape.Box(0, 0, 19, 13, 3), Gold, outline), turn: 22);
        pen.Swell(shell, outline, 1.2f);
        pen.Fill(shell, Brush.Ball(Hex(0x56528C)));
        // The band reaches x = ±36, past the shell's radius of 33, so it has to be clipped to the
        // shell.
        pen.Inside(shell,
            _ => pen.Fill("M-36-28Q0-10 36-28v19Q0 9-36-9z", Brush.Across(colour.Light(0.3f), colour, colour.Dark(1))));
        pen.Gleam("M-23-33q4-10 14-13", 4);
        pen.Fill(Shape.Star(12, 5, 7).Moved(31, -68), 0xFF8F2A);
        pen.Sparkle(31, -68, 8, Hex(0xFFF3B8));
    }

    public static void Flask(Pen pen, int kind, Hue colour)
    {
        Shape bottle = Flasks[kind].Bottle;
        pen.Sticker(Shape.Box(0, -24, 10, 8, 2), Wood.Light(0.3f), Palette.Ink);
        pen.Sticker(bottle, PaleGlass, Palette.Ink);
        // The liquid is a block with a wavy top at y 0, wider than any of the bottles; clipping
        // gives it the bottle's shape.
        pen.Inside(bottle, _ => pen.Fill("M-24 0q12-5 24 0t24 0v30h-48z", Brush.Down(colour.Light(0.2f), colour.Dark(0.5f))));
        pen.Swell(Shape.Box(0, -19, 15, 2, 1), White, 1);
        pen.Fill(Flasks[kind].Sign, White);
        pen.Gleam("M-3-13v5l-5 5", 2);
    }

    public static void Hole(Pen pen)
    {
        // The glow begins to fade at 0.7 × 55 = 38.5, beneath the disc of radius 44, so only its
        // falling part shows around the rim.
        pen.Fill(Shape.Circle(0, 0, 55), Brush.Radial((0.7f, Hex(0xB070FF, 0.9f)), (1, Hex(0xB070FF, 0))));
        pen.Fill(Shape.Circle(0, 0, 44), Brush.Radial((0.25f, Hex(0x17104A)), (1, Hex(0x7442D8))));
        // Five arms, 72 degrees apart, close the full turn.
        for (var arm = 0; arm < 5; arm++)
            pen.Fill(((Shape)"M10 0C20-22-4-44-30-36C-6-38 12-22 10 0").Turned(arm * 72), Hex(0xE2C2FF, 0.8f));
        pen.Sparkle(24, 14, 5);
        pen.Sparkle(-20, 20, 3.5f);
    }

    static void Diamond(Pen pen)
    {
        GroundShadow(pen, 30);
        pen.Fill(Shape.Circle(0, -26, 56), Brush.Halo(Hex(0xC8F6FF, 0.8f)));
        pen.At(0, -26, _ =>
        {
            pen.Swell("M-11-15H11L21-4 0 19-21-4z", 0x1F6FD0, 0.9f);
            // This fill stays visible as the upper right facet, the one that the fills below leave
            // uncovered.
            pen.Fill("M-11-15H11L21-4 0 19-21-4z", 0x6FDCFF);
            pen.Fill("M-11-15H0L-8-4H-21z", 0xC6F4FF);
            pen.Fill("M0-15L8-4H-8z", 0xF2FDFF);
            pen.Fill("M-8-4H8L0 19z", 0x92E8FF);
            pen.Fill("M8-4H21L0 19z", 0x2E9DF7);
            pen.Fill("M-21-4H-8L0 19z", 0x52C6FA);
            pen.Sparkle(-12, -13, 7);
            pen.Sparkle(17, 8, 4);
        }, 1.9f);
    }

    static void Rocket(Pen pen, Hue colour)
    {
        Shape hull = "M0-46C18-30 19-2 11 22H-11C-19-2-18-30 0-46z";
        pen.Fill("M-9 22Q-11 38 0 51Q11 38 9 22z", Brush.Down(Hex(0xFFE45C), Hex(0xFF6B2C)));
        pen.Fill("M-4 22Q-5 32 0 40Q5 32 4 22z", Ivory);
        // One fin is drawn and mirrored, before the hull so that the hull covers both roots.
        pen.Mirrored(_ => pen.Sticker("M12-2Q27 8 25 30L10 19z", colour, Palette.Ink));
        pen.Edge(hull, Palette.Ink);
        pen.Fill(hull, Brush.Across(White, Snow, Hex(0xB9C2E8)));
        // One path holds two bands, the nose and the tail; both are wider than the hull and are
        // clipped to it.
        pen.Inside(hull, _ =>
            pen.Fill("M-20-50h40v22q-20 6-40 0zM-20 14q20 5 40 0v10h-40z", Brush.Across(colour.Light(0.3f), colour.Dark(0.6f))));
        pen.Swell(Shape.Circle(0, -9, 6), colour.Dark(0.6f), 2.4f);
        pen.Fill(Shape.Circle(0, -9, 6), Brush.Ball(Water));
    }

    /// <summary>
    /// Call it before the piece itself, or the shadow falls over the artwork.
    /// </summary>
    static void GroundShadow(Pen pen, float radius) =>
        pen.Blur(Shape.Ellipse(5, 6, radius, radius * 0.55f), Hex(0x23306E, 0.3f), 2.5f);
}
