namespace Landwright.Content;

/// <summary>
/// What the battle screens and the match show of the characters: busts, icons and the named battle pictures. The full
/// figures have an atlas of their own, as only the skin screen shows them.
/// </summary>
sealed class BattleAtlas() : AtlasRecipe("battle")
{
    public override IEnumerable<SpriteRecipe> Sprites() =>
    [
        .. CharacterArt.Sprites("basic", "small", "circle"),
        .. CharacterArt.SelectionOutlines(),
        .. BattleIcons.Sprites(),
    ];
}

/// <summary>The full figure of every skin.</summary>
sealed class SkinAtlas() : AtlasRecipe("skins")
{
    public override IEnumerable<SpriteRecipe> Sprites() => CharacterArt.Sprites("full");
}
