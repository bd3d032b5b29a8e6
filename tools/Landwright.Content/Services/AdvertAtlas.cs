namespace Landwright.Content;

/// <summary>The businesses that the stand-in advertisements praise, and the badges of promoted applications.</summary>
sealed class AdvertAtlas() : AtlasRecipe("adverts")
{
    public override IEnumerable<SpriteRecipe> Sprites() =>
    [
        Business("diner", level: 5, scale: 2.05f, ground: 32),
        Business("farm", level: 4, scale: 2.05f, ground: 32),
        Business("hotel", level: 9, scale: 1.75f, ground: 58),
        Badge("CP_ui_text_new", "NEW", Palette.Green),
        Badge("CP_ui_text_hot", "HOT", Palette.Coral),
    ];

    static SpriteRecipe Business(string name, int level, float scale, float ground) =>
        new($"advert_{name}", 320, 320, pen => pen.At(0, ground, Theme.Named("US")[level].DrawWhole, scale));

    static SpriteRecipe Badge(string name, string word, Color color) => new(name, 60, 34, pen =>
    {
        pen.Sticker(Shape.Box(0, 0, 52, 26, 13), color);
        pen.Text(word, 0, 0, 16, Color.White);
    });
}
