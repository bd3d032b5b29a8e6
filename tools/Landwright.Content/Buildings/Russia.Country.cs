/*
 * Holds the list of all sixteen Russian buildings and draws the first eight. A Ladder entry pairs
 * a drawing method with the colour passed to it as key, and the snowy Drift goes with the entries
 * drawn here. The methods add solids to the Model at literal heights, mostly from far to near, and
 * put flat details on walls or sketch them straight onto Body. Station is the one drawing split
 * into further methods, with Track called first and Locomotive last.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The Russian ladder's first half: from the herder's tent to the wooden church.</summary>
static partial class Russia
{
    /// <summary>
    /// Keep this above Ladder and in the same part of the class: static initialisers run in textual
    /// order, so a Ladder built first would copy an unset Drift. Trodden is read only when a
    /// building is drawn.
    /// </summary>
    static readonly Hue Drift = 0xEAF3FF;
    static readonly Hue Trodden = 0xCFDFF5;

    public static IReadOnlyList<Building> Ladder { get; } =
    [
        new(HerdersTent, 0x25B4CE, Drift),
        new(Izba, 0xB8743F, Drift),
        new(Dacha, 0x45B84E, Drift),
        new(Windmill, 0xF5B433, Drift),
        new(Chapel, 0x2F86F0, Drift),
        new(Terem, 0xE84C88, Drift),
        new(Station, 0x18A89C, Drift),
        new(WoodenChurch, 0xD0843C, Drift),
        new(Theatre, 0xA878E8),
        new(WinterPalace, 0x3CC48E),
        new(Fortress, 0xDB3F3A),
        new(Admiralty, 0xFFBE2E),
        new(Convent, 0x4FB0F5),
        new(University, 0xE8738A),
        new(TelevisionTower, 0x6A6CE8),
        new(Cathedral, 0xF5763A),
    ];

    static void HerdersTent(Model m, Hue key)
    {
        Spot at = (-2, -6);
        m.Patch((0, 4), 70, 70, Trodden, 32);
        m.Pine((35, -33), snowy: true);
        // One colour for each ring between neighbouring profile points: eight points, seven hides.
        // An extra point without an extra colour would index past the end.
        Hue[] hides = [0xE8C490, key, Ivory, Scarlet, 0xE8C490, key, 0xC8935A];
        m.Lathe(at, [(28, 0), (25, 6), (22, 12), (21, 14), (19.5f, 17), (11, 34), (9, 38), (3, 50)],
            (ring, _) => hides[ring], 14, DarkWood);
        m.Body.At(at.Up(50)).Line("M-1.5 0L5-11M1.5 0L-5-11M0 0V-13", DarkWood, 1.4f);
        // The flap's tip lies on the tent's skin: between (19.5, 17) and (11, 34) the profile has
        // radius 19.5 - 8.5 * 9 / 17 = 15 at height 26. Reshaping the tent means working this out
        // again.
        Spot[] flap = [at.Around(28, 96), at.Around(28, 56), at.Around(15, 76).Up(26)];
        m.Body.Fill(Outlines.Filled(flap), DarkWood).Lamp(Outlines.Filled(flap), Lamplight)
            .Line(Outlines.Filled(flap), Ivory, 1.4f);
        Reindeer(m, (-28, 33));
        m.Campfire((35, 10));
    }

    static void Reindeer(Model m, Spot at)
    {
        m.Cast(Outlines.Circle(at, 6, 8));
        // Sketch coordinates start at the feet, and negative y goes up. The body ellipse reaches
        // down to about -5.6, so it covers the tops of the legs, which is why they are drawn
        // first.
        m.Body.At(at)
            .Line("M-5 0v-8M-2 1v-8M4 0v-8M6.5 1v-8", DarkWood, 1.4f)
            .Shade(Shape.Ellipse(1, -10, 8, 4.4f), Brush.Ball(Wood.Light(0.15f)))
            .Line("M-5-11l-2-6", Ivory, 4).Line("M-7-18l-4 1", Wood, 3.8f)
            .Line("M-7-20l-2-7M-8-23l-4-1M-6-20l3-7M-4.5-23l4-1", Cream, 1.1f);
    }

    static void Izba(Model m, Hue key)
    {
        m.Patch((0, 33), 13, 24, Trodden, 5);
        m.Pine((36, -32), 0.95f, snowy: true);
        m.Box((0, -3), (42, 46, 25), key).Both(w => w
            .Courses(4.2f, DarkWood, 0.6f).Windows(2, 1, 8, 10, Pane.Sash.In(0x5FD0F5), to: 22));
        m.Gable((0, -3, 25), (42, 46, 27), Snow, key, Pitch.FacingLeft.Smooth.Trimmed(0x35A8E8),
            w => w.Window(21, 3, 7, 10, Pane.Arched.Barred));
        m.Box((8, -14, 42), (7, 7, 13), Scarlet, Snow);
        m.Smoke((8, -14, 60));
        // A ball is placed by its centre, so height 5 with radius 5 rests on the ground. The
        // second one reaches up to 17.5 and the hat starts at 17, slightly sunk in.
        m.Ball((37, 8, 5), 5, Snow);
        m.Ball((37, 8, 14), 3.5f, Snow);
        m.Cone((37, 8, 17), 3.4f, 6, Scarlet, 9);
        m.Fence((-40, 39), (-12, 39), 6, Wood);
    }

    static void Dacha(Model m, Hue key)
    {
        m.Patch((-12, 32), 12, 24, Trodden, 5);
        m.Birch((36, -34), 1.15f);
        var front = m.Box((-12, -6), (40, 50, 28), key).Both(w => w.Courses(3.5f, key.Dark(1.4f))).Left;
        front.Door(20, 9, 17, Gold).Window(8, 9, 6, 10, Pane.Sash).Window(32, 9, 6, 10, Pane.Sash);
        m.Gable((-12, -6, 28), (40, 50, 27), key.Dark(0.6f), Cream, Pitch.FacingLeft.Gambrel.Over(2.5f),
            attic => attic.Window(20, 4, 9, 11, Pane.Sash.Shuttered(key)));
        // This is snow on the upper slopes of the gambrel roof: it ends at 47 + 9 = 56, just over
        // the ridge at 28 + 27 = 55.
        m.Gable((-12, -6, 47), (23, 50, 9), Snow, Snow, Pitch.FacingLeft.Smooth.Over(2));
        m.Box((20, 2), (24, 32, 20), Ivory).Both(w => w.Band(0, 6, key).Windows(w.Bays(8), 1, 5.5f, 10, Pane.Sash, 6));
        m.Hip((20, 2, 20), (28, 37, 8), Scarlet, (14, 22), Snow);
        m.Birch((-37, 33), 0.9f);
        m.Fence((4, 39), (28, 39), 6, Gold);
    }

    static void Windmill(Model m, Hue key)
    {
        m.Pine((32, -32), 1, snowy: true);
        m.Lathe((0, -4), [(24, 0), (23, 8)], Stone, 8);
        m.Lathe((0, -4, 8), [(21, 0), (14, 42)], key, 8);
        m.RingWindows((0, -4, 22), 17, 8, 4, 0.16f);
        m.Lathe((0, -4, 50), [(17, 0), (12, 11), (0, 20)], (ring, _) => ring == 0 ? Scarlet : Snow, 8);
        // The door needs a flat wall, so one is made by hand at the tower's front. An octagon of
        // radius 24 has its flat side about 22 from the centre, and -4 + 22 = 18. The sails use
        // the same plane.
        new Wall(m, (0, 18), Spot.Left).Door(0, 9, 15, DarkWood);
        m.Sails((0, 18, 50), 36, Wood, Ivory);
        m.Ball((33, 8, 4), 4.4f, Cream);
        m.Ball((34, 16, 3), 4, Cream);
        m.Pine((-34, 34), 0.6f, snowy: true);
    }

    static void Chapel(Model m, Hue key)
    {
        m.Box(default, (46, 46, 36), Ivory).Both(w => w
            .Line("M1 0v27a7.3 7 0 0 0 14.6 0V0v27a7.3 7 0 0 0 14.6 0V0v27a7.3 7 0 0 0 14.6 0V0", 0xC9C8E4)
            .Windows(3, 1, 5, 14, Pane.Arched.In(Gold).Lit, 10, 28));
        m.Hip((0, 0, 36), (50, 50, 11), key, (22, 22));
        m.Cupola((0, 0, 47), 15, 15, Ivory, key);
        // These pairs are flat picture offsets, not plan positions, with negative y going up. They
        // follow the cupola so that the stars lie on top of it.
        foreach (var (x, y) in new[] { (-6, -58), (2, -64), (5, -55), (-3, -68) })
            m.Body.At(x, y - 3).Fill(Shape.Star(1.8f, 0.8f), Gold);
        m.Box((0, 28), (16, 10, 14), Ivory).Left.Door(8, 8, 12, Wood);
        m.Gable((0, 28, 14), (16, 10, 8), key, Ivory, Pitch.FacingLeft.Keel.Over(1));
        m.Flank(at => m.Pine(at, 0.75f, snowy: true));
    }

    static void Terem(Model m, Hue key)
    {
        m.Patch((-14, 36), 14, 18, Trodden, 5);
        m.Box((-14, -6), (38, 48, 16), Ivory).Left.Windows(3, 1, 5, 8, Pane.Slit);
        m.Box((-14, -6, 16), (42, 52, 24), key).Both(w => w.Courses(4, key.Dark(1.4f)).Windows(3, 1, 6, 11, Pane.Lancet.In(Gold)));
        m.Gable((-14, -6, 40), (42, 52, 32), Jade, Cream, Pitch.FacingLeft.Keel.Over(2).Trimmed(Gold), w => w.Rose(12, 6, key));
        m.Box((22, 0), (26, 26, 16), Ivory).Both(w => w.Windows(2, 1, 5, 8, Pane.Slit));
        m.Box((22, 0, 16), (26, 26, 40), key).Both(w => w
            .Courses(4, key.Dark(1.4f)).Band(19, 2, Gold).Windows(2, 2, 5, 10, Pane.Lancet.In(Gold)));
        m.Box((22, 0, 56), (31, 31, 2.5f), Gold);
        // The tent roof shrinks from radius 16 to 0 over a height of 38. Adding ring and segment
        // before the parity test shifts the colours by one on each ring, which gives a
        // chequerboard instead of stripes.
        m.Lathe((22, 0, 58.5f), [.. Outlines.Fractions(6).Select(t => new Spot(16 - 16 * t, 38 * t))],
            (ring, i) => (ring + i) % 2 == 0 ? key : Ivory, 12);
        m.Flag((22, 0, 95), 11, Gold);
        m.Box((-14, 27), (16, 12, 15), Ivory).Left.Door(8, 9, 12, Wood, Gold);
        m.Hip((-14, 27, 15), (20, 16, 12), Gold);
        m.Pine((-38, 36), 0.6f, snowy: true);
    }

    static void Station(Model m, Hue key)
    {
        // The track and the locomotive below must share y = 29, or the engine leaves its rails.
        Track(m, 29);
        m.Box((0, -10), (84, 50, 3), Stone, Snow);
        void Wing(float x)
        {
            m.Box((x, -14, 3), (26, 30, 30), key).Both(w => w.Pilasters(2, 2, Ivory).Windows(2, 1, 6, 16, Pane.Arched.Lit));
            m.Hip((x, -14, 33), (30, 34, 11), Slate, (18, 16), Snow);
        }

        Wing(-26);
        var hall = m.Box((0, -12, 3), (28, 36, 50), Ivory).Both(w => w.Pilasters(1, 3, key).Band(46, 4, key));
        hall.Left.Window(14, 4, 15, 26, Pane.Arched.In(key).Barred).Clock(39, 6);
        m.Lathe((0, -12, 53), [(19, 0), (19, 7), (15, 17), (7, 25)], key, 4, Gold);
        m.Cupola((0, -12, 78), 5, 6, Ivory, Gold);
        Wing(27);
        Locomotive(m, (-6, 29));
    }

    static void Track(Model m, float y)
    {
        // Sleepers go down before the rails so that the rails run across them.
        foreach (var sleeper in Outlines.Between((-42, y), (42, y), 13))
            m.Patch(sleeper, 2.6f, 16, Wood, 0.5f);
        m.Patch((0, y - 4.5f), 92, 1.4f, Slate, 0.5f);
        m.Patch((0, y + 4.5f), 92, 1.4f, Slate, 0.5f);
    }

    static void Locomotive(Model m, Spot at)
    {
        m.Box(at + (-2, 0, 2), (42, 12, 3), Scarlet);
        m.Box(at + (-16, 0, 5), (13, 12, 15), Scarlet, Iron).Left.Window(6.5f, 7, 6, 5, Pane.Shop.In(Gold));
        // The boiler is a row of closely spaced discs, not a solid: t carries x from -9 to 17, and
        // the discs together read as a cylinder. The dark front plate at 17 must follow them, or
        // the last disc would hide it.
        foreach (var t in Outlines.Fractions(26))
            new Wall(m, at + (26 * t - 9, 0, 10), Spot.Right)
                .Surface.Shade(Shape.Circle(0, 0, 5.6f), Brush.Across(Slate.Light(0.2f), Iron));
        new Wall(m, at + (17, 0, 10), Spot.Right).Surface.Fill(Shape.Circle(0, 0, 5.4f), Iron).Fill(Shape.Circle(0, 0, 2.2f), Gold);
        m.Shine(at + (17, 0, 10), 1.8f, Lamplight);
        m.Lathe(at + (11, 0, 15), [(1.8f, 0), (3.4f, 7)], Iron, 12, Gold);
        m.Smoke(at + (11, 0, 26));
        // The wheels' plane lies 0.5 outside the 12-deep frame and its zero line is 4 up, so discs
        // of radius 4 just touch the ground.
        var side = new Wall(m, at + (0, 6.5f, 4), Spot.Left);
        foreach (var u in new[] { -15, -5, 4, 13 })
            side.Disc(u, 0, 4, Ivory).Disc(u, 0, 2.8f, Scarlet);
    }

    static void WoodenChurch(Model m, Hue key)
    {
        Hue aspen = 0xD4DCF0;
        // With size 20 the gable is 11 high and ends at 31, while the cupola starts at 30, so it
        // is seated in the ridge.
        void Arm(Spot at, float size, Pitch facing)
        {
            m.Box(at, (size, size, size), key).Both(w => w.Courses(3.4f, DarkWood, 0.5f).Windows(1, 1, 4, 7, Pane.Framed));
            m.Gable(at.Up(size), (size, size, size * 0.55f), key.Dark(0.9f), key.Light(0.3f), facing.Keel.Over(1).Trimmed(Cream));
            m.Cupola(at.Up(size * 1.5f), 6, 4, key, aspen);
        }

        Arm((-27, 0), 20, Pitch.FacingRight);
        Arm((0, -27), 20, Pitch.FacingLeft);
        // Each foot leaves 4 for the snowy skirt below it: 0 + 44 + 4 = 48, 48 + 20 + 4 = 72, and
        // 72 + 14 + 4 = 90 is where the top cupola stands.
        foreach (var (radius, foot, height) in new[] { (23, 0, 44), (15, 48, 20), (9, 72, 14) })
        {
            m.Drum((0, 0, foot), radius, height, key, 8);
            // Log seams are drawn every 3.4 units below the top, 12 of them on the 44-high tier.
            // The angles -22.5, 22.5, 67.5 and 112.5 are corners of the octagon, so a seam follows
            // just the three sides facing the viewer.
            for (var z = 3.4f; z < height; z += 3.4f)
                m.Wire(DarkWood.Alpha(0.45f), 0.7f,
                    Outlines.Fractions(3).Select(t => new Spot(0, 0, foot + z).Around(radius, 135 * t - 22.5f)));
            m.RingWindows((0, 0, foot + height - 11), radius * 0.93f, 6, 8, 0.25f);
            m.Lathe((0, 0, foot + height), [(radius + 2.5f, 0), (radius * 0.6f, 4)], Snow, 8);
            // The top tier, radius 9, gets no side cupolas. On the others the one at 45 degrees is
            // nearest and so comes last.
            foreach (var angle in radius > 10 ? new[] { -45, 135, 45 } : [])
                m.Cupola(new Spot(0, 0, foot + height).Around(radius - 2, angle), 5.5f, 5, key, aspen);
        }
        m.Cupola((0, 0, 90), 9, 5, key, aspen);
        Arm((29, 0), 20, Pitch.FacingRight);
        Arm((0, 29), 20, Pitch.FacingLeft);
        m.Flank(at => m.Pine(at, 0.6f, snowy: true));
    }
}
