using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The British ladder's first half: from the shepherd's hut to the playhouse.</summary>
static partial class Britain
{
    static readonly Hue Lawn = 0x9ADB72;
    static readonly Hue Flagstones = 0xE2DEE8;

    public static IReadOnlyList<Building> Ladder { get; } =
    [
        new(ShepherdsHut, 0x2FA89A, Lawn),
        new(ThatchedCottage, 0xE8B040, Lawn),
        new(Inn, 0x8A4A9C, Lawn),
        new(OastHouse, 0xE0703A, Lawn),
        new(Terrace, 0x4FA8F0),
        new(Lighthouse, 0xE8403C, Water),
        new(ParishChurch, 0x5C9E58, Lawn),
        new(Playhouse, 0xD9963C),
        new(Castle, 0x7482C8, Lawn),
        new(PowerStation, 0xB5503C),
        new(DomedCathedral, 0x3CB4B0),
        new(TowerBridge, 0x3C8CF0, Water),
        new(GreatWheel, 0xF560A0),
        new(BulletTower, 0x22B078),
        new(GlassSpire, 0x8A7CF0),
        new(GreatClock, 0xF0B030),
    ];

    static void ShepherdsHut(Model m, Hue key)
    {
        m.Patch((26, 0), 30, 16, Gravel, 7);
        m.Tree((30, -34), 0.95f);
        var (side, end) = m.Box((-8, -6, 7), (46, 28, 24), key).Both(w => w.Pilasters(12, 0.6f, key.Dark(1.2f)));
        side.Windows(2, 1, 8, 8, Pane.Sash, 6).Band(0, 2, Wood);
        foreach (var u in new[] { 9, 37 })
            side.Disc(u, -1, 6.4f, Iron).Disc(u, -1, 4.8f, Scarlet).Disc(u, -1, 1.4f, Gold);
        end.Door(14, 11, 19, Gold);
        m.Gable((-8, -6, 31), (46, 28, 9), Steel.Dark(0.3f), key, Pitch.FacingRight.Barrel.Over(2));
        m.Column((-20, -4, 39), 1.8f, 11, Iron);
        m.Smoke((-20, -4, 54));
        m.Box((18, -6), (6, 12, 6), Wood);
        m.Box((23, -6), (5, 12, 3), Wood);
        m.Sheep((-26, 32));
        m.Sheep((2, 30));
        m.Sheep((34, 14));
    }

    static void ThatchedCottage(Model m, Hue key)
    {
        m.Patch((0, 30), 12, 30, Gravel, 4);
        m.Tree((36, -34), 0.85f);
        var (front, side) = m.Box((-2, -8), (58, 36, 24), Ivory).Both(w => w.Band(0, 3, Stone));
        front.Door(31, 9, 15, Azure).Window(12, 6, 9, 8, Pane.Sash.In(DarkWood)).Window(47, 6, 9, 8, Pane.Sash.In(DarkWood));
        side.Windows(2, 1, 8, 8, Pane.Sash.In(DarkWood), to: 20);
        (float Inset, float Z)[] layers = [(1, 22), (0, 25), (7, 37), (15, 46), (19, 51), (22, 52)];
        Spot[][] thatch =
        [
            .. layers.Select(ring =>
                Outlines.Rounded((-2, -8, ring.Z), 68 - ring.Inset * 1.5f, 46 - ring.Inset * 2, Math.Min(9, 23 - ring.Inset))),
        ];
        m.Skin(thatch, (ring, _) => ring is 0 or > 2 ? key.Dark(0.6f) : key.Light(0.12f));
        m.Cap(thatch[^1], key.Dark(0.4f));
        m.Gable((0, 9, 28), (17, 10, 9), key, Ivory, Pitch.FacingLeft.Barrel.Over(1).Trimmed(key.Dark(0.5f)),
            w => w.Window(8.5f, 1, 6, 5, Pane.Sash.In(DarkWood)));
        m.Chimney((-16, -8, 50), 9, Brick);
        m.Row((-32, 18), (-12, 18), 4, Blossom);
        m.Row((12, 18), (26, 18), 3, 0xB58CF5);
        m.Fence((-40, 39), (-10, 39), 7, Ivory);
        m.Bush((37, 6), Blossom);
    }

