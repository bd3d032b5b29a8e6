namespace Landwright.Content;

/// <summary>What every screen is made of. It is kept to one page, so that a screen is drawn in one batch.</summary>
sealed class InterfaceAtlas() : AtlasRecipe("ui")
{
    const float IconBox = 56;

    public override IEnumerable<SpriteRecipe> Sprites() =>
    [
        .. ButtonArt.Sprites(),
        .. SurfaceArt.Sprites(),
        .. ControlArt.Sprites(),
        .. EffectArt.Sprites(),
        .. GlyphIcons.Sprites(),
        .. ObjectIcons.Sprites(),
        .. PowerIcons.Sprites(),
        .. TreasureIcons.Sprites(),
    ];

    /// <summary>An icon drawn within 48 units around the origin, and baked <paramref name="size"/> units across.</summary>
    public static SpriteRecipe Icon(string name, Action<Pen> draw, float size = 64) =>
        new(name, size, size, pen => pen.At(0, -size / IconBox, draw, size / IconBox));
}
