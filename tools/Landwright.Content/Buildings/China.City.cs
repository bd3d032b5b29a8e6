/*
 * Builds the eight taller buildings of the Chinese ladder, each as a static recipe that adds
 * shapes to the Model it is given and tints them with the key colour. Building runs a recipe anew
 * for each layer it draws, so the same key must give the same shapes. Z is height, and parts are
 * stacked by hand: a base is the sum of the heights below it, so a changed height must be carried
 * upward. Larger X + Y is nearer the viewer, and later shapes cover earlier ones, which makes the
 * order of calls matter.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The Chinese ladder's second half: from the round temple to the dragon tower.</summary>
static partial class China
{
    static void RoundTemple(Model m, Hue key)
    {
        for (var terrace = 0; terrace < 3; terrace++)
            m.Drum((0, 0, terrace * 4), 38 - terrace * 5, 4, Steel, top: Ivory);
        var at = new Spot(0, 0, 12);
        foreach (var (radius, height) in new[] { (22, 25), (17, 18), (12, 18) })
        {
            m.Drum(at, radius, height, Scarlet);
            m.RingWindows(at.Up(1), radius, height - 6, 14, 0.4f, Gold);
            at = at.Up(height);
            m.Drum(at.Up(-1), radius + 7, 1.4f, Gold);
            // Pairs of radius and height. The inner end, radius - 5 at height 8, meets the foot of
            // the next tier: 22 - 5 is 17 and 17 - 5 is 12. The narrowest tier carries no other,
            // so its profile runs on to radius 0.
            Spot[] eave = [(radius + 7, 0), (radius + 1, 3), (radius - 5, 8)];
            m.Lathe(at, radius > 12 ? eave : [.. eave, (2, 15), (0, 19)], (_, i) => key.Light(i % 2 * 0.13f), 40);
            at = at.Up(8);
        }
        m.Ball(at.Up(12), 3, Gold);
        m.Flank(place => m.Tree(place, 0.7f));
    }

    static void ThroneHall(Model m, Hue key)
    {
        m.Box((0, -4), (84, 72, 7), Ivory, Sand).Both(w => w.Pilasters(14, 0.8f, Stone));
        m.Box((0, -7, 7), (76, 60, 7), Ivory, Sand).Both(w => w.Pilasters(12, 0.8f, Stone));
        Hall(m, (0, -9, 14), (62, 42, 30), 7);
        m.Upturned((0, -9, 44), (76, 56, 10), key, (48, 30), Cream);
        Hall(m, (0, -9, 54), (48, 30, 18), 6);
        m.Upturned((0, -9, 72), (66, 48, 28), key, (34, 0), Cream);
        m.Steps((0, 23), 24, 7, Paving);
        m.Wire(Scarlet, 5, (0, 24, 14.5f), (0, 43, 2.5f));
        foreach (var x in new[] { -28, 28 })
            m.Lathe((x, 28, 7), [(2, 0), (4, 3), (4, 6), (0, 10)], Gold, 12);
    }

    static void MountainPalace(Model m, Hue key)
    {
        // One block of the palace. The row count drops the fraction of size.Z / 11, so a height of
        // 86 gives 7 rows and 38 gives 3. A block in the key colour takes a dark wood band, as a
        // key-coloured one would not show.
        void Keep(Spot at, Spot size, Hue wall)
        {
            m.Box(at, size, wall).Both(w => w
                .Windows(w.Bays(7), (int)(size.Z / 11), 3, 5, Pane.Plain.Glazed(Iron), 4, size.Z - 5)
                .Band(size.Z - 4, 4, wall == key ? DarkWood : key));
            m.Box(at.Up(size.Z), (size.X + 1.5f, size.Y + 1.5f, 1.5f), wall == key ? Gold : Ivory, Sand);
        }

        m.Rock((0, -2), 45, 22, 0xB8A08C, 0x9CCB6A);
        Keep((-26, -6, 16), (20, 30, 52), Ivory);
        Keep((0, -8, 20), (34, 34, 86), key);
        Hall(m, (0, -8, 107), (20, 18, 12), 3);
        m.Upturned((0, -8, 119), (30, 28, 13), Gold, (12, 0), Cream);
        m.Finial((0, -8, 132), 7);
        Keep((26, -4, 14), (18, 30, 56), Ivory);
        m.Upturned((26, -4, 72), (16, 18, 9), Gold, (6, 0), Cream);
        Keep((-4, 17, 12), (46, 16, 38), Ivory);
        m.Cutout((-4, 30), 9, Ivory, [(-28, 0), (24, 0), (24, 4), (-4, 24), (-12, 24), (-28, 12)], key);
        // Starts at the middle block's corner (-17, 9) and ends in a pole at (-38, 30). The flags
        // below follow the same slope one unit lower, so both must move together.
        m.Wire(DarkWood, 0.8f, (-17, 9, 101), (-38, 30, 41), (-38, 30));
        Hue[] flags = [Azure, Ivory, Scarlet, Leaf, Gold];
        foreach (var (i, place) in Outlines.Between((-17, 9, 100), (-38, 30, 40), 9).Index())
            m.Body.At(place).Fill("M-2 0h4v4h-4z", flags[i % flags.Length]);
    }

    static void Pagoda(Model m, Hue key)
    {
        const int Storeys = 5;
        m.Box(default, (62, 62, 5), Stone, Ivory);
        m.Steps((0, 31), 18, 2, Ivory);
        var at = new Spot(0, 0, 5);
        for (var storey = 0; storey < Storeys; storey++)
        {
            var (width, height, isTop) = (40 - storey * 5.5f, storey == 0 ? 24 : 18, storey == Storeys - 1);
            m.Box(at, (width, width, height), Scarlet).Both(w => w
                .Windows(3, 1, width / 7, 8, Pane.Shop.In(Gold).Glazed(0x6B2438), to: height - 6));
            var next = isTop ? 0 : width - 5.5f;
            m.Upturned(at.Up(height - 1), (width + 15, width + 15, isTop ? 17 : 7), key, (next, next), 0xFFF0B8);
            // The roof starts one unit below the wall's top and is 7 high, so it ends at height +
            // 6, where the next storey stands. The taller top roof ends at 141 while `at` stops at
            // 131, hence the finial's further 8.
            at = at.Up(height + 6);
        }
        m.Finial(at.Up(8), 16);
        m.Ball(at.Up(13), 2.6f, Gold);
        m.Flank(place => m.Tree(place, 0.8f, Blossom));
    }

    static void WaistedTower(Model m, Hue key)
    {
        const int Struts = 16;
        Hue[] rainbow = [key, 0x4F8CF5, 0x2FCFC0, 0x8CDC4A, Gold, 0xFF8A4A, 0xFF5C9A, key];
        // Point at fraction t of a straight strut between two rings, the upper one turned on by
        // 122 degrees. The twist brings the struts closer to the axis midway: the radius goes from
        // 27 to about 10 near t = 0.65 and back to 17.
        Spot Strut(int i, float t) =>
            new Spot(0, 0, 6).Around(27, i * 360f / Struts).Toward(new Spot(0, 0, 140).Around(17, i * 360f / Struts + 122), t);
        float Waist(float t) => float.Hypot(Strut(0, t).X, Strut(0, t).Y);

        m.Drum(default, 36, 6, key, top: key.Light(0.7f));
        // The skin lies 0.6 inside the struts so that they stand out on it. Odd bands blend two
        // neighbouring colours; band 13 reads entries 6 and 7, the last ones, so more bands need
        // more colours.
        m.Lathe((0, 0, 6), [.. Outlines.Fractions(14).Select(t => new Spot(Waist(t) - 0.6f, 134 * t))],
            (ring, _) => rainbow[ring / 2].Mix(rainbow[ring / 2 + 1], ring % 2 * 0.5f));
        for (var i = 0; i < Struts; i++)
        {
            // Keeps the part that faces the viewer. A straight strut crosses the plane X + Y = 0
            // at most once, so what remains is one unbroken run.
            var seen = Outlines.Fractions(28).Select(t => Strut(i, t)).Where(p => p.X + p.Y > 0).ToList();
            if (seen.Count > 1)
                m.Wire(Ivory, 0.9f, seen);
        }
        foreach (var t in Outlines.Fractions(14))
            m.Neon(rainbow[(int)(t * 7)].Light(0.3f), 1, Turned.NearHalf((0, 0, 6 + 134 * t), Waist(t)));
        m.Drum((0, 0, 140), 18, 3, Ivory, top: key.Light(0.4f));
        m.Drum((0, 0, 143), 5, 8, key);
        m.Mast((0, 0, 151), 26);
        m.Flank(at => m.Palm(at, 0.85f));
    }

    static void BambooTower(Model m, Hue key)
    {
        m.Box(default, (58, 58, 14), Ivory).Both(w => w.Windows(6, 1, 6, 8, Pane.Plain.Glazed(Jade)));
        m.Deck((0, 0, 14), 60, 60, Gold, Meadow);
        m.Hip((0, 0, 17), (42, 42, 24), key, (29, 29));
        new Wall(m, (0, 17, 35), Spot.Left).Disc(0, 0, 6, Gold).Panel(-2, -2, 4, 4, key.Dark(1));
        var at = new Spot(0, 0, 42);
        // A joint flares for 18 and ends in a ring 2 high, hence the step of 20. Five joints from
        // 42 leave `at` at 142, the base of the glass block.
        for (var joint = 0; joint < 5; joint++, at = at.Up(20))
        {
            var (foot, head) = (27 - joint * 1.2f, 34 - joint * 1.6f);
            Spot[][] rings = [Outlines.Oblong(at, foot, foot), Outlines.Oblong(at.Up(18), head, head)];
            foreach (var face in m.Skin(rings, (_, _) => key, edges: true, fade: true))
                m.Glaze(face, 4, PaleGlass);
            m.Box(at.Up(18), (head + 1, head + 1, 2), Gold, key.Light(0.5f));
        }
        m.GlassBlock(at, (15, 15, 10), key);
        m.Upturned(at.Up(10), (22, 22, 10), Gold, trim: Cream);
        m.Mast(at.Up(18), 20);
        m.Flank(place => m.Bamboo(place + (2, 2), 0.9f));
    }

    static void PearlTower(Model m, Hue key)
    {
        void Pearl(float z, float radius)
        {
            m.Ball((0, 0, z), radius, key);
            var belt = $"M{-radius} 0Q0 {radius * 0.75f} {radius} 0";
            m.Body.At((0, 0, z)).Line(belt, Ivory, radius * 0.3f).Line(belt, Glass, radius * 0.14f)
                .Lamp(belt, Lamplight, radius * 0.14f);
            m.Body.At((0, 0, z)).Lamp(Shape.Circle(0, 0, radius), Brush.Halo(key.Light(0.2f).Alpha(0.8f)));
        }

        m.Drum(default, 38, 5, Steel, top: Meadow);
        m.Column((0, 0, 5), 6, 40, Steel);
        // The leg at 45 degrees is nearest the viewer, so it comes last. The legs meet at height
        // 50, inside the ball drawn after them, which spans 36 to 80 and hides the joint.
        foreach (var angle in new[] { -25, 115, 45 })
        {
            var foot = new Spot(0, 0, 5).Around(30, angle);
            m.Wire(Steel.Dark(0.6f), 5.4f, foot, (0, 0, 50));
            m.Wire(Ivory, 3, foot + (-0.5f, 0.5f), (-0.5f, 0.5f, 50));
            m.Ball(foot.Toward((0, 0, 50), 0.3f), 4.4f, key);
        }
        Pearl(58, 22);
        m.Column((4, -4, 80), 3, 42, Ivory);
        m.Column((-4, 4, 80), 3, 42, Ivory);
        foreach (var bead in Outlines.Between((2, 2, 88), (2, 2, 110), 3))
            m.Ball(bead, 3.6f, key.Light(0.2f));
        Pearl(130, 15.5f);
        m.Column((0, 0, 146), 2.8f, 14, Ivory);
        m.Ball((0, 0, 162), 6, key);
        m.Mast((0, 0, 167), 22);
        m.Flank(at => m.Tree(at, 0.7f));
    }

    static void DragonTower(Model m, Hue key)
    {
        const int Floors = 18;
        // Outline at fraction t of the height. The cosine repeats after 8 of the 24 points, which
        // makes three lobes. The twist of 120 degrees is one lobe's share of the circle, so the
        // top lines up with the foot again.
        Spot[] Floor(float t) =>
        [
            .. Enumerable.Range(0, 24).Select(i =>
                new Spot(0, 0, 10 + 158 * t).Around((23 - 10 * t) * (1 + 0.1f * float.CosPi(i / 4f)), i * 15 + 120 * t)),
        ];
        Spot Coil(float t) => new Spot(0, 0, 22 + 118 * t).Around(29 - 8 * t, 820 * t - 20);
        // Draws the half of the coil behind the tower or the half in front: the test against zero
        // is made first, then compared with `near`. The far half must precede the tower's skin and
        // the near half follow it, or the coil would not seem to wind round.
        void Dragon(bool near)
        {
            foreach (var t in Outlines.Fractions(220).Where(t => Coil(t).X + Coil(t).Y > 0 == near))
            {
                var girth = 1.4f + 3.4f * MathF.Sqrt(t);
                if ((int)(t * 220) % 5 == 0)
                    m.Body.At(Coil(t), girth / 4).Fill("M-3-2L0-8 3-2z", Scarlet);
                m.Body.Shade(Outlines.Disc(Coil(t), girth), Brush.Down(Gold.Light(0.4f), Gold, Gold.Dark(1.2f)))
                    .Lamp(Outlines.Disc(Coil(t), girth * 0.5f), Lamplight);
            }
        }

        m.Drum(default, 37, 10, Scarlet, top: Paving);
        m.RingWindows((0, 0, 2), 37, 6, 22, 0.5f, Gold);
        Dragon(near: false);
        foreach (var pane in m.Skin([.. Outlines.Fractions(Floors).Select(Floor)],
            (ring, i) => key.Light(i % 8 == 0 ? 0.55f : ring * 0.015f)))
            m.Glaze(pane, 1, PaleGlass);
        m.Cap(Floor(1), key.Light(0.7f));
        m.Emblem((0, 0, 176), Shape.Circle(0, 0, 6), Gold);
        Dragon(near: true);
        m.Body.At(Coil(1))
            .Line("M1-6l5-8M4-11l4 0M-2-6l1-9", Cream, 1.5f)
            .Fill("M2-8l8 1-3 3 5 3-5 2 3 5-9-1z", Scarlet)
            .Shade("M5 0Q5-8-3-7L-7-4-15-4Q-17 0-14 1L-7 1-12 5Q-2 9 5 0z", Brush.Sunlit(Gold))
            .Fill(Shape.Circle(-3, -3, 1.7f), White).Fill(Shape.Circle(-3.4f, -3, 0.9f), Iron)
            .Line("M-14-3q-5-2-4-7M-13 1q-6 3-4 8", Scarlet, 0.9f);
        m.Flank(at => m.Tree(at, 0.7f, Blossom));
    }
}
