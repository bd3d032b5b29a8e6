using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The British ladder's second half: from the castle to the great clock.</summary>
static partial class Britain
{
    static void Castle(Model m, Hue key)
    {
        var stone = key.Mix(Steel, 0.55f);
        void Bastion(Spot at)
        {
            m.Lathe(at, [(11, 0), (10, 38), (12, 41), (12, 45)], stone, top: key.Dark(0.6f));
            m.RingWindows(at.Up(22), 10.4f, 8, 8, 0.22f);
            foreach (var merlon in Outlines.Circle(at.Up(45), 10, 8).OrderBy(p => p.X + p.Y))
                m.Box(merlon, (4, 4, 4), stone);
        }

        m.Pool(default, 88, 88, 14, Lawn);
        Bastion((-27, -27));
        m.Box(default, (56, 56, 28), stone, Lawn).Both(w => w.Masonry(4.6f, Iron))
            .Left.Door(28, 15, 21, Iron).Line("M24 2v16M28 2v19M32 2v16M21 7h14M21 13h14", Gold, 0.7f);
        m.Box((-2, -2, 28), (32, 32, 54), key.Light(0.2f), Slate).Both(w => w
            .Masonry(4.6f, Iron).Windows(2, 2, 4.5f, 11, Pane.Arched, 10));
        m.Battlements((-2, -2, 82), 34, 34, stone);
        m.Turret((-2, -2, 82), 7, 14, stone, Scarlet, 16);
        m.Flag((-2, -2, 112), 12, Gold);
        Bastion((27, -27));
        Bastion((-27, 27));
        m.Box((0, 36), (15, 16, 2), Wood);
        Bastion((25, 25));
    }

    static void PowerStation(Model m, Hue key)
    {
        void Stack(Spot at)
        {
            m.Box(at, (17, 17, 56), key).Both(w => w.Pilasters(3, 1.4f, key.Light(0.3f)).Windows(1, 3, 3, 11, Pane.Plain));
            m.Box(at.Up(56), (13, 13, 8), key.Light(0.15f), Cream);
            m.Lathe(at.Up(64), [(5.4f, 0), (4.2f, 42), (5, 43), (5, 46)], (_, i) => Ivory.Dark(i % 2 * 0.15f), 16, Iron);
        }

        m.Patch((0, 41), 92, 12, Water, 0);
        Stack((-28, -24));
        Stack((28, -24));
        m.Box((0, -4), (62, 34, 44), key).Both(w => w
            .Courses(4, DarkWood, 0.2f).Windows(w.Bays(8), 1, 3.6f, 28, Pane.Shop.In(Cream)));
        m.Deck((0, -4, 44), 62, 34, Cream, Slate);
        m.Gable((0, -4, 47), (40, 16, 7), PaleGlass, Steel, Pitch.FacingRight.Over(0));
        Stack((-28, 18));
        m.Box((0, 21), (39, 16, 26), key.Light(0.1f), Lawn).Left.Windows(4, 1, 5, 16, Pane.Arched.In(Cream).Barred);
        Stack((28, 18));
        m.Smoke((-28, -24, 115));
        m.Smoke((28, -24, 115));
        m.Tree((-38, 34), 0.55f);
    }

    static void DomedCathedral(Model m, Hue key)
    {
        void BellTower(float x)
        {
            m.Box((x, 24), (17, 17, 46), Ivory).Both(w => w
                .Pilasters(1, 2, Sandstone).Window(8.5f, 8, 5, 13, Pane.Slit).Clock(36, 4.6f));
            m.Drum((x, 24, 46), 7, 13, Ivory);
            m.RingWindows((x, 24, 48), 7, 9, 8);
            m.Lathe((x, 24, 59), [(8, 0), (6, 4), (2.4f, 8), (0, 14)], key);
            m.Finial((x, 24, 71), 3);
        }

        m.Box((0, -8), (66, 58, 36), Ivory).Both(w => w
            .Pilasters(5, 2, Sandstone).Band(17, 2, Sandstone).Windows(5, 2, 4.4f, 10, Pane.Slit));
        m.Deck((0, -8, 36), 68, 60, Sandstone, key.Light(0.3f));
        m.Drum((0, -10, 39), 23, 12, Ivory);
        m.Drum((0, -10, 51), 21.5f, 20, Ivory);
        m.RingWindows((0, -10, 53), 21.5f, 16, 22, 0.5f, 0x7078A8);
        m.Drum((0, -10, 71), 24, 3, Sandstone);
        m.Drum((0, -10, 74), 19, 8, Ivory);
        m.Dome((0, -10, 82), 19.5f, 28, key, key.Light(0.45f));
        m.Drum((0, -10, 108), 5, 13, Ivory);
        m.RingWindows((0, -10, 111), 5, 7, 8);
        m.Dome((0, -10, 121), 5.6f, 7, Gold);
        m.Cross((0, -10, 127));
        BellTower(-26);
        m.Portico((0, 21), (34, 13, 34), 6, key);
        BellTower(26);
    }

