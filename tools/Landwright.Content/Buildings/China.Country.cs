/*
 * Holds the Chinese ladder itself, a list of sixteen Building entries, and the recipes of its
 * first eight rungs. Each entry pairs a recipe with a key colour, which Building hands back to the
 * recipe when it fills a new Model. The recipes work in plot coordinates around the origin, lay
 * flat ground first, and then add solids roughly from far to near, because later shapes cover
 * earlier ones. Hall and the ground colours are shared with the recipes of the second half, so a
 * change to them shows there too.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The Chinese ladder's first half: from the bamboo hut to the Great Wall.</summary>
static partial class China
{
    /// <summary>
    /// Static fields are initialised in the order they are written, and Ladder reads Meadow and
    /// Sand while it is being built. These colours must therefore stay above Ladder; below it, the
    /// entries would receive a default Hue as their ground instead of none.
    /// </summary>
    static readonly Hue Meadow = 0xBFE38A;
    static readonly Hue Sand = 0xF3DDB4;
    static readonly Hue Paving = 0xFFF6E2;

    /// <summary>
    /// The order of the entries is the order of the rungs. The last four give no ground, so
    /// Building derives one from their key.
    /// </summary>
    public static IReadOnlyList<Building> Ladder { get; } =
    [
        new(BambooHut, 0xE0A838, Meadow),
        new(Pavilion, 0x1FB58C, Meadow),
        new(TeaHouse, 0x667299, Meadow),
        new(Archway, 0xE83B36, Sand),
        new(CanalHouse, 0x35A8E8, Meadow),
        new(EarthHouse, 0xE8903A, Meadow),
        new(DrumTower, 0x2FA858, Sand),
        new(GreatWall, 0x9C86C8, Meadow),
        new(RoundTemple, 0x2F66DB, Sand),
        new(ThroneHall, 0xFFB81F, Sand),
        new(MountainPalace, 0xB8344A, Sand),
        new(Pagoda, 0x1FBFB0, Sand),
        new(WaistedTower, 0x9A5CF0),
        new(BambooTower, 0x4CB85A),
        new(PearlTower, 0xF5508F),
        new(DragonTower, 0x2C8CF0),
    ];

    static void BambooHut(Model m, Hue key)
    {
        Hue cane = 0xB8CC58;
        m.Patch((-6, 32), 12, 26, Gravel, 5);
        m.Bamboo((34, -32), 1.25f);
        foreach (var stilt in Outlines.Oblong((0, -4), 38, 34))
            m.Column(stilt, 1.8f, 7, Wood);
        m.Box((0, -4, 7), (44, 40, 2), Wood.Light(0.2f));
        var (front, side) = m.Box((0, -6, 9), (36, 30, 21), cane).Both(w => w.Pilasters(10, 0.6f, cane.Dark(1.2f)));
        front.Door(12, 9, 15, DarkWood, Straw).Window(27, 5, 7, 7, Pane.Sash.In(Wood));
        side.Window(15, 4, 9, 9, Pane.Porthole.In(Wood).Barred);
        // The roof starts at 29, one unit below the wall's top at 30, so no gap shows under the
        // eaves. It is 22 high, which puts the ridge pole at 51.
        m.Hip((0, -6, 29), (48, 42, 22), key, (18, 0));
        m.Wire(Wood, 2.6f, (-11, -6, 51), (11, -6, 51));
        m.Steps((-6, 16), 11, 3, Wood.Light(0.2f));
        m.Bamboo((-36, 26));
        Panda(m, (36, 12));
    }

    /// <summary>
    /// Drawn flat in screen units around the spot, where negative y is up. The dark limbs and ears
    /// go between body and head, so the head covers the lower part of the ears. Dots are strokes
    /// 0.1 long, sized by the line width.
    /// </summary>
    static void Panda(Model m, Spot at)
    {
        m.Cast(Outlines.Circle(at, 6, 8));
        m.Body.At(at)
            .Shade(Shape.Ellipse(0, -5, 6, 6), Brush.Ball(White))
            .Line("M-5-8l1 4M5-8l-1 4M-4.5 0h1M3.5 0h1M-4-17v.1M4-17v.1", Iron, 3.4f)
            .Shade(Shape.Ellipse(0, -13, 5.2f, 4.5f), Brush.Ball(White))
            .Line("M-2-13.6l-.4.8M2-13.6l.4.8M0-11.2v.1", Iron, 1.6f);
    }

    static void Pavilion(Model m, Hue key)
    {
        m.Pool((12, 22), 56, 38, 18, 0xDCD8C8);
        foreach (var pad in new Spot[] { (26, 26), (6, 32), (31, 16) })
            m.Patch(pad, 7, 7, 0x3DB559, 3.5f);
        m.Tree((32, -32), 1.1f, Blossom);
        m.Box((-6, -6), (42, 42, 5), 0xEDE7DA);
        foreach (var post in Outlines.Oblong((-6, -6, 5), 28, 28))
            m.Column(post, 2.2f, 28, Scarlet);
        m.Lantern((-6, 12, 22));
        m.Upturned((-6, -6, 32), (46, 46, 22), key);
        m.Finial((-6, -6, 54), 5);
        m.Ball((26, 26, 2), 2.2f, Blossom);
        m.Bush((-34, 32));
    }

    static void TeaHouse(Model m, Hue key)
    {
        var lattice = Pane.Sash.In(0xA9432F);
        m.Patch((0, 32), 16, 26, Gravel);
        m.Box((0, -4), (64, 48, 3), 0xD8D4DC);
        // Positions along a wall count from its end, not its middle: on this front, 56 wide, the
        // door is centred at 28 and the windows at 10 and 46 stand 18 to either side.
        var (front, side) = m.Box((0, -4, 3), (56, 38, 28), Ivory);
        front.Door(28, 14, 19, Scarlet, Gold).Window(10, 5, 9, 10, lattice).Window(46, 5, 9, 10, lattice);
        side.Windows(2, 1, 9, 10, lattice, to: 20);
        m.Upturned((0, -4, 32), (66, 48, 20), key, (36, 0), Ivory);
        m.Lantern((-27, 21, 23));
        m.Lantern((30, 21, 23));
        m.Tree((-35, 35), 0.8f, Blossom);
        m.Bush((39, -4));
    }

    static void Archway(Model m, Hue key)
    {
        Hue beam = 0x1FAE9A;
        // A stone foot 7 high with the post on it, shortened by the same 7 so that `height` is the
        // top of the whole. Posts and beams are added in order of rising x, so each nearer post
        // covers the end of the beam before it.
        void Post(float x, float height)
        {
            m.Box((x, 4), (9, 13, 7), 0xD8D4DC);
            m.Box((x, 4, 7), (5.5f, 6, height - 7), key);
        }

        m.Patch(default, 26, 90, Paving);
        m.Tree((34, -34), 0.9f);
        Post(-34, 38);
        m.Box((-24, 4, 27), (16, 5, 8), beam).Left.Band(3, 2, Gold);
        m.Upturned((-28, 4, 38), (26, 20, 10), key, (14, 0));
        Post(-15, 60);
        m.Box((0, 4, 43), (25, 6, 16), beam).Left.Panel(5, 2, 15, 8, Gold).Line("M8 4v4M12.5 4v4M17 4v4", key, 1.6f);
        m.Lantern((0, 6, 35));
        Post(15, 60);
        m.Box((25, 4, 27), (15, 5, 8), beam).Left.Band(3, 2, Gold);
        Post(34, 38);
        m.Upturned((30, 4, 38), (24, 20, 10), key, (14, 0));
        m.Upturned((0, 4, 62), (48, 24, 14), key, (28, 0));
        m.Bush((-32, 33), Blossom);
    }

    static void CanalHouse(Model m, Hue key)
    {
        // The house spans x from -31 to 19, and these walls close its two ends. The left one must
        // be drawn before the house and the right one after it, since the house hides the first
        // and is hidden by the second.
        void FireWall(float x) => SteppedGable(m, (x, -20), 40, 50, Ivory, key.Dark(1.2f));

        m.Patch((0, 22), 92, 32, Water, 0);
        m.Tree((38, -34), 0.9f, Blossom);
        m.Box((-6, -18), (66, 48, 3), Stone);
        FireWall(-32);
        m.Box((-6, -20, 3), (50, 36, 45), Ivory).Left
            .Band(20, 3, Wood).Windows(4, 1, 7, 11, Pane.Sash.In(Wood), 24, 42).Windows(3, 1, 8, 12, Pane.Sash.In(Wood), to: 18);
        m.Gable((-6, -20, 48), (46, 36, 15), key, Ivory, Pitch.FacingRight.Over(4));
        FireWall(20);
        // SteppedGable hands back no wall to draw on, so the same position and size are repeated
        // here to place windows on its right face.
        Walls.Of(m, (20, -20), (3, 40, 50)).Right.Window(20, 36, 10, 10, Pane.Porthole.In(Wood).Barred)
            .Windows(2, 1, 6, 9, Pane.Sash.In(Wood), 8, 26);
        m.Lantern((-26, 3, 22));
        m.Lantern((12, 3, 22));
        m.Boat((-24, 26), (32, 11, 4), Wood);
        m.Gable((-24, 26, 4), (12, 10, 7), Iron, DarkWood, Pitch.FacingRight.Barrel.Over(0).Trimmed(Straw));
        MoonBridge(m, (14, 23));
    }

    /// <summary>A wall that faces right and climbs in three tiled steps.</summary>
    static void SteppedGable(Model m, Spot at, float depth, float height, Hue wall, Hue tiles)
    {
        m.Box(at, (3, depth, height), wall);
        // Each step is a tiled coping 2 high and a wall 6 high, which makes the rise of 8. The
        // wall is 13 shorter than the step's span, just as the next span is: for a depth of 40 the
        // spans are 40, 27 and 14. The last step is coping only.
        for (var step = 0; step < 3; step++)
        {
            var (z, span) = (height + step * 8, depth - step * 13);
            m.Box(at.Up(z), (6, span + 3, 2), tiles);
            if (step < 2)
                m.Box(at.Up(z + 2), (3, span - 13, 6), wall);
        }
    }

    static void MoonBridge(Model m, Spot at)
    {
        // The deck curve has its control point at 30 and so peaks at 15, above an opening of
        // radius 9. Repeating the shape across x from -6 to 6 builds up a solid bridge, and the
        // ivory copy becomes its near face.
        Shape side = "M-19 0Q0 30 19 0H9A9 9 0 0 1-9 0z";
        foreach (var t in Outlines.Fractions(12))
            new Wall(m, at + (12 * t - 6, 0), Spot.Right).Surface.Fill(side, Paving);
        new Wall(m, at + (6, 0), Spot.Right).Fill(side, Ivory);
        foreach (var x in new[] { -6, 6 })
            new Wall(m, at + (x, 0), Spot.Right).Line("M-18 6Q0 34 18 6M-18 2v4M-9 11v5M0 15v5M9 11v5M18 2v4", Scarlet, 1.2f);
    }

    static void EarthHouse(Model m, Hue key)
    {
        Hue tiles = 0x6A6488;
        var eaves = new Spot(0, 0, 44);
        m.Patch((6, 38), 16, 14, Gravel);
        m.Drum(default, 36, 6, Stone);
        m.Drum((0, 0, 6), 36, 38, key.Light(0.2f), top: Wood);
        m.RingWindows((0, 0, 20), 36, 5, 22, 0.25f, DarkWood);
        m.RingWindows((0, 0, 30), 36, 5, 22, 0.35f, DarkWood);
        m.Face(Outlines.Circle(eaves.Up(3), 25), Wood.Dark(0.6f), Spot.Top);
        m.Face(Outlines.Circle(eaves + (4, 4), 20), Sand, Spot.Top);
        m.Drum(eaves + (3, 3), 9, 7, Scarlet, 8);
        m.Cone(eaves + (3, 3, 7), 13, 9, key, 8);
        m.Shine(eaves + (10, 10, 4), 2, Lamplight);
        Spot[][] roof =
            [Outlines.Circle(eaves.Up(-1), 41, 48), Outlines.Circle(eaves.Up(8), 32, 48), Outlines.Circle(eaves.Up(3), 24, 48)];
        // The slope towards the courtyard goes first, then the outer one, so that on the near side
        // the outer roof hides the inner. Both use roof[1] as their ridge, which keeps them
        // joined.
        m.Skin([roof[1], roof[2]], (_, i) => tiles.Light(i % 2 * 0.1f));
        m.Skin([roof[0], roof[1]], (_, i) => tiles.Light(i % 2 * 0.1f));
        m.Wire(Cream, 1.2f, [.. roof[1], roof[1][0]]);
        new Wall(m, (4, 36.5f), Spot.Left).Door(0, 11, 17, Scarlet);
        m.Lantern((-7, 37, 15));
        m.Lantern((15, 35, 15));
        m.Flank(at => m.Bush(at));
    }

    static void DrumTower(Model m, Hue key)
    {
        m.Patch(default, 20, 90, Paving);
        m.Box(default, (66, 62, 24), 0xA9A6BE).Both(w => w.Masonry(4, Iron).Door(w.Middle, 15, 19, Iron, Steel));
        m.Deck((0, 0, 24), 68, 64, Steel, Paving);
        Hall(m, (0, 0, 27), (44, 38, 22), 5);
        m.Upturned((0, 0, 48), (58, 52, 8), key, (34, 28));
        Hall(m, (0, 0, 56), (34, 28, 19), 4);
        m.Upturned((0, 0, 74), (50, 44, 20), key, (22, 0));
        // The scarlet disc is drawn twice, the first one shifted, to give the drum a visible
        // thickness.
        new Wall(m, (-22, 27, 35), Spot.Left).Disc(1.5f, 1, 7, Scarlet).Disc(0, 0, 7, Scarlet).Disc(0, 0, 5.4f, Cream);
        m.Lantern((29, 26, 41));
        m.Flank(at => m.Bush(at + (2, 2), Blossom));
    }

    /// <summary>A storey of red posts and latticed screens under a painted beam.</summary>
    static void Hall(Model m, Spot at, Spot size, int bays) => m.Box(at, size, Scarlet).Both(w => w
        .Windows(bays, 1, w.Width / bays * 0.45f, size.Z * 0.45f, Pane.Shop.In(Gold).Glazed(0x6B2438), to: size.Z * 0.7f)
        .Band(size.Z - 5, 4, 0x1FAE9A));

    static void GreatWall(Model m, Hue key)
    {
        var stone = key.Mix(Sandstone, 0.55f);
        // A length of wall with battlements on top. The stretches abut the tower and each other:
        // the tower ends at x 9, the next piece runs from 9 to 27 and the last from 27 to 43. The
        // far pieces precede the tower and the near ones follow it.
        void Stretch(Spot at, Spot size)
        {
            m.Box(at, size, stone, Paving).Both(w => w.Masonry(4.5f, key.Dark(1.5f)));
            m.Battlements(at.Up(size.Z), size.X, size.Y, stone, 3.6f);
        }

        m.Rock((-22, -22), 24, 30, 0x62B86A, Grass);
        m.Rock((22, -24), 20, 16, 0x62B86A, Grass);
        m.Pine((26, -28, 16), 0.7f);
        Stretch((-8, -34), (18, 20, 52));
        Stretch((-34, -8), (20, 18, 36));
        m.Box((-8, -8), (34, 34, 66), stone, Paving).Both(w => w
            .Masonry(4.5f, key.Dark(1.5f)).Windows(3, 1, 5, 10, Pane.Slit.Lit, 46, 62));
        m.Box((-8, -8, 66), (37, 37, 3), key, Paving);
        Hall(m, (-8, -8, 69), (22, 22, 18), 2);
        m.Pinnacles((-8, -8, 69), 33, 33, 8, stone);
        m.Upturned((-8, -8, 87), (35, 33, 15), key.Dark(0.5f), (14, 0));
        Stretch((18, -4), (18, 18, 36));
        Stretch((35, -4), (16, 18, 24));
        Stretch((-8, 18), (18, 18, 30));
        Stretch((-8, 35), (18, 16, 18));
        m.Flag((38, -4, 24), 22, Scarlet);
        m.Tree((-33, 28), 0.8f, Blossom);
        m.Bush((16, 22));
    }
}
