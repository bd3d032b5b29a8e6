/*
 * Draws the shop's pictures at two sizes, from parts that use the same coordinates for both.
 * Sprites pairs a name with a drawing action: Heap piles up copies of one thing, Toolbox draws a
 * box that can carry a number of uses, and Town sets buildings on an island behind a gem and an
 * emblem. What is painted later covers what came before, so the order of calls in a drawing is its
 * depth. Nested actions ignore their own argument and draw on the outer pen, relying on At to have
 * placed and scaled it.
 */
using static Landwright.Content.InterfaceAtlas;

namespace Landwright.Content;

/// <summary>What the shop sells: packs in three sizes, and a poster for each bundle and perk.</summary>
sealed class ShopAtlas() : AtlasRecipe("shop")
{
    const float PackSize = 130;
    const float PosterSize = 220;

    /// <summary>
    /// Town pairs these with its levels by position, and Zip stops at the shorter list, so a fifth
    /// level would go undrawn.
    /// </summary>
    static readonly Spot[] Cells = [(-50, -50), (-50, 50), (50, -50), (50, 50)];

    /// <summary>How one, three and six of a thing are heaped, from the back.</summary>
    static readonly (float X, float Y, float Scale, float Turn)[][] Heaps =
    [
        [(0, 2, 0.8f, 0)],
        [(-12, -5, 0.55f, -20), (12, -5, 0.55f, 20), (0, 6, 0.72f, 0)],
        [(0, -14, 0.48f, 0), (-13, -6, 0.48f, -22), (13, -6, 0.48f, 22), (-15, 10, 0.46f, -14), (15, 10, 0.46f, 14), (0, 7, 0.68f, 0)],
    ];

    /// <summary>
    /// A heap's index picks its row in Heaps and, plus one, its name: index 2 gives shop_hearts_3
    /// with six hearts. A new row adds a sprite to both series.
    /// </summary>
    public override IEnumerable<SpriteRecipe> Sprites() =>
    [
        .. Heaps.Select((_, size) => Icon($"shop_hearts_{size + 1}", pen => Heap(pen, size, TreasureIcons.Heart), PackSize)),
        .. Heaps.Select((_, size) => Icon($"shop_continues_{size + 1}", pen => Heap(pen, size, ContinueToken), PackSize)),
        Icon("shop_tools_1", pen => Toolbox(pen, Palette.Green, 0.8f), PackSize),
        Icon("shop_tools_2", pen => Toolbox(pen, Palette.Blue, 0.92f), PackSize),
        Icon("shop_tools_3", pen => Toolbox(pen, Palette.Violet), PackSize),
        Poster("starter", pen => Toolbox(pen, Palette.Coral)),
        Poster("bundle1", pen => Town(pen, "US", [8, 5, 4, 2], TreasureIcons.Gift)),
        Poster("bundle2", pen => Town(pen, "UK", [16, 12, 13, 2], TreasureIcons.Trophy)),
        Poster("bundle3", pen => Town(pen, "FR", [16, 6, 11, 3], TreasureIcons.Crown)),
        Poster("headstartBuilding", HeadStart),
        Poster("doubleGem", DoubleGems),
        Poster("freeItemTwoTimes", pen => Toolbox(pen, Palette.Blue, uses: "×2")),
        Poster("freeItemFiveTimes", pen => Toolbox(pen, Palette.Violet, uses: "×5")),
        Poster("remove_ads", pen => pen.At(0, 1, ObjectIcons.NoAdvertisements, 0.9f)),
    ];

    static SpriteRecipe Poster(string product, Action<Pen> draw) => Icon($"shop_{product}", draw, PosterSize);

    static void Heap(Pen pen, int size, Action<Pen> thing)
    {
        GroundShadow(pen);
        foreach (var (x, y, scale, turn) in Heaps[size])
            pen.At(x, y, thing, scale, turn);
    }

