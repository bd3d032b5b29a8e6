/*
 * Draws tall city buildings, mostly by repeating one module upward and closing it with a roof. The
 * methods are listed in the Ladder of this class and are called through it with a Model and a key
 * hue; they also use the static neon hues declared beside it. Where a building has several similar
 * masses, a local function draws one of them and the calls below it choose place and size. Roof
 * details use literal heights that repeat the sum of the storeys, so they must follow any change
 * in storey count or module height. Masses are painted far to near, which fixes the order of the
 * calls.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The Hong Kong ladder's second half: from the rainbow estate to the harbour tower.</summary>
static partial class HongKong
{
    static void RainbowEstate(Model m, Hue key)
    {
        Hue[] floors = [0x4FA8F5, 0x3CD0B8, 0x9CDC50, 0xFFD23C, 0xFF9A48, 0xFF6C90, key, key];
        // Callers give only the footprint; the height is 13 per floor and replaces Z. The count
        // may be at most 8, the length of floors, or the index runs out of range.
        void Slab(Spot at, Spot size, int count)
        {
            m.Box(at, size with { Z = count * 13 }, Ivory).Both(w =>
            {
                for (var floor = 0; floor < count; floor++)
                    w.Band(floor * 13, 6, floors[floor]);
                // The range is moved up by 3 at both ends, so the rows keep the 13 pitch of the
                // bands but sit above the coloured strip, which fills the lowest 6 of a floor.
                w.Windows(w.Bays(8), count, 4.6f, 4.6f, Pane.Plain, 3, count * 13 + 3);
            });
            m.Deck(at.Up(count * 13), size.X + 1, size.Y + 1, key, key.Light(0.5f));
        }

        m.Patch((14, 14), 50, 50, 0x38B890, 2);
        m.Ground.Line(Outlines.Filled(Outlines.Oblong((14, 14), 42, 42)), Ivory)
            .Fill(Outlines.Filled(Outlines.Circle((14, 14), 9)), 0xFF7A6A);
        Slab((0, -26), (72, 24), 8);
        // The slab of eight floors ends at 104 and its deck takes 3, so roof parts start at 107.
        // For the six-floor slab the same sum gives 81.
        m.Box((14, -26, 107), (14, 12, 8), Ivory, key);
        m.Drum((-18, -26, 107), 5, 8, Steel);
        Slab((-25, 10), (22, 48), 6);
        m.Bush((-25, 20, 81));
        m.Wire(Ivory, 1.2f, (14, -6), (14, -6, 18));
        new Wall(m, (14, -5, 15), Spot.Left).Panel(-5, 0, 10, 7, Ivory).Line("M-2 1h4v3h-4z", Scarlet, 0.8f);
        m.Palm((39, -4), 1.1f);
        m.Palm((-6, 39), 0.9f);
    }

    static void GreatBuddha(Model m, Hue key)
    {
        // Radii of 40, 34 and 28 at 9 units each bring the top to 27, the height at which the
        // petals stand.
        for (var terrace = 0; terrace < 3; terrace++)
        {
            m.Drum((0, 0, terrace * 9), 40 - terrace * 6, 9, Ivory);
            m.RingWindows((0, 0, terrace * 9 + 2), 40 - terrace * 6, 4.6f, 26, 0.35f, Stone.Dark(0.6f));
        }
        var s = m.Body.At((0, 0, 30));
        var bronze = Brush.Across(key.Light(0.45f), key, key.Dark(1.1f));
        var fold = key.Dark(1.8f).Alpha(0.7f);
        m.Cast(Outlines.Circle((0, 0, 80), 16, 8));
        // The figure is one flat sketch layered from back to front: glow, torso, legs, folds,
        // hands, head and hair, and last the face.
        s.Lamp(Shape.Circle(0, -68, 30), Brush.Halo(Lamplight.Alpha(0.9f)))
            .Shade("M-15-55Q-23-52-23-38L-22-16H22L23-38Q23-52 15-55Q0-60-15-55z", bronze)
            .Shade("M-29-6Q-31-20-14-21H14Q31-20 29-6Q0 8-29-6z", bronze)
            .Line("M-9-56Q-2-38 10-56M-12-52Q-4-26 18-46M-24-10Q-8-4 6-14M24-9Q12-2-2-5M15-44Q19-26 6-21", fold, 0.9f)
            .Line("M-20-28L-17-38", key.Light(0.2f), 6).Shade(Shape.Box(-16, -43, 7, 11, 3.4f), Brush.Sunlit(key.Light(0.3f)))
            .Line(Shape.Box(-16, -43, 7, 11, 3.4f), fold, 0.6f).Shade(Shape.Ellipse(6, -19, 7, 3), Brush.Sunlit(key.Light(0.3f)))
            .Line("M-10.5-69v9M10.5-69v9", key.Dark(0.4f), 3)
            .Shade(Shape.Ellipse(0, -67, 10, 12), Brush.Ball(key.Light(0.15f)))
            .Shade(Shape.Circle(0, -82, 4.6f) + "M-10.5-69C-12-85 12-85 10.5-69Q0-77-10.5-69z", Brush.Ball(key.Dark(1)))
            .Line("M-6.5-67q2 1.6 4 0M2.5-67q2 1.6 4 0M-2.4-60.5q2.4 1.5 4.8 0M0-71v.1", fold, 0.9f);
        // The angles come in pairs mirrored about 45, the side nearest the viewer, and move inward
        // so that the front petals overlap the others. The tilt mirrors too: -40 gives 34 degrees
        // and 130 gives -34. They follow the figure to cover its base.
        foreach (var angle in new[] { -40, 130, -16, 106, 8, 82, 33, 57 })
            m.Body.At(new Spot(0, 0, 27).Around(25, angle), 1, (45 - angle) * 0.4f)
                .Shade("M0 2C-8 0-6-8 0-12C6-8 8 0 0 2z", Brush.Down(Ivory, NeonPink.Light(0.3f)));
        m.Flank(at => m.Tree(at + (2, 2), 0.7f));
    }

    static void PeakTower(Model m, Hue key)
    {
        m.Rock((0, -2), 43, 36, 0x58B068, Grass);
        m.GlassBlock((0, -4, 36), (44, 28, 20), key, Ivory);
        // The legs rise to 90, past the bowl's base at 84. The curve lies only about 3.6 higher at
        // their outer edges, so the bowl, painted next, leaves no gap.
        foreach (var x in new[] { -13, 13 })
            m.Box((x, -4, 56), (9, 16, 34), Ivory).Both(w => w.Windows(1, 3, 4, 6, Pane.Plain));
        // This is half an ellipse: t = 0 gives (-38, 32), t = 0.5 the lowest point (0, 0) and t =
        // 1 (38, 32). Its rim is at 84 + 32 = 116, where the deck lies.
        Spot[] bowl = [.. Outlines.Fractions(14).Select(t => new Spot(-38 * float.CosPi(t), 32 - 32 * float.SinPi(t)))];
        var face = m.Cutout((0, -4, 84), 24, key, bowl);
        foreach (var (v, half) in new[] { (24, 33), (16, 29), (8, 20) })
            face.Neon($"M{-half} {v}H{half}", PaleGlass, 2.6f);
        m.Deck((0, -4, 116), 78, 26, Ivory, key.Light(0.5f));
        m.Parasol((-20, -4, 119), NeonPink);
        m.Mast((22, -6, 119), 22);
        m.Cutout((0, 35), 11, 0x6CBE6C, [(-34, 0), (22, 0), (22, 30), (18, 30)], Tarmac);
        // The car's floor climbs 14 over 24, close to the track's 30 over 52. At x -8 the track is
        // 15 high, which is the car's z, so moving it along x needs a new z.
        m.Cutout((-8, 35, 15), 10, Scarlet, [(-12, -7), (12, 7), (12, 18), (-12, 4)], Ivory)
            .Neon("M-8 1v.1M-3 4v.1M3 7.4v.1M8 10.4v.1", PaleGlass, 3.6f);
        m.Tree((34, -24, 8), 0.8f);
        m.Tree((-34, 14, 10), 0.7f);
        m.Bush((36, 12));
    }

    static void PortholeTower(Model m, Hue key)
    {
        m.Pool((0, 34), 50, 14, 6);
        m.Box((0, -2), (34, 34, 14), Glass).Both(w => w.Windows(3, 1, 8, 10, Pane.Plain.Lit).Pilasters(3, 3, Ivory));
        m.Box((0, -2, 14), (40, 40, 116), key.Light(0.2f)).Both(w => w
            .Windows(4, 11, 6, 6.4f, Pane.Porthole.In(Ivory), 2, 114).Pilasters(1, 1.6f, Ivory));
        m.Hip((0, -2, 130), (40, 40, 11), key, (26, 26), Steel);
        m.Drum((0, -2, 141), 10, 2, Jade);
        m.Ground.Fill(Outlines.Filled(Outlines.Circle((34, 4), 6)), Grass);
        // This letter lies on the jade disc, whose top is 14 + 116 + 11 + 2 = 143.
        m.Body.At((0, -2, 143)).Line("M-3-2.4v4.8M3-2.4v4.8M-3 0h6", Ivory, 1.1f);
        m.Ball((34, 4, 6), 5, Gold);
        m.Flank(at => m.Palm(at, 0.9f));
    }

    static void ClusterTowers(Model m, Hue key)
    {
        void Tower(Spot at, int clusters)
        {
            // The loop moves the parameter at up with each cluster, so afterwards it marks the
            // roof for the cap and mast. The caller's spot is unchanged.
            for (var i = 0; i < clusters; i++, at = at.Up(42))
            {
                var glass = key.Light(i * 0.1f);
                m.GlassBlock(at, (21, 21, 42), glass.Dark(0.3f));
                // An offset of 13 less half the depth of 5 is 10.5, the half width of the core, so
                // the bays sit flush against it.
                m.GlassBlock(at + (13, 0, 8), (5, 11, 16), glass.Light(0.3f));
                m.GlassBlock(at + (0, 13, 8), (11, 5, 16), glass.Light(0.3f));
                m.GlassBlock(at.Up(26), (29, 29, 12), glass.Light(0.2f));
                // The core was painted before the wider collar, so its top 4 units are drawn again
                // above it.
                m.GlassBlock(at.Up(38), (21, 21, 4), glass.Dark(0.3f));
            }
            m.Box(at, (13, 13, 5), Ivory);
            m.Mast(at.Up(5), 12);
        }

        m.Box(default, (72, 68, 12), Ivory, Grass).Both(w => w.Windows(8, 1, 6, 7, Pane.Plain));
        Tower((13, -16, 12), 3);
        Tower((-15, 14, 12), 2);
        m.Fountain((20, 19, 12), 8);
        m.Flank(at => m.Bush(at + (4, 4)));
    }

    static void HangingTower(Model m, Hue key)
    {
        // A bay is 12 + 34 per tier high: 114, 148 and 80 for three, four and two tiers. The
        // literals 148 and 80 below repeat those heights.
        void Bay(float y, int tiers)
        {
            var height = 12 + tiers * 34;
            var (front, side) = m.GlassBlock((0, y), (46, 14, height), key, Steel);
            side.Panel(4, 0, 6, height, Steel).Courses(5, Slate);
            foreach (var u in new[] { 9, 37 })
                front.Panel(u - 2.4f, 0, 4.8f, height, Ivory).Line($"M{u} 0V{height}", Stone, 1);
            // Tiers count from 1 because there is no truss at the ground. The zigzag is 9 + 14 +
            // 14 + 9 = 46 wide, the full front, and peaks at the masts at 9 and 37. The top one
            // ends 3 below the roof.
            for (var tier = 1; tier <= tiers; tier++)
                front.Neon($"M0 {tier * 34}l9 9 14-9 14 9 9-9z", Ivory, 2.2f);
        }

        Bay(-14, 3);
        Bay(0, 4);
        m.Box((0, 0, 148), (22, 11, 8), key, Ivory).Left.Neon("M3 4H19", Ivory, 1.6f);
        m.Mast((-16, 0, 148), 22);
        m.Mast((16, 0, 148), 22);
        // The front bay comes after the roof parts of the middle bay, because it stands before
        // them.
        Bay(14, 2);
        m.Row((-16, 14, 80), (16, 14, 80), 5, Leaf);
        foreach (var x in new[] { -16, 14 })
        {
            m.Box((x, 33), (8, 11, 4), Stone);
            m.Ball((x, 31, 7), 3.6f, Gold);
            m.Ball((x, 35, 11), 3.4f, Gold.Dark(0.5f));
        }
        m.Flank(at => m.Palm(at, 0.9f));
    }

    static void PrismTower(Model m, Hue key)
    {
        const float Module = 36;
        Spot foot = (0, 0, 12);
        var corners = Outlines.Oblong(foot, 42, 42);
        // The outline is drawn only when Face returns true, so a panel that is not painted leaves
        // no stray neon.
        void Panel(Spot[] face, Hue glass)
        {
            if (m.Face(face, glass, fade: true))
                m.Neon(Ivory, 1.3f, [.. face, face[0]]);
        }
        void Braced(Spot from, Spot to, int modules, Hue glass)
        {
            for (var i = 0; i < modules; i++)
            {
                Spot[] face = [from.Up(i * Module), to.Up(i * Module), to.Up((i + 1) * Module), from.Up((i + 1) * Module)];
                // The modules of one side lie in the same plane, so a false result for the first
                // holds for the rest and the loop can stop.
                if (!m.Face(face, glass.Light(i * 0.08f), fade: true))
                    return;
                m.Glaze(face, 6, PaleGlass, 7);
                // One stroke runs round the face, along one diagonal, back over the top edge and
                // down the other diagonal.
                m.Neon(Ivory, 1.3f, [.. face, face[0], face[2], face[3], face[1]]);
            }
        }
        // Each quarter of the square is a triangular shaft whose roof slopes up to the centre.
        void Shaft(int side, int modules)
        {
            var (a, b, eaves) = (corners[side], corners[(side + 1) % 4], modules * Module);
            var peak = foot.Up(eaves + Module * 0.7f);
            Braced(a, b, modules, key);
            Braced(b, foot, modules, key.Dark(0.2f));
            Braced(foot, a, modules, key.Dark(0.2f));
            Panel([b.Up(eaves), foot.Up(eaves), peak], key.Light(0.3f));
            Panel([foot.Up(eaves), a.Up(eaves), peak], key.Light(0.3f));
            Panel([a.Up(eaves), b.Up(eaves), peak], key.Mix(PaleGlass, 0.7f));
        }

        m.Pool(default, 76, 76, 4);
        m.Box(default, (48, 48, 12), Stone).Both(w => w.Windows(5, 1, 5, 8, Pane.Slit.Lit));
        m.Cast([.. Outlines.Oblong(default, 42, 42), (0, 0, 170)]);
        m.Mast((-3, -3, 168), 20);
        // The shafts go from tallest to shortest, so the lower ones are painted over the higher
        // ones. The mast comes first, so the roofs cover its foot.
        Shaft(0, 4);
        Shaft(3, 3);
        Shaft(1, 2);
        Shaft(2, 1);
        m.Flank(at => m.Tree(at + (2, 2), 0.65f));
    }

    static void HarbourTower(Model m, Hue key)
    {
        m.Patch((0, 40), 92, 14, Water, 0);
        m.Prism(Outlines.Rounded((0, -2), 66, 62, 14), 11, Ivory, Grass);
        Walls.Of(m, (0, -2), (66, 62, 11)).Both(w => w.Window(w.Middle, 2, 36, 6, Pane.Plain.Lit));
        var at = new Spot(0, -2, 11);
        // Each stage starts where the last ended: 11, 65, 109 and 141, leaving at on the roof at
        // 161. The mix with pink grows with height, from 0.03 to 0.35.
        foreach (var (width, height, neon) in new[] { (39, 54, NeonPink), (35, 44, NeonTeal), (31, 32, Gold), (26, 20, NeonPink) })
        {
            m.GlassBlock(at, (width, width, height), key.Mix(NeonPink, at.Z / 400)).Both(w => w
                .Pilasters(4, 0.9f, key.Light(0.6f)).Neon($"M0 0V{height}H{width}V0", neon, 1.5f));
            at = at.Up(height);
        }
        m.Shine(at.Up(6), 5, Lamplight);
        // Sorting by X + Y paints the far claws first. The radius of 13 is half the top stage's
        // width, and each claw bends inward as it rises.
        foreach (var claw in Outlines.Circle(at, 13, 14).OrderBy(p => p.X + p.Y))
            m.Neon(Ivory, 1.8f, claw, claw.Toward(at, 0.08f).Up(9), claw.Toward(at, 0.35f).Up(17));
        m.Boat((-18, 39), (30, 10, 4), Jade, Ivory);
        m.Box((-18, 39, 4), (18, 7, 5), Ivory).Left.Windows(4, 1, 2.2f, 2.4f, Pane.Plain.Lit);
        m.Palm((38, -34), 0.9f);
    }
}
