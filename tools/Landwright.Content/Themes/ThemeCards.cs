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

    static readonly Spot[] Cells = [(-50, -50), (-50, 50), (50, -50), (50, 50)];

    public override IEnumerable<SpriteRecipe> Sprites()
    {
        foreach (var theme in Theme.All)
            yield return new($"card_{theme.Id}", Width, Height, pen => Card(pen, theme.DaySky[..3], _ => Showcase(pen, theme)));
        yield return new("card_JP", Width, Height, pen => Card(pen, [0x8C8CF0, 0xFFB8D0, 0xFFEED8], Japan));
        foreach (var (id, field) in Flags.Fields)
        {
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
        pen.At(-92, 88, _ => SkyPieces.Cloud(pen, 2), 0.9f);
        pen.At(96, 90, _ => SkyPieces.Cloud(pen, 0), 0.8f);
        pen.At(0, 42, new Island(theme.Terrain).Draw, 0.32f);
        foreach (var (cell, level) in Cells.Zip(Showpieces[theme.Id]))
            pen.At(cell.OnScreen.X * 0.62f, 42 + cell.OnScreen.Y * 0.62f, theme[level].DrawWhole, 0.62f);
    }

    static void Japan(Pen pen)
    {
        pen.Fill(Shape.Circle(48, -38, 30), 0xFF6A6A);
        pen.Fill("M-150 90Q-50 20-22-48H18Q46 20 150 90z", Brush.Down(Hex(0x7C7CD8), Hex(0xC4B4EC)));
        pen.Fill("M-39-13Q-29-30-22-48H18Q25-30 35-13L22-21 13-8 0-21-12-7-23-21z", Snow);
        pen.Fill(Shape.Ellipse(0, 108, 190, 52), Brush.Down(Grass, Leaf));
        pen.At(0, 72, _ => Model.Draw(pen, m =>
        {
            m.Tree((-68, 56), 2, Blossom);
            m.Tree((64, -62), 2.2f, Blossom);
            ShrineGate(m);
            m.Bush((52, -14));
            m.Bush((-20, 48), Blossom);
        }));
    }

    static void ShrineGate(Model m)
    {
        m.Box((-30, 0, 50), (16, 4, 6), Scarlet);
        m.Column((-22, 0), 5, 8, Iron);
        m.Column((-22, 0, 8), 4, 60, Scarlet);
        m.Box((0, 0, 50), (38, 4, 6), Scarlet);
        m.Box((0, 0, 56), (7, 4, 12), Gold);
        m.Column((22, 0), 5, 8, Iron);
        m.Column((22, 0, 8), 4, 60, Scarlet);
        m.Box((31, 0, 50), (10, 4, 6), Scarlet);
        m.Cutout((0, 0, 67), 9, Scarlet, [(-36, 0), (36, 0), (43, 11), (22, 7), (-22, 7), (-43, 11)], Iron);
    }
}
