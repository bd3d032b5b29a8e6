using HarfBuzzSharp;
using SkiaSharp;
using Shaper = HarfBuzzSharp.Font;

namespace Landwright.Platform.Text;

/// <summary>One font file of <c>content/fonts</c>, opened when first needed.</summary>
/// <param name="name">The file's name without its extension.</param>
/// <param name="language">The language whose ideographs it draws, if any.</param>
public sealed class FontFace(string name, string? language = null)
{
    const int ShapingUnitsPerEm = 1024;

    readonly Dictionary<ushort, Glyph> glyphs = [];

    public string Name { get; } = name;

    public string? Language { get; } = language;

    /// <summary>
    /// Pixels to the em on the glyph page. There are thousands of ideographs, and they are never set as large as a
    /// logo.
    /// </summary>
    internal int PixelsPerEm => Language == null ? 72 : 52;

    internal string FilePath => Assets.PathOf($"fonts/{Name}.ttf");

    Shaper Shaper => field ??= OpenShaper();

    SKFont Outlines => field ??= new SKFont(SKTypeface.FromFile(FilePath), PixelsPerEm) { Hinting = SKFontHinting.None };

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Chooses and spaces the glyphs for a buffer's text; returns the ems in a unit of the resulting positions.</summary>
    internal float Shape(HarfBuzzSharp.Buffer buffer)
    {
        Shaper.Shape(buffer);
        return 1f / ShapingUnitsPerEm;
    }

    internal Glyph GlyphOf(ushort id)
    {
        if (!glyphs.TryGetValue(id, out var glyph))
            glyphs[id] = glyph = new Glyph(this, id);
        return glyph;
    }

    internal SKPath? OutlineOf(ushort id) => Outlines.GetGlyphPath(id);

    Shaper OpenShaper()
    {
        using var file = Blob.FromFile(FilePath);
        using var face = new Face(file, 0);
        var shaper = new Shaper(face);
        shaper.SetScale(ShapingUnitsPerEm, ShapingUnitsPerEm);
        shaper.SetFunctionsOpenType();
        return shaper;
    }
}
