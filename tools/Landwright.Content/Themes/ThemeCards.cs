/*
 * Builds the recipes for an atlas of theme cards and flags. Sprites pairs a name and a size with
 * an action that draws once it is given a pen. Card clips to a rounded box, paints sky and clouds,
 * and hands the pen to a scene: Showcase for a theme in Theme.All, ComingSoon for card_JP. Both
 * scenes paint their background first and end in Islet, which sets buildings on an island in front
 * of it.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The pictures by which a theme is chosen: a card and a flag for each, and for the one that is still to come.</summary>
sealed class ThemeCards() : AtlasRecipe("themes")
{
    const float Width = 260;
    const float Height = 200;

    /// <summary>The levels on each card's little island: back, left, right and front.</summary>
    static readonly Dictionary<string, int[]> Showpieces = new()
    {
        ["US"] = [15, 11, 14, 5],
        ["RU"] = [16, 5, 11, 2],
        ["UK"] = [16, 12, 13, 2],
        ["HK"] = [15, 6, 16, 3],
        ["FR"] = [16, 6, 11, 3],
        ["CN"] = [12, 9, 15, 2],
    };

    /// <summary>
    /// In the same order as the levels in Showpieces, since Islet pairs the two by position. It is
    /// also the drawing order, so (50, 50) comes last and overlaps what stands behind it.
    /// </summary>
    static readonly Spot[] Cells = [(-50, -50), (-50, 50), (50, -50), (50, 50)];

    public override IEnumerable<SpriteRecipe> Sprites()
    {
        // DaySky needs at least three colours, or the range throws.
        foreach (var theme in Theme.All)
            yield return new($"card_{theme.Id}", Width, Height, pen => Card(pen, theme.DaySky[..3], _ => Showcase(pen, theme)));
        yield return new("card_JP", Width, Height, pen => Card(pen, [0x8C8CF0, 0xFFB8D0, 0xFFEED8], ComingSoon));
        foreach (var (id, field) in Flags.Fields)
        {
            // One drawing goes in under two names: an id XY gives flag_XY and themeflag_xy.
            yield return new($"flag_{id}", 72, 52, pen => Flags.Draw(pen, field));
            yield return new($"themeflag_{id.ToLowerInvariant()}", 72, 52, pen => Flags.Draw(pen, field));
        }
    }

    static void Card(Pen pen, Hue[] sky, Action<Pen> scene) => pen.Inside(Shape.Box(0, 0, Width, Height, 20), _ =>
    {
        pen.Fill(Shape.Box(0, 0, Width, Height), Brush.Down([.. sky.Select(colour => colour.Color)]));
        pen.At(-92, -66, _ => SkyPieces.Cloud(pen, 0), 0.36f);
        pen.At(98, -74, _ => SkyPieces.Cloud(pen, 1), 0.32f);
        scene(pen);
    });

    static void Showcase(Pen pen, Theme theme)
    {
        pen.At(0, 96, _ => Skyline.Draw(pen, theme), 0.48f);
        // A theme with no entry in Showpieces fails here with a KeyNotFoundException.
        Islet(pen, theme.Terrain, Showpieces[theme.Id].Select(level => theme[level]));
    }

    static void ComingSoon(Pen pen)
    {
        pen.Fill(Shape.Circle(74, -34, 26), 0xFF7A7A);
        pen.At(-44, 0, _ =>
        {
            pen.Fill("M-150 100Q-50 20-22-48H18Q46 20 190 100z", Brush.Down(Hex(0x8C88DC), Hex(0xD4C0F0)));
            pen.Fill("M-39-13Q-29-30-22-48H18Q25-30 38-13L22-21 13-8 0-21-12-7-23-21z", Snow);
        });
        Islet(pen, Terrain.TeaHills, Japan.Preview);
    }

    static void Islet(Pen pen, Terrain terrain, IEnumerable<Building> buildings)
    {
        pen.At(-92, 88, _ => SkyPieces.Cloud(pen, 2), 0.9f);
        pen.At(96, 90, _ => SkyPieces.Cloud(pen, 0), 0.8f);
        // Scales multiply: the island is drawn at 0.58 × 0.52, about 0.3, and the buildings at
        // 0.58. Zip stops at the shorter list, so a fifth building would be left out.
        pen.At(0, 40, _ =>
        {
            pen.At(0, 0, new Island(terrain).Draw, 0.52f);
            foreach (var (cell, building) in Cells.Zip(buildings))
                pen.At(cell.OnScreen.X, cell.OnScreen.Y, building.DrawWhole);
        }, 0.58f);
    }
}
