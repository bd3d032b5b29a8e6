using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>One theme's board: its ladder in three layers, its island and its backdrop.</summary>
sealed class ThemeAtlas(Theme theme) : AtlasRecipe($"theme-{theme.Id}")
{
    /// <summary>
    /// A sprite that stands in a cell. They share one frame and pivot, so that their layers lie exactly on each other.
    /// </summary>
    public static SpriteRecipe InCell(string name, Action<Pen> draw) => new(name, 160, 256, draw) { Pivot = new(0.5f, 0.25f) };

    // A board of any buildings is drawn from one page.
    public override bool KeepsTogether => true;

    public override IEnumerable<SpriteRecipe> Sprites()
    {
        var id = theme.Id;
        for (var level = 1; level <= theme.Ladder.Count; level++)
        {
            yield return InCell($"{id}_tile_{level}", theme[level].DrawTile);
            yield return InCell($"{id}_building_{level}", theme[level].DrawBody);
            yield return InCell($"{id}_light_{level}", theme[level].DrawLights);
        }
        yield return InCell($"{id}_empty", pen => new Island(theme.Terrain).DrawCell(pen, 1));
        yield return InCell($"{id}_empty2", pen => new Island(theme.Terrain).DrawCell(pen, 2));
        yield return new($"{id}_star", 24, 24,
            pen => pen.At(0, 0, _ => pen.Sticker(Shape.Star(18, 9), Gold, theme.DaySky[0].Dark(1.5f)), 0.5f));
        yield return new($"{id}_slab", 624, 640, pen => new Island(theme.Terrain).Draw(pen)) { Pivot = new(0.5f, 0.625f) };
        yield return new($"{id}_backdrop", Skyline.Width, Skyline.Height, pen => Skyline.Draw(pen, theme)) { Pivot = new(0.5f, 0) };
    }
}
