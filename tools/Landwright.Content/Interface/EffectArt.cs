/*
 * Lists plain white sprites, nearly all drawn by a single call, with Spinner as the one built in a
 * loop.
 */
namespace Landwright.Content;

/// <summary>White shapes, which screens tint.</summary>
static class EffectArt
{
    public static IEnumerable<SpriteRecipe> Sprites() =>
    [
        new("white", 4, 4, pen => pen.Fill(Shape.Box(0, 0, 4, 4), White)),
        new("disc", 80, 80, pen => pen.Fill(Shape.Circle(0, 0, 39.5f), White)),
        new("hoop", 80, 80, pen => pen.Stroke(Shape.Circle(0, 0, 35), White, 9)),
        new("glow", 64, 64, pen => pen.Fill(Shape.Circle(0, 0, 32), Brush.Halo(White))),
        new("rays", 224, 224, pen => pen.Rays(112, 14, White)),
        new("fade", 4, 64, pen => pen.Fill(Shape.Box(0, 0, 4, 64), Brush.Down(White, White.WithAlpha(0)))),
        new("sparkle", 40, 40, pen => pen.Sparkle(0, 0, 19)),
        new("confetti", 16, 9, pen => pen.Fill(Shape.Box(0, 0, 15, 8, 2.5f), White)),
        new("spinner", 64, 64, Spinner),
    ];

    static void Spinner(Pen pen)
    {
        const int Dots = 10;
        for (var dot = 1; dot <= Dots; dot++)
        {
            // Without the cast, integer division would give 0 for all but the last dot. The share
            // runs from 0.1 to 1, so the radius grows from 2.9 to 6.5 and the opacity from 0.325
            // to 1, and the strongest dot lands at the top.
            var share = (float)dot / Dots;
            pen.Fill(Shape.Circle(0, -24, 2.5f + 4 * share).Turned(360 * share), White.WithAlpha(0.25f + 0.75f * share));
        }
    }
}
