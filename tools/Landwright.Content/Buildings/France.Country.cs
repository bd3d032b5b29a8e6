/*
 * Draws buildings from solids, walls and flat sketches, and lists them in Ladder with their
 * colours. Each Ladder entry holds a drawing method as a delegate, so nothing is painted until
 * that method is called with a Model and a key hue. Positions are literal coordinates with z as
 * height: a part usually starts at the z of its support plus the support's height, so changing one
 * height means moving what stands on it. Later statements paint over earlier ones, so parts go
 * from far to near. The methods keep no state of their own and share only static hues; Croissant
 * is a helper for Bakery.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The French ladder's first half: from the stone hut to the aqueduct.</summary>
static partial class France
{
    /// <summary>
    /// Static initialisers run from top to bottom, so Field has to stay above Ladder, which reads
    /// it while being built.
    /// </summary>
    static readonly Hue Field = 0xC4E07C;
    static readonly Hue Lavender = 0xA678F0;
    static readonly Hue Zinc = 0x6C86B8;

    public static IReadOnlyList<Building> Ladder { get; } =
    [
        new(StoneHut, 0x9A6CE8, Field),
        new(Farmhouse, 0xF08A3C, Field),
        new(Bakery, 0x2F7CE0),
        new(TimberedHouse, 0xF56E98),
        new(Watermill, 0x4CAE50, Field),
        new(Cabaret, 0xE8363C),
        new(Apartments, 0x6C86B8, Sandstone),
        new(Aqueduct, 0xEBA838, Field),
        new(GlassPyramid, 0x28B8E0, Sandstone),
        new(TriumphalArch, 0xE88A6A),
        new(Chateau, 0x4468D0, Field),
        new(Opera, 0x28B490),
        new(Basilica, 0xB08CE8),
        new(GothicCathedral, 0xE0A04C),
        new(IslandAbbey, 0x3C9CC0, Water),
        new(IronTower, 0xC8703C, Field),
    ];

    static void StoneHut(Model m, Hue key)
    {
        // The profile pairs are radius and height, so the wall narrows from 23 at the ground to 5
        // at height 43. The ball centred at 45 with radius 3 reaches down to 42 and closes the top
        // without a gap.
        Spot at = (0, -12);
        Spot[] courses = [(23, 0), (23, 7), (22.5f, 14), (21, 20), (18.5f, 26), (15, 32), (10.5f, 38), (5, 43)];
        m.Patch((0, 26), 11, 38, Gravel, 4);
        m.Cypress((33, -33), 1.3f);
        // The remainder gives four shades, from 0 to 0.42, that shift from ring to ring. Ring 1,
        // stone 2 gives 11 % 4 = 3, so 0.42.
        foreach (var stone in m.Lathe(at, courses, (ring, i) => Sandstone.Dark((ring * 5 + i * 3) % 4 * 0.14f), 14, twist: 13))
            m.Wire(Wood.Alpha(0.35f), 0.6f, stone[3], stone[0], stone[1]);
        m.Ball(at.Up(45), 3, Sandstone);
        m.Box((0, 10), (16, 6, 20), Sandstone).Left.Door(8, 10, 16, key, Cream).Window(8, 9, 4, 4, Pane.Porthole.Lit);
        foreach (var y in new[] { 17, 27, 37 })
            m.Row((-37, y), (-12, y), 5, key, 3.2f);
        m.Row((32, -10), (32, 16), 5, key, 3.2f);
        m.Row((12, 24), (24, 24), 3, key, 3.2f);
    }

    static void Farmhouse(Model m, Hue key)
    {
        Hue wall = 0xFFDC9C;
        var pane = Pane.Shop.Shuttered(0x5FA8E8);
        m.Patch((-10, 28), 14, 34, Gravel, 5);
        m.Cypress((34, -34), 1.4f);
        // The first wall spans the x size and the second the y size, so the door at 22 is the
        // middle of 44 and the side window at 19 the middle of 38.
        var (front, side) = m.Box((-12, -10), (44, 38, 38), wall);
        front.Windows(3, 1, 5, 8, pane, 20, 36).Door(22, 9, 15, Wood).Window(8, 6, 5, 8, pane).Window(36, 6, 5, 8, pane);
        side.Window(19, 29, 5, 6, pane);
        m.Gable((-12, -10, 38), (44, 38, 12), key, wall, Pitch.FacingRight.Over(3));
        m.Chimney((-24, -10, 48), 6, wall);
        // The wing is centred at x 21 and 22 wide, so it begins at x 10, exactly where the main
        // house ends (-12 + 22).
        m.Box((21, -6), (22, 30, 18), wall).Both(w => w.Windows(1, 1, 6, 8, pane));
        m.Hip((22, -6, 18), (26, 35, 8), key, (8, 16));
        m.Cypress((-37, 22), 1.1f);
        // On a Body sketch up is negative y, so the stalk runs to -9 and the origin then moves to
        // -10, where petals and centre share one middle.
        foreach (var sunflower in Outlines.Between((4, 28), (26, 22), 4))
            m.Body.At(sunflower).Line("M0 0v-9", Leaf.Dark(0.5f), 1.2f).At(0, -10)
                .Fill(Shape.Star(4.2f, 2.6f, 9), Gold).Fill(Shape.Circle(0, 0, 1.7f), DarkWood);
        m.Row((-36, 38), (-22, 38), 3, Lavender);
    }

    static void Bakery(Model m, Hue key)
    {
        m.Box((0, -10), (52, 42, 38), Sandstone).Both(w => w
            .Band(0, 22, key).Windows(3, 1, 11, 12, Pane.Shop.In(Gold), to: 18).Windows(3, 1, 6, 9, Pane.Sash, 23));
        m.Awning((0, 11, 23), 52, Scarlet, 9);
        m.Box((0, -10, 38), (55, 45, 2), Ivory);
        m.Hip((0, -10, 40), (54, 44, 13), key, (42, 32), key.Light(0.3f));
        Croissant(m.Body.At((0, -10, 62), 1.15f));
        m.Parasol((-30, 33), key);
        m.Parasol((36, -4), Scarlet);
        m.Box((6, 27), (12, 7, 6), Wood);
        // The crate covers x 0 to 12 and is 6 high; the loaves start on its top edge and lean 2
        // sideways, so the last ends at x 11, still over the crate.
        foreach (var x in new[] { 3, 6, 9 })
            m.Wire(Straw, 2.2f, (x, 27, 6), (x + 2, 26, 16));
    }

    /// <summary>
    /// The shape is drawn around its own middle, from -11 at the top to 9 at the tips, so the
    /// caller's point is not its foot. Bakery therefore passes z 62, although its roof ends at 40 +
    /// 13 = 53.
    /// </summary>
    static void Croissant(Sketch s)
    {
        Hue crust = 0xF0A444;
        Shape crescent = "M-16 9C-22-2-10-11 0-11S22-2 16 9Q13 10 11 5Q0-1-11 5Q-13 10-16 9z";
        s.Shade(crescent, Brush.Down(crust.Light(0.45f), crust, crust.Dark(0.8f)))
            .Line(crescent, crust.Dark(1.6f), 0.8f)
            .Line("M-6-10Q-6-3-3 2M6-10Q6-3 3 2M-14-5Q-12 1-8 3M14-5Q12 1 8 3", crust.Dark(1.6f), 1);
    }

    static void TimberedHouse(Model m, Hue key)
    {
        m.Patch((0, 37), 92, 20, Water, 0);
        m.Tree((36, -32), 0.85f);
        m.Box((0, -6), (38, 44, 17), Sandstone).Both(w => w.Masonry(4.2f, Wood).Windows(3, 1, 6, 10, Pane.Arched.In(Wood)));
        // Each floor is 17 high and 3 wider than the one below. The second is 44 by 50 and ends at
        // 17 + 2 * 17 = 51, which are the size and z the gable must repeat.
        for (var floor = 0; floor < 2; floor++)
        {
            m.Box((0, -6, 17 + floor * 17), (41 + floor * 3, 47 + floor * 3, 17), key.Light(0.25f)).Both(w =>
            {
                w.Timbering(5, DarkWood).Windows(3, 1, 5.5f, 8, Pane.Sash, 2);
                // Nine flowers form three clumps. The integer division u / 3 picks the clump and u
                // % 3 the place in it, with the leaf in the middle. On a wall 41 wide, u = 4 lands
                // at 2 + 37 * 1.5 / 3 = 20.5, the centre. A fractional u / 3 would break up the
                // clumps.
                for (var u = 0; u < 9; u++)
                    w.Disc(2 + (w.Width - 4) * (u / 3 + 0.5f) / 3 + (u % 3 - 1) * 2.6f, 4, 1.7f, u % 3 == 1 ? Leaf : Scarlet);
            });
        }
        m.Gable((0, -6, 51), (44, 50, 32), key.Dark(0.7f), key.Light(0.25f), Pitch.FacingLeft.Over(2.5f).Trimmed(DarkWood), w => w
            .Line("M10 14H34M22 14V31M12 0v14M32 0v14M12 0L5 7M32 0l7 7", DarkWood, 1.4f).Window(22, 3, 7, 8, Pane.Sash));
        m.Dormer((15, -4, 59), Pitch.FacingRight, Cream, key.Dark(0.7f));
        // The chimney starts at 78, below the ridge at 51 + 32 = 83, so the roof hides its foot;
        // the nest then sits on its top at 87.
        m.Box((0, -22, 78), (7, 7, 9), Sandstone);
        m.Drum((0, -22, 87), 6, 2.5f, Straw, 12);
        m.Body.At((0, -22, 89)).Line("M0 0v-5M-3-12l-4 1", 0xFF6B2C, 1)
            .Fill("M-3-7q4-5 9 2q-6 2-9-2z", White).Line("M-2-7l-1-5", White, 1.8f);
        m.Row((-36, 24), (-22, 24), 3, Scarlet);
    }

    static void Watermill(Model m, Hue key)
    {
        m.Patch((0, 26), 92, 22, Water, 0);
        m.Turret((-30, 4), 10, 54, Sandstone, key, 24);
        m.Box((4, -10), (48, 40, 42), Sandstone).Both(w => w
            .Masonry(4.2f, Wood).Windows(3, 1, 5, 8, Pane.Shop.Shuttered(key), 26, 40))
            .Right.Door(20, 11, 17, Wood);
        m.Gable((4, -10, 42), (48, 40, 25), key, Sandstone, Pitch.FacingRight.Over(3),
            w => w.Window(20, 5, 7, 7, Pane.Porthole.In(Wood).Barred));
        m.Dormer((4, 3, 48), Pitch.FacingLeft, Sandstone, key, 10);
        // The far wheel at y 14 is painted first and darker, then the near one at 22 overlaps it.
        // The hub height equals the radius of 16, so the rim just touches the ground.
        foreach (var y in new[] { 14, 22 })
        {
            var wheel = new Wall(m, (-2, y, 16), Spot.Left).Line(Shape.Circle(0, 0, 16), y < 20 ? DarkWood : Wood, 3.2f);
            // Each line crosses the full diameter, so six turns of 30 degrees give twelve spokes.
            // They run to 19, 3 beyond the rim, to form the paddles.
            for (var spoke = 0; spoke < 6; spoke++)
                wheel.Surface.At(0, 0, 1, spoke * 30).Line("M-19 0H19", y < 20 ? DarkWood : Wood.Light(0.25f), 1.6f);
            wheel.Disc(0, 0, 3.2f, Iron);
        }
        foreach (var foam in Outlines.Between((-14, 25, 1), (12, 26, 1), 6))
            m.Ball(foam, m.Dice.Between(2, 3.4f), White);
        m.Row((38, -34), (38, -18), 3, 0x8A4AC8, 3);
        m.Bush((-36, 40));
    }

    static void Cabaret(Model m, Hue key)
    {
        m.Patch((-2, 34), 16, 22, key, 1);
        var (front, side) = m.Box((0, -6), (70, 52, 26), key).Both(w => w.Band(0, 2, Gold).Neon($"M2 22H{w.Width - 2}", Gold));
        front.Windows(5, 1, 8, 14, Pane.Arched.In(Gold).Lit, to: 18);
        side.Windows(3, 1, 10, 13, Pane.Shop.In(Gold).Glazed(0xC858B8), to: 20);
        // The deck takes up 3 units, so what stands on it starts at 29.
        m.Deck((0, -6, 26), 72, 54, Ivory, Zinc);
        m.Turret((-24, -16, 29), 7, 20, Ivory, key, 14);
        m.Lathe((6, -8, 29), [(17, 0), (12.5f, 42)], key);
        // The mill narrows from 17 to 12.5 over 42, which makes it about 16.2 wide in radius at 7
        // above its base; the window ring's 16 follows from that.
        m.RingWindows((6, -8, 36), 16, 8, 10, 0.35f);
        m.Drum((6, -8, 70), 14.5f, 2, Gold);
        m.Cone((6, -8, 72), 15, 20, key.Dark(1));
        // The hub's y of 9 is the mill's centre, -8, plus its base radius of 17, which keeps the
        // sails in front of the body.
        m.Sails((6, 9, 66), 35, Gold, key.Light(0.15f), lit: true);
        m.Box((-2, 24, 17), (26, 9, 4), Gold, key).Left.Neon("M2 2H24", Ivory);
        m.StreetLamp((-34, 35));
        m.StreetLamp((40, -2));
    }

    static void Apartments(Model m, Hue key)
    {
        m.Box((-2, -4), (58, 54, 64), Sandstone).Both(w =>
        {
            w.Band(0, 16, 0x9C3C50).Windows(4, 1, 8, 10, Pane.Shop.In(Gold), to: 14).Windows(5, 3, 4.6f, 10, Pane.Framed, 17);
            // A balcony is a floor strip, posts and a rail stacked by height: for 18 they cover 18
            // to 19.4, 19.4 to 23 and 23 to 23.7.
            foreach (var balcony in new[] { 18, 49 })
                w.Band(balcony, 1.4f, Ivory).Pilasters(24, 0.5f, Iron, balcony + 1.4f, balcony + 5).Band(balcony + 5, 0.7f, Iron);
        });
        m.Box((-2, -4, 64), (61, 57, 2), Ivory);
        m.Hip((-2, -4, 66), (59, 55, 17), key, (46, 42), key.Light(0.3f));
        m.Chimney((-16, -14, 83), 7, Sandstone);
        m.Chimney((8, -18, 83), 7, Sandstone);
        // The block's centre lies 2 lower in y than in x, so subtracting 2 spaces the dormers
        // equally on both sides.
        foreach (var along in new[] { -22, -8, 6 })
        {
            m.Dormer((along, 20, 67), Pitch.FacingLeft, Ivory, key, 7);
            m.Dormer((24, along - 2, 67), Pitch.FacingRight, Ivory, key, 7);
        }
        // The corner tower begins at 16, on top of the shop band, and its centre lies 5 inside
        // both walls, so half its radius of 10 bulges out.
        m.Drum((22, 18, 16), 10, 54, Sandstone);
        foreach (var floor in Outlines.Between((22, 18, 21), (22, 18, 53), 3))
            m.RingWindows(floor, 10, 10, 8, 0.45f);
        m.Drum((22, 18, 70), 11.5f, 2, Ivory);
        m.Dome((22, 18, 72), 11, 20, key, key.Light(0.4f));
        m.Finial((22, 18, 91), 8);
        m.Flank(at => m.Tree(at + (2, 0)));
    }

    static void Aqueduct(Model m, Hue key)
    {
        var stone = key.Light(0.25f);
        m.Patch(default, 46, 92, Water, 0);
        m.Cypress((34, -32), 1.3f);
        var at = new Spot();
        // The 5.6f makes span a float in all three tuples, so 21 / 2 below is 10.5 and not 10.
        foreach (var (depth, height, arches, span) in new[] { (20, 36, 3, 21), (15, 30, 4, 15), (11, 16, 9, 5.6f) })
        {
            var face = m.Cutout(at, depth, stone, Solids.Arcade(86, height, arches, span, height - 5));
            for (var arch = 0; arch < arches; arch++)
            {
                // A cutout's x runs from its middle, here -43 to 43. For the first of three arches
                // the centre is -28.7 and left is -40.2, one unit outside the opening.
                var left = 86 * ((arch + 0.5f) / arches - 0.5f) - span / 2 - 1;
                // The arc starts where the arch begins to curve, 36 - 5 - 10.5 = 20.5 in the
                // lowest tier. Sweep flag 0 bends it towards positive y, which is up on a wall.
                face.Line($"M{left} {height - 5 - span / 2}a{span / 2 + 1} {span / 2 + 1} 0 0 0 {span + 2} 0",
                    key.Dark(0.7f), 1.2f);
            }
            m.Box(at.Up(height), (88, depth + 2, 2), Cream);
            // The slab adds 2 to each tier, so the tiers start at 0, 38 and 70, and at is left at
            // 88 for the water channel after the loop.
            at = at.Up(height + 2);
        }
        m.Face(Outlines.Oblong(at, 88, 6), Water, Spot.Top);
        foreach (var pier in Outlines.Between((-43, 10, 40), (43, 10, 40), 4))
            m.Shine(pier, 1.8f, Lamplight);
        m.Boat((-4, 30), (22, 8, 3), Scarlet);
        m.Tree((-35, 30), 0.85f);
        m.Bush((34, 22), Lavender);
    }
}