    static void GroundShadow(Pen pen) => pen.Fill(Shape.Ellipse(0, 23, 27, 5), Brush.Halo(Palette.Ink.WithAlpha(0.4f)));

    static void ContinueToken(Pen pen)
    {
        pen.Sticker(Shape.Circle(0, 0, 22), Palette.Amber);
        pen.At(0, 0, PowerIcons.Shuffle, 0.68f);
    }

    /// <summary>
    /// The offset keeps the ground line at y = 23 whatever the scale: at 0.8 the box moves down by
    /// 23 * 0.2 = 4.6, and 4.6 + 23 * 0.8 is 23 again.
    /// </summary>
    static void Toolbox(Pen pen, Color paint, float scale = 1, string? uses = null) => pen.At(0, 23 * (1 - scale), _ =>
    {
        GroundShadow(pen);
        // The tools go first, so that the box painted after them hides their lower ends.
        pen.At(-7, -14, PowerIcons.Remove, 0.5f, -50);
        pen.At(9, -14, PowerIcons.Upgrade, 0.44f, 12);
        pen.At(-15, -4, PowerIcons.Rewind, 0.4f, -10);
        pen.At(15, -3, PowerIcons.Renew, 0.4f);
        pen.At(0, -3, TreasureIcons.Star, 0.3f);
        Painted(pen, Shape.Rect(-20, 4, 40, 19, 3), paint.Darker(0.9f));
        Painted(pen, Shape.Rect(-22, 2, 44, 6.5f, 2), paint);
        pen.Gleam("M-19 4H-9", 0.9f);
        pen.Mirrored(_ => Painted(pen, Shape.Rect(12, 6, 4.5f, 7, 1.2f), Palette.Gold));
        // The gold plate and the caption share one spot, so a box shows one or the other.
        if (uses == null)
            Painted(pen, Shape.Box(0, 15.5f, 13, 3.4f, 1.7f), Palette.Gold);
        else
            Caption(pen, uses, 0, 15.5f, 0.22f, paint.Deep());
    }, scale);

    static void Painted(Pen pen, Shape shape, Color paint)
    {
        pen.Swell(shape, paint.Deep(), 0.9f);
        pen.Fill(shape, Brush.Sunlit(paint));
    }

    /// <summary>
    /// Text is set at 60 and then shrunk: a scale of 0.22 gives 13.2 units and 0.3 gives 18.
    /// </summary>
    static void Caption(Pen pen, string text, float x, float y, float scale, Color edge) =>
        pen.At(x, y, _ => pen.Text(text, 0, 0, 60, White, edge), scale);

    static void Town(Pen pen, string country, int[] levels, Action<Pen> emblem)
    {
        var theme = Theme.Named(country);
        // Island and buildings share one outer scale, so the cells keep their places on the
        // ground; the island's own 0.52 comes to 0.52 * 0.15 = 0.078 in the end.
        pen.At(0, 9, _ =>
        {
            pen.At(0, 0, new Island(theme.Terrain).Draw, 0.52f);
            foreach (var (cell, level) in Cells.Zip(levels))
                pen.At(cell.OnScreen.X, cell.OnScreen.Y, theme[level].DrawWhole);
        }, 0.15f);
        pen.At(-17, 18, TreasureIcons.Gem, 0.34f, -14);
        pen.At(16, 17, emblem, 0.42f, 10);
    }

    static void HeadStart(Pen pen)
    {
        pen.At(-3, 13, Theme.Named("US")[11].DrawWhole, 0.25f);
        pen.At(16, 12, PowerIcons.Upgrade, 0.45f);
    }

    static void DoubleGems(Pen pen)
    {
        GroundShadow(pen);
        pen.At(-10, -4, TreasureIcons.Gem, 0.66f, -18);
        pen.At(8, 2, TreasureIcons.Gem, 0.76f, 14);
        Caption(pen, "×2", -9, 15, 0.3f, Palette.Plum);
    }
}
