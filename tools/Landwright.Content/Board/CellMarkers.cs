/*
 * Supplies the recipes for the board's badges, highlights, tags and shadows. Cell highlights share
 * one outline and differ only in hue, while the tag icons reuse the drawings of BattlePieces at a
 * smaller scale. Names that end in a number take it from a position in a list or from a loop, so
 * reordering a list changes which picture a name stands for.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>Badges, highlights and tags. What is white here takes its colour from the game.</summary>
static class CellMarkers
{
    static readonly Shape Cell = Outlines.Filled(Outlines.Rounded(default, 90, 90, 10));

    public static IEnumerable<SpriteRecipe> Sprites()
    {
        yield return new("badge_disc", 34, 34, pen => pen.Fill(Shape.Circle(0, 0, 12.5f), Brush.Down(White, Hex(0xD6D4E8))));
        yield return new("badge_ring", 34, 34, BadgeRing);
        yield return ThemeAtlas.InCell("cell_marker", pen => Highlight(pen, White));
        yield return new("select_arrow", 40, 48, Arrow);
        yield return new("charge_mark", 12, 12, pen => pen.Fill(Shape.Circle(0, 0, 4.5f), Brush.Down(White, Hex(0xD6D4E8))));
        // The pivot sits at the bubble's centre, not the sprite's: 68 × (1 − 0.59) is about 27.9
        // units from the top, leaving room for the tail, whose tip is at y 34.
        yield return new("indicator_tag", 56, 68, Tag) { Pivot = new(0.5f, 0.59f) };
        // The pale hue put in front takes number 0, so 1 to 4 match the seats.
        foreach (var (seat, colour) in BoardAtlas.Seats.Prepend(0xF2EEFF).Index())
            yield return ThemeAtlas.InCell($"indicator_highlight_{seat}", pen => Highlight(pen, colour));
        foreach (var (kind, draw) in TagIcons().Index())
            yield return new($"indicator_kind_{kind}", 44, 44, draw);
        for (var size = 4; size <= 6; size++)
        {
            // Must be a local of the loop body: the drawing runs later, when a captured `size`
            // would already be 7. The results are 60, 48 and 40.
            var rounding = 240f / size;
            yield return new($"board_shadow_{size}", 200, 160, pen => BoardShadow(pen, rounding));
        }
    }

    static Action<Pen>[] TagIcons() =>
    [
        pen => pen.At(0, 7, _ => BattlePieces.Stone(pen, null), 0.32f),
        pen => pen.At(0, 13, _ => BattlePieces.Bomb(pen, Scarlet), 0.4f),
        pen => pen.At(0, 0, BattlePieces.Hole, 0.36f),
        FlaskIcon(0),
        FlaskIcon(1),
        FlaskIcon(2),
    ];

    static Action<Pen> FlaskIcon(int kind) => pen => pen.At(0, -1, _ => BattlePieces.Flask(pen, kind, Palette.Violet), 0.55f);

    static void BadgeRing(Pen pen)
    {
        var hole = Shape.Circle(0, 0, 12);
        // The same hole is cut from the shadow and the ring, so the lowered shadow does not spill
        // into the middle.
        pen.Fill(Shape.Circle(0, 1.8f, 14) - hole, Palette.Ink.WithAlpha(0.4f));
        pen.Fill(Shape.Circle(0, 0, 14) - hole, White);
    }

    static void Highlight(Pen pen, Hue colour)
    {
        pen.Blur(Cell.Thickened(7), colour.Alpha(0.8f), 2.5f);
        pen.Fill(Cell, Brush.Radial((0.3f, colour.Alpha(0.12f).Color), (1, colour.Alpha(0.55f).Color)));
        // The narrower white stroke goes on top and leaves the hue showing along both its sides.
        pen.Stroke(Cell, colour, 4.5f);
        pen.Stroke(Cell, White, 1.6f);
    }

    static void Arrow(Pen pen)
    {
        pen.Sticker("M-7-18H7V-2H16L0 17-16-2H-7z", Gold);
        pen.Gleam("M-3-14V-4");
    }

    static void Tag(Pen pen)
    {
        // Bubble and tail are joined into one shape first, so the edge runs round both without a
        // line between them.
        var bubble = Shape.Circle(0, 0, 23) + "M-10 19L0 34 10 19z";
        pen.Edge(bubble, Palette.Ink);
        pen.Fill(bubble, Brush.Down(White, Cream));
    }

    /// <summary>A quarter of the island's size: it is all blur, so the game stretches it.</summary>
    static void BoardShadow(Pen pen, float rounding) => pen.At(0, 0, _ =>
        pen.Blur(Outlines.Filled(Outlines.Rounded(default, 2.2f * Island.Reach, 2.2f * Island.Reach, rounding)), White, 20), 0.25f);
}
