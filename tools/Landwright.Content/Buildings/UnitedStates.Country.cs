/*
 * Builds houses for the ladder out of blocks, roofs and small props. Each ladder entry pairs a
 * drawing method with a key colour, and the method puts its parts into the Model it is handed.
 * Spots are (x, y, height) and sizes (width, depth, height); a block is centred on its spot in
 * plan and stands on its height. A part resting on another repeats that one's top as a plain
 * number, so changing one height means moving what is stacked above it.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The American ladder's first half: from the camp site to the state house.</summary>
static partial class UnitedStates
{
    /// <summary>
    /// The order is the ladder itself, so inserting or swapping an entry changes which step a
    /// building stands for.
    /// </summary>
    public static IReadOnlyList<Building> Ladder { get; } =
    [
        new(Tent, 0xFFC62E, Grass),
        new(Cabin, 0xA9643A, Grass),
        new(Cottage, 0x3C97F5, Grass),
        new(Barn, 0xEE4238, Grass),
        new(Diner, 0x1FCDBB),
        new(Villa, 0x9760E6),
        new(Lofts, 0xFA8330),
        new(StateHouse, 0x7FA6D9),
        new(BeachHotel, 0xFF6FA8),
        new(GardenTower, 0x17B56A),
        new(ClockTower, 0xD42F4E),
        new(GlassPrism, 0x2577F0),
        new(Needle, 0xB548E0),
        new(Skyscraper, 0xFFB81F),
        new(Liberty, 0x35C4A4),
        new(MoonRocket, 0xFF5A36),
    ];

    static void Tent(Model m, Hue key)
    {
        m.Patch((0, 12), 62, 58, 0xF0DDA0, 24);
        m.Pine((-35, 4), 0.9f);
        m.Pine((32, -34));
        m.Gable((-2, -8), (44, 48, 38), key, key, Pitch.FacingLeft.Smooth.Over(0).Trimmed(0xFF8F2A), front =>
        {
            // The opening runs from 13 to 31 on a front 44 wide, so it is centred on 22; the flaps
            // come after it to cover its edges.
            front.Fill("M13 0L22 27 31 0z", 0x6B3A2A).Surface.Lamp("M13 0L22 27 31 0z", Lamplight);
            front.Fill("M8 0L22 29 14 4zM36 0L22 29 30 4z", Ivory);
        });
        m.Flag((-2, -30, 38), 13, Scarlet);
        m.Campfire((-12, 34));
        m.Bush((35, 6));
    }

    static void Cabin(Model m, Hue key)
    {
        Hue logs = 0xD99352, sawn = 0xF5CE8E;
        m.Patch((-2, 32), 14, 26, Gravel, 5);
        m.Pine((36, -32), 0.9f);
        var (front, side) = m.Box((-2, -2), (50, 38, 25), logs).Both(w => w.Courses(4.2f, DarkWood, 0.6f));
        front.Door(25, 10, 17, DarkWood, sawn).Window(10, 7, 8, 8, Pane.Sash).Window(40, 7, 8, 8, Pane.Sash);
        side.Window(19, 7, 8, 8, Pane.Sash);
        // The log ends sit on the corner that the two walls share: x is -2 + 50 / 2 = 23 and y is
        // -2 + 38 / 2 = 17. Both must follow if the box moves or grows.
        foreach (var end in Outlines.Between((23, 17, 2), (23, 17, 19), 5))
            m.Ball(end, 1.9f, sawn);
        m.Gable((-2, -2, 25), (50, 38, 19), key, logs, Pitch.FacingRight.Trimmed(sawn));
        m.Box((-14, 3, 39), (8, 8, 13), Stone, 0x6F6A88);
        m.Smoke((-14, 3, 58));
        m.Pine((-37, 30), 0.75f);
        m.Bush((34, 12));
    }

    static void Cottage(Model m, Hue key)
    {
        var pane = Pane.Sash.In(key);
        m.Patch((10, 34), 12, 22, Gravel);
        var (front, side) = m.Box((-2, -10), (60, 32, 30), Ivory);
        front.Window(12, 9, 10, 11, pane);
        side.Windows(2, 1, 8, 11, pane);
        m.Gable((-2, -10, 30), (60, 32, 20), key, Ivory, Pitch.FacingRight);
        m.Box((-20, -7, 46), (7, 7, 11), 0xE8644A);
        var porch = m.Box((10, 15), (28, 18, 28), Ivory);
        porch.Left.Door(14, 10, 18, Scarlet);
        porch.Right.Window(9, 8, 7, 10, pane);
        // This roof is deeper than the porch: it covers y 0 to 24 while the main wall stands at y
        // 6, so its back end runs into the main roof and leaves no gap.
        m.Gable((10, 12, 28), (28, 24, 15), key, Ivory, Pitch.FacingLeft.Over(3), w => w.Window(14, -1, 6, 8, Pane.Arched.In(key)));
        m.Bush((-22, 16), Blossom);
        m.Tree((-35, 28), 0.8f);
        // Only the fences depend on the garden, so a part that must show without one belongs above
        // this return. The front fence breaks between x 0 and 20, a gate centred on the path at x
        // 10.
        if (!m.HasGarden)
            return;
        m.Fence((-40, 40), (0, 40), 8, Ivory);
        m.Fence((40, -38), (40, 40), 14, Ivory);
        m.Fence((20, 40), (40, 40), 5, Ivory);
    }

    static void Barn(Model m, Hue key)
    {
        m.Patch((8, 34), 26, 22, Gravel, 6);
        m.Drum((-28, 10), 12, 50, Steel);
        foreach (var hoop in Outlines.Between((-28, 10, 12), (-28, 10, 38), 3))
            m.Hoop(hoop, 12, 0x98A2C4);
        m.Dome((-28, 10, 50), 12.6f, 12, key);
        var (front, side) = m.Box((10, -4), (44, 52, 27), key);
        front.Panel(11, 0, 22, 21, key.Dark(0.7f)).Line("M11 0V21H33V0L11 21M33 21 11 0", Ivory, 1.8f);
        side.Windows(3, 1, 7, 8, Pane.Sash, to: 22);
        m.Gable((10, -4, 27), (44, 52, 26), key.Dark(0.35f), key, Pitch.FacingLeft.Gambrel.Over(3),
            loft => loft.Window(22, 3, 9, 11, Pane.Arched.Barred));
        // The roof peaks at 27 + 26 = 53, so the cupola, standing at 52, sinks into it by one.
        m.Box((10, -4, 52), (8, 8, 7), Ivory);
        m.Hip((10, -4, 59), (12, 12, 7), Slate);
        m.Box((-24, 36), (12, 8, 7), Gold);
        m.Box((39, 0), (8, 12, 7), Gold);
    }

    static void Diner(Model m, Hue key)
    {
        m.Patch((0, 33), 82, 18, Tarmac, 4);
        var (front, side) = m.Box((0, -8), (64, 46, 29), key);
        front.Windows(4, 1, 11, 12, Pane.Shop, 4, 22);
        side.Windows(3, 1, 10, 12, Pane.Shop, 4, 24);
        m.Awning((0, 15, 26), 64, 0xFF6F9C);
        m.Deck((0, -8, 29), 67, 49, Ivory, key);
        m.Box((0, -8, 32), (18, 9, 5), Ivory);
        // The ring reaches 12.5 + 11 / 2 = 18 from its middle, so its lowest point is at 53 - 18 =
        // 35, two below the top of its stand at 32 + 5 = 37.
        Doughnut(m, (0, -12, 53));
        m.Car((-16, 35), Scarlet);
        m.Bush((39, -22));
        m.Bush((39, 0));
    }

    static void Doughnut(Model m, Spot at)
    {
        var ring = Shape.Circle(0, 0, 12.5f);
        Hue[] sprinkles = [White, 0xFFE45C, 0x6FE6FF];
        // The dough is flat rings stacked along y over a depth of 6, going from dark to light,
        // which gives the ring a solid, rounded side.
        foreach (var t in Outlines.Fractions(6))
            new Wall(m, at + (0, 6 * t), Spot.Left).Line(ring, Lerp(Hex(0xC47A35), Hex(0xF5BB68), t), 11);
        // The icing lies at 7.5, in front of the dough, and is 9 wide against 11, so one unit of
        // dough shows along both edges.
        var icing = new Wall(m, at + (0, 7.5f), Spot.Left).Surface.Line(ring, 0xFF7FB0, 9).Lamp(ring, Hex(0xFF7FB0), 9);
        // The first turn picks the place on the ring, 12.5 steps out to its middle line, and the
        // second turn tilts the sprinkle. For i = 4 that is 132 degrees round, tilted by 168, in
        // colour 4 % 3 = 1.
        for (var i = 0; i < 11; i++)
            icing.At(0, 0, 1, i * 33).At(12.5f, 0, 1, i * 42).Line("M-1.3 0h2.6", sprinkles[i % 3], 1.3f);
    }

    static void Villa(Model m, Hue key)
    {
        Hue wall = 0xEBD9FF;
        m.Patch((-10, 34), 13, 22, Gravel);
        m.Box((-4, -4), (50, 48, 46), wall).Both(w => w.Windows(3, 2, 7, 12, Pane.Arched.In(key), 2, 44).Band(22, 2, key));
        m.Box((-4, -4, 46), (54, 52, 2), Ivory);
        m.Hip((-4, -4, 48), (55, 53, 17), key, (34, 32));
        m.Deck((-4, -4, 64), 35, 33, Ivory, key.Light(0.2f));
        m.Box((-12, 16, 49), (13, 9, 10), wall).Left.Window(6.5f, 1, 6, 8, Pane.Arched);
        m.Gable((-12, 14, 59), (13, 13, 6), key, wall, Pitch.FacingLeft.Small);
        m.Box((-12, 26), (28, 12, 3), Ivory);
        m.Colonnade((-24, 31, 3), (0, 31, 3), 3, 1, 16, Ivory);
        m.Hip((-12, 26, 19), (31, 14, 5), key, (24, 3));
        m.Drum((29, -14), 12, 60, key.Light(0.4f));
        foreach (var floor in Outlines.Between((29, -14, 8), (29, -14, 45), 3))
            m.RingWindows(floor, 12, 10, 8);
        // The drum ends at 60 and this ring starts at 59; likewise the cone ends at 95 and the
        // finial starts at 93, so no seam opens.
        m.Drum((29, -14, 59), 13.5f, 2, Ivory);
        m.Cone((29, -14, 61), 14.5f, 34, key);
        m.Finial((29, -14, 93), 6);
        m.Bush((32, 12), Blossom);
        m.Bush((14, 32));
        m.Tree((-37, 36), 0.7f);
    }

    static void Lofts(Model m, Hue key)
    {
        // Order counts here: the cream band has to cover the ground floor's courses before the
        // shop windows go on top of it.
        m.Box((0, -2), (52, 48, 64), key).Both(w => w
            .Courses(4, key.Dark(1.2f), 0.2f).Windows(3, 3, 8, 9, Pane.Framed, 19, 63)
            .Band(0, 17, Cream).Windows(3, 1, 11, 10, Pane.Shop.In(0x2E7F6B), to: 14));
        m.Awning((0, 22, 19), 50, 0x22A883, 10, 6);
        m.Deck((0, -2, 64), 57, 53, Cream, key.Dark(0.35f));
        m.Box((-13, 9, 67), (11, 10, 6), Steel);
        // The legs rise from 67 to 78, two past the tank's floor at 76, so they meet it without a
        // gap.
        foreach (var leg in Outlines.Oblong((6, -10, 67), 12, 12))
            m.Wire(Iron, 1.4f, leg, leg.Up(11));
        m.Drum((6, -10, 76), 10, 14, Wood);
        m.Hoop((6, -10, 80), 10, DarkWood);
        m.Cone((6, -10, 90), 11.5f, 9, Slate);
        m.Tree((37, -28), 0.8f);
        m.Tree((-37, 34));
        m.Car((10, 37), Gold);
    }

    static void StateHouse(Model m, Hue key)
    {
        m.Box((0, -3), (78, 52, 4), 0xE4E2F0);
        var (front, side) = m.Box((0, -6, 4), (72, 40, 30), Ivory);
        front.Windows(7, 2, 4.5f, 8, Pane.Slit).Panel(20, 0, 32, 26, 0x8E92C0);
        side.Windows(4, 2, 4.5f, 8, Pane.Slit);
        m.Deck((0, -6, 34), 75, 43, Ivory, key.Light(0.4f));
        m.Box((0, -6, 37), (36, 36, 6), Ivory);
        // From here up the stages overlap a little: this drum ends at 61 and its ring starts at
        // 60, the dome ends at 84.5 and the lantern starts at 83.
        m.Drum((0, -6, 43), 16, 18, Ivory);
        m.RingWindows((0, -6, 47), 16, 10, 16, 0.45f);
        m.Drum((0, -6, 60), 18, 2.5f, Ivory);
        m.Dome((0, -6, 62.5f), 16.5f, 22, key, Ivory);
        m.Drum((0, -6, 83), 4, 8, Ivory);
        m.Dome((0, -6, 91), 4.8f, 5, Gold);
        m.Flag((0, -6, 95), 13, Scarlet);
        m.Box((0, 22), (38, 16, 6), 0xF1EEF6);
        m.Steps((0, 30), 38, 3, 0xF1EEF6);
        // The columns stand on the plinth at 6 and are 23 tall, so the beam starts at 29 and the
        // pediment, after its 3, at 32.
        m.Colonnade((-14, 27, 6), (14, 27, 6), 4, 2.3f, 23, Ivory);
        m.Box((0, 22, 29), (35, 16, 3), Ivory);
        m.Gable((0, 22, 32), (35, 16, 10), key, Ivory, Pitch.FacingLeft.Small, pediment => pediment.Disc(17.5f, 3.6f, 2.3f, Gold));
        m.Bush((-33, 35));
        m.Bush((33, 32));
    }
}
