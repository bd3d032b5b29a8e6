namespace Landwright.Content;

/// <summary>The businesses that the stand-in advertisements praise, and the badges of promoted applications.</summary>
sealed class AdvertAtlas() : AtlasRecipe("adverts")
{
    // The badges are pictures that every language shares, so they carry a sign and no word.
    static readonly Shape Flame = "M0 11C-7 11-9 4-6-2C-5 1-3 2-2 1C-4-4-1-9 3-12C2-7 8-5 8 2C8 8 4 11 0 11Z";

    public override IEnumerable<SpriteRecipe> Sprites() =>
    [
        Business("diner", level: 5, scale: 2.05f, ground: 32),
        Business("farm", level: 4, scale: 2.05f, ground: 32),
        Business("hotel", level: 9, scale: 1.75f, ground: 58),
        Business("cabin", level: 2, scale: 2.05f, ground: 32),
        Business("villa", level: 6, scale: 1.9f, ground: 40),
        Business("bakery", level: 7, scale: 1.85f, ground: 44),
        Business("florist", level: 10, scale: 1.5f, ground: 70),
        Business("clocks", level: 11, scale: 1.45f, ground: 74),
        Business("camping", level: 1, scale: 1.8f, ground: 36),
        Badge("CP_ui_text_new", Palette.Green, pen =>
        {
            pen.Sparkle(-5, 1, 10);
            pen.Sparkle(10, -5, 5);
        }),
        Badge("CP_ui_text_hot", Palette.Coral, pen => pen.Fill(Flame.Moved(0, 0.5f), Brush.Down(White, Hex(0xFFE9A8)))),
    ];

    // Drawn smaller than the cards show them, where they have pixels enough, so nine cost the memory that three did.
    const float Side = 200, ShownSide = 320;

    static SpriteRecipe Business(string name, int level, float scale, float ground) =>
        new($"advert_{name}", Side, Side, pen => pen.At(0, ground * Side / ShownSide, Theme.Named("US")[level].DrawWhole, scale * Side / ShownSide));

    static SpriteRecipe Badge(string name, Color color, Action<Pen> sign) => new(name, 60, 34, pen =>
    {
        pen.Sticker(Shape.Box(0, 0, 52, 26, 13), color);
        sign(pen);
    });
}