    static void Inn(Model m, Hue key)
    {
        m.Patch((0, 28), 80, 26, Flagstones, 6);
        m.Box((0, -10), (50, 42, 21), key).Both(w => w.Windows(3, 1, 9, 9, Pane.Sash.In(Gold), to: 17).Band(16, 2, Gold))
            .Left.Door(25, 10, 15, DarkWood, Gold);
        m.Box((0, -10, 21), (56, 48, 20), Ivory).Both(w => w.Timbering(5, Iron).Window(w.Middle, 6, 14, 9, Pane.Sash.In(Iron)));
        m.Gable((0, -10, 41), (56, 48, 26), key, Ivory, Pitch.FacingLeft.Over(3).Trimmed(Iron), w => w
            .Line("M28 26V14M10 0v9M46 0v9M14 13H42M10 0L19 13M46 0L37 13", Iron, 1.4f).Window(28, 3, 8, 8, Pane.Sash.In(Iron)));
        m.Chimney((14, -22, 53), 16, Brick);
        m.Wire(Iron, 1.2f, (-27, 14, 36), (-27, 30, 36));
        new Wall(m, (-27, 30, 22), Spot.Right).Panel(0, 0, 12, 12, Scarlet).Surface.Fill("M2 3h8l1 6-3-2-2 3-2-3-3 2z", Gold);
        m.Parasol((-14, 34), key);
        m.Lathe((34, 2), [(4, 0), (5, 5), (4, 10)], Wood, 14, Straw);
        m.Bush((38, -26), Blossom);
    }

    static void OastHouse(Model m, Hue key)
    {
        void Kiln(Spot at)
        {
            m.Drum(at, 15, 32, key);
            foreach (var course in Outlines.Between(at.Up(4), at.Up(28), 7))
                m.Hoop(course, 15, key.Dark(1.4f).Alpha(0.3f));
            m.RingWindows(at.Up(14), 15, 9, 8, 0.4f);
            m.Lathe(at.Up(32), [(17.5f, 0), (3.4f, 36)], 0x9C4A44);
            m.Body.At(at.Up(67)).Shade("M-3.6 1Q0 3 3.6 1L4-7 1-13Q-4-8-3.6 1z", Brush.Across(White, Steel))
                .Line("M3-6l9-2", Ivory, 1.6f);
        }

        m.Patch((-16, 34), 16, 22, Gravel, 5);
        Kiln((18, -24));
        m.Box((-18, -2), (36, 54, 14), key).Left.Door(18, 12, 13, DarkWood);
        m.Box((-18, -2, 14), (36, 54, 15), Ivory).Both(w => w.Courses(3, Stone, 0.8f).Windows(3, 1, 6, 7, Pane.Sash.In(Jade)));
        m.Gable((-18, -2, 29), (36, 54, 18), 0x9C4A44, Ivory, Pitch.FacingLeft.Over(2.5f),
            w => w.Window(18, 3, 6, 6, Pane.Porthole.In(Jade)));
        Kiln((20, 10));
        m.Row((2, 37), (20, 37), 3, 0xA8D84A, 3.2f);
        m.Sheep((-34, 37));
    }

    static void Terrace(Model m, Hue key)
    {
        m.Road((0, 34));
        (float, Hue, Hue)[] houses = [(-24, Blossom, Azure), (0, key, Gold), (24, key.Mix(0x7FE8D0, 0.5f), Scarlet)];
        foreach (var (x, paint, door) in houses)
        {
            var (front, side) = m.Box((x, -12), (24, 42, 58), paint);
            front.Band(0, 19, Ivory).Door(7, 6, 14, door, Stone).Window(17, 5, 6, 9, Pane.Sash.In(Stone))
                .Windows(2, 2, 5.5f, 11, Pane.Sash, 20, 56);
            side.Band(0, 19, Ivory).Windows(3, 3, 5.5f, 10, Pane.Framed, 1, 56);
            m.Box((x, -12, 58), (25, 44, 2), Ivory);
            m.Gable((x, -12, 60), (24, 42, 13), Slate, paint, Pitch.FacingLeft.Over(0),
                w => w.Window(12, 2, 4, 4, Pane.Porthole.In(Ivory)));
            m.Chimney((x + 6, -24, 65), 11, Brick);
        }
        m.Box((30, 17), (8, 8, 17), Scarlet).Both(w => w.Window(4, 3, 4.6f, 10, Pane.Sash.In(Scarlet).Glazed(PaleGlass)));
        m.Dome((30, 17, 17), 5, 3, Scarlet);
        m.DoubleDecker((-16, 34), Scarlet, 1.1f);
    }

