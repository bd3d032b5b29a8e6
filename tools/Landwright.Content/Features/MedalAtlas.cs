/*
 * Builds the achievement medals: Sprites hands three fixed emblems and levels 3 to 16 to Medal,
 * which puts a shared gold star and a coloured face behind whichever emblem it is given.
 */
namespace Landwright.Content;

/// <summary>A medal for each achievement. Those for merges show their building, on the colour of the power-up that they pay.</summary>
sealed class MedalAtlas() : AtlasRecipe("medals")
{
    const float Side = 116;

    public override IEnumerable<SpriteRecipe> Sprites() =>
    [
        Medal("UFO", Palette.Violet, pen => pen.At(0, 4, WheelAtlas.Saucer, 0.66f)),
        Medal("ads", Palette.Blue, pen => pen.At(0, 0, ObjectIcons.Video, 1.05f)),
        Medal("stageFinish", Palette.Green, pen => pen.At(0, 0, ObjectIcons.Flag, 1.1f)),
        .. Enumerable.Range(3, 14).Select(MergeMedal),
    ];

    static SpriteRecipe MergeMedal(int level)
    {
        var color = level switch { < 6 => Palette.Blue, < 9 => Palette.Coral, < 13 => Palette.Violet, _ => Palette.Green };
        // The cap of 0.8 holds up to level 7; higher levels shrink, from 100 / 130 = 0.77 at level
        // 8 to 100 / 190 = 0.53 at level 16.
        var scale = Math.Min(0.8f, 100f / (70 + 7.5f * level));
        return Medal($"Lvl{level}", color, pen => pen.At(0, 12 + level * 1.25f, Theme.Named("US")[level].DrawBare, scale));
    }

    static SpriteRecipe Medal(string name, Color color, Action<Pen> emblem) => new($"Achievement_{name}", Side, Side, pen =>
    {
        var face = Shape.Circle(0, 0, 43);
        pen.Sticker(Shape.Star(52, 47, points: 16).Grown(2), Palette.Gold, Palette.Brown);
        pen.Fill(face, Brush.Down(color.Lighter(0.75f), color.Lighter(0.2f)));
        pen.Inside(face, inner => inner.Rays(60, 10, Color.White.WithAlpha(0.5f)));
        pen.Stroke(face, Palette.Brown, 2);
        // Drawn last and outside the clip, so a tall emblem may overlap the rim.
        emblem(pen);
    });
}
