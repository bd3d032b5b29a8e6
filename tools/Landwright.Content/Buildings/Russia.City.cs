/*
 * Draws the eight larger Russian buildings, which the class's Ladder list names together with
 * their key colours. Positions are (x, y, z) with z counted up from the ground, while wall
 * callbacks work in the flat coordinates of one face. Solids are stacked by literal heights, so
 * changing one height means moving whatever stands on it. Calls run roughly from far to near, x +
 * y growing towards the viewer, which is why paired wings are split by the main block. Local
 * functions hold parts that a building repeats and share its Model and colour.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The Russian ladder's second half: from the theatre to the cathedral of many domes.</summary>
static partial class Russia
{
    static void Theatre(Model m, Hue key)
    {
        m.Patch((0, 34), 60, 20, Trodden, 6);
        m.Box((0, -10), (70, 58, 42), key).Both(w => w
            .Pilasters(6, 2, Ivory).Band(19, 2, Ivory).Windows(6, 2, 4.5f, 11, Pane.Arched));
        // The deck fills the 3 units between the lower block's top at 42 and the upper block's
        // foot at 45; 45 + 24 = 69 then carries the gable.
        m.Deck((0, -10, 42), 73, 61, Ivory, Snow);
        m.Box((0, -14, 45), (48, 46, 24), key).Both(w => w.Pilasters(1, 3, Ivory).Windows(4, 1, 5, 10, Pane.Arched, 6));
        m.Gable((0, -14, 69), (48, 46, 14), key.Dark(0.9f), Ivory, Pitch.FacingLeft.Over(2.5f), w => w.Disc(24, 5, 3.4f, Gold));
        m.Portico((0, 19), (50, 13, 38), 7, key.Dark(0.9f));
        foreach (var x in new[] { -7, -2, 3 })
            m.Body.At((x, 30, 51), 0.9f).Shade("M-5 0v-5l-2-5-3 1 2-5 3 1 2 5h6l2 3v5h-2v-3h-5v3z", Brush.Sunlit(Gold));
        m.StreetLamp((-36, 36));
        m.Pine((40, -36), 0.55f, snowy: true);
    }

    static void WinterPalace(Model m, Hue key)
    {
        void Block(Spot at, Spot size)
        {
            m.Box(at, size, key).Both(w =>
            {
                // Pilasters and windows share one bays value, asked of the wall in hand, so they
                // stay in step although the faces of a 22 by 68 block differ in width. Window rows
                // truncate Z / 15: 46 gives 3 and 62 gives 4.
                var bays = w.Bays(9);
                w.Pilasters(bays, 1.8f, Ivory).Band(16, 2, Ivory).Windows(bays, (int)(size.Z / 15), 4, 9, Pane.Arched.In(Gold));
            });
            m.Deck(at.Up(size.Z), size.X + 2, size.Y + 2, Ivory, key.Dark(0.4f));
            foreach (var statue in Outlines.Oblong(at.Up(size.Z + 3), size.X, size.Y))
                m.Finial(statue, 4);
        }

        m.Patch((0, 22), 36, 46, Trodden, 6);
        Block((-29, -4), (22, 68, 46));
        Block((0, -20), (36, 34, 62));
        m.Box((0, -20, 65), (20, 20, 16), Ivory).Both(w => w
            .Pilasters(1, 2.5f, key).Window(10, 3, 6, 10, Pane.Arched.In(Gold).Lit));
        // The dome ends at 81 + 10 = 91 and the cupola starts at 89, sunk 2 into it so that no gap
        // opens at the curved top.
        m.Dome((0, -20, 81), 12, 10, Gold);
        m.Cupola((0, -20, 89), 6, 6, Ivory, Gold);
        m.Box((-2, 26), (8, 8, 6), Stone);
        m.Column((-2, 26, 6), 2.4f, 30, 0xD9705A);
        m.Emblem((-2, 26, 40), Shape.Star(5, 2.4f), Gold);
        Block((29, -4), (22, 68, 46));
    }

    static void Fortress(Model m, Hue key)
    {
        void Rampart(float x)
        {
            m.Box((x, 0), (26, 14, 24), key, Snow).Left.Masonry(4, key.Dark(1.6f));
            // At y = 4.5 with a depth of 5, the merlons end at y = 7, flush with the front of the
            // 14-deep rampart.
            foreach (var merlon in Outlines.Between((x - 9, 4.5f, 24), (x + 9, 4.5f, 24), 3))
                m.Box(merlon, (5, 5, 7), key, Snow);
        }

        m.Patch((0, 30), 18, 30, Trodden, 4);
        m.Pine((32, -32), 0.9f, snowy: true);
        Rampart(-30);
        // Both decorates the two visible walls and the chain then goes on to Left alone, so there
        // is a single door. The windows begin at 38, clear of the 26-high doorway.
        m.Box(default, (36, 36, 58), key).Both(w => w.Masonry(4, key.Dark(1.6f)).Windows(3, 1, 4, 10, Pane.Arched, 38, 54))
            .Left.Door(18, 15, 26, 0x4A2A44);
        m.Deck((0, 0, 58), 40, 40, Ivory, Snow);
        m.Box((0, 0, 61), (25, 25, 27), key).Both(w => w.Pilasters(1, 2, Ivory).Clock(15, 8));
        m.Pinnacles((0, 0, 61), 35, 35, 14, Ivory);
        m.Box((0, 0, 88), (28, 28, 2), Ivory);
        m.Drum((0, 0, 90), 11, 13, Ivory, 8);
        m.RingWindows((0, 0, 92), 10.2f, 8, 8, 0.45f);
        m.Cone((0, 0, 103), 13, 38, 0x1FAE7E, 8);
        m.Emblem((0, 0, 145), Shape.Star(7, 3), Scarlet);
        // Centred on 31, the near rampart starts at 31 - 13 = 18, exactly at the tower's side; the
        // far one at -30 reaches 1 unit into the tower.
        Rampart(31);
        m.Pine((-32, 32), 0.75f, snowy: true);
    }

    static void Admiralty(Model m, Hue key)
    {
        void Wing(float x)
        {
            m.Box((x, 0), (22, 32, 26), key).Both(w => w.Pilasters(3, 1.6f, Ivory).Windows(3, 2, 3.4f, 6, Pane.Plain));
            m.Hip((x, 0, 26), (25, 35, 7), Jade, (16, 20), Snow);
        }

        m.Patch((0, 32), 18, 26, Trodden, 4);
        Wing(-31);
        m.Box(default, (40, 42, 42), key).Both(w => w
            .Band(30, 7, Ivory).Windows(4, 1, 3, 3, Pane.Porthole, 30, 37)).Left.Door(20, 17, 25, Slate);
        m.Deck((0, 0, 42), 43, 45, Ivory, Snow);
        m.Box((0, 0, 45), (24, 24, 24), key).Both(w => w.Windows(3, 1, 3.5f, 13, Pane.Plain.Lit));
        // The two rows follow the visible sides only and meet at the corner (14, 14). Their
        // 24-high columns end at 69 with the inner block, so the slab rests on both.
        m.Colonnade((14, -14, 45), (14, 14, 45), 6, 1.3f, 24, Ivory);
        m.Colonnade((-14, 14, 45), (14, 14, 45), 6, 1.3f, 24, Ivory);
        m.Box((0, 0, 69), (32, 32, 3), Ivory);
        m.Box((0, 0, 72), (19, 19, 12), Ivory).Both(w => w.Clock(6, 4.4f));
        // A lathe profile is a list of (radius, height above the base) pairs. This one ends 12 up
        // with radius 6, which puts the next drum at 84 + 12 = 96.
        m.Lathe((0, 0, 84), [(13, 0), (11, 7), (6, 12)], Gold, 8);
        m.Drum((0, 0, 96), 5, 9, Ivory, 8);
        m.Lathe((0, 0, 105), [(6.5f, 0), (3.4f, 6), (0, 52)], Gold, 8);
        m.Emblem((0, 0, 155), "M-6-3H6L4 0H-4zM-4-4l3.5-7v7zM.5-4v-8l4 8z", Gold);
        Wing(31);
        m.Fountain((-27, 32), 8);
    }

    static void Convent(Model m, Hue key)
    {
        void Belfry(Spot at)
        {
            m.Box(at, (12, 12, 22), key).Both(w => w.Pilasters(1, 2, Ivory).Window(6, 6, 4, 11, Pane.Arched.Lit));
            m.Box(at.Up(22), (14, 14, 2), Ivory);
            m.Box(at.Up(24), (9, 9, 14), Ivory).Both(w => w.Window(4.5f, 3, 3.4f, 8, Pane.Slit));
            m.Cupola(at.Up(38), 6.5f, 3, key, Gold);
        }

        m.Box(default, (62, 58, 34), key).Both(w => w.Pilasters(5, 3, Ivory).Windows(5, 1, 4.5f, 16, Pane.Arched.Lit));
        m.Deck((0, 0, 34), 65, 61, Ivory, Snow);
        m.Box((0, 0, 37), (44, 44, 26), key).Both(w => w.Pilasters(3, 3, Ivory).Windows(3, 1, 7, 7, Pane.Porthole.In(Gold).Lit));
        m.Box((0, 0, 63), (48, 48, 3), Ivory);
        // Two profile points make a single ring, so the colour depends on the segment alone: every
        // fourth one, starting with number 1, is Ivory.
        m.Lathe((0, 0, 66), [(15, 0), (15, 40)], (_, i) => i % 4 == 1 ? Ivory : key);
        m.RingWindows((0, 0, 86), 15, 14, 8, 0.35f);
        m.Drum((0, 0, 106), 17, 3, Ivory);
        m.Dome((0, 0, 109), 15.5f, 19, Ivory, Gold);
        m.Cupola((0, 0, 126), 8, 10, key, Gold);
        Belfry((17, -17, 66));
        Belfry((-17, 17, 66));
        m.Box((0, 32), (22, 8, 24), Ivory).Left.Door(11, 10, 17, Wood, Gold);
        m.Gable((0, 32, 24), (22, 8, 8), key, Ivory, Pitch.FacingLeft.Barrel.Over(1).Trimmed(Gold));
        m.Flank(at => m.Pine(at, 0.6f, snowy: true));
    }

    static void University(Model m, Hue key)
    {
        Hue stone = 0xFFE4DC;
        // A tier takes up height + 2, counting its slab. Window rows truncate height / 8, so 44
        // gives 5 and 10 gives 1; a height under 8 would give none.
        void Tier(Spot at, float width, float depth, float height)
        {
            m.Box(at, (width, depth, height), key).Both(w =>
            {
                var bays = w.Bays(6.5f);
                w.Windows(bays, (int)(height / 8), 2.8f, 5, Pane.Plain).Pilasters(bays, 1.5f, stone);
            });
            m.Box(at.Up(height), (width + 2, depth + 2, 2), stone);
        }
        void Wing(Spot at)
        {
            Tier(at, 20, 22, 44);
            Tier(at.Up(46), 13, 13, 10);
            m.Hip(at.Up(58), (11, 11, 13), Gold);
        }

        Wing((-29, 0));
        Wing((0, -29));
        // Each z must equal the previous z + height + 2: 0 + 78 + 2 = 80, 80 + 24 + 2 = 106, and
        // 106 + 16 + 2 = 124 is the foot of the spire. The values are written out, so a changed
        // height has to be carried upwards by hand.
        foreach (var (z, width, height) in new[] { (0, 36, 78), (80, 26, 24), (106, 17, 16) })
        {
            Tier((0, 0, z), width, width, height);
            m.Pinnacles((0, 0, z + height + 2), width - 2, width - 2, 9, stone);
        }
        m.Lathe((0, 0, 124), [(6, 0), (6, 9), (3, 14), (0, 44)], Gold, 8);
        m.Emblem((0, 0, 170), Shape.Star(6.5f, 2.8f), Gold);
        Wing((29, 0));
        m.Portico((0, 18), (30, 13, 22), 5, key.Dark(0.6f));
        m.Pine((-34, 35), 0.7f, snowy: true);
    }

    static void TelevisionTower(Model m, Hue key)
    {
        m.Drum(default, 38, 4, key.Light(0.5f), top: Snow);
        m.Drum((0, 0, 4), 21, 14, key.Dark(1));
        m.RingWindows((0, 0, 5), 21, 9, 16, 0.6f, PaleGlass);
        // The buttresses on the hidden far side are left out, and 45, the one facing the viewer,
        // comes last. The corners are listed around the outline, foot -4, foot +4, hip +23, hip
        // -23; swapping the last two would make the edges cross.
        foreach (var angle in new[] { -45, 135, 0, 90, 45 })
        {
            Spot foot = (0, 0, 4), hip = (0, 0, 21);
            m.Face([foot.Around(33, angle - 4), foot.Around(33, angle + 4), hip.Around(21, angle + 23), hip.Around(21, angle - 23)],
                Ivory);
        }
        m.Lathe((0, 0, 20), [(22, 0), (18, 7), (15, 15), (10, 34), (8, 52), (7.5f, 58), (6.5f, 88)],
            (ring, _) => ring is 1 or 4 ? key : Ivory);
        m.RingWindows((0, 0, 40), 13, 4, 10, 0.3f);
        // A pod is 7 high with a 2-high rim, so 104, 113 and 122 sit directly on one another and
        // end at 131, where the mast begins. The pod at 84 stands apart on the shaft.
        foreach (var (z, radius) in new[] { (84, 11), (104, 15), (113, 18), (122, 14) })
        {
            m.Drum((0, 0, z), radius, 7, key);
            m.RingWindows((0, 0, z + 1.5f), radius, 4, 16, 0.65f, PaleGlass);
            m.Drum((0, 0, z + 7), radius + 1, 2, Ivory);
        }
        // At t = 1 the mast has narrowed from radius 5 to 0.8 and risen 58, to 189, where the lamp
        // is placed.
        m.Lathe((0, 0, 131), [.. Outlines.Fractions(6).Select(t => new Spot(5 - 4.2f * t, 58 * t))],
            (ring, _) => ring % 2 == 0 ? Scarlet : Ivory, 12);
        m.Shine((0, 0, 189), 1.4f, 0xFF5A5A);
        m.Flank(at => m.Pine(at, 0.7f, snowy: true));
    }

    static void Cathedral(Model m, Hue key)
    {
        // The height has to exceed 12, because the window ring starts 5 up and is height - 12
        // tall. The collar adds 8 more, so the cupola starts at height + 8.
        void Tower(Spot at, float height, Hue dome, Hue stripe)
        {
            m.Drum(at, 10.5f, height, key, 8);
            m.RingWindows(at.Up(5), 9.8f, height - 12, 8, 0.35f, Ivory);
            // Ring 0 is the plain Ivory rim; only the sloping ring 1 alternates Ivory and Jade.
            m.Lathe(at.Up(height), [(12, 0), (12, 2), (7, 8)], (ring, i) => ring == 0 || i % 2 == 0 ? Ivory : Jade, 16);
            m.Cupola(at.Up(height + 8), 12, 5, key, dome, stripe);
        }

        m.Box(default, (68, 68, 24), key).Both(w => w.Band(0, 3, Ivory).Windows(5, 1, 7, 14, Pane.Arched.Lit, 3, 22));
        m.Box((0, 0, 24), (71, 71, 2), Ivory, Snow);
        m.Drum((0, 0, 26), 16, 68, key, 8);
        m.RingWindows((0, 0, 76), 15, 13, 8, 0.4f, Ivory);
        m.Drum((0, 0, 94), 18, 3, Ivory, 8);
        m.Lathe((0, 0, 97), [(16, 0), (5, 48)], (_, i) => i % 2 == 0 ? 0x1FAE7E : Ivory, 16);
        m.Cupola((0, 0, 145), 10, 4, key, Gold);
        Tower((21, -21, 26), 42, Azure, Ivory);
        Tower((-21, 21, 26), 36, 0x1FAE7E, Gold);
        Tower((22, 22, 26), 20, Scarlet, Ivory);
    }
}
