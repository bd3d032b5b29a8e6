namespace Landwright.Content;

/// <summary>A drawn sprite, and the part of it that is left once its transparent borders are trimmed.</summary>
/// <param name="Density">How many times <see cref="AtlasRecipe.Scale"/> its pixels are to a design unit.</param>
sealed record BakedSprite(SpriteRecipe Recipe, Raster Pixels, SKRectI Kept, int Density = 1)
{
    /// <summary>Pixels to a design unit in this sprite.</summary>
    public int Scale => AtlasRecipe.Scale * Density;

    /// <param name="asDrawn">Whether each is baked at the density that the game draws it at (see <see cref="DrawnSteps"/>).</param>
    public static IReadOnlyList<BakedSprite> DrawAll(IEnumerable<SpriteRecipe> recipes, bool asDrawn = false) =>
        [.. recipes.ToList().AsParallel().AsOrdered().Select(recipe => Draw(recipe, asDrawn))];

    static BakedSprite Draw(SpriteRecipe recipe, bool asDrawn)
    {
        var usual = Draw(recipe, density: 1);
        var density = asDrawn ? DrawnSteps.DensityOf(recipe, usual.Kept.Width, usual.Kept.Height) : 1;
        return density == 1 ? usual : Draw(recipe, density);
    }

    /// <summary>Draws a sprite at that many times the usual density.</summary>
    public static BakedSprite Draw(SpriteRecipe recipe, int density)
    {
        // A denser sprite keeps the size that it has at the usual density, to the design unit, so that it is laid out alike.
        var width = density * (int)MathF.Ceiling(recipe.Width * AtlasRecipe.Scale);
        var height = density * (int)MathF.Ceiling(recipe.Height * AtlasRecipe.Scale);
        var scale = AtlasRecipe.Scale * density;
        var pixels = Raster.Draw(width, height, pen =>
            pen.At(width * recipe.Pivot.X, height * (1 - recipe.Pivot.Y), recipe.Draw, scale));
        return new(recipe, pixels, recipe.Border == null ? pixels.VisibleBounds() : SKRectI.Create(width, height), density);
    }
}
