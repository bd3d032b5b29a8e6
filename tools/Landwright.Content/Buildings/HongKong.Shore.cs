/*
 * Draws the waterside and street buildings and holds the list and hues for the whole class. Ladder
 * stores each drawing method as a delegate with its key hue and, for some, a further hue; a method
 * runs only when it is called with a Model. Inside a method, solids are stacked by literal z
 * values, and walls and sketches add the flat detail, with nearer parts painted later. Local
 * functions such as Sail, Sign and Storey draw a part that recurs within one building.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The Hong Kong ladder's first half: from the stilt house to the floating restaurant.</summary>
static partial class HongKong
{
    /// <summary>
    /// These initialisers run in textual order, so Shallows and Pavement must stay above Ladder,
    /// which copies them into its entries. The neon hues are read only while drawing.
    /// </summary>
    static readonly Hue Shallows = 0x9CE8F5;
    static readonly Hue Pavement = 0xEDE6F0;
    static readonly Hue NeonPink = 0xFF4FA3;
    static readonly Hue NeonTeal = 0x1FE0CB;

    public static IReadOnlyList<Building> Ladder { get; } =
    [
        new(StiltHouse, 0x3C8CE8, Shallows),
        new(FoodStall, 0x2FAE58, Pavement),
        new(Junk, 0xE8483C, Shallows),
        new(TramStop, 0xF5B424, Pavement),
        new(SeaTemple, 0x18AE9C, Sandstone),
        new(Shophouse, 0xFF5FA8),
        new(ClockTower, 0xD9683C),
        new(FloatingRestaurant, 0x3CB460, Shallows),
        new(RainbowEstate, 0x9A6CF0),
        new(GreatBuddha, 0xD99A3C, Grass),
        new(PeakTower, 0x22B8C8, Grass),
        new(PortholeTower, 0xFF9440),
        new(ClusterTowers, 0x2C74E8),
        new(HangingTower, 0xE8484C),
        new(PrismTower, 0x1FBFAE),
        new(HarbourTower, 0x8A4CE8),
    ];

    static void StiltHouse(Model m, Hue key)
    {
        m.Pool(default, 92, 92, 9, Shallows);
        // Only the two edges nearest the viewer get stilts, 3 units inside the deck. Their height
        // of 12 meets its underside.
        foreach (var stilt in Outlines.Between((26, -28), (26, 14), 4).Concat(Outlines.Between((-26, 14), (26, 14), 5)))
            m.Column(stilt, 1.4f, 12, DarkWood);
        m.Box((0, -7, 12), (58, 48, 2), Wood.Light(0.3f));
        var (front, side) = m.Box((-4, -12, 14), (42, 32, 21), Steel).Both(w => w
            .Pilasters(14, 0.6f, Stone.Dark(0.5f)).Band(0, 5, key));
        front.Door(12, 8, 15, Scarlet).Window(29, 7, 10, 7, Pane.Sash.In(key));
        side.Windows(2, 1, 7, 7, Pane.Sash.In(key));
        m.Gable((-4, -12, 35), (42, 32, 12), key, Steel, Pitch.FacingRight.Over(3));
        m.Fence((27, -28, 14), (27, 15, 14), 7, Ivory);
        m.Bush((-22, 12, 14));
        // The ring hangs on the deck's front edge: its y of 17 is the deck's centre, -7, plus half
        // its depth of 48.
        new Wall(m, (6, 17, 12), Spot.Left).Line(Shape.Circle(0, 0, 3.6f), 0xFF7A3C, 2.2f);
        m.Boat((-14, 33), (36, 12, 4), Jade);
        m.Gable((-14, 33, 4), (13, 11, 8), Straw, DarkWood, Pitch.FacingRight.Barrel.Over(0).Trimmed(Wood));
    }

    static void FoodStall(Model m, Hue key)
    {
        var (front, side) = m.Box((0, -12), (50, 34, 30), key).Both(w => w.Pilasters(10, 0.6f, key.Dark(1.3f)));
        front.Window(25, 10, 40, 13, Pane.Shop.In(Cream).Glazed(0xC8783C));
        side.Panel(9, 6, 16, 19, Ivory).Line("M12 21h10M12 17h7M12 13h10M12 9h6", Scarlet, 1.4f);
        // The counter reaches back to y 5, the stall's front wall (-12 + 17), and its top at 10 is
        // the z of the baskets.
        m.Box((0, 9), (46, 8, 10), Steel);
        m.Gable((0, -12, 30), (50, 34, 9), key.Dark(0.3f), key, Pitch.FacingRight.Over(3));
        foreach (var x in new[] { -14, -2 })
            m.Lathe((x, 9, 10), [(4, 0), (4, 5), (0, 7)], Straw, 14);
        m.Lantern((24, 10, 23));
        // The painting order makes the bowl look filled: sticks, broth and noodles come first,
        // then the bowl's front covers their lower parts. Each t in the noodle path mirrors the
        // curve before it, which makes a wave.
        m.Body.At((0, -12, 44))
            .Line("M3-14L17-27M5-12L20-23", Wood, 1.4f)
            .Shade(Shape.Ellipse(0, -11, 13, 5.5f), Brush.Sunlit(Gold))
            .Line("M-8-12q2-3 4 0t4 0t4 0t4 0", Cream, 1.1f)
            .Shade("M-14-11Q0-3 14-11Q13 0 6 2v2H-6V2Q-13 0-14-11z", Brush.Across(Scarlet.Light(0.3f), Scarlet, Scarlet.Dark(1)))
            .Line("M-10-4Q0 1 10-4", Ivory, 1.2f).Lamp("M-14-11Q0-3 14-11Q13 0 6 2H-6Q-13 0-14-11z", NeonPink, 1.2f);
        m.Parasol((-26, 30), Scarlet);
        foreach (var stool in new Spot[] { (-14, 34), (2, 24), (14, 24) })
            m.Lathe(stool, [(3, 0), (2.4f, 5)], Scarlet, 10);
        m.Box((35, -4), (9, 11, 8), Azure);
    }

    static void Junk(Model m, Hue key)
    {
        // The height z is the sail's foot, and the mast reaches 10 * scale below it. For the rear
        // sail that is 30 - 6 = 24, the cabin roof (13 + 11).
        void Sail(float x, float z, float scale)
        {
            // The sail is a flat drawing, so Cast gets a rough triangle in its place. The
            // triangle's top depends on scale alone, not on z.
            m.Cast([(x - 12, 0, 20), (x + 8, 0, 20), (x, 4, 60 * scale)]);
            new Wall(m, (x, 0, z), Spot.Left).Surface.At(0, 0, scale)
                .Line("M0-10V60", DarkWood, 1.8f)
                .Shade("M7 0L8 40-10 60Q-16 52-21 46Q-21 38-26 31Q-23 23-27 15Q-23 8-24 2z",
                    Brush.Across(key.Light(0.25f), key.Dark(0.3f)))
                .Line("M7 0L-24 2M7 10L-27 15M7.5 20L-26 31M8 30L-21 46M8 40L-10 60", key.Dark(1.8f), 1.1f);
        }

        m.Pool(default, 92, 92, 9, Shallows);
        m.Patch((0, 2), 84, 36, White.WithAlpha(0.7f), 17);
        m.Boat(default, (86, 32, 13), Wood, Straw.Light(0.2f));
        m.Box((-25, 0, 13), (22, 20, 11), Wood.Light(0.15f), key).Both(w => w.Windows(3, 1, 3.6f, 5, Pane.Shop.In(Gold)));
        Sail(-24, 30, 0.6f);
        Sail(6, 20, 1.05f);
        // The main mast ends at 20 + 60 * 1.05 = 83, so the flag is fixed just below its tip.
        m.Flag((6, 0, 82), 7, Gold);
        Sail(33, 22, 0.62f);
        foreach (var lantern in Outlines.Between((-12, 16, 12), (18, 15, 12), 3))
            m.Lantern(lantern);
        m.Lathe((-28, 34), [(4, 0), (2.6f, 4), (1, 10)], (ring, _) => ring == 0 ? Ivory : Gold, 12);
    }

    static void TramStop(Model m, Hue key)
    {
        m.Patch((0, 16), 92, 32, Tarmac, 0);
        // The rails lie 6 to either side of y 16, the middle of both the road and the tram.
        m.Patch((0, 10), 92, 1.4f, Steel, 0.5f);
        m.Patch((0, 22), 92, 1.4f, Steel, 0.5f);
        m.Tree((36, -32), 1, 0xE86CC0);
        m.Box((-10, -30), (44, 3, 24), NeonTeal.Dark(0.4f)).Left.Windows(3, 1, 10, 14, Pane.Shop.Glazed(NeonPink));
        m.Gable((-10, -25, 24), (46, 16, 6), Jade, Ivory, Pitch.FacingRight.Barrel.Over(2));
        // The names are in the other order here because the tram runs along x: the first wall is
        // its long side of 62, the second its end of 20.
        var (side, front) = m.Box((-2, 16, 4), (62, 20, 46), key).Both(w => w
            .Band(0, 8, Jade).Band(20, 9, Scarlet).Windows(w.Bays(9), 1, 6, 9, Pane.Shop.Glazed(PaleGlass), 8, 20)
            .Windows(w.Bays(9), 1, 6, 9, Pane.Shop.Glazed(PaleGlass), 30, 44));
        // The wheels are centred on the wall's foot at z 4 with radius 4, so they reach down to
        // the road.
        side.Neon("M8 24.5h8M21 24.5h20M46 24.5h8", Ivory, 2).Disc(15, 0, 4, Iron).Disc(47, 0, 4, Iron);
        front.Window(10, 2, 4, 4, Pane.Porthole.In(Steel).Glazed(Lamplight).Lit);
        m.Gable((-2, 16, 50), (62, 20, 5), Ivory, key, Pitch.FacingRight.Barrel.Over(1).Trimmed(Jade));
        m.Wire(Iron, 1.2f, (6, 16, 55), (-16, 16, 72));
        m.Ball((-16, 16, 72), 1.8f, Gold);
        m.Bush((-34, 39));
    }

    static void SeaTemple(Model m, Hue key)
    {
        m.Patch((0, 30), 22, 30, Pavement);
        m.Tree((36, -34), 1);
        // The portholes start at 34 because the front hall, whose walls are 25 high, hides the
        // lower part. The halls meet at y -6.
        m.Box((0, -20), (48, 28, 50), 0xB4B0C4).Both(w => w
            .Masonry(4, Iron).Windows(3, 1, 6, 6, Pane.Porthole.In(Scarlet).Lit, 34, 46));
        m.Upturned((0, -20, 50), (60, 40, 20), key, (38, 0));
        m.Ball((0, -20, 76), 3.4f, Scarlet);
        // One sketch path serves both dragons; the left one is flipped so that they mirror each
        // other across the ridge.
        foreach (var dragon in new[] { m.Body.At((-11, -20, 72)).Flipped(), m.Body.At((11, -20, 72)) })
            dragon.Line("M-4-3q2-5 4-1t4 1t4-3", Gold, 2);
        var (front, side) = m.Box((0, 6), (64, 24, 25), 0xB4B0C4).Both(w => w.Masonry(4, Iron));
        front.Panel(16, 0, 32, 22, Scarlet).Window(32, 0, 12, 16, Pane.Shop.In(Gold).Glazed(DarkWood))
            .Line("M20 3v14M44 3v14", Gold, 2);
        side.Window(12, 7, 9, 9, Pane.Porthole.In(key).Barred);
        m.Upturned((0, 6, 26), (72, 32, 13), key, (52, 0));
        m.Lantern((-26, 23, 18));
        m.Lantern((26, 23, 18));
        m.Lathe((-4, 35), [(3, 0), (2, 2), (5.5f, 5), (5, 9)], Gold, 14, Wood);
        m.Smoke((-4, 35, 13));
        m.Flag((-36, 32), 34, Scarlet);
    }

    static void Shophouse(Model m, Hue key)
    {
        // The neon frame sits 1 inside the panel. The glyphs repeat every 9 units and stop while
        // there is still room: a height of 34 gives starts at 4, 13 and 22, and 42 adds one at 31.
        void Sign(Spot at, Spot facing, float height, Hue colour)
        {
            var sign = new Wall(m, at, facing).Panel(0, 0, 13, height, Iron).Neon(Shape.Rect(1, 1, 11, height - 2, 2), colour);
            for (var v = 4; v < height - 7; v += 9)
                sign.Neon($"M3.5 {v + 5}h6M6.5 {v + 6.5f}V{v}M3.5 {v}l3 3 3-3", colour.Light(0.6f), 0.9f);
        }

        m.Road((0, 36), width: 15);
        m.Prism(Outlines.Rounded((-2, -8), 44, 46, 10), 16, Cream);
        // The flat walls need the same centre and size as the rounded prism, or the window would
        // float off its face.
        Walls.Of(m, (-2, -8), (44, 46, 16)).Both(w => w.Window(w.Middle, 1, 24, 11, Pane.Shop.In(Jade).Barred));
        // Each storey is a slab of 6 and a recessed body of 9, which is the step of 15. The loop
        // runs at 16, 31, 46 and 61, so the roof must start at 76.
        for (var z = 16; z < 76; z += 15)
        {
            m.Prism(Outlines.Rounded((-2, -8, z), 52, 54, 14), 6, key);
            m.Prism(Outlines.Rounded((-2, -8, z + 6), 49, 51, 13), 9, Ivory);
            Walls.Of(m, (-2, -8, z + 6), (49, 51, 9)).Both(w => w
                .Window(w.Middle - 6, 1, 9, 6, Pane.Plain).Window(w.Middle + 6, 1, 9, 6, Pane.Plain));
            // The ring is centred on the rounded corner's own axis: x is -2 + 24.5 - 13 = 9.5 and
            // y is -8 + 25.5 - 13 = 4.5. A new body size or corner radius moves it.
            m.RingWindows((9.5f, 4.5f, z + 7), 13, 6, 8, 0.6f);
        }
        m.Prism(Outlines.Rounded((-2, -8, 76), 53, 55, 14), 4, key, key.Light(0.5f));
        m.Box((-10, -16, 80), (16, 14, 10), Ivory, Jade);
        m.Drum((10, -12, 80), 5, 9, Steel);
        m.Bush((0, 6, 80));
        Sign((-24, 33, 36), Spot.Right, 34, NeonTeal);
        Sign((24, -28, 30), Spot.Left, 42, Gold);
        m.Car((-6, 37), Scarlet);
    }

    static void ClockTower(Model m, Hue key)
    {
        m.Pool((0, 31), 56, 18, 5);
        m.Box((0, -6), (36, 36, 6), Stone);
        m.Box((0, -6, 6), (26, 26, 72), key).Both(w =>
        {
            // The door ends at 13, the windows keep between 16 and 50, and the clock covers 53 to
            // 67, so they do not overlap.
            w.Courses(3, DarkWood, 0.2f).Windows(1, 2, 5, 10, Pane.Arched, 16, 50).Clock(60, 7).Door(13, 8, 13, DarkWood);
            // Corner blocks alternate between 4.5 and 3 wide. Each is 5 high in a step of 6, which
            // leaves a joint of 1.
            for (var v = 0; v < 72; v += 6)
                w.Pilasters(1, v % 12 == 0 ? 4.5f : 3, Ivory, v, v + 5);
        });
        m.Box((0, -6, 78), (31, 31, 3), Ivory);
        m.Drum((0, -6, 81), 10.5f, 13, key, 8);
        // An eight-sided drum with corners at 10.5 has its flats about 9.7 from the axis, so
        // windows at 9.8 lie just in front of them.
        m.RingWindows((0, -6, 83), 9.8f, 8, 8, 0.4f);
        m.Pinnacles((0, -6, 81), 25, 25, 9, Ivory);
        m.Drum((0, -6, 94), 12, 2, Ivory, 8);
        m.Dome((0, -6, 96), 9, 10, Ivory);
        // The finial starts 1 below the dome's top at 106, so that no gap shows.
        m.Finial((0, -6, 105), 14, Steel);
        m.Palm((34, -30), 1.25f);
        m.Palm((-33, 16), 1.25f);
        m.Palm((35, 6));
    }

    static void FloatingRestaurant(Model m, Hue key)
    {
        // Windows stop 4 below the top, clear of the roof, and Bays fits their number to the
        // wall's width.
        void Storey(Spot at, Spot size) => m.Box(at, size, Scarlet).Both(w => w
            .Windows(w.Bays(8), 1, 4.6f, 8, Pane.Shop.In(Gold), to: size.Z - 4).Neon($"M0 1H{w.Width}", Gold));

        m.Pool(default, 92, 92, 9, Shallows);
        m.Prism(Outlines.Rounded((0, -4), 86, 58, 16), 7, Ivory, Straw);
        Storey((0, -4, 7), (70, 42, 21));
        // The last pair is the size of the roof's top and equals the footprint of the storey
        // above, 62 by 36. The roof starts 1 below the wall's top at 28 and ends at 33, where the
        // next storey stands.
        m.Upturned((0, -4, 27), (80, 52, 6), key, (62, 36));
        Storey((0, -4, 33), (62, 36, 19));
        m.Upturned((0, -4, 51), (72, 46, 7), key, (54, 26));
        m.Box((0, -4, 57), (54, 26, 1), Straw);
        // The pavilions are painted from left to right, each with its roof, so a nearer one
        // overlaps the one behind. They share the floor at 58, the top of the straw slab.
        Storey((-21, -4, 58), (12, 14, 13));
        m.Upturned((-21, -4, 71), (19, 21, 11), Gold, trim: Cream);
        Storey((0, -4, 58), (22, 22, 26));
        m.Upturned((0, -4, 84), (34, 34, 20), key);
        m.Finial((0, -4, 103), 6);
        Storey((22, -2, 58), (12, 14, 13));
        m.Upturned((22, -2, 71), (19, 21, 11), Gold, trim: Cream);
        foreach (var lantern in Outlines.Between((-32, 24, 19), (32, 24, 19), 4))
            m.Lantern(lantern);
        m.Boat((-18, 37), (26, 9, 3), Wood);
    }
}
