namespace Landwright.Content;

/// <summary>The game's name, as the title and loading screens show it.</summary>
sealed class TitleAtlas() : AtlasRecipe("title")
{
    public override IEnumerable<SpriteRecipe> Sprites() =>
    [
        new("logo", 620, 200, pen => pen.At(0, -24, Logo)),
        new("title_cottage", 84, 84, pen => pen.At(0, 20, Theme.Named("US")[3].DrawBare, scale: 0.8f)),
    ];

    /// <summary>Thick golden letters, edged in ink and then in white.</summary>
    static void Logo(Pen pen)
    {
        var letters = Lettering.Outline("Landwright", 102, archRadius: 1150, tracking: 0.004f);
        pen.Silhouette(Palette.Ink.WithAlpha(0.35f), _ => pen.Extrude(letters, White, 16, 22), softness: 8);
        pen.Extrude(letters, White, 16, 13);
        pen.Extrude(letters, Palette.Ink, 10.5f, 13);
        pen.Extrude(letters, Hex(0xE2720F), 2, 8);
        pen.Fill(letters, 0xFFFBD8);
        pen.Fill(letters.Moved(0, 2.5f), Brush.Down((0, Hex(0xFFF08A)), (0.42f, Hex(0xFFD23A)), (0.85f, Hex(0xFFA91A))));
        pen.Sparkle(-242, -34, 15);
        pen.Sparkle(284, -18, 10);
    }
}
