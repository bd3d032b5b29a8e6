namespace Landwright.Platform.Text;

/// <summary>
/// The fonts known by name: the dynamic ones, whose glyphs are drawn as they are needed, and the bitmap ones. Each has a
/// glyph texture that can be read and replaced.
/// </summary>
public static class FontRegistry
{
    static readonly List<Font> Dynamic = [];
    static readonly List<BitmapFont> Bitmaps = [];

    public static IEnumerable<Font> DynamicFonts => Dynamic.Prepend(Font.Default).Distinct();

    public static IReadOnlyList<BitmapFont> BitmapFonts => Bitmaps;

    /// <summary>Adds a font, in place of one of the same name.</summary>
    public static void Register(Font font)
    {
        if (font.Name == Font.Default.Name)
            throw new ArgumentException($"{font.Name} is the shipped font's name.", nameof(font));
        Dynamic.RemoveAll(known => known.Name == font.Name);
        Dynamic.Add(font);
    }

    public static void Register(BitmapFont font)
    {
        Bitmaps.RemoveAll(known => known.Name == font.Name);
        Bitmaps.Add(font);
    }

    public static Font? FindDynamic(string name) => DynamicFonts.FirstOrDefault(font => font.Name == name);

    public static BitmapFont? FindBitmap(string name) => Bitmaps.Find(font => font.Name == name);

    /// <summary>
    /// The texture that a dynamic font's glyphs are drawn from: its own page, whose pixels are kept in memory and can be
    /// read, or the texture given to <see cref="Replace(Font, Texture)"/>.
    /// </summary>
    public static Texture GlyphTexture(Font font) => font.Page.Texture;

    /// <summary>
    /// Draws a dynamic font's glyphs from another texture of the page's size and format, kept in memory: those already
    /// drawn from where they stand on it, and those drawn later added to it as usual. Other fonts keep their own.
    /// </summary>
    public static void Replace(Font font, Texture texture) => font.Page.Replace(texture);

    public static void Replace(BitmapFont font, Texture texture) => font.Texture = texture;
}
