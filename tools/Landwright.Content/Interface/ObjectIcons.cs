/*
 * Draws the coloured object icons of the interface atlas. Sprites pairs a sprite name with a
 * method that paints it, and Icon wraps the two in a recipe that scales the drawing to its baked
 * size. Drawings are laid out around the origin, about 24 units each way, with y growing
 * downwards. They are painted from back to front, so the order of calls within a method decides
 * what covers what. The methods keep no state between them, and need only a pen.
 */
using static Landwright.Content.GlyphIcons;
using static Landwright.Content.InterfaceAtlas;

namespace Landwright.Content;

/// <summary>The coloured things that stand for screens and settings.</summary>
static class ObjectIcons
{
    /// <summary>
    /// Icon scales by size / 56, so 76 gives about 1.36: a drawing 48 units wide comes out near 65,
    /// which leaves some 5 units a side for edges.
    /// </summary>
    const float Size = 76;

    /// <summary>
    /// A recipe that passes no size falls back to 64, a scale of about 1.14.
    /// </summary>
    public static IEnumerable<SpriteRecipe> Sprites() =>
    [
        Icon("icon_clock", Clock, Size),
        Icon("icon_lock", Lock, Size),
        Icon("icon_palette", Paints, Size),
        Icon("icon_flag", Flag, Size),
        Icon("icon_swords", Swords, Size),
        Icon("icon_globe", Globe, Size),
        Icon("icon_cart", Cart, Size),
        Icon("icon_shop", Shop, Size),
        Icon("icon_video", Video, Size),
        Icon("icon_no_ads", NoAdvertisements, Size),
        Icon("icon_bell", Bell),
        Icon("icon_language", Language),
        Icon("icon_book", Book, Size),
        Icon("icon_calendar", Calendar, Size),
        Icon("icon_leaderboard", Podium, Size),
        Icon("icon_mail", Mail),
        Icon("icon_plane", Plane, Size),
        Icon("icon_bolt", Bolt),
        Icon("icon_finger", Finger, 100),
    ];

    public static void Clock(Pen pen)
    {
        // The button, stem and case are summed into one shape, so that a single edge runs round
        // them and no line shows where they overlap.
        pen.Sticker(Shape.Box(0, -20, 12, 5, 2) + Shape.Box(0, -16, 5, 6) + Shape.Circle(0, 3, 18.5f), Palette.Amber, Palette.Brown);
        pen.Fill(Shape.Circle(0, 3, 14), Brush.Down(Hex(0xE4EEFF), White, White));
        // The wedge runs from twelve to four o'clock: its arc of radius 12 about (0, 3) ends at
        // (10.4, 9), 120 degrees round. The hands stroked next lie along its two sides.
        pen.Fill("M0 3V-9A12 12 0 0 1 10.4 9z", Palette.Coral.Lighter(0.55f));
        pen.Stroke("M0-6V3L6 6.5", Palette.Ink, 3.2f);
    }

    public static void Lock(Pen pen)
    {
        // The shackle goes first, because its open ends reach down to y -2 and the body, whose top
        // is at -4.5, has to cover them.
        pen.Sticker(Line("M-9.5-2V-9a9.5 9.5 0 0 1 19 0V-2", 5.5f), Hex(0xB7C6E8), Palette.Ink);
        pen.Sticker(Shape.Box(0, 8, 34, 25, 6), Palette.Gold, Palette.Brown);
        pen.Fill(Shape.Circle(0, 5.5f, 4) + Shape.Box(0, 11, 4, 9, 2), Palette.Brown);
        pen.Gleam("M-12 6V2q0-2 3-2");
    }

    public static void Video(Pen pen)
    {
        pen.Sticker(Shape.Box(0, 0, 42, 34, 7), Palette.Violet);
        // Gives holes at -13.5, -4.5, 4.5 and 13.5, even about the middle; the next step, 22.5, is
        // past the limit.
        for (var x = -13.5f; x < 14; x += 9)
        {
            pen.Fill(Shape.Box(x, -13, 5, 3.4f, 1), White);
            pen.Fill(Shape.Box(x, 13, 5, 3.4f, 1), White);
        }
        pen.Fill(Shape.Box(0, 0, 36, 18.5f, 3), Palette.Violet.Darker(0.9f));
        pen.Swell("M-3.5-5 6 0-3.5 5z", Palette.Lemon, 1.6f);
    }

    public static void NoAdvertisements(Pen pen)
    {
        pen.Sticker(Shape.Circle(0, 0, 21), Palette.Coral);
        pen.Fill(Shape.Circle(0, 0, 16), White);
        pen.Text("AD", 0, 0, 19, Palette.Ink);
        // The bar ends about 17.7 units from the centre, inside the ring that runs from 16 to 21,
        // so in the same coral it joins the ring without a seam. It comes last to cross the
        // letters.
        pen.Stroke("M-12.5-12.5 12.5 12.5", Palette.Coral, 4.2f);
    }

