namespace Landwright.Content;

/// <summary>The sprites of one feature, baked to <c>atlases/NAME.json</c> and its pages. Sprite names are global.</summary>
abstract class AtlasRecipe(string name) : IBaker
{
    /// <summary>Pixels to a design unit.</summary>
    public const int Scale = 2;

    public string Name => name;

    /// <summary>
    /// Whether all its sprites are to lie on as few pages as they fit, since they are drawn together: baked at the usual
    /// density, and none on a page of its own for being drawn close up.
    /// </summary>
    public virtual bool KeepsTogether => false;

    /// <summary>The sprites are drawn in parallel, so their drawing functions must share nothing that changes.</summary>
    public abstract IEnumerable<SpriteRecipe> Sprites();

    public void Bake(ContentFolder content)
    {
        var sprites = BakedSprite.DrawAll(Sprites(), asDrawn: !KeepsTogether);
        var closeUps = KeepsTogether ? [] : sprites.Where(DrawnSteps.IsCloseUp).ToHashSet();
        IReadOnlyList<AtlasPage> pages = [.. AtlasPage.Pack(sprites.Where(sprite => !closeUps.Contains(sprite))), .. AtlasPage.Pack(closeUps)];
        for (var page = 0; page < pages.Count; page++)
            content.Write($"atlases/{PageFile(page)}", pages[page].Compose().ToPng());

        var surplus = pages.Count;
        while (content.Remove($"atlases/{PageFile(surplus)}"))
            surplus++;

        content.Write($"atlases/{Name}.json", AtlasIndex.Describe(pages, PageFile));
    }

    string PageFile(int page) => $"{Name}-{page}.png";
}
