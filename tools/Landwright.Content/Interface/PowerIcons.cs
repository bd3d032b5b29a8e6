/*
 * Draws the power-up icons of the interface atlas. Sprites ties names to drawing methods and Icon
 * scales them, while the arrow icons share Arrows, which takes a shape and a tone and paints the
 * edge and then the fill. Later calls cover earlier ones, and tilted tools are drawn upright
 * inside a turned pen.
 */
using static Landwright.Content.GlyphIcons;
using static Landwright.Content.InterfaceAtlas;

namespace Landwright.Content;

/// <summary>The power-ups. Each has a colour of its own, so that it reads on a cream card as well as on its button.</summary>
static class PowerIcons
{
    /// <summary>
    /// Scales the drawings by 92 / 56, about 1.64.
    /// </summary>
    const float Size = 92;

    public static IEnumerable<SpriteRecipe> Sprites() =>
    [
        Icon("icon_rewind", Rewind, Size),
        Icon("icon_remove", Remove, Size),
        Icon("icon_removeminors", Renew, Size),
        Icon("icon_upgrade", Upgrade, Size),
        Icon("icon_shuffle", Shuffle, Size),
        Icon("icon_swap", Swap, Size),
        Icon("icon_pickaxe", Pickaxe, Size),
        Icon("icon_buyBuilding_individual", NewBuilding, Size),
    ];

    public static void Rewind(Pen pen) =>
        Arrows(pen, Line("M-7-7H5a12 12 0 0 1 0 24H-8", 8.5f) + Solid("M-19-7-6-18V4z", 1.2f), Tone.Neutral);

    public static void Remove(Pen pen) => pen.At(0, 1, _ =>
    {
        pen.Sticker("M-3.5-6h7V22a3.5 3.5 0 0 1-7 0z", Hex(0xF2B263), Tone.Stop.Edge);
        // The head follows the handle to cover its top, which starts at y -6 while the head
        // reaches down to -1.
        pen.Sticker(Shape.Box(0, -10.5f, 36, 19, 4), Hex(0xDDE7FA), Tone.Stop.Edge);
        pen.Mirrored(_ => pen.Fill(Shape.Rect(7, -20, 4, 19), 0xA9B8DC));
        pen.Gleam("M-14-16H14", 2);
    }, turn: 35);

    public static void Renew(Pen pen)
    {
        // Both ends of the arc lie about 16.5 units from the origin, so the copy turned by 180
        // degrees continues the same ring.
        var half = Line("M-16-4A16.5 16.5 0 0 1 10-13", 7) + Solid("M19-4 17-19 4-7z", 1);
        Arrows(pen, half + half.Turned(180), Tone.Special);
    }

    public static void Upgrade(Pen pen)
    {
        pen.Sticker("M0-21 19 0H9V19H-9V0H-19z", Hex(0xFFD52E), Tone.Go.Edge);
        pen.Gleam("M-10-4 0-15");
        pen.Sparkle(19, -16, 6);
        pen.Sparkle(-19, 13, 4.5f);
    }

    public static void Shuffle(Pen pen)
    {
        var arrow = Line("M-19-11C-2-11-6 11 11 11", 7) + Solid("M22 11 11 2V20z", 1);
        Arrows(pen, arrow, Tone.Prize);
        // The flipped arrow is painted on its own and not added to the first, so that its edge
        // shows where it crosses over.
        Arrows(pen, arrow.Scaled(1, -1), Tone.Prize);
    }

    public static void Swap(Pen pen)
    {
        var arrow = Line("M-15-11H8", 8) + Solid("M20-11 7-21V-1z", 1);
        Arrows(pen, arrow, Tone.Neutral);
        // The half turn puts the second arrow below, pointing left. Two calls are needed because
        // the tones differ.
        Arrows(pen, arrow.Turned(180), Tone.Stop);
    }

    static void Pickaxe(Pen pen) => pen.At(0, 1, _ =>
    {
        pen.Sticker("M-3.2-14h6.4V23a3.2 3.2 0 0 1-6.4 0z", Hex(0xF2B263), Palette.Ink);
        pen.Sticker("M-23-6Q0-33 23-6Q0-15-23-6z", Hex(0xB7C6E8), Palette.Ink);
        pen.Gleam("M-11-13.5Q-5-17 2-16.5", 2);
    }, turn: 38);

    static void NewBuilding(Pen pen)
    {
        pen.Sticker("M-17-4H13V17H-17z", Palette.Cream, Palette.Ink);
        pen.Sticker("M-22-2-2-21 18-2z", Palette.Coral, Palette.Ink);
        pen.Gleam("M-13-6-3-15", 2.2f);
        pen.Fill("M-12 17V8a4 4 0 0 1 8 0V17z", Palette.Blue);
        // At 0.58 the badge has a radius of about 13, and painted last it covers the wall's lower
        // right corner.
        pen.At(13, 11, TreasureIcons.Add, 0.58f);
    }

    static void Arrows(Pen pen, Shape shape, Tone tone)
    {
        // The edge goes under the fill, which keeps the arrow's own shape whole.
        pen.Edge(shape, tone.Edge);
        pen.Fill(shape, Brush.Down(White, White, tone.Color.Lighter(0.62f)));
    }
}
