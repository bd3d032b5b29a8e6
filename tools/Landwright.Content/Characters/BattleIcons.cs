/*
 * Yields the recipes for the battle screens' named pictures, which BattleAtlas packs together with
 * the small character icons. Each recipe joins a sprite name and a size to a drawing function that
 * receives a Pen, so the drawing methods hold no state and can run in any order. They draw around
 * the origin with y pointing down, and paint from back to front: a later call covers an earlier
 * one, so moving a line can hide a part.
 */
using static Landwright.Content.InterfaceAtlas;

namespace Landwright.Content;

/// <summary>The pictures that the battle screens name: votes for a rematch, the treasure boxes, the seats and the skills.</summary>
static class BattleIcons
{
    /// <summary>
    /// Shared by the stone chest and the stone-removing icon, so that both show the same stone.
    /// </summary>
    static readonly Color Rock = Hex(0xA596CE);

    // Body, edge, lit face and bands of each box, from the winner's down.
    static readonly (string Name, Color Body, Color Edge, Color Bands)[] Boxes =
    [
        ("gold", Hex(0xFFC62E), Hex(0x9A5410), Hex(0xFF8F2A)),
        ("silver", Hex(0xD6DEF2), Hex(0x4A5288), Hex(0x8E96C8)),
        ("bronze", Hex(0xE0955A), Hex(0x7A3A1A), Hex(0xB8602E)),
    ];

    public static IEnumerable<SpriteRecipe> Sprites()
    {
        yield return Icon("icon_rematch_yes", pen => TreasureIcons.Seal(pen, Tone.Go, "M-9 0-2 8 10-8"), 64);
        yield return Icon("icon_rematch_no", pen => TreasureIcons.Seal(pen, Tone.Stop, "M-7-7 7 7M7-7-7 7"), 64);
        // Three dots, each a stroke too short to be seen but for its round ends.
        yield return Icon("icon_rematch_wait", pen => TreasureIcons.Seal(pen, Tone.Off, "M-9 0h.01M0 0h.01M9 0h.01"), 64);
        // The name does two jobs: it completes the sprite's name and, when it is "gold", turns on
        // the gems and sparkles. Renaming an entry changes both.
        foreach (var (name, body, edge, bands) in Boxes)
            yield return new($"treasure_{name}", 180, 160, pen => Chest(pen, body, edge, bands, gems: name == "gold"));
        yield return new("treasure_stone", 180, 160, StoneChest);
        yield return Icon("removestone_button_icon", pen => pen.At(1, 1, RemoveStone, 0.78f), 96);
        // Index counts from 0 and the names from 1, so coral becomes seat_1 and amber seat_4; the
        // order of the colours is the order of the seats.
        foreach (var (index, colour) in new[] { Palette.Coral, Palette.Blue, Palette.Green, Palette.Amber }.Index())
            yield return Icon($"seat_{index + 1}", pen => Seat(pen, colour), 40);
        yield return Icon("ingame_icon_char_1", pen => pen.At(0, 4, SkillBomb), 64);
        yield return Icon("ingame_icon_char_2", SkillGust, 64);
        yield return Icon("ingame_icon_char_3", SkillHammer, 64);
        yield return Icon("ingame_icon_char_4", SkillHole, 64);
    }

    static void Chest(Pen pen, Color body, Color edge, Color bands, bool gems)
    {
        pen.Shadow(Shape.Ellipse(0, 60, 74, 10), drop: 0, softness: 5);
        Shape box = "M-66-8H66V50Q66 60 56 60H-56Q-66 60-66 50z";
        Shape lid = "M-70-10Q-70-62 0-64Q70-62 70-10z";
        pen.Sticker(box, body.Darker(0.2f), edge);
        pen.Sticker(lid, body, edge);
        pen.Gloss(lid, 0.3f);
        foreach (var x in new[] { -40f, 40 })
        {
            // The strap is a plain bar from y -70 to 70, longer than the chest is tall; clipping
            // it to box and lid together gives it the curve of the lid and the rounded foot.
            pen.Inside(box + lid, _ => pen.Fill(Shape.Rect(x - 8, -70, 16, 140), bands));
            pen.Inside(box + lid, _ => pen.Stroke(Shape.Rect(x - 8, -70, 16, 140), edge.WithAlpha(0.5f), 1.5f));
        }
        // The lid ends at y -10 and the box starts at -8. This strip, from -12 to -6, covers the
        // gap and the straps crossing it, so it has to follow them.
        pen.Fill(Shape.Rect(-66, -12, 132, 6), edge.WithAlpha(0.55f));
        pen.Sticker(Shape.Box(0, 4, 26, 30, 7), bands.Lighter(0.3f), edge);
        pen.Fill(Shape.Circle(0, 0, 4.5f) + Shape.Box(0, 7, 3.6f, 10, 1.5f), edge);
        if (gems)
        {
            foreach (var x in new[] { -20f, 20 })
                pen.At(x, -38, TreasureIcons.PlainGem, 0.32f);
            pen.Sparkle(52, -50, 9);
            pen.Sparkle(-56, 20, 6);
        }
        pen.Gleam("M-54-22Q-52-46-24-54", 3.4f);
    }

