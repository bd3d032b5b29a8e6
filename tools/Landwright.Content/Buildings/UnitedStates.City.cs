/*
 * Draws American city landmarks, from a hotel to a rocket on its pad. Each building method takes
 * the Model and a key colour and stacks solids upwards, either at literal heights or by moving a
 * Spot named at after each storey. Pieces on the far side come before the main body and near ones
 * after it. Liberty hands its figure to Statue, which works in flat sketch coordinates, and
 * MoonRocket calls Booster around its hull.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The American ladder's second half: from the beach hotel to the moon rocket.</summary>
static partial class UnitedStates
{
    static void BeachHotel(Model m, Hue key)
    {
        void Wing(float x, Spot size, int floors)
        {
            m.Box((x, -8), size, key).Both(w =>
            {
                w.Windows(w.Bays(10), floors, 6, 6, Pane.Plain, 3, size.Z - 2);
                // The bands use the same span as the windows, from 3 to Z - 2, divided by the
                // floors: for 52 and 4 floors the step is 47 / 4 = 11.75, giving 3.5, 15.25, 27
                // and 38.75.
                for (var floor = 0; floor < floors; floor++)
                    w.Band(3.5f + floor * (size.Z - 5) / floors, 2, Ivory);
            });
            m.Deck((x, -8, size.Z), size.X + 2, size.Y + 2, Ivory, key.Light(0.25f));
        }

        m.Pool((12, 33), 46, 18);
        m.Palm((40, -36), 0.9f);
        Wing(-25, (20, 36, 52), 4);
        Wing(0, (30, 44, 86), 6);
        Wing(25, (20, 36, 52), 4);
        m.Box((0, -8, 89), (18, 26, 9), key);
        m.Box((0, -8, 98), (10, 15, 6), Ivory);
        m.Finial((0, -8, 104), 12);
        m.Box((0, 19, 15), (22, 10, 3), Ivory);
        // The sign is 5 deep and centred on 16.5, so its back touches the middle wing's front at
        // -8 + 22 = 14.
        m.Box((0, 16.5f, 20), (6, 5, 76), 0x3ED6CC, Ivory).Left.Neon("M3 4V72", 0xB8FFF6);
        m.Parasol((25, -4, 55), Gold);
        m.Palm((-34, 30), 1.15f);
    }

    static void GardenTower(Model m, Hue key)
    {
        Hue lawn = 0x8FDC5A;
        m.Drum(default, 35, 11, Ivory, top: lawn);
        m.RingWindows((0, 0, 1), 35, 7, 22, 0.7f);
        var at = new Spot(0, 0, 11);
        foreach (var (radius, floors) in new[] { (26, 3), (20, 3), (14, 2) })
        {
            // The spot at outlives both loops and climbs 10 for the storey plus 1.6 for its ledge.
            // Eight storeys take it from 11 to 103.8, where the dome sits.
            for (var floor = 0; floor < floors; floor++, at = at.Up(11.6f))
            {
                m.Drum(at, radius, 10, key);
                m.RingWindows(at.Up(1), radius, 7, 16, 0.3f, key.Light(0.5f));
                m.Drum(at.Up(10), radius + 1.2f, 1.6f, 0xE6FFEE, top: lawn);
            }
            // By now at is the top of the tier's last ledge, so the shrubs stand on the rim; the
            // next, narrower tier leaves room for them.
            foreach (var angle in new[] { -20, 50, 110 })
                m.Ball(at.Around(radius - 1.5f, angle).Up(2), 3, angle == 50 ? Blossom : Leaf);
        }
        m.Dome(at, 11, 11, key);
        m.Finial(at.Up(10), 12, Ivory);
        m.Tree((37, -34));
        m.Tree((-34, 37));
    }

    static void ClockTower(Model m, Hue key)
    {
        m.Box(default, (60, 60, 24), key).Both(w => w.Windows(4, 1, 8, 15, Pane.Arched.In(Cream), to: 21));
        m.Deck((0, 0, 24), 63, 63, Cream, key.Dark(0.3f));
        m.Box((0, 0, 27), (32, 32, 54), key).Both(w => w.Windows(3, 4, 4.5f, 8, Pane.Framed.In(Cream)));
        // Oblong starts with the far corner (-x, -y), which the tower hides, so that one is
        // skipped.
        foreach (var corner in Outlines.Oblong((0, 0, 27), 50, 50).Skip(1))
        {
            m.Box(corner, (8, 8, 5), Cream);
            m.Hip(corner.Up(5), (10, 10, 10), key);
        }
        m.Box((0, 0, 81), (37, 37, 3), Cream);
        m.Box((0, 0, 84), (31, 31, 25), Cream).Both(w => w.Clock(12, 9));
        m.Box((0, 0, 109), (36, 36, 2), key);
        m.Hip((0, 0, 111), (34, 34, 33), key);
        m.Finial((0, 0, 142), 8);
        m.Bush((38, -30));
        m.Bush((-30, 38));
    }

    static void GlassPrism(Model m, Hue key)
    {
        m.Pool(default, 78, 78, 8);
        m.Box(default, (50, 50, 14), Ivory).Both(w => w.Windows(5, 1, 7, 9, Pane.Plain));
        var foot = Outlines.Oblong((0, 0, 14), 42, 42);
        Spot[] head = [(0, -19, 138), (19, 0, 138), (0, 19, 138), (-19, 0, 138)];
        m.Cast([.. foot, .. head]);
        // Eight triangles join the square foot to a head turned by 45 degrees. For i = 0 the first
        // rises from the edge between corners 0 and 1 to head 0; the second hangs from heads 0 and
        // 1 down to corner 1. The modulo closes the ring at i = 3.
        for (var i = 0; i < 4; i++)
        {
            var next = (i + 1) % 4;
            m.Facet([foot[i], foot[next], head[i]], key, 15);
            m.Facet([head[next], head[i], foot[next]], key.Mix(0x9FF0FF, 0.75f), 15);
        }
        m.Cap(head, 0xE6F7FF);
        m.Drum((0, 0, 138), 8, 4, key);
        m.Mast((0, 0, 142), 24);
        m.Tree((38, -36), 0.7f);
        m.Tree((-36, 38), 0.7f);
    }

    static void Needle(Model m, Hue key)
    {
        // With 24 segments this gives six Ivory ribs; a segment count that 4 does not divide would
        // leave uneven spacing where the ring closes.
        Hue Ribbed(int ring, int segment) => segment % 4 == 0 ? Ivory : key;
        m.Drum(default, 34, 11, key, top: key.Light(0.35f));
        m.RingWindows((0, 0, 1.5f), 34, 7, 20, 0.6f, PaleGlass);
        m.Drum((0, 0, 11), 23, 4, Ivory);
        m.Lathe((0, 0, 15), [(19, 0), (16, 10), (13.3f, 20), (11, 30), (9.2f, 41)], Ribbed, 24);
        m.Drum((0, 0, 56), 13, 3, Gold);
        m.Lathe((0, 0, 59), [(8, 0), (6.4f, 12), (6, 36), (10, 54)], Ribbed, 24);
        m.Lathe((0, 0, 112), [(10, 0), (26, 6), (29, 9)], Ivory);
        m.Drum((0, 0, 121), 25, 9, key.Dark(1.2f));
        m.RingWindows((0, 0, 122), 25, 6.5f, 20, 0.75f, PaleGlass);
        m.Lathe((0, 0, 130), [(27, 0), (26, 2), (16, 8), (8, 11)], key);
        m.Drum((0, 0, 141), 7, 4, Gold);
        m.Mast((0, 0, 145), 28);
        m.Tree((37, -34), crown: Blossom);
        m.Tree((-34, 37), crown: Blossom);
    }

    static void Skyscraper(Model m, Hue key)
    {
        Hue trim = 0xFFF0B8, glass = 0x4A4690;
        var at = new Spot();
        foreach (var (width, height, columns, rows) in new[] { (62, 20, 6, 1), (46, 28, 5, 2), (34, 58, 4, 5), (26, 14, 3, 1) })
        {
            // Integer division: 20 / 1 - 7 = 13, 28 / 2 - 3 = 11, 58 / 5 - 3 = 8 and 14 / 1 - 7 =
            // 7.
            var pane = height / rows - (rows > 1 ? 3 : 7);
            m.Box(at, (width, width, height), key)
                .Both(w => w.Windows(columns, rows, 4, pane, Pane.Plain.Glazed(glass), 1, height - 1));
            m.Box(at.Up(height), (width + 2, width + 2, 2), trim, key.Light(0.2f));
            at = at.Up(height + 2);
            // The two wide tiers get three corner turrets, without the hidden far one; skipping 4
            // leaves none for the narrow tiers.
            foreach (var corner in Outlines.Oblong(at, width - 6, width - 6).Skip(width > 40 ? 1 : 4))
                m.Hip(corner, (6, 6, 10), trim);
        }
        foreach (var width in new float[] { 22, 16, 10 })
        {
            // Both radii are half the width, so the arc is a half circle spanning the whole wall:
            // 22 gives radius 11.
            Shape arch = $"M0 0v4a{width / 2} {width / 2} 0 0 0 {width} 0v-4z";
            m.Box(at, (width, width, 7), key).Both(w => w
                .Fill(arch, 0xFFE98A).Line(arch, 0xE8920F, 0.9f)
                .Window(w.Middle, 2, width * 0.3f, width * 0.42f, Pane.Slit.Glazed(glass).Lit));
            at = at.Up(10);
        }
        // The loop moves up 10 per crown although a box is only 7 high, so going back 3 lands the
        // spire on the last box, at 155.
        m.Cone(at.Up(-3), 4, 30, key, 9);
        m.Bush((39, -30));
        m.Bush((-30, 39));
    }

    static void Liberty(Model m, Hue key)
    {
        m.Pool(default, 86, 86, 8);
        // Sixteen points 22.5 degrees apart close a full turn, and alternating radii of 41 and 30
        // make an eight-pointed star.
        Spot[] fort = [.. Enumerable.Range(0, 16).Select(i => new Spot().Around(i % 2 == 0 ? 41 : 30, i * 22.5f))];
        m.Prism(fort, 10, Sandstone.Dark(0.2f), Grass);
        m.Hip((0, 0, 10), (40, 40, 9), Sandstone, (34, 34));
        m.Box((0, 0, 19), (27, 27, 34), Sandstone).Both(w => w
            .Masonry(4.2f, Wood).Windows(3, 1, 3.6f, 11, Pane.Plain.Lit, 16, 32).Door(w.Middle, 7, 10, Slate));
        m.Box((0, 0, 53), (32, 32, 3), Ivory);
        m.Box((0, 0, 56), (22, 22, 5), Sandstone);
        Statue(m.Body.At((0, 0, 61)), key);
        // The torch's glow is placed in model coordinates while the torch itself is sketched in
        // Statue, so the two must be moved together.
        m.Shine(new Spot(-11.5f, 11.5f, 186), 3.4f, Gold);
    }

    static void Statue(Sketch s, Hue copper)
    {
        var robe = Brush.Across(copper.Light(0.45f), copper, copper.Dark(1));
        var fold = copper.Dark(1.4f).Alpha(0.6f);
        s.Shade("M-13 2Q0 11 13 2Q11-22 12-44Q13-58 8-62H-8Q-13-56-11-42Q-11-20-13 2z", robe)
            .Line("M-7 3Q-7-14-4-26M0 5Q1-14 3-30M7 3Q7-14 8-32M-11-22Q3-28 9-58M-11-34Q0-40 5-60", fold, 0.9f)
            .Shade("M-11-52Q-18-66-19-90L-14.5-91Q-12-72-4-62z", robe)
            .Shade("M-19-87L-20.5-97H-13.5L-15-87zM-23-97q6 3 12 0v-3h-12z", robe)
            .Shade("M-17-99c-8-3-3-8-1-15c7 6 8 12 1 15z", Brush.Down(Hex(0xFF8F2A), Hex(0xFFE45C)))
            .Fill("M9-56L20-53 16-35 6-38z", copper.Light(0.5f)).Line("M9-56L20-53 16-35 6-38z", fold, 0.8f)
            .Line("M11-58Q21-42 10-37", copper.Dark(0.5f), 3.6f);
        // Seven rays fan out from -75 to 75 degrees around a point in the head. The head is drawn
        // afterwards, over the inner ends of the outer rays.
        for (var ray = -3; ray <= 3; ray++)
            s.At(0, -71, 1, ray * 25).Fill("M-1.8-5L0-16 1.8-5z", copper.Light(0.3f));
        s.Shade(Shape.Ellipse(0, -68, 6, 7.4f), Brush.Ball(copper.Light(0.2f)))
            .Line("M-6-71Q0-77 6-71", copper.Dark(0.9f), 2)
            .Line("M-3.4-68h1.4M1.4-68h1.4M-1.4-64h2.2", fold, 0.8f);
    }

    static void MoonRocket(Model m, Hue key)
    {
        Spot pad = (8, 8, 8);
        m.Ball((32, -32, 9), 8, Steel);
        m.Box(default, (62, 62, 8), Tarmac, Steel).Both(w => w.Band(2.5f, 3, Gold).Windows(8, 1, 3, 3, Pane.Plain.Glazed(Iron)));
        // A tower section is 27 high plus a 2-high platform, hence the step of 29. It runs at 8,
        // 37, 66, 95 and 124, and the mast stands on the end at 153.
        for (var z = 8; z < 150; z += 29)
        {
            m.Box((-19, 9, z), (14, 14, 27), key.Dark(1.6f)).Both(w => w
                .Lattice(1, 2, key.Light(0.25f), 1.3f).Pilasters(1, 2, key));
            m.Box((-15, 9, z + 27), (25, 15, 2), key, Gold);
            m.Shine((-26, 16, z + 29), 1.2f, Lamplight);
        }
        m.Mast((-19, 9, 153), 20);
        Booster(m, pad + (0, -17), key);
        Spot[] hull = [(13, 0), (13, 30), (13, 38), (13, 76), (13, 82), (10, 94),
            (10, 122), (10, 128), (10, 140), (7, 154), (3, 166), (0, 172)];
        // Ring n lies between points n and n + 1 of hull, so inserting a point shifts these
        // numbers. Rings 1 and 6 are chequered in blocks of four segments, and rings 8 to 10 form
        // the coloured nose.
        m.Lathe(pad, hull, (ring, i) => ring switch
        {
            1 or 6 => i / 4 % 2 == 0 ? Iron : Ivory,
            3 or > 7 => key,
            _ => Ivory,
        });
        // An offset of (7, 7) is 9.9 from the axis, right at the hull's radius of 10 at this
        // height, on the side facing the viewer. The badge at (9, 9) likewise matches radius 13.
        m.Ball(pad + (7, 7, 108), 4, Azure);
        m.Shine(pad + (7, 7, 108), 2.4f, Lamplight);
        m.Body.At(pad + (9, 9, 58)).Fill(Shape.Circle(0, 0, 7), Azure).Fill(Shape.Star(5.6f, 2.3f), Ivory);
        Booster(m, pad + (17, 0), key);
        Booster(m, pad + (0, 17), key);
        foreach (var (x, y, radius) in new[] { (34, 8, 6), (36, 18, 4), (2, 35, 7), (-9, 36, 5), (13, 37, 4) })
            m.Ball((x, y, 7), radius, White);
    }

    /// <summary>
    /// Ring 1, the straight part from 9 to 42, is Ivory; the flared skirt and the nose take the key
    /// colour.
    /// </summary>
    static void Booster(Model m, Spot at, Hue key) =>
        m.Lathe(at, [(8, 0), (5.5f, 9), (5.5f, 42), (3.6f, 51), (0, 58)], (ring, _) => ring == 1 ? Ivory : key, 20);
}
