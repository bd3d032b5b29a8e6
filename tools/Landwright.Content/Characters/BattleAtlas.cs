namespace Landwright.Content;

/// <summary>
/// What a match, the lobby and the results show: the characters' icons and the named battle pictures. It is kept small,
/// as a match holds it the whole time.
/// </summary>
sealed class BattleAtlas() : AtlasRecipe("battle")
{
    public override IEnumerable<SpriteRecipe> Sprites() =>
    [
        .. CharacterArt.Sprites("small", "circle"),
        .. BattleIcons.Sprites(),
    ];
}

/// <summary>The busts and full figures, which only the character and skin screens and the start screens show.</summary>
sealed class CharacterAtlas() : AtlasRecipe("characters")
{
    public override IEnumerable<SpriteRecipe> Sprites() =>
    [
        .. CharacterArt.Sprites("basic", "full"),
        .. CharacterArt.SelectionOutlines(),
    ];
}