    /// <summary>
    /// Keeps the metal chests' layout and size but with crooked outlines, cracks and green patches
    /// in place of straps, so a change to the shared proportions has to be made in both methods.
    /// </summary>
    static void StoneChest(Pen pen)
    {
        pen.Shadow(Shape.Ellipse(0, 60, 74, 10), drop: 0, softness: 5);
        Shape box = "M-64-6H62L66 48Q64 60 52 60H-54Q-66 58-66 46z";
        Shape lid = "M-70-8Q-72-58-4-64Q68-60 70-8z";
        var edge = Rock.Deep();
        pen.Sticker(box, Rock.Darker(0.25f), edge);
        pen.Sticker(lid, Rock, edge);
        pen.Gloss(lid, 0.2f);
        pen.Stroke("M-40-52L-30-30L-38-14M28-58L20-36L32-20M-20 10L-8 30L-18 48M40 8L30 28", edge.WithAlpha(0.6f), 2.2f);
        foreach (var (x, y, r) in new[] { (-52f, -22f, 9f), (-40, -26, 7), (48, 50, 8), (58, 46, 6) })
            pen.Fill(Shape.Circle(x, y, r), Hex(0x74C947));
        pen.Fill(Shape.Rect(-64, -10, 130, 5), edge.WithAlpha(0.5f));
        pen.Sticker(Shape.Box(0, 6, 24, 28, 6), Rock.Lighter(0.25f), edge);
        pen.Fill(Shape.Circle(0, 2, 4.2f) + Shape.Box(0, 9, 3.4f, 9, 1.5f), edge);
        pen.Gleam("M-52-22Q-50-44-26-52", 3);
    }

    static void RemoveStone(Pen pen)
    {
        Shape stone = "M-22 20Q-28 4-17-7Q-13-19 0-18Q14-20 19-8Q27 4 21 20z";
        // The stone is shifted down and to the left to make room for the hammer, which is drawn
        // upright around its own origin and then placed, shrunk and turned as one piece.
        pen.Sticker(stone.Moved(-3, 3), Rock);
        pen.Stroke("M-10-9-5 2-12 12M6-9 2 4 9 14", Rock.Deep().WithAlpha(0.7f), 1.8f);
        pen.Gleam("M-18 0Q-16-10-7-13", 2.4f);
        pen.At(13, -13, _ =>
        {
            pen.Sticker("M-2.2-4h4.4V16a2.2 2.2 0 0 1-4.4 0z", Hex(0xF2B263), Palette.Ink);
            pen.Sticker(Shape.Box(0, -6, 22, 10, 3), Hex(0xDDE7FA), Palette.Ink);
            pen.Gleam("M-8-9H7", 1.6f);
        }, 0.85f, -40);
        pen.Sparkle(-22, -18, 5, Palette.Lemon);
        pen.Sparkle(24, 12, 4, Palette.Lemon);
    }

    static void Seat(Pen pen, Color colour)
    {
        pen.Fill(Shape.Circle(0, 2, 21), colour.Deep());
        pen.Fill(Shape.Circle(0, 0, 21), White);
        pen.Fill(Shape.Circle(0, 0, 17), Brush.Sunlit(colour, 0.3f));
        pen.Gloss(Shape.Circle(0, 0, 17), 0.22f);
    }

    static void SkillBomb(Pen pen)
    {
        var shell = Shape.Circle(-2, 2, 17);
        // The fuse comes before the shell, which hides its lower end. A 2.6 wide line over a 5
        // wide one leaves a dark edge of 1.2 on both sides.
        pen.Stroke("M8-10Q12-20 20-20", Palette.Ink, 5);
        pen.Stroke("M8-10Q12-20 20-20", Palette.Cream, 2.6f);
        pen.Fill(Shape.Star(9, 4, 7).Moved(21, -21), Hex(0xFF8F2A));
        pen.Sparkle(21, -21, 6, Hex(0xFFF3B8));
        pen.Swell(shell, Palette.Ink, 1.6f);
        pen.Fill(shell, Brush.Ball(Hex(0x56528C)));
        pen.Gleam("M-12-4q2-6 8-8", 3);
    }

    static void SkillGust(Pen pen)
    {
        Shape gust = "M-20 6C-24-12-4-22 8-14C18-8 12 6 2 2C-4 0-2-8 4-8M-22 16H14Q22 16 20 22";
        // The copy moved down by 1.5 thickens the lower edge only: the 7 wide light line leaves
        // 2.5 of dark around it, and about 4 underneath.
        pen.Stroke(gust.Moved(0, 1.5f), Hex(0x0F7F76), 12);
        pen.Stroke(gust, Hex(0x0F7F76), 12);
        pen.Stroke(gust, Brush.Down(White, Hex(0xBDF5EE)), 7);
    }

    static void SkillHammer(Pen pen) => pen.At(0, 2, _ =>
    {
        pen.Sticker("M-3-4h6V22a3 3 0 0 1-6 0z", Hex(0xC98A4E), Palette.Ink);
        pen.Sticker(Shape.Box(0, -10, 36, 18, 4), Hex(0xB9C2E0), Palette.Ink);
        pen.Fill(Shape.Rect(-18, -12, 36, 4), Hex(0x8E96C8));
        pen.Gleam("M-13-16H12", 2);
    }, turn: -30);

    static void SkillHole(Pen pen)
    {
        // The glow starts to fade at 0.65 * 23, about 15, which is under the disc of radius 17, so
        // only the fading part shows and it reaches nothing at 23.
        pen.Fill(Shape.Circle(0, 0, 23), Brush.Radial((0.65f, Hex(0xB070FF, 0.9f)), (1, Hex(0xB070FF, 0))));
        pen.Swell(Shape.Circle(0, 0, 17), Palette.Ink, 1.4f);
        pen.Fill(Shape.Circle(0, 0, 17), Brush.Radial((0.25f, Hex(0x17104A)), (1, Hex(0x7442D8))));
        // One arm is drawn four times, a quarter turn apart.
        for (var arm = 0; arm < 4; arm++)
            pen.Fill(((Shape)"M4 0C7-9 0-15-11-13C-3-14 5-9 4 0").Turned(arm * 90), Hex(0xE2C2FF, 0.85f));
        pen.Sparkle(9, -9, 4);
    }
}