    static void TowerBridge(Model m, Hue key)
    {
        const float Span = 28;
        void Tower(float x)
        {
            m.Prism(Outlines.Rounded((x, 0), 24, 32, 11), 8, Stone);
            m.Box((x, 0, 8), (17, 17, 88), Sandstone).Both(w => w
                .Band(32, 2, Ivory).Band(58, 2, Ivory).Windows(2, 3, 3.2f, 10, Pane.Lancet, 32, 86).Pilasters(1, 3, Ivory))
                .Right.Door(8.5f, 10, 18, Iron, v: 10);
            m.Hip((x, 0, 96), (17, 17, 28), Slate, (3, 3), Gold);
            m.Pinnacles((x, 0, 96), 16, 16, 17, Ivory);
            m.Finial((x, 0, 124), 7);
        }
        void Approach(float side)
        {
            m.Box((side * 41, 0, 15), (10, 14, 3), key, Tarmac);
            foreach (var y in new[] { -7, 7 })
                m.Neon(key, 1.8f, Outlines.Fractions(6).Select(t => new Spot(side * (37 + 9 * t), y, 19 + 56 * (1 - t) * (1 - t))));
        }

        m.Pool(default, 92, 92, 9, Water);
        Approach(-1);
        Tower(-Span);
        m.Box((0, 0, 15), (39, 14, 4), key, Tarmac);
        m.DoubleDecker((-5, 2, 19), Scarlet, 0.75f);
        m.Box((0, 0, 76), (39, 10, 12), key, key.Light(0.4f)).Left.Lattice(4, 1, Ivory).Neon("M0 0H39", PaleGlass);
        Tower(Span);
        Approach(1);
        m.Boat((-8, 33), (26, 10, 4), Scarlet, Ivory);
        m.Box((-9, 33, 4), (9, 6, 5), Ivory, Gold).Left.Windows(2, 1, 2, 2, Pane.Plain.Lit);
    }

    static void GreatWheel(Model m, Hue key)
    {
        const float Radius = 56;
        const int Cabins = 14;
        Spot hub = (0, 0, 86);
        m.Patch((0, 38), 92, 18, Water, 0);
        m.Cast([(-30, 0, 20), (30, 0, 20), (30, 0, 80), (-30, 4, 80), (0, -14), (0, 14), (8, 0)]);
        m.Wire(Steel.Dark(0.6f), 3, (-20, -22), hub, (20, -22));
        m.Box((0, 4), (62, 30, 9), key, Ivory).Both(w => w.Windows(w.Bays(8), 1, 5, 4.6f, Pane.Plain.Glazed(PaleGlass).Lit));
        var wheel = new Wall(m, hub, Spot.Left);
        for (var i = 0; i < 2 * Cabins; i++)
            wheel.Surface.At(0, 0, 1, i * 180f / Cabins).Line($"M0 0H{Radius - 7}l7 6", Ivory, 0.8f);
        wheel.Neon(Shape.Circle(0, 0, Radius - 7), Ivory, 1.6f)
            .Neon(Shape.Circle(0, 0, Radius), key, 3.4f).Neon(Shape.Circle(0, 0, 20), key, 1.6f);
        for (var i = 0; i < Cabins; i++)
        {
            var angle = 2f * i / Cabins;
            var cabin = m.Body.At(hub + ((Radius + 4) * float.CosPi(angle), 2, (Radius + 4) * float.SinPi(angle)));
            cabin.Shade(Shape.Box(0, 0, 12, 9, 4.5f), Brush.Sunlit(i % 2 == 0 ? key : Gold))
                .Fill(Shape.Box(0, -0.6f, 8.4f, 3.6f, 1.8f), PaleGlass).Lamp(Shape.Box(0, -0.6f, 8.4f, 3.6f, 1.8f), Lamplight);
        }
        m.Wire(Steel.Dark(0.5f), 4.2f, (-20, 16, 9), hub + (0, 3), (20, 16, 9));
        m.Wire(Ivory, 2.4f, (-20.5f, 16, 9), hub + (-0.5f, 3), (19.5f, 16, 9));
        m.Ball(hub + (0, 3), 6, key);
        m.Tree((36, -32));
        m.Tree((-38, 24), 0.6f);
    }

