/*
 * Turns a string into one row of glyphs measured in ems, which TextBlock later breaks into lines
 * and scales. Shape strips colour codes, then walks the text rune by rune and cuts it into runs
 * that share a face. ShapeRun passes each run to HarfBuzz and appends the resulting glyphs in text
 * order. Each Shape call discards the previous result.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Landwright.Platform.Text;

/// <summary>A glyph of a text, measured in ems, and the character that it begins or belongs to.</summary>
readonly record struct ShapedGlyph(Glyph Glyph, char Letter, float Advance, Vector2 Offset, Color? Color, bool MayBeginLine);

/// <summary>A text as one long row of glyphs, before it has a size or lines.</summary>
sealed class ShapedText
{
    /// <summary>
    /// Shared by all instances and refilled for each run, so only one text may be shaped at a time.
    /// </summary>
    static readonly HarfBuzzSharp.Buffer Run = new();

    readonly List<ShapedGlyph> glyphs = [];
    /// <summary>
    /// Either empty or one entry per UTF-16 unit of the stripped text, so a cluster index finds its
    /// colour.
    /// </summary>
    readonly List<Color?> colors = [];

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The characters that no face has.</summary>
    public string Missing { get; private set; } = "";

    /// <param name="language">Whose face draws the ideographs.</param>
    public void Shape(string text, Font font, bool usesMarkup, string language)
    {
        glyphs.Clear();
        colors.Clear();
        Missing = "";
        if (usesMarkup && text.Contains('['))
            text = ColorMarkup.Strip(text, colors);

        var regional = font.RegionalFaceFor(text, language);
        var (face, start, end) = (font.Faces[0], 0, 0);
        foreach (var letter in text.EnumerateRunes())
        {
            // Characters without ink stay in the current face, so a line feed or wrap mark neither
            // cuts a run nor counts as missing.
            var wanted = HasNoInk(text[end]) ? face : font.FaceFor(letter, regional) ?? NoteMissing(letter, face);
            if (wanted != face)
            {
                ShapeRun(text, start, end, face);
                (face, start) = (wanted, end);
            }
            end += letter.Utf16SequenceLength;
        }
        ShapeRun(text, start, end, face);
    }

    public static bool HasNoInk(char letter) => char.IsControl(letter) || letter == LineBreaks.Invisible;

    FontFace NoteMissing(Rune letter, FontFace standIn)
    {
        Missing += letter;
        return standIn;
    }

    void ShapeRun(string text, int start, int end, FontFace face)
    {
        // Happens for empty text, or when the first letter already needs a face other than the
        // first.
        if (start == end)
            return;
        Run.ClearContents();
        // Passing the whole string with a range makes clusters index the full text, not the run.
        Run.AddUtf16(text, start, end - start);
        Run.GuessSegmentProperties();
        Run.Direction = HarfBuzzSharp.Direction.LeftToRight;
        var unit = face.Shape(Run);

        var shapes = Run.GetGlyphInfoSpan();
        var places = Run.GetGlyphPositionSpan();
        for (var i = 0; i < shapes.Length; i++)
        {
            var index = (int)shapes[i].Cluster;
            // Only a cluster's first glyph may begin a line, so a mark is not parted from its
            // base.
            var beginsCluster = index > 0 && (i == 0 || shapes[i - 1].Cluster != index);
            glyphs.Add(new(
                face.GlyphOf((ushort)shapes[i].Codepoint),
                text[index],
                HasNoInk(text[index]) ? 0 : places[i].XAdvance * unit,
                new Vector2(places[i].XOffset, places[i].YOffset) * unit,
                colors.Count > 0 ? colors[index] : null,
                beginsCluster && LineBreaks.AllowedBetween(text[index - 1], text[index])));
        }
    }
}