    static void Paints(Pen pen)
    {
        pen.Sticker("M2-19C26-18 25 6 12 5 2 4 10 19-2 19-26 18-27-19 2-19z", Hex(0xFFEFCB), Edge);
        (int, int, Color)[] dabs =
            [(-9, 8, Palette.Coral), (-11, -4, Palette.Amber), (-1, -11, Palette.Green), (11, -7, Palette.Violet)];
        // Neighbouring centres are about 12 units apart, so dabs of radius 4.4 do not touch.
        foreach (var (x, y, color) in dabs)
            pen.Fill(Shape.Circle(x, y, 4.4f), Brush.Ball(color));
    }

    public static void Flag(Pen pen)
    {
        Draw(pen, Line("M-15-19V20", 4), Palette.Ink);
        // The lower edge is the upper one moved down by 20 and traced backwards, so the cloth
        // keeps its height along the whole wave. Change both curves together.
        pen.Sticker("M-11-18q8-4 15 0t15 0V2q-8 4-15 0t-15 0z", Palette.Coral, Palette.Ink);
        pen.Fill(Shape.Star(7, 3.2f).Moved(4, -8), White);
    }

    /// <summary>
    /// One upright sword is turned and then mirrored to make the crossing pair. The turn must stay
    /// inside the mirror: an upright sword mirrors onto itself, and both would then lean the same
    /// way.
    /// </summary>
    static void Swords(Pen pen) => pen.Mirrored(_ => pen.At(0, 0, _ =>
    {
        pen.Sticker("M0-27 5-20V8H-5V-20z", Hex(0xE9F1FF), Tone.Stop.Edge);
        pen.Fill("M0-27 5-20V8H0z", 0xB7C6E8);
        pen.Sticker("M-10 8H10V12H3V23H-3V12H-10z", Palette.Gold, Tone.Stop.Edge);
    }, turn: -42));

    static void Globe(Pen pen)
    {
        var sea = Shape.Circle(0, 0, 21);
        pen.Edge(sea, Edge);
        pen.Fill(sea, Brush.Ball(Hex(0x35B4FA)));
        Shape land = "M-22-8Q-14-22-3-19 1-15-4-12-2-7-8-5-10-1-5 1 3 2 2 8-2 12-4 19-10 17-9 9-14 5-13 0-19-2-22-8z"
            + "M8-18Q20-16 23-2 22 10 15 13 12 9 13 4 5 3 7-4 12-6 11-9 5-12 8-18z";
        // The land is drawn past the rim, as far as x 23 where the sea's radius is 21, and the
        // clip trims it to the globe.
        pen.Inside(sea, _ =>
        {
            // A darker copy, 1.4 units lower and painted first, shows only as a thin shadow under
            // the coasts.
            pen.Fill(land.Moved(0, 1.4f), 0x1E7BD0);
            pen.Fill(land, Brush.Down(Hex(0xB0EA62), Hex(0x55BF45)));
        });
        pen.Gleam("M-16-7Q-13-14-7-16", 2.2f);
    }

    static void Cart(Pen pen)
    {
        // Frame and wheels are one shape under one edge, and come before the basket so that it
        // covers the frame behind it.
        Draw(pen, Line("M-21-16H-15L-9 9H15", 4) + Shape.Circle(-6, 17, 4) + Shape.Circle(12, 17, 4));
        pen.Sticker("M-12-11H21L17 4H-8.5z", Palette.Amber, Edge);
        pen.Stroke("M-2-7-1 0M5-7V0M12-7 11 0", 0xD98410, 2);
    }

    static void Shop(Pen pen)
    {
        // The lower edge is four scallops of radius 5.5, and 4 × 11 makes the 44 units from x 22
        // back to -22.
        Shape awning = "M-16-19H16L22-5a5.5 5.5 0 0 1-11 0 5.5 5.5 0 0 1-11 0 5.5 5.5 0 0 1-11 0 5.5 5.5 0 0 1-11 0z";
        pen.Sticker(Shape.Rect(-17, -6, 34, 25, 2), Hex(0xFFE2A6), Palette.Ink);
        pen.Fill(Shape.Rect(-13, 5, 13, 9, 1.5f), Brush.Sunlit(Palette.Blue, 0.5f));
        pen.Fill(Shape.Rect(4, 5, 9, 14, 1.5f), 0xB9783F);
        pen.Sticker(awning, Palette.Coral, Palette.Ink);
        // The white stripes change at x -11, 0 and 11, where the scallops meet. They overshoot the
        // awning above and below, and the clip cuts them to its outline.
        pen.Inside(awning, _ => pen.Fill("M-8-20H0V2H-11V-5zM8-20H17L23-5V2H11V-5z", White));
    }

    static void Bell(Pen pen)
    {
        // The clapper is painted first, so that the dome hides its top.
        pen.Sticker(Shape.Circle(0, 15, 5.5f), Hex(0xF09A12), Palette.Brown);
        var dome = Solid("M-17 11Q-12 5-12-4C-12-20 12-20 12-4Q12 5 17 11z", 1.5f);
        pen.Sticker(dome + Shape.Circle(0, -18, 3.4f), Palette.Gold, Palette.Brown);
        pen.Gleam("M-8 0V-4q0-6 5-8");
    }

