/*
 * Bakes the application's icon straight to icon.png, outside any atlas. Bake sets up a pen centred
 * on the canvas, and Draw lays down the sky tile, the plot, the cottage and the sparkles in that
 * order.
 */
namespace Landwright.Content;

/// <summary>The application's icon: a cottage on a floating plot.</summary>
sealed class WindowIcon : IBaker
{
    const int Side = 256;

    public string Name => "icon";

    /// <summary>
    /// The scale of 2.56 lets the drawing use 100 units across, so the tile of 96 leaves a margin
    /// of about 5 pixels a side.
    /// </summary>
    public void Bake(ContentFolder content) =>
        content.Write("icon.png", Raster.Draw(Side, Side, pen => pen.At(Side / 2f, Side / 2f, Draw, Side / 100f)).ToPng());

    static void Draw(Pen pen)
    {
        var tile = Shape.Box(0, 0, 96, 96, 22);
        pen.Fill(tile, Brush.Down(Hex(0x2B86EE), Hex(0x62C2FA), Hex(0xC4EFFF)));
        // The clip keeps the rays from running past the tile's rounded corners.
        pen.Inside(tile, _ => pen.Rays(70, 12, White.WithAlpha(0.7f)));
        // One outline goes round plot and cottage together. The cottage must come second to stand
        // on the lawn.
        pen.Outlined(Palette.Ink, 1.6f, _ =>
        {
            Plot(pen);
            Cottage(pen);
        });
        pen.Sparkle(-31, -28, 8);
        pen.Sparkle(34, -20, 5, Palette.Lemon);
    }

    static void Plot(Pen pen)
    {
        pen.Fill("M-40 10 0 34V43L-40 19z", 0xD9965A);
        pen.Fill("M40 10 0 34V43L40 19z", Hex(0xD9965A).Darker(1));
        // The lawn follows the two soil faces, to cover their upper edges.
        pen.Swell("M0-13 39 10 0 33-39 10z", 0x8BD653, 1.5f);
    }

    static void Cottage(Pen pen)
    {
        pen.Fill("M-23-12-10.5-23 2 3V24L-23 9z", Palette.Cream);
        pen.Fill("M2 3 24-10V11L2 24z", Palette.Cream.Darker(0.8f));
        pen.Fill("M-14.5 14.1V3Q-10.5-1-6.5 7.5V18.9z", Palette.Blue);
        pen.Fill("M8 8 18 2V9L8 15z", Palette.Lemon);
        pen.Stroke("M-25-10-11-24", Palette.Coral.Darker(0.7f), 4);
        // The roof covers the tops of the walls, so it comes after them; the thin lines of tiles
        // go on top.
        pen.Swell("M-11-25 11-38 27-10 3 4z", Brush.Sunlit(Palette.Coral, 0.25f), 1.2f);
        pen.Stroke("M-6-15 16-28M-1.5-6 21.5-19", Palette.Coral.Darker(0.5f), 1);
    }
}
