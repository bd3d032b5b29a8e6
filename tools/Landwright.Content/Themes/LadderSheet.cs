/*
 * Draws a theme's ladder twice on one JPEG, the day panel above the night panel. Panel lays out
 * the background, buildings and numbered badges for both, and the action passed to it decides how
 * a building is lit. Sizes are in unscaled units; the outer At enlarges everything by Scale, to
 * 1908 by 1380 pixels.
 */
namespace Landwright.Content;

/// <summary>A theme's sixteen buildings by day and by night, for the documentation and for judging a change.</summary>
sealed class LadderSheet(Theme theme) : IBaker
{
    const float Scale = 1.5f;
    const int Columns = 8;
    const float ColumnWidth = 156;
    const float Width = Columns * ColumnWidth + 24;
    const float PanelHeight = 460;

    public string Name => $"ladder-{theme.Id}";

    public void Bake(ContentFolder content)
    {
        var sheet = Raster.Draw((int)(Width * Scale), (int)(2 * PanelHeight * Scale), pen => pen.At(0, 0, _ =>
        {
            Panel(pen, theme.DaySky[1].Mix(White, 0.25f), theme.DaySky[2], (building, at) => building.DrawWhole(at));
            pen.At(0, PanelHeight, _ => Panel(pen, ThemeColours.NightSky[0], ThemeColours.NightSky[2], DrawAtNight));
        }, Scale));
        using var image = sheet.ToImage();
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, 85);
        content.Write($"../docs/ladders/{theme.Id}.jpg", jpeg.ToArray());
    }

    static void DrawAtNight(Building building, Pen pen)
    {
        using var tint =
            new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Brush.ToSkia(ThemeColours.NightTint), SKBlendMode.Modulate) };
        // The layer is multiplied by the night tint when Restore puts it back. The lights are
        // drawn after that, so they keep their full brightness.
        pen.Canvas.SaveLayer(tint);
        building.DrawWhole(pen);
        pen.Canvas.Restore();
        pen.Faded(1, building.DrawLights);
    }

    void Panel(Pen pen, Hue top, Hue bottom, Action<Building, Pen> draw)
    {
        pen.Fill(Shape.Rect(0, 0, Width, PanelHeight), Brush.Down(top, bottom));
        foreach (var (i, building) in theme.Ladder.Index())
        {
            // Column centres run from 90 to 1182. There are just two rows, so a ladder of more
            // than sixteen would draw over the second one.
            pen.At(12 + (i % Columns + 0.5f) * ColumnWidth, i < Columns ? 136 : 392, _ =>
            {
                draw(building, pen);
                pen.Fill(Shape.Circle(0, 35, 14), White);
                pen.Fill(Shape.Circle(0, 35, 12), Brush.Down(building.Key, building.Key.Dark(0.55f)));
                pen.Text($"{i + 1}", 0, 34.5f, 15, White, building.Key.Color.Deep());
            });
        }
    }
}
