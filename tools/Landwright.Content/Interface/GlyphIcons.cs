/*
 * Builds the signs by joining and cutting shapes, which Glyph wraps as an icon and Draw paints
 * white over a dark edge. Line turns a path into a band, and Solid grows a closed one to round it.
 * A sign is a single shape by the time it is edged, so no seams show where its parts meet. Board
 * and Keys need several colours, so they paint themselves instead of going through Draw.
 */
using static Landwright.Content.InterfaceAtlas;

namespace Landwright.Content;

/// <summary>The white signs on buttons.</summary>
static class GlyphIcons
{
    public static readonly Color Edge = Hex(0x1E448F);

    /// <summary>
    /// Points up; the other directions are turns of it, -90 for left and 90 for right.
    /// </summary>
    static readonly Shape Arrow = "M0-19 17 0H7V18H-7V0H-17z";
    static readonly Shape Speaker = "M-20-7H-12L-1-17V17L-12 7H-20z";

    public static IEnumerable<SpriteRecipe> Sprites() =>
    [
        Glyph("icon_check", Line("M-14 1-4 12 15-11", 9), Tone.Go.Edge),
        Glyph("icon_cross", Line("M-12-12 12 12M12-12-12 12", 9.5f), Tone.Stop.Edge),
        Glyph("icon_plus", Line("M-14 0H14M0-14V14", 10), Tone.Go.Edge),
        Glyph("icon_play", Solid("M-9-15 16 0-9 15z", 3), Tone.Go.Edge),
        Glyph("icon_pause", Line("M-8-12V12M8-12V12", 9)),
        Glyph("icon_home", Solid("M0-18 19 0H13V17H6V5H-6V17H-13V0H-19z", 1.5f)),
        Glyph("icon_retry", Line("M14 7A15.5 15.5 0 1 1 9-12", 8) + Solid("M19-4 18-19 4-5z", 1.5f)),
        Glyph("icon_back", Arrow.Grown(1.5f).Turned(-90)),
        Glyph("icon_forward", Arrow.Grown(1.5f).Turned(90)),
        Glyph("icon_up", Arrow.Grown(1.5f)),
        Glyph("icon_down", Arrow.Grown(1.5f).Turned(180)),
        Glyph("icon_left", Line("M6-15-9 0 6 15", 10)),
        Glyph("icon_right", Line("M-6-15 9 0-6 15", 10)),
        Glyph("icon_share", Line("M11-13-12 0 11 13", 4.5f) + Dot(11, -13, 7) + Dot(-12, 0, 7) + Dot(11, 13, 7)),
        Glyph("icon_gear", Cog() - Dot(0, 0, 7)),
        Glyph("icon_question", Line("M-9-10C-8-21 10-20 10-9 10-2 0-3 0 5", 8) + Dot(0, 17, 4.8f)),
        Glyph("icon_info", Line("M0-2V16", 9) + Dot(0, -15, 5.4f)),
        Glyph("icon_alert", Solid("M-3.5-18H3.5L2 4H-2z", 2.5f) + Dot(0, 16, 5), Tone.Stop.Edge),
        Glyph("icon_music", Line("M-6 12V-13M16 8V-17", 4.5f)
            + Solid("M-7-14 17-19V-11L-7-6z", 1.2f) + Dot(-11, 13, 7) + Dot(11, 9, 7)),
        Glyph("icon_sound", Speaker.Grown(1.5f) + Line("M7-7Q12 0 7 7M14-14Q24 0 14 14", 4)),
        Glyph("icon_search", Dot(-4, -4, 15) - Dot(-4, -4, 9) + Line("M7 7 16 16", 8)),
        .. Enumerable.Range(4, 3).Select(side => Icon($"icon_board_{side}", pen => Board(pen, side), 84)),
        new("icon_keys", 132, 92, Keys),
    ];

    /// <summary>A white sign with a dark edge.</summary>
    public static void Draw(Pen pen, Shape shape, Color? edge = null)
    {
        // A sign without an edge colour of its own falls back to Edge, which can't be the
        // parameter's default because it is no compile-time constant.
        pen.Edge(shape, edge ?? Edge);
        pen.Fill(shape, Brush.Down(White, White, Hex(0xE4EEFF)));
    }

    public static Shape Line(Shape line, float width) => line.Thickened(width);

    public static Shape Solid(Shape shape, float rounding) => shape.Grown(rounding);

    static SpriteRecipe Glyph(string name, Shape shape, Color? edge = null) => Icon(name, pen => Draw(pen, shape, edge), 56);

    static Shape Dot(float x, float y, float radius) => Shape.Circle(x, y, radius);

    static Shape Cog()
    {
        (float Radius, float Along)[] tooth = [(14, -0.28f), (19, -0.16f), (19, 0.16f), (14, 0.28f)];
        // Along is a share of the 45 degrees that each tooth takes: the tooth reaches 12.6 degrees
        // either side at radius 14 and 7.2 at radius 19. The corners must stay in order of angle,
        // or the polygon would cross itself.
        var corners = Enumerable.Range(0, 8).SelectMany(i => tooth.Select(p => Shape.Polar(p.Radius, (i + p.Along) * 45)));
        return Shape.Polygon(corners).Grown(1);
    }

    static void Board(Pen pen, int side)
    {
        // The turn must come before the flattening: that gives a wide diamond, where the reverse
        // would give a tilted rectangle.
        static Shape Laid(Shape flat) => flat.Turned(45).Scaled(1, 0.76f).Moved(0, -2);
        var top = Laid(Shape.Box(0, 0, 37, 37, 3));
        pen.Edge(top + top.Moved(0, 5), Tone.Go.Edge);
        pen.Extrude(top, Hex(0xD9965A), 0, 5);
        pen.Fill(top, 0x4FA836);
        var pitch = 35f / side;
        for (var cell = 0; cell < side * side; cell++)
        {
            var (column, row) = (cell % side, cell / side);
            // The cells share 35 of the board's 37 units. With side 4 the pitch is 8.75, so cell
            // 5, at column 1 and row 1, is centred on 1.5 * 8.75 - 17.5 = -4.375 both ways.
            var square = Shape.Box((column + 0.5f) * pitch - 17.5f, (row + 0.5f) * pitch - 17.5f, pitch - 1.1f, pitch - 1.1f, 1);
            pen.Fill(Laid(square), Hex((column + row) % 2 == 0 ? 0xB0EA72u : 0x8BD653u));
        }
    }

    static void Keys(Pen pen)
    {
        foreach (var (x, y, turn) in new[] { (0, -24, 0), (-43, 19, -90), (0, 19, 180), (43, 19, 90) })
        {
            pen.Sticker(Shape.Box(x, y + 1, 36, 36, 8), Hex(0xA9B8DC), Palette.Ink);
            // The cap is 5 shorter than the base and level with its top, so the base shows as a
            // lip below.
            pen.Fill(Shape.Box(x, y - 1.5f, 36, 31, 8), Brush.Down(White, Palette.Snow));
            pen.Swell(Arrow.Scaled(0.5f).Turned(turn).Moved(x, y - 1.5f), Palette.Blue, 1);
        }
    }
}
