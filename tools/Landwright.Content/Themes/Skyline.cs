namespace Landwright.Content;

/// <summary>
/// Paints a theme's backdrop: hazy rows of far things on a horizon at y = 0, from x = -320 to 320, in tints of the theme's sky.
/// </summary>
sealed class Skyline(Pen pen, Hue sky)
{
    public const float Width = 640;
    public const float Height = 300;

    /// <summary>How far the picture goes on below the horizon, fading, for a cloud bank to cover.</summary>
    const float Footing = 70;

    readonly Dice dice = new(4);

    public Hue Far { get; } = sky.Mix(White, 0.56f);
    public Hue Near { get; } = sky.Mix(White, 0.22f).Dark(0.14f);

    /// <summary>Draws a backdrop with the middle of its lower edge at the pen's origin.</summary>
    public static void Draw(Pen pen, Theme theme) => pen.At(0, -Footing, _ => pen.Faded(1, _ =>
    {
        theme.Backdrop(new Skyline(pen, theme.DaySky[1]));
        using var fading = Brush.Down(White, White.WithAlpha(0)).ShaderFor(SKRect.Create(0, Footing / 2, 1, Footing / 2));
        using var mist = new SKPaint { Shader = fading, BlendMode = SKBlendMode.DstIn };
        pen.Canvas.DrawPaint(mist);
    }));

    /// <summary>A row of houses or towers, taller towards the sides; a roof is drawn on a unit-wide top, y down.</summary>
    public void Blocks(Hue colour, float tallest, params string[] roofs)
    {
        for (var x = -Width / 2 - 10; x < Width / 2;)
        {
            var width = dice.Between(26, 46);
            var height = dice.Between(0.45f, 1) * tallest * (0.55f + 0.55f * Math.Abs(x) / 320);
            Shape roof = roofs[(int)dice.Between(0, roofs.Length - 0.01f)];
            Shaded(Shape.Rect(x, -height, width, height + Footing) + roof.Scaled(width).Moved(x, 0.5f - height), colour);
            Windows(x + 5, 9 - height, (int)(width * 0.6f / 8), (int)(height / 13) + 2);
            x += width + dice.Between(-2, 5);
        }
    }

    /// <summary>A range of peaks, each a stretched copy of a unit-sized shape that stands on (0, 0).</summary>
    public void Range(Hue colour, float tallest, float width, Shape peak, Shape? cap = null)
    {
        for (var x = -Width / 2; x < Width / 2 + width / 2; x += width * dice.Between(0.4f, 0.7f))
        {
            var height = (dice.Between(0.6f, 1) * tallest * (0.6f + 0.4f * Math.Abs(x) / 320)) + Footing;
            Shaded(peak.Scaled(width, height).Moved(x, Footing), colour);
            if (cap is not null)
                pen.Fill(cap.Scaled(width, height).Moved(x, Footing), White.WithAlpha(0.7f));
        }
    }

    /// <summary>One of the country's own buildings, far off in the haze.</summary>
    public void Landmark(Building building, float x, float scale, Hue colour) => pen.At(x, 10, _ =>
    {
        pen.Silhouette(colour, building.DrawBare);
        pen.Faded(0.13f, building.DrawBare);
    }, scale);

    void Shaded(Shape shape, Hue colour) => pen.Fill(
        shape, Brush.Linear(Vector2.Zero, Vector2.UnitX, (0.62f, colour.Color), (0.621f, colour.Dark(0.13f).Color)));

    void Windows(float left, float top, int columns, int rows)
    {
        foreach (var i in Enumerable.Range(0, columns * rows).Where(_ => dice.Chance(0.7f)))
            pen.Fill(Shape.Rect(left + i % columns * 8, top + i / columns * 13, 4, 6, 1), White.WithAlpha(0.35f));
    }
}
