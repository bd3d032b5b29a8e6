namespace Landwright.Content;

/// <summary>The buildings of the world map on their plots, so that a map needs no theme's atlas.</summary>
sealed class LandmarkAtlas() : AtlasRecipe("landmarks")
{
    const float Reduction = 0.85f;

    /// <summary>The levels that each country's map shows.</summary>
    static readonly Dictionary<string, int[]> Levels = new()
    {
        ["US"] = [4, 6, 7, 11, 12, 14],
        ["RU"] = [4, 6, 9, 11, 12, 13],
        ["UK"] = [3, 7, 9, 12, 14, 16],
        ["FR"] = [3, 6, 7, 9, 11, 16],
        ["HK"] = [4, 5, 7, 12, 13, 15],
        ["CN"] = [4, 6, 8, 9, 10, 15],
    };

    public override IEnumerable<SpriteRecipe> Sprites() =>
        from country in Levels
        from level in country.Value
        select new SpriteRecipe($"landmark_{country.Key}_{level}", 136, 218,
            pen => pen.At(0, 0, Theme.Named(country.Key)[level].DrawWhole, Reduction))
        {
            Pivot = new(0.5f, 0.25f),
        };
}
