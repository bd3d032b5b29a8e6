/*
 * Draws five piles of gems as icons of one size. Their place in the array in Sprites gives them
 * their number, so reordering it would change which picture carries which name. Each gets a soft
 * plum ground first, then paints itself from back to front with two helpers: Scatter places plain
 * gems and Solid paints an outlined body. The containers are painted in stages around their gems,
 * so that the front hides the lower part of the gems inside.
 */
using static Landwright.Content.InterfaceAtlas;

namespace Landwright.Content;

/// <summary>Gems in five amounts, from a handful to a chest.</summary>
sealed class GemPileAtlas() : AtlasRecipe("gems")
{
    const float Size = 180;
    static readonly Color Wood = Hex(0xC9793A);
    static readonly Color WoodEdge = Hex(0x6E3A22);

    public override IEnumerable<SpriteRecipe> Sprites() =>
        new Action<Pen>[] { Handful, Heap, Sack, Barrel, Chest }.Select((draw, i) => Icon($"icon_gems_{i + 1}", pen =>
        {
            pen.Fill(Shape.Ellipse(0, 21, 27, 6), Brush.Halo(Palette.Plum.WithAlpha(0.55f)));
            draw(pen);
        }, Size));

    static void Handful(Pen pen)
    {
        // The side gems lie under the larger middle one, which is painted after them.
        Scatter(pen, 0.52f, (-12, 6, -24), (12, 6, 24));
        pen.At(0, 6, TreasureIcons.Gem, 0.7f);
        pen.Sparkle(16, -10, 4, Palette.Lemon);
    }

    static void Heap(Pen pen)
    {
        Scatter(pen, 0.48f, (0, -9, 4), (-10, 1, -22), (10, 1, 20), (-16, 12, -14), (16, 12, 16));
        pen.At(0, 11, TreasureIcons.Gem, 0.58f);
        pen.Sparkle(17, -12, 4.5f, Palette.Lemon);
        pen.Sparkle(-18, -8, 3, Palette.Lemon);
    }

    static void Sack(Pen pen)
    {
        var cloth = Hex(0xE8A857);
        Solid(pen, "M-10-6C-24 4-22 21-9 21H9C22 21 24 4 10-6z", Brush.Ball(cloth));
        pen.Stroke("M-7-1Q-12 4-12 10M7-1Q11 3 12 8", cloth.Darker(0.8f), 1);
        // These gems come after the bag but before its collar and tie, so they seem to stick out
        // of the neck; the three scattered last lie in front of the cloth.
        Scatter(pen, 0.36f, (0, -18, 6), (-7, -13, -22), (7, -13, 24));
        Solid(pen, "M-15-12Q-7-8 0-10 7-8 15-12L10-4H-10z", Brush.Sunlit(cloth));
        Solid(pen, Shape.Box(0, -4, 23, 3.4f, 1.7f), Brush.Sunlit(Palette.Coral));
        Scatter(pen, 0.36f, (-17, 17, -18), (17, 16, 20), (7, 18, -6));
        pen.Sparkle(19, -16, 4.5f, Palette.Lemon);
    }

    static void Barrel(Pen pen)
    {
        Shape staves = "M-17-6H17Q21 8 15 20 0 24-15 20-21 8-17-6z";
        Scatter(pen, 0.38f, (0, -19, 4), (-8, -14, -20), (8, -14, 22), (-13, -8, -30), (13, -8, 28), (0, -9, -6));
        Solid(pen, staves, Brush.Across(Wood.Lighter(0.3f), Wood, Wood.Darker(0.7f)));
        // The hoops run from x = -20 to 20, past the sides of the staves, and the clip trims them
        // to the barrel's outline.
        pen.Inside(staves, _ =>
        {
            pen.Stroke("M-9-6Q-11 8-8 23M0-6V23M9-6Q11 8 8 23", WoodEdge.WithAlpha(0.45f), 0.8f);
            pen.Stroke("M-20-1Q0 3 20-1M-20 13Q0 18 20 13", Brush.Across(Palette.Lemon, Palette.Gold, Hex(0xE8920F)), 3.6f);
        });
        Scatter(pen, 0.34f, (-19, 17, -18), (19, 17, 20));
        pen.Sparkle(19, -19, 4.5f, Palette.Lemon);
        pen.Sparkle(-20, -16, 3, Palette.Lemon);
    }

    static void Chest(Pen pen)
    {
        var gold = Brush.Sunlit(Palette.Gold);
        Solid(pen, "M-19 0-22-17Q-22-23-15-23H15Q22-23 22-17L19 0z", gold);
        pen.Fill("M-16 0-18.5-16Q-18.5-19.5-14-19.5H14Q18.5-19.5 18.5-16L16 0z", Brush.Down(WoodEdge, Palette.Gem));
        Scatter(pen, 0.36f, (0, -13, 4), (-8, -8, -20), (8, -8, 22), (-15, -2, -30), (15, -2, 28), (-5, -2, -8), (5, -2, 12));
        // The front starts at y = 1 and is painted after the gems, whose centres lie between -13
        // and -2, so it covers whatever reaches below its edge.
        Solid(pen, Shape.Rect(-21, 1, 42, 20, 3), gold);
        pen.Fill(Shape.Rect(-17, 5, 34, 12.5f, 1.5f), Brush.Down(Wood.Darker(0.6f), Wood, Wood.Lighter(0.15f)));
        pen.Stroke("M-16.5 11.5H16.5", WoodEdge.WithAlpha(0.45f), 0.8f);
        Solid(pen, "M-4.5 1H4.5V8Q4.5 12 0 13-4.5 12-4.5 8z", gold);
        pen.Stroke("M0 5.5V8.5", WoodEdge, 2.2f);
        Scatter(pen, 0.32f, (-19, 19, -18), (19, 19, 20), (11, 20, -8));
        pen.Sparkle(21, -21, 5.5f);
        pen.Sparkle(-22, -8, 4);
    }

    static void Solid(Pen pen, Shape shape, Brush brush)
    {
        // The swollen shape must come first: the fill then covers its inside and leaves a rim of
        // WoodEdge.
        pen.Swell(shape, WoodEdge, 1.1f);
        pen.Fill(shape, brush);
    }

    /// <summary>
    /// Gems are painted in the order given, so later ones overlap earlier ones.
    /// </summary>
    static void Scatter(Pen pen, float scale, params (float X, float Y, float Turn)[] gems)
    {
        foreach (var (x, y, turn) in gems)
            pen.At(x, y, TreasureIcons.PlainGem, scale, turn);
    }
}
