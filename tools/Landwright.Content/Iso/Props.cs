/*
 * Props are put together from the model's solids, wires and balls, with flat paths for the
 * details. Since nothing sorts by depth, the statements in a method run from back to front and
 * from the ground up, and moving one can hide a part. Glowing parts are drawn twice, once for the
 * day and once as a lamp, and the lamp must come after the solid marks beneath it, because
 * PaintLamps lets later solid marks rub it out. Pool and Road draw on Ground, which Model.Draw
 * does not paint. Pool and Rock take their variations from the model's shared Dice, so the order
 * of calls matters to them.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The small things about a building.</summary>
static class Props
{
    public static void Finial(this Model m, Spot at, float height, Hue? colour = null)
    {
        m.Wire(colour ?? Gold, 1.2f, at, at.Up(height));
        m.Ball(at.Up(height), 1.6f, colour ?? Gold);
    }

    /// <summary>An aerial with a red warning light.</summary>
    public static void Mast(this Model m, Spot at, float height)
    {
        m.Cone(at, 2.6f, height, Ivory, 9);
        m.Shine(at.Up(height - 2), 1.3f, 0xFF5A5A);
    }

    public static void Flag(this Model m, Spot at, float height, Hue colour)
    {
        m.Finial(at, height, Ivory);
        // The cloth hangs from 2 below the top, clear of the ball, and flies to the right on
        // screen wherever the pole stands.
        m.Body.At(at.Up(height - 2)).Fill("M.5 0q4-2 6 1t6 2q-3 4-6 3t-6 1z", colour);
    }

    public static void Chimney(this Model m, Spot at, float height, Hue colour)
    {
        m.Box(at, (7, 6, height), colour);
        // The cap juts out 0.7 on each side. Its thickness of 1.5 is repeated in the height of the
        // pots, so change them together.
        m.Box(at.Up(height), (8.4f, 7.4f, 1.5f), Cream);
        m.Colonnade(at + (-1.8f, 0, height + 1.5f), at + (1.8f, 0, height + 1.5f), 2, 1.3f, 3.5f, 0xE8744A);
    }

    public static void Smoke(this Model m, Spot at)
    {
        for (var i = 0; i < 3; i++)
        {
            // Opacity falls 0.9, 0.7, 0.5 as the puffs rise and grow. Being below 1, it makes the
            // marks sheer: they get no outline and do not hide lamps behind them.
            m.Body.Fill(Outlines.Disc(at + new Spot(3, -2, 7) * i, 2.6f + i), White.WithAlpha(0.9f - i * 0.2f));
        }
    }

    public static void Campfire(this Model m, Spot at)
    {
        // Sorting by x + y puts the nearer stones over the farther ones.
        foreach (var stone in Outlines.Circle(at.Up(1), 7, 7).OrderBy(p => p.X + p.Y))
        {
            m.Ball(stone, 2.1f, Stone);
        }
        Shape flame = "M0 1c-7-1-5-7-2-9q2-2 2-6c6 5 8 14 0 15";
        // The flame reuses its own outline as a lamp, placed after both fills so that they do not
        // erase it.
        m.Body.At(at).Fill(flame, 0xFF6B2C).Fill("M0 1c-4-1-2-5 0-8c3 3 4 7 0 8", 0xFFE45C)
            .Lamp(flame, Brush.Down(Hex(0xFF6B2C), Hex(0xFFE45C)));
        m.Shine(at.Up(3), 2.4f, 0xFFB43C);
    }

    public static void Lantern(this Model m, Spot at)
    {
        // The place given is the centre of the ball, not the ground; the ball covers the middle of
        // this wire, leaving a cord above and a tassel below.
        m.Wire(Gold, 0.9f, at.Up(4), at.Up(-6));
        m.Ball(at, 2.7f, 0xFF4A36);
        m.Shine(at, 2.6f, 0xFF6A3A);
    }

    public static void StreetLamp(this Model m, Spot at)
    {
        m.Wire(Iron, 1.2f, at, at.Up(20));
        m.Ball(at.Up(20), 2.3f, 0xFFF0A8);
        m.Shine(at.Up(20), 2.2f, Lamplight);
    }

    public static void Fence(this Model m, Spot from, Spot to, int posts, Hue colour)
    {
        // The rail goes behind the posts, which start at from; posts must be at least 2.
        m.Wire(colour.Dark(0.3f), 1, from.Up(4), to.Up(4));
        foreach (var post in Outlines.Between(from, to, posts))
        {
            m.Wire(colour, 1.5f, post, post.Up(7));
        }
    }

    public static void Car(this Model m, Spot at, Hue colour)
    {
        // The left wall is kept so that wheels can be drawn on it after the cabin. The body starts
        // at 1.5 and is 4 high, hence the cabin's 5.5.
        var side = m.Box(at.Up(1.5f), (17, 8, 4), colour).Left;
        m.Box(at + (-1, 0, 5.5f), (9, 7, 3.4f), PaleGlass, colour);
        // Distances run along the wall from its corner: 3.5 and 13.5 are equally far from the ends
        // of a 17 long side.
        side.Disc(3.5f, 0, 2.2f, Iron).Disc(13.5f, 0, 2.2f, Iron);
        m.Shine(at + (8.5f, 2, 3.5f), 0.9f, Lamplight);
    }

    /// <summary>A double-decked bus or tram.</summary>
    public static void DoubleDecker(this Model m, Spot at, Hue colour, float size = 1)
    {
        // Lengths are multiplied by size throughout, so a new detail must be too. The long side is
        // the left wall and the front is the right one.
        var (side, front) = m.Box(at.Up(1.5f * size), new Spot(26, 9, 15) * size, colour, Ivory);
        side.Band(7 * size, size, Cream).Windows(5, 2, 3 * size, 3.4f * size, Pane.Plain.Glazed(PaleGlass).Lit, 1.5f * size);
        side.Disc(5 * size, 0, 2.2f * size, Iron).Disc(21 * size, 0, 2.2f * size, Iron);
        front.Windows(1, 2, 6.4f * size, 3.4f * size, Pane.Plain.Glazed(PaleGlass).Lit, 1.5f * size);
    }

    /// <summary>A hull that lies along x, pointed at both ends.</summary>
    public static void Boat(this Model m, Spot at, Spot size, Hue colour, Hue? deck = null)
    {
        // Turning by -9 cancels Circle's half step of 9, so corners fall exactly on bow and stern.
        // The power of 1.5 on y narrows the hull towards them (0.5 becomes 0.35), and the fourth
        // power of x lifts the tips to 1.5 times the height while the middle stays nearly level.
        Spot[] Ring(float scale, float height) =>
        [
            .. Outlines.Circle(default, 1, 20, -9).Select(p =>
                at + (p.X * size.X / 2 * scale, p.Y * MathF.Sqrt(Math.Abs(p.Y)) * size.Y / 2 * scale,
                    height * (1 + 0.5f * MathF.Pow(p.X, 4)))),
        ];
        var gunwale = Ring(1, size.Z);
        m.Skin([Ring(0.82f, 0), gunwale], (_, _) => colour);
        // The rim curves upwards, so the deck is told to face up instead of having its normal
        // worked out.
        m.Face(gunwale, deck ?? Straw, Spot.Top);
        m.Wire(colour.Light(0.55f), 1.2f, [.. gunwale, gunwale[0]]);
    }

    public static void Parasol(this Model m, Spot at, Hue colour)
    {
        m.Column(at, 0.7f, 5, Iron);
        m.Drum(at.Up(5), 4, 0.8f, Ivory);
        m.Wire(Ivory, 0.9f, at.Up(6), at.Up(15));
        // The number of sides must be even, or two panels of one colour would meet.
        m.Lathe(at.Up(14), [(8.5f, 0), (5, 3), (0, 5)], (_, i) => i % 2 == 0 ? colour : Ivory, 12);
    }

    public static void Fountain(this Model m, Spot at, float radius = 9)
    {
        m.Drum(at, radius, 3, Ivory);
        // The rim stays 1.8 wide at any radius, while the jets scale with it.
        m.Face(Outlines.Circle(at.Up(3), radius - 1.8f), Water, Spot.Top);
        m.Body.At(at.Up(3), radius / 9).Line("M0 0v-9M0-6q2-8 5 3M0-6q-2-8-5 3", 0xE6FAFF, 1.2f);
    }

    /// <summary>A sheet of water in a kerb, with a few ripples.</summary>
    public static void Pool(this Model m, Spot at, float width, float depth, float radius = 7, Hue? kerb = null)
    {
        m.Patch(at, width, depth, kerb ?? White, radius);
        m.Patch(at, width - 4, depth - 4, Water.Dark(0.35f), radius - 2);
        // The lighter water is smaller and shifted forwards by 0.8, so a dark band 1.6 wide shows
        // along the back edges and none along the front: the kerb seems to stand above the water.
        m.Patch(at + (0.8f, 0.8f), width - 5.6f, depth - 5.6f, Water, radius - 2);
        // One ripple per 260 of area, rounded up: 40 by 26 gives 4.
        for (var i = 0; i < width * depth / 260; i++)
        {
            var ripple = at + (m.Dice.Within(width / 2 - 7), m.Dice.Within(depth / 2 - 7));
            m.Ground.At(ripple).Line("M-3 0q1.5 1.4 3 0q1.5 1.4 3 0", White.WithAlpha(0.7f), 0.7f);
        }
    }

    /// <summary>A street along x with a dashed centre line.</summary>
    public static void Road(this Model m, Spot at, float length = 84, float width = 17)
    {
        m.Patch(at, length, width, Tarmac, 4);
        // Dash centres stop 8 short of the ends. A length of 84 gives 6 dashes, 13.6 apart; the
        // length must be at least 26, so that Between gets 2.
        foreach (var dash in Outlines.Between(at - (length / 2 - 8, 0), at + (length / 2 - 8, 0), (int)(length / 13)))
        {
            m.Patch(dash, 6, 1.2f, Ivory, 0.5f);
        }
    }

    /// <summary>A faceted boulder or crag.</summary>
    public static void Rock(this Model m, Spot at, float radius, float height, Hue colour, Hue? top = null)
    {
        Spot[] Ring(float scale, float up) =>
            [.. Outlines.Circle(default, radius * scale, 9).Select(p => at + (p * m.Dice.Between(0.92f, 1.08f)).Up(height * up))];
        // Rings are stored as arrays, so the random places are drawn once and the cap meets the
        // top of the sides exactly.
        Spot[][] rings = [Ring(1, 0), Ring(0.9f, 0.55f), Ring(0.66f, 1)];
        m.Skin(rings, (_, i) => colour.Dark(i % 2 * 0.15f));
        m.Cap(rings[^1], top ?? colour);
    }

    public static void Sheep(this Model m, Spot at)
    {
        // Paths on Body cast no shadow of their own, so it is thrown here.
        m.Cast(Outlines.Circle(at, 4, 8));
        m.Body.At(at)
            .Line("M-2.5 0v-3M2.5 0v-3", Iron, 1.2f)
            .Shade(Shape.Ellipse(0, -5, 5.4f, 3.8f), Brush.Ball(White))
            .Fill(Shape.Ellipse(-5, -6, 2, 2.3f), Iron);
    }
}