    static void Language(Pen pen)
    {
        pen.Sticker(Shape.Box(7, 6, 28, 23, 7) + "M10 16 18 22V14z", Palette.Amber, Edge);
        // The strokes start at x 7, since the front bubble, painted next, covers the back one as
        // far as 5.5.
        pen.Stroke("M7 5H18M12.5 2V5M16 5Q14 12 7 14M9 7Q12 13 18 14", Palette.Brown, 1.9f);
        Draw(pen, Shape.Box(-8, -9, 27, 23, 7) + "M-10 1-18 8V0z");
        pen.Text("A", -8, -9, 20, Palette.Blue);
    }

    static void Book(Pen pen)
    {
        pen.Sticker("M-22-11H22V17H5Q0 21-5 17H-22z", Palette.Coral, Palette.Ink);
        Shape page = "M0-12Q-8-19-18.5-16V12Q-8 9 0 15z";
        // Both pages get their ink before either is filled; done page by page, the second outline
        // would run over the first page at the spine.
        pen.Mirrored(_ => pen.Swell(page, Palette.Ink, 1.4f));
        pen.Mirrored(_ => pen.Fill(page, Brush.Across(White, White, Hex(0xF0DDB8))));
        pen.Stroke("M5-7Q9-10 14-9.5M5-1Q9-4 14-3.5M5 5Q9 2 14 2.5", 0xB7C6E8, 2);
        pen.Fill("M-14-3H-5V5H-14z", Palette.Amber);
        pen.Swell("M-15-3-9.5-9-4-3z", Palette.Blue, 0.6f);
    }

    static void Calendar(Pen pen)
    {
        var sheet = Shape.Box(0, 2, 38, 36, 6);
        Draw(pen, sheet, Palette.Ink);
        // Intersecting with the sheet gives the heading the sheet's rounded top corners, while its
        // lower edge stays straight at y -5.
        pen.Fill(sheet & Shape.Rect(-20, -17, 40, 12), Brush.Sunlit(Palette.Coral, 0.2f));
        pen.Mirrored(_ =>
        {
            pen.Stroke("M9-20V-13", Palette.Ink, 6.5f);
            pen.Stroke("M9-20V-13", White, 3);
        });
        pen.Stroke("M-8 7-2 13 9 1", Palette.Green, 5);
    }

    static void Podium(Pen pen)
    {
        pen.Sticker(Shape.Rect(-21, 4, 14, 15, 2), Hex(0xC9D6F2), Palette.Ink);
        pen.Sticker(Shape.Rect(7, 9, 14, 10, 2), Hex(0xF0995A), Palette.Ink);
        // The three blocks stand on y 19. The middle one is painted last and is half a unit wider
        // on each side than the gap, so it covers the inner edges of the others.
        pen.Sticker(Shape.Rect(-7.5f, -3, 15, 22, 2), Palette.Gold, Palette.Ink);
        pen.Text("1", 0, 8, 17, Palette.Brown);
        pen.Sticker(Shape.Star(8.5f, 4.4f).Moved(0, -15), Palette.Gold, Palette.Ink);
    }

    static void Mail(Pen pen)
    {
        Draw(pen, Shape.Box(0, 0, 42, 30, 4));
        pen.Stroke("M-19 13-5 1M19 13 5 1", 0xB7C6E8, 1.8f);
        pen.Stroke("M-19-13 0 3 19-13", Edge, 2.2f);
        // The seal sits at (0, 3), where the flap comes to its point.
        pen.Fill(Shape.Circle(0, 3, 5), Brush.Ball(Palette.Coral));
    }

    static void Plane(Pen pen) => pen.At(0, 0, _ =>
    {
        // The outline is shared with the ticket in TreasureIcons, so a change to it shows in both
        // icons.
        Draw(pen, TreasureIcons.Plane.Grown(0.6f));
        pen.Stroke("M-11 0H13", Palette.Coral, 2.4f);
    }, 1.05f, -34);

    static void Bolt(Pen pen)
    {
        pen.Sticker("M-3-21H11L4-6H15L-7 22-2 3H-14z", Palette.Gold, Palette.Brown);
        pen.Gleam("M-8-2-1-17", 2.2f);
    }

    static void Finger(Pen pen) => pen.At(0, 0, _ =>
    {
        // Fingers, thumb and palm merge into one shape with one edge, which loses the lines
        // between the fingers; the thin strokes below put them back at the seams.
        var hand = Line("M-5-19V4", 8.5f) + Line("M3-5V4M10-3V4M16.5 0V6", 7.5f) + Line("M-16 2-7 13", 8)
            + "M-9 0H20V8Q20 15 15 18H-4Q-9 14-9 8z";
        Draw(pen, hand, Palette.Ink);
        pen.Stroke("M-0.7-5V1M6.6-4V2M13.4-2V3", 0xA9B8DC, 1.3f);
        // The cuff starts at y 17.25 and the palm ends at 18, so it must follow the hand to hide
        // the wrist.
        pen.Sticker(Shape.Box(5.5f, 20, 22, 5.5f, 2), Palette.Blue, Palette.Ink);
    }, 0.94f, -14);
}