    static void Lighthouse(Model m, Hue key)
    {
        Spot at = (6, -8, 12);
        m.Patch((0, -2), 82, 80, 0xD6F6FF, 36);
        m.Rock((0, -2), 39, 12, 0xE4DED8, Lawn);
        m.Lathe(at, [.. Outlines.Fractions(5).Select(t => new Spot(16 - 6 * t, 62 * t))], (ring, _) => ring % 2 == 0 ? key : Ivory);
        m.RingWindows(at.Up(15), 14.4f, 6, 8, 0.25f);
        m.RingWindows(at.Up(40), 12, 6, 8, 0.25f);
        m.Drum(at.Up(62), 14, 2.5f, Iron, top: Steel);
        m.Drum(at.Up(64.5f), 8, 13, Lamplight, 8);
        m.Hoop(at.Up(69), 14, Ivory, 1);
        m.Dome(at.Up(77), 10, 8, key);
        m.Finial(at.Up(84), 5);
        m.Body.At(at.Up(69)).Lamp("M0 0L-62-12V10zM0 0L62-12V10z", Brush.Halo(Lamplight));
        m.Shine(at.Up(68), 4.5f, Lamplight);
        m.Box((-13, 13, 12), (24, 16, 14), Ivory).Both(w => w.Windows(w.Bays(11), 1, 5, 6, Pane.Sash.In(key)));
        m.Gable((-13, 13, 26), (24, 16, 9), key, Ivory, Pitch.FacingRight.Over(2));
        m.Rock((-34, 34), 7, 7, Stone);
        m.Body.At((-20, 20, 70)).Line("M-6 0q3-4 6 0q3-4 6 0", White, 1.4f);
    }

    static void ParishChurch(Model m, Hue key)
    {
        Hue stone = 0xE8D4A8;
        m.Patch((-18, 30), 12, 30, Gravel, 4);
        m.Tree((34, -34), 0.95f, 0x2F9A58);
        m.Box((-22, -2), (27, 27, 62), stone).Both(w => w
            .Masonry(4.4f, Wood).Pilasters(1, 3, stone.Light(0.4f)).Window(13.5f, 26, 6, 12, Pane.Lancet).Clock(51, 6))
            .Left.Door(13.5f, 11, 17, DarkWood);
        m.Box((-22, -2, 62), (30, 30, 3), stone.Light(0.3f));
        m.Cone((-22, -2, 65), 13, 50, key, 8);
        m.Pinnacles((-22, -2, 65), 26, 26, 12, stone);
        m.Cross((-22, -2, 113));
        var (aisle, east) = m.Box((13, -2), (43, 32, 28), stone).Both(w => w.Masonry(4.4f, Wood));
        aisle.Windows(3, 1, 6, 15, Pane.Lancet).Pilasters(3, 2.4f, stone.Light(0.4f), to: 20);
        m.Gable((14, -2, 28), (41, 32, 21), key, stone, Pitch.FacingRight.Over(2));
        east.Window(16, 9, 13, 27, Pane.Lancet.Glazed(0x8A4AC8).Barred);
        m.Cross((35, -2, 49), 0.8f);
        m.Row((0, 26), (22, 26), 4, Gold);
        m.Cypress((-37, 32), 0.9f);
    }

    static void Playhouse(Model m, Hue key)
    {
        const int Sides = 12;
        for (var floor = 0; floor < 3; floor++)
        {
            var at = new Spot(0, 0, floor * 17);
            foreach (var bay in m.Lathe(at, [(37, 0), (37, 17)], Ivory, Sides, Wood.Dark(0.8f)))
            {
                m.Wire(DarkWood, 1.5f, [.. bay, bay[0]]);
                if (floor == 0)
                    m.Wire(DarkWood, 1, bay[0], bay[2], bay[3], bay[1]);
            }
            if (floor > 0)
                m.RingWindows(at.Up(4), 35.8f, 7, Sides, 0.4f);
        }
        m.Face(Outlines.Circle((5, 5, 51), 19), Gravel, Spot.Top);
        Spot[][] thatch = [Outlines.Circle((0, 0, 50), 41, Sides),
            Outlines.Circle((0, 0, 62), 32, Sides), Outlines.Circle((0, 0, 54), 24, Sides)];
        m.Skin([thatch[1], thatch[2]], (_, _) => key, edges: true);
        m.Box((-4, -6, 52), (20, 18, 20), Ivory).Both(w => w.Timbering(3, DarkWood).Panel(3, 0, w.Width - 6, 9, Scarlet));
        m.Gable((-4, -6, 72), (20, 18, 13), key, Ivory, Pitch.FacingLeft.Over(3).Trimmed(DarkWood),
            w => w.Window(10, 1, 5, 6, Pane.Sash.In(DarkWood)));
        m.Flag((-4, -6, 85), 18, Scarlet);
        m.Skin([thatch[0], thatch[1]], (_, _) => key, edges: true, fade: true);
        new Wall(m, (0, 36), Spot.Left).Door(0, 11, 15, Scarlet, Gold);
        m.Flank(at => m.Tree(at + (2, 2), 0.65f));
    }
}
