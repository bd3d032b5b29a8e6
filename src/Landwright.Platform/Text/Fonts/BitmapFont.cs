using SkiaSharp;

namespace Landwright.Platform.Text;

/// <summary>A font drawn from a picture of its characters, each at a rectangle of its own, as a label shows them.</summary>
public sealed class BitmapFont(string name, Texture texture, IReadOnlyDictionary<char, PixelRect> characters)
{
    // The width of a space, for a picture that has none, in lines.
    const float SpaceShare = 0.3f;

    // Clear pixels between the characters of a picture made by Draw, so that smoothing takes nothing of a neighbour.
    const int Gap = 2;

    // The widest that a picture made by Draw grows before it starts another row of characters.
    const int RowWidth = 1024;

    public string Name { get; } = name;

    /// <summary>The picture of its characters; <see cref="FontRegistry.Replace(BitmapFont, Texture)"/> puts another in its place.</summary>
    public Texture Texture { get; internal set; } = texture;

    public IReadOnlyDictionary<char, PixelRect> Characters { get; } = characters;

    /// <summary>The height of a line, in the picture's pixels: that of its tallest character.</summary>
    public int LineHeight { get; } = characters.Count == 0 ? 1 : Math.Max(1, characters.Values.Max(rect => rect.Height));

    /// <summary>How far the pen moves over a character, in the picture's pixels; a character that it lacks takes none, a space a little.</summary>
    public float Advance(char letter) =>
        Characters.TryGetValue(letter, out var rect) ? rect.Width : letter == ' ' ? LineHeight * SpaceShare : 0;

    /// <summary>
    /// Draws the characters of a dynamic font, white, into a picture of its own, a row of lines of a given height each,
    /// and makes a bitmap font of it. Characters that none of the font's faces has are left out.
    /// </summary>
    public static BitmapFont Draw(string name, Font font, string characters, int lineHeight)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(lineHeight, 4);
        var letters = characters.Distinct().Where(letter => !char.IsControl(letter)).ToArray();
        var placed = new List<(char Letter, SKFont Face, PixelRect Rect)>();
        var faces = new Dictionary<FontFace, SKFont>();
        var (x, y) = (0, 0);
        foreach (var letter in letters)
        {
            if (font.FaceFor(new System.Text.Rune(letter), null) is not { } face)
                continue;
            if (!faces.TryGetValue(face, out var drawn))
                faces[face] = drawn = FontOf(face, lineHeight);
            var width = (int)MathF.Ceiling(drawn.MeasureText(letter.ToString()));
            if (x + width > RowWidth)
                (x, y) = (0, y + lineHeight + Gap);
            placed.Add((letter, drawn, new PixelRect(x, y, Math.Max(width, 1), lineHeight)));
            x += width + Gap;
        }
        var (pictureWidth, pictureHeight) = (Math.Max(1, placed.Count == 0 ? 1 : placed.Max(entry => entry.Rect.X + entry.Rect.Width)), y + lineHeight);
        using var bitmap = new SKBitmap(new SKImageInfo(pictureWidth, pictureHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            foreach (var (letter, drawn, rect) in placed)
            {
                var baseline = rect.Y + (lineHeight - drawn.Metrics.Descent - drawn.Metrics.Ascent) / 2;
                // A letter's ink may reach past its advance or below the line; what does is left out.
                canvas.Save();
                canvas.ClipRect(new SKRect(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height));
                canvas.DrawText(letter.ToString(), rect.X, baseline, SKTextAlign.Left, drawn, paint);
                canvas.Restore();
            }
        }
        var texture = new Texture($"{name} characters", pictureWidth, pictureHeight);
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        texture.MarkDirty(new(0, 0, pictureWidth, pictureHeight));
        foreach (var drawn in faces.Values)
        {
            drawn.Typeface.Dispose();
            drawn.Dispose();
        }
        return new BitmapFont(name, texture, placed.ToDictionary(entry => entry.Letter, entry => entry.Rect));

        // Of the line's height, the ascent and descent take about this much, so that the letters fill the line.
        static SKFont FontOf(FontFace face, int lineHeight) => new(SKTypeface.FromFile(face.FilePath), lineHeight * 0.82f);
    }

    public override string ToString() => Name;
}
