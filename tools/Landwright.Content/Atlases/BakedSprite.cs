namespace Landwright.Content;

/// <summary>A drawn sprite, and the part of it that is left once its transparent borders are trimmed.</summary>
sealed record BakedSprite(SpriteRecipe Recipe, Raster Pixels, SKRectI Kept)
{
    public static IReadOnlyList<BakedSprite> DrawAll(IEnumerable<SpriteRecipe> recipes) =>
        [.. recipes.ToList().AsParallel().AsOrdered().Select(Draw)];

    static BakedSprite Draw(SpriteRecipe recipe)
    {
        var width = (int)MathF.Ceiling(recipe.Width * AtlasRecipe.Scale);
        var height = (int)MathF.Ceiling(recipe.Height * AtlasRecipe.Scale);
        var pixels = Raster.Draw(width, height, pen =>
            pen.At(width * recipe.Pivot.X, height * (1 - recipe.Pivot.Y), recipe.Draw, AtlasRecipe.Scale));
        return new(recipe, pixels, recipe.Border == null ? pixels.VisibleBounds() : SKRectI.Create(width, height));
    }
}