    static void BulletTower(Model m, Hue key)
    {
        const int Floors = 22;
        const int Sides = 24;
        static float Girth(float t) => t < 0.35f
            ? 27 - 36 * (0.35f - t) * (0.35f - t)
            : 27 * MathF.Pow(Math.Max(0, 1 - MathF.Pow((t - 0.35f) / 0.65f, 2.3f)), 0.62f);

        m.Drum(default, 35, 3, Flagstones);
        var panes = m.Lathe((0, 0, 3), [.. Outlines.Fractions(Floors).Select(t => new Spot(Girth(t), 156 * t))],
            (ring, i) => ring > Floors - 4 || i % 4 == 0 ? key.Dark(1.4f) : key.Light(i % 4 * 0.13f), Sides, twist: 180f / Sides);
        foreach (var pane in panes)
        {
            m.Wire(Ivory.Alpha(0.6f), 0.5f, pane[0], pane[3], pane[1]);
            if (m.Dice.Chance(0.35f))
                m.Body.Lamp(Outlines.Filled(pane[0], pane[1], pane[3]), Lamplight);
        }
        m.Shine((0, 0, 158), 1.4f, 0xFF5A5A);
        m.Box((0, 27, 3), (16, 9, 11), Ivory).Left.Windows(2, 1, 5, 8, Pane.Plain.Lit);
        m.Flank(at => m.Tree(at, 0.7f));
    }

    static void GlassSpire(Model m, Hue key)
    {
        m.GlassBlock((4, -24), (44, 22, 44), key.Dark(0.3f));
        m.Box(default, (52, 52, 10), Ivory).Both(w => w.Windows(6, 1, 5, 6, Pane.Plain));
        m.Cast([.. Outlines.Oblong(default, 46, 46), (0, 0, 170)]);
        m.Hip((0, 0, 10), (42, 42, 154), key.Dark(1.2f), (4, 4));
        m.Facet([(23, -23, 10), (23, 2, 10), (3, 0, 182), (3, -5, 176)], key.Light(0.1f), 24);
        m.Facet([(-2, 23, 10), (-23, 23, 10), (-6, 3, 164), (-1, 3, 172)], key.Mix(PaleGlass, 0.25f), 24);
        m.Facet([(24, 4, 10), (24, 21, 10), (5, 5, 152), (5, 2, 160)], key.Mix(PaleGlass, 0.5f), 22);
        m.Facet([(22, 24, 10), (0, 24, 10), (-1, 4, 178), (3, 4, 188)], key.Mix(PaleGlass, 0.65f), 25);
        m.Tree((-35, 37), 0.7f);
        m.Tree((39, -6), 0.6f);
        m.Car((-4, 38), Iron);
    }

    static void GreatClock(Model m, Hue key)
    {
        var stone = key.Light(0.3f);
        void Gothic(Wall w, int bays, int floors) =>
            w.Windows(bays, floors, 2.8f, w.Height / floors - 6, Pane.Slit).Pilasters(bays, 1.5f, Cream);
        void Range(Spot at, Spot size, Pitch facing)
        {
            m.Box(at, size, stone).Both(w => Gothic(w, w.Bays(6), 2));
            m.Gable(at.Up(size.Z), size with { Z = 13 }, Slate, stone, facing.Over(0).Trimmed(Cream));
            m.Pinnacles(at.Up(size.Z), size.X - 2, size.Y - 2, 12, Cream);
        }

        m.Road((0, 35));
        Range((-28, 2), (28, 28, 34), Pitch.FacingRight);
        Range((2, -27), (28, 30, 34), Pitch.FacingLeft);
        m.Box((2, 2), (29, 29, 100), key).Both(w => Gothic(w, 4, 5));
        m.Box((2, 2, 100), (35, 35, 32), stone).Both(w => w.Panel(4, 2.5f, 27, 27, Slate).Clock(16, 12).Pilasters(1, 2.6f, Cream));
        m.Box((2, 2, 132), (37, 37, 2), Gold);
        m.Hip((2, 2, 134), (32, 32, 17), Slate, (16, 16));
        m.Pinnacles((2, 2, 134), 33, 33, 11, Gold);
        m.Box((2, 2, 151), (15, 15, 9), Gold).Both(w => w.Windows(3, 1, 2, 6, Pane.Slit.Lit));
        m.Hip((2, 2, 160), (18, 18, 24), Slate);
        m.Finial((2, 2, 182), 6);
        m.DoubleDecker((-14, 35), Scarlet);
        m.Tree((35, -20));
        m.StreetLamp((34, 14));
    }
}
