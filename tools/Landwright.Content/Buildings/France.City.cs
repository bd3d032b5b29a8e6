/*
 * Builds the eight later buildings of the French ladder, each as a static recipe that fills a
 * Model with solids, wall details and lamps in shades of the key colour. Repeated parts such as
 * wings, domes, towers and girders are local functions that take a position or a height. Bases are
 * absolute heights that already include what lies beneath, so raising one part means raising those
 * above it. Shapes cover the ones added before them, which is why far parts come first and front
 * towers late.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The French ladder's second half: from the glass pyramid to the iron tower.</summary>
static partial class France
{
    static void GlassPyramid(Model m, Hue key)
    {
        void Wing(Spot at, Spot size, Spot flat)
        {
            m.Box(at, size, Sandstone).Both(w => w
                .Band(size.Z / 2, 1.5f, Ivory).Windows(w.Bays(8), 2, 4, size.Z / 3.4f, Pane.Arched));
            // Roof height follows wall height: the corner wing of 68 gets a roof of 20, which ends
            // at 88, where its flag is planted.
            m.Hip(at.Up(size.Z), (size.X + 2, size.Y + 2, size.Z / 3.4f), Zinc, flat, Zinc.Light(0.3f));
        }

        m.Pool((10, 10), 68, 68, 5);
        Wing((-31, -31), (24, 24, 68), (10, 10));
        m.Flag((-31, -31, 88), 13, Azure);
        Wing((11, -34), (60, 16, 42), (52, 6));
        Wing((-34, 11), (16, 60, 42), (6, 52));
        var foot = Outlines.Oblong((9, 9), 54, 54);
        Spot apex = (9, 9, 62);
        m.Cast([.. foot, apex]);
        // Only the two faces that share foot[2], the corner nearest the viewer, are drawn; the
        // other two are hidden behind them. This relies on the order in which Oblong lists its
        // corners.
        foreach (var (from, to) in new[] { (foot[1], foot[2]), (foot[2], foot[3]) })
        {
            m.Face([from, to, apex], key.Light(0.15f), fade: true);
            m.Body.Lamp(Outlines.Filled(from, to, apex), Brush.Down(Lamplight.Alpha(0.4f), Gold.Alpha(0.9f)));
            // Each pass draws a bent line over the face. Its first leg runs parallel to the edge
            // from apex to `to`, its second parallel to the edge from `from` to apex, so the
            // passes together weave a diamond lattice. At t = 0.5 the line joins the midpoints of
            // the three sides.
            foreach (var t in Outlines.Fractions(7))
                m.Wire(0xE8FBFF, 0.7f, apex.Toward(from, t), to.Toward(from, t), to.Toward(apex, t));
            m.Wire(White, 1.2f, from, apex, to, from);
        }
    }

    static void TriumphalArch(Model m, Hue key)
    {
        var stone = key.Mix(Cream, 0.6f);
        m.Patch(default, 88, 88, Tarmac, 42);
        m.Patch(default, 74, 66, Ivory, 26);
        // The cutout measures from its middle, so its front runs from -32 to 32. The opening is 26
        // wide and 58 high, so its curve of radius 13 springs at 45; the ivory moulding springs
        // there too, with radius 15, and stays 2 outside it.
        m.Cutout(default, 32, stone, Solids.Arcade(64, 74, 1, 26, 58))
            .Line("M-15 45a15 15 0 0 0 30 0", Ivory, 2.4f).Panel(-32, 42, 18, 2.4f, Ivory).Panel(14, 42, 18, 2.4f, Ivory)
            .Panel(-29, 50, 11, 12, key).Panel(18, 50, 11, 12, key).Panel(-32, 66, 64, 5, key);
        // These walls cover the same block but count from its end, 0 to 64, so 9.5 and 54.5 below
        // are the spots 22.5 to either side of the middle.
        var (front, side) = Walls.Of(m, default, (64, 32, 74));
        side.Band(42, 2.4f, Ivory).Band(66, 5, key).Panel(7, 50, 18, 12, key).Door(16, 13, 32, key.Dark(1.8f));
        foreach (var u in new[] { 9.5f, 54.5f })
            front.Panel(u - 6, 0, 12, 10, Ivory).Surface.At(u, 10)
                .Fill("M-5 0l1 12-2 6 4-1 2 8 2-8 4 2-2-8 1-11z", key).Fill(Shape.Circle(0, 15, 2.2f), Ivory);
        m.Box((0, 0, 74), (70, 38, 4), Ivory);
        m.Box((0, 0, 78), (64, 32, 13), stone).Both(w => w.Windows(w.Bays(8), 1, 4, 4, Pane.Porthole.Glazed(key).In(Ivory).Lit));
        m.Deck((0, 0, 91), 67, 35, Ivory, key);
        new Wall(m, (0, 14, 22), Spot.Left).Panel(-7.5f, 0, 5, 24, Azure)
            .Panel(-2.5f, 0, 5, 24, White).Panel(2.5f, 0, 5, 24, Scarlet);
        m.Shine((0, 24, 2), 2, 0xFFB43C);
        m.Car((-6, 38), Azure);
        m.Flank(at => m.Tree(at, 0.7f));
    }

    static void Chateau(Model m, Hue key)
    {
        m.Patch((0, 36), 14, 20, Gravel);
        m.Turret((-28, -24), 10, 52, Ivory, key, 28);
        m.Turret((28, -24), 10, 52, Ivory, key, 28);
        m.Box((0, -4), (56, 42, 48), Ivory).Both(w => w.Band(23, 1.6f, Sandstone).Windows(5, 2, 4.6f, 12, Pane.Sash.In(Sandstone)))
            .Left.Door(28, 10, 17, key, Gold);
        m.Hip((0, -4, 48), (58, 44, 26), key, (30, 14));
        m.Chimney((-14, -6, 72), 12, Ivory);
        // The roof ends at 74, so a base at 72 sinks this turret into it. Its 26 of wall and 26 of
        // cone reach 124, where the flag stands.
        m.Turret((0, -4, 72), 7.5f, 26, Ivory, key, 26);
        m.Flag((0, -4, 124), 10, Gold);
        m.Chimney((14, -2, 72), 12, Ivory);
        m.Dormer((-8, 14, 49), Pitch.FacingLeft, Ivory, key, 9);
        m.Dormer((8, 14, 49), Pitch.FacingLeft, Ivory, key, 9);
        m.Turret((-28, 17), 11, 50, Ivory, key, 30);
        m.Turret((28, 17), 11, 50, Ivory, key, 30);
        m.Row((-36, 38), (-12, 38), 5, Blossom);
        m.Row((12, 38), (24, 38), 3, Blossom);
    }

    static void Opera(Model m, Hue key)
    {
        m.Box((0, -26), (54, 26, 92), Sandstone).Both(w => w.Band(84, 3, Gold).Windows(w.Bays(9), 5, 4, 8, Pane.Slit, to: 84));
        m.Gable((0, -26, 92), (54, 26, 17), key, Sandstone, Pitch.FacingLeft.Over(2).Trimmed(Gold), w => w.Disc(27, 6, 3.6f, Gold));
        m.Emblem((0, -13, 110), "M-2 0v-8l-5-6 2-1 4 4v-3a2 2 0 1 1 2 0v3l4-8 2 1-5 10v8z", Gold);
        m.Box((0, 8), (70, 44, 48), Sandstone).Both(w =>
        {
            // One bay count serves both window rows and the pilasters; separate counts would let
            // them drift out of line. The coloured band comes before the upper windows because
            // they are drawn on it.
            var bays = w.Bays(10);
            w.Windows(bays, 1, 6, 13, Pane.Slit.Lit, to: 15).Band(17, 2, Ivory).Band(20, 20, 0xC8806C)
                .Windows(bays, 1, 4.6f, 14, Pane.Shop.In(Gold), 20, 38).Pilasters(bays, 2.8f, Ivory, 19, 41).Band(41, 4, Gold);
        });
        m.Deck((0, 8, 48), 73, 47, Ivory, key.Dark(0.3f));
        m.Drum((0, 6, 51), 21, 13, Sandstone);
        m.RingWindows((0, 6, 55), 21, 6, 18, 0.4f);
        m.Drum((0, 6, 64), 22.5f, 2, Gold);
        m.Dome((0, 6, 66), 22, 19, key, Gold);
        m.Lathe((0, 6, 84), [(6, 0), (5, 4), (2, 7), (0, 12)], Gold, 12);
        foreach (var x in new[] { -31, 31 })
        {
            m.Box((x, 26, 51), (9, 9, 4), Ivory);
            m.Emblem((x, 26, 55), "M-3 0l1-7-6-8 7 4a2.2 2.2 0 1 1 2 0l7-4-6 8 1 7z", Gold);
        }
        m.Steps((0, 30), 56, 2, Ivory);
        m.StreetLamp((-39, 38));
    }

    static void Basilica(Model m, Hue key)
    {
        var shade = key.Light(0.6f);
        void Beehive(Spot at, float radius, float drum)
        {
            m.Drum(at, radius, drum, Ivory);
            m.RingWindows(at.Up(drum * 0.35f), radius, drum * 0.5f, radius > 10 ? 18 : 10, 0.45f, key.Dark(1));
            m.Drum(at.Up(drum), radius + 1.2f, 2, key);
            // Profile for a dome of radius 1. Multiplying by the radius scales width and height
            // alike, so a radius of 17 rises 1.85 * 17, about 31.5. The dome starts 2 above the
            // drum and the lantern turret leaves those 2 out, so the turret sinks into the tip.
            Spot[] egg = [(1, 0), (1.02f, 0.4f), (0.94f, 0.8f), (0.78f, 1.2f), (0.55f, 1.55f), (0.24f, 1.85f)];
            m.Lathe(at.Up(drum + 2), [.. egg.Select(p => p * radius)], (ring, _) => ring % 2 == 0 ? Ivory : shade);
            m.Turret(at.Up(drum + radius * 1.85f), radius * 0.2f, radius * 0.5f, Ivory, key, radius * 0.5f);
        }

        m.Hip(default, (84, 84, 14), Field.Dark(0.3f), (68, 66), Sandstone);
        m.Box((0, -4, 14), (54, 50, 40), Ivory).Both(w => w
            .Band(22, 2, key).Windows(5, 2, 4.6f, 12, Pane.Arched.In(shade).Glazed(key.Dark(1))));
        m.Deck((0, -4, 54), 56, 52, shade, key);
        Beehive((0, -6, 57), 17, 36);
        Beehive((21, -22, 57), 8, 12);
        Beehive((-21, 14, 57), 8, 12);
        m.Gable((0, 17, 54), (22, 10, 13), key, Ivory, Pitch.FacingLeft.Small, w => w.Window(11, 0, 5, 8, Pane.Slit.Lit));
        Beehive((21, 14, 57), 8, 12);
        m.Box((0, 26, 14), (32, 10, 20), Ivory, shade).Left.Windows(3, 1, 7, 15, Pane.Arched.In(key).Lit, to: 16);
        m.Steps((0, 31, 4), 20, 5, Ivory);
        m.Flank(at => m.Cypress(at + (3, 3), 0.9f));
    }

    static void GothicCathedral(Model m, Hue key)
    {
        var stone = key.Light(0.45f);
        // A front tower centred on x. Its bands at 27 and 64 repeat those of the middle front, so
        // the lines run across the whole façade; change them in both places.
        void Tower(float x)
        {
            m.Box((x, 22), (20, 20, 112), stone).Both(w => w
                .Window(10, 38, 6, 16, Pane.Lancet).Windows(2, 1, 3.6f, 28, Pane.Lancet.In(key).Glazed(Iron), 76, 110)
                .Band(27, 5, key).Band(64, 8, key).Windows(4, 1, 2, 6, Pane.Slit, 64, 72).Pilasters(1, 2.4f, Cream))
                .Left.Window(10, 0, 10, 22, Pane.Lancet.In(key).Glazed(DarkWood));
            m.Deck((x, 22, 112), 22, 22, Cream, Zinc);
            m.Pinnacles((x, 22, 115), 19, 19, 8, stone);
        }

        m.Box((0, -14), (34, 54, 60), stone).Right.Windows(5, 1, 4.6f, 17, Pane.Lancet, 36);
        m.Gable((0, -14, 60), (34, 54, 24), Zinc, stone, Pitch.FacingLeft.Over(1));
        m.Lathe((0, -16, 82), [(6, 0), (6, 16), (4, 20), (0, 84)], Zinc.Dark(0.4f), 8);
        m.Cross((0, -16, 163));
        m.Box((25, -14), (16, 52, 26), stone, Zinc).Right.Windows(4, 1, 5, 15, Pane.Lancet);
        // The arch springs from the main wall at x 17 and comes down on the aisle roof at 26. Its
        // outer edge is at 17 + 18 = 35 and 12 high, so the pinnacle, 4 wide around x 33, stands
        // on it at 38.
        foreach (var y in new[] { -37, -22, -7 })
        {
            m.Cutout((17, y, 26), 3, Cream, [(13, 0), (18, 0), (18, 12), (0, 30), (0, 24), (13, 9)]);
            m.Hip((33, y, 38), (4, 4, 10), key);
        }
        Tower(-20);
        // The middle front is 18 deep against the towers' 20, so it stands back by 1. It goes
        // between the two Tower calls because it covers the left tower's side and is overlapped by
        // the right one.
        m.Box((0, 22), (20, 18, 74), stone, Zinc).Left
            .Window(10, 0, 12, 24, Pane.Lancet.In(key).Glazed(DarkWood)).Band(27, 5, key).Rose(48, 8.6f, 0x9A4AD8).Band(64, 8, key);
        Tower(20);
        m.Tree((-38, 37), 0.6f, Blossom);
    }

    static void IslandAbbey(Model m, Hue key)
    {
        void House(Spot at, Hue roof, Pitch facing)
        {
            m.Box(at, (12, 11, 13), Ivory).Both(w => w.Windows(1, 1, 3.6f, 5, Pane.Plain.Lit));
            m.Gable(at.Up(13), (12, 11, 8), roof, Ivory, facing.Smooth.Over(1));
        }

        m.Patch(default, 88, 88, Gravel, 42);
        m.Drum(default, 41, 12, Sandstone.Dark(0.3f), 12, Field);
        // The drum has twelve flat sides, whose middles are 41 * cos 15°, about 39.6, from the
        // axis. A window ring at 39.8 sits close to them, while one at 41 would float off the
        // wall.
        m.RingWindows((0, 0, 5), 39.8f, 4, 24, 0.2f, Iron);
        m.Rock((-2, -2, 12), 31, 36, 0x9CA888, Field);
        m.Box((-2, -2, 44), (36, 34, 34), Sandstone, Stone).Both(w => w.Windows(4, 2, 3, 9, Pane.Slit).Pilasters(4, 2, Cream));
        m.Box((-2, -2, 78), (34, 18, 18), Sandstone).Both(w => w.Windows(w.Bays(8), 1, 3.4f, 11, Pane.Lancet));
        m.Gable((-2, -2, 96), (34, 18, 13), key, Sandstone, Pitch.FacingRight.Over(1));
        m.Pinnacles((-2, -2, 78), 33, 31, 14, Cream);
        // The base at 104 is below the ridge at 109, so the tower straddles the roof and leaves no
        // gap. From there the heights add up: 126 for the hip, 136 for the spire.
        m.Box((-2, -2, 104), (14, 14, 22), Sandstone).Both(w => w.Windows(2, 1, 2.6f, 10, Pane.Slit.Lit, 6));
        m.Hip((-2, -2, 126), (17, 17, 10), key, (8, 8));
        m.Cone((-2, -2, 136), 5, 38, key, 8);
        m.Emblem((-2, -2, 172), "M-1.5 0l.5-4-5-5 5 2a1.6 1.6 0 1 1 2 0l5-2-5 5 .5 4z", Gold);
        m.Tree((22, -18, 26), 0.6f);
        m.Tree((-20, 22, 26), 0.6f);
        House((21, 12, 26), key, Pitch.FacingRight);
        House((6, 23, 24), Brick, Pitch.FacingLeft);
        House((31, -4, 12), Brick, Pitch.FacingRight);
        House((-10, 31, 12), key, Pitch.FacingLeft);
        House((22, 24, 12), key, Pitch.FacingLeft);
        m.Turret((35, -22), 6, 20, Sandstone, key, 12);
        m.Turret((-24, 34), 6, 20, Sandstone, key, 12);
    }

    static void IronTower(Model m, Hue key)
    {
        var lace = key.Light(0.6f);
        // Half the tower's width at height z, falling off exponentially towards 2: 33 at the
        // ground, about 16 at 36 and 3 at 164. Legs, arches and platforms take their width from
        // it, so they stay on one curve.
        static float Half(float z) => 2 + 31 * MathF.Exp(-z / 46);
        void Girder(float from, float to, int panels, Func<float, Spot[]> plan)
        {
            Spot[][] rings = [.. Outlines.Fractions(panels).Select(t => plan(from + (to - from) * t))];
            foreach (var panel in m.Skin(rings, (_, _) => key))
            {
                m.Wire(key.Dark(1.5f), 1.1f, [.. panel, panel[0]]);
                // The outline visits the corners in order 0, 1, 2, 3. This order draws both
                // diagonals in one stroke, 0 to 2 and 3 to 1, joined along the side from 2 to 3.
                m.Neon(lace, 0.7f, panel[0], panel[2], panel[3], panel[1]);
            }
        }
        void Legs(float from, float to, int panels, float thickness)
        {
            // The 2 by 2 square gives corners at 1 and -1, which serve as directions. Taking half
            // the thickness off keeps each leg's outer face on the curve: at the ground a leg 12
            // thick is centred at 27 and reaches 33. Sorting by X + Y draws the far leg first.
            foreach (var corner in Outlines.Oblong(default, 2, 2).OrderBy(p => p.X + p.Y))
                Girder(from, to, panels, z => Outlines.Oblong((corner * (Half(z) - thickness / 2)).Up(z), thickness, thickness));
        }
        void Platform(float z) => m.Box((0, 0, z), (2 * Half(z) + 6, 2 * Half(z) + 6, 5), key.Dark(0.4f), lace)
            .Both(w => w.Windows(w.Bays(4), 1, 2, 2.4f, Pane.Plain.Glazed(Cream).Lit));

        m.Patch(default, 20, 92, Gravel);
        m.Patch(default, 92, 20, Gravel);
        Legs(0, 36, 4, 12);
        foreach (var along in new[] { Spot.Left, Spot.Right })
        {
            var across = new Spot(1, 1) - along;
            // Half an ellipse, 38 wide, rising from 8 to 30. The offset across is taken from Half
            // at each point's own height, so the arch leans in with the legs, from about 28 at its
            // ends to 18 at its crown.
            var arch = Outlines.Fractions(14)
                .Select(t => (along * 19 * float.CosPi(t) + across * Half(8 + 22 * float.SinPi(t))).Up(8 + 22 * float.SinPi(t)));
            m.Wire(key.Dark(0.6f), 2.6f, arch);
        }
        // Platforms are 5 thick, so the ironwork above starts 5 higher: 36 leads to 41, 76 to 81
        // and 164 to the dome at 169.
        Platform(36);
        Legs(41, 76, 4, 7.5f);
        Platform(76);
        Girder(81, 164, 11, z => Outlines.Oblong((0, 0, z), 2 * Half(z), 2 * Half(z)));
        Platform(164);
        m.Dome((0, 0, 169), 4.6f, 7, key);
        m.Mast((0, 0, 174), 16);
        m.Flank(at => m.Tree(at + (3, -3), 0.55f));
    }
}
