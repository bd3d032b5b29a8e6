/*
 * Draws picture files into a grid of equal cells, left to right and then down, with each file's
 * name under its picture, and saves the page as one image. Write puts everything it is given on a
 * single page, so a caller with more than PicturesAPage pictures has to split them first.
 */
using SkiaSharp;

namespace Landwright.Driver;

/// <summary>Many pictures of the game on one page, each with its name.</summary>
static class ContactSheet
{
    const int Columns = 6;
    const int Width = 300;
    /// <summary>
    /// Whole numbers: dividing before multiplying would lose the fraction of the screen's
    /// proportions.
    /// </summary>
    const int Height = Width * Screen.Height / Screen.Width;
    const int Gap = 12;
    const int Caption = 30;

    /// <summary>Any more, and they would be too small to judge when the page is seen whole.</summary>
    public const int PicturesAPage = Columns * 3;

    public static void Write(string path, string[] pictures)
    {
        // Rows round up: 8 pictures give (8 + 5) / 6 = 2 rows, and 6 columns make the page 6 * 312
        // + 12 = 1884 pixels wide. Fewer than 6 pictures narrow the page.
        var (columns, rows) = (Math.Min(Columns, pictures.Length), (pictures.Length + Columns - 1) / Columns);
        using var page = SKSurface.Create(new SKImageInfo(columns * (Width + Gap) + Gap, rows * (Height + Caption) + Gap));
        using var face = SKTypeface.FromFile(Assets.PathOf("fonts/Fredoka_700Bold.ttf"));
        using var font = new SKFont(face, size: 17);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        page.Canvas.Clear(new SKColor(0xFF20263A));
        foreach (var (index, file) in pictures.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var area = SKRect.Create(Gap + column * (Width + Gap), Gap + row * (Height + Caption), Width, Height);
            using var picture = SKImage.FromEncodedData(file);
            page.Canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var name = Path.GetFileNameWithoutExtension(file);
            page.Canvas.DrawText(name, area.MidX, area.Bottom + font.Size + 2, SKTextAlign.Center, font, ink);
        }
        using var image = page.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
