using System.Runtime.InteropServices;

namespace Landwright.Platform.Text;

/// <summary>The room that a text has, and how it is set there. A width or height of null is no limit.</summary>
readonly record struct TextBox(
    float FontSize, float? Width, float? Height, int MaxLines, float LineSpacing, float LetterSpacing, Vector2 Alignment);

/// <summary>A glyph and where its pen stands, in design units from the point at which the text is aligned.</summary>
readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, float Advance, Color? Color);

/// <summary>A shaped text broken into lines, at the largest size that fits its box.</summary>
sealed class TextBlock
{
    /// <summary>The height of a capital letter in ems. A line is centred on its capitals.</summary>
    public const float CapHeight = 0.7f;

    const float ShrinkStep = 0.96f;
    const float SmallestScale = 0.3f;

    // A word is split only when keeping it whole would make the text smaller than this.
    const float SmallestScaleForWholeWords = 0.5f;
    const float Tolerance = 0.001f;

    // A text of this many words or more can spare a second one for its last line.
    const int WordsToShareLastLine = 4;

    readonly List<PlacedGlyph> placed = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    TextBox box;
    Rect? ink;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(placed);

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>The point after the last glyph, in the middle of its line.</summary>
    public Vector2 End { get; private set; }

    /// <summary>Whether the width, and not a line break, left one word alone on the last of its lines.</summary>
    public bool EndsInLoneWord { get; private set; }

    /// <summary>
    /// Which glyphs of the shaped text make the last line, when the room's width and not a line break of the text
    /// began it; else an empty range.
    /// </summary>
    public Range WrappedLastLine =>
        lines.Count > 1 && lines[^1].Start == lines[^2].End ? lines[^1].Start..lines[^1].End : default;

    /// <summary>
    /// What all of its glyphs' fields cover, in design units from the point at which it is aligned, once each glyph has
    /// been measured by preparing it; until then null.
    /// </summary>
    public Rect? Ink => ink ??= MeasureInk();

    Rect? MeasureInk()
    {
        Rect? covered = null;
        foreach (ref readonly var glyph in Glyphs)
        {
            if (!glyph.Glyph.Measured)
                return null;
            var area = glyph.Glyph.Area;
            if (area.Width <= 0)
                continue;
            var placed = Rect.Between(glyph.Pen + area.Min * FontSize, glyph.Pen + area.Max * FontSize);
            covered = covered?.Union(placed) ?? placed;
        }
        return covered ?? default(Rect);
    }

    public void Arrange(ShapedText text, TextBox room)
    {
        box = room;
        ink = null;
        var scale = 1f;
        while (!Fits(text.Glyphs, scale) && scale > SmallestScale)
            scale *= ShrinkStep;
        if (IsEastAsian(text.Glyphs) || LoneLastWord(text.Glyphs))
            Balance(text.Glyphs, scale);
        EndsInLoneWord = LoneLastWord(text.Glyphs);
        Place(text.Glyphs);
    }

    bool Fits(ReadOnlySpan<ShapedGlyph> glyphs, float scale)
    {
        FontSize = box.FontSize * scale;
        Wrap(glyphs, WidestLine, scale);
        return !(Size.X > box.Width + Tolerance || Size.Y > box.Height + Tolerance || box.MaxLines > 0 && lines.Count > box.MaxLines);
    }

    /// <summary>How wide a line may be, in ems.</summary>
    float WidestLine => box.MaxLines == 1 || box.Width == null ? float.MaxValue : box.Width.Value / FontSize;

    static bool IsEastAsian(ReadOnlySpan<ShapedGlyph> glyphs)
    {
        foreach (ref readonly var glyph in glyphs)
        {
            if (LineBreaks.IsIdeographic(glyph.Letter) || LineBreaks.IsHangul(glyph.Letter))
                return true;
        }
        return false;
    }

    // A word alone under a full line reads as a fault of the setting, so such a text is evened out like East Asian text.
    bool LoneLastWord(ReadOnlySpan<ShapedGlyph> glyphs)
    {
        if (lines.Count < 2 || lines[^1].Start != lines[^2].End)
            return false;
        var (words, onLastLine) = (1, 1);
        for (var i = 1; i < glyphs.Length; i++)
        {
            if (!glyphs[i].MayBeginLine)
                continue;
            words++;
            if (i > lines[^1].Start)
                onLastLine++;
        }
        return onLastLine == 1 && words >= WordsToShareLastLine;
    }

    // Chinese and Japanese break between any two characters, and Korean between short words, so a greedy wrap often
    // leaves one or two characters alone on the last line. The narrowest width that needs no more lines evens them out.
    void Balance(ReadOnlySpan<ShapedGlyph> glyphs, float scale)
    {
        if (lines.Count < 2 || WidestLine == float.MaxValue)
            return;
        var (count, narrow, wide) = (lines.Count, 0f, WidestLine);
        for (var step = 0; step < 10; step++)
        {
            var middle = (narrow + wide) / 2;
            Wrap(glyphs, middle, scale);
            if (lines.Count > count)
                narrow = middle;
            else
                wide = middle;
        }
        Wrap(glyphs, wide, scale);
    }

    void Wrap(ReadOnlySpan<ShapedGlyph> glyphs, float limit, float scale)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= glyphs.Length;)
        {
            var (end, next) = FindLineEnd(glyphs, start, limit, splitsWords: scale < SmallestScaleForWholeWords);
            lines.Add((start, end, WidthOf(glyphs[start..end])));
            widest = MathF.Max(widest, lines[^1].Width);
            start = next;
        }
        Size = new Vector2(widest, 1 + (lines.Count - 1) * box.LineSpacing) * FontSize;
    }

    (int End, int Next) FindLineEnd(ReadOnlySpan<ShapedGlyph> glyphs, int start, float limit, bool splitsWords)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Length; i++)
        {
            if (glyphs[i].Letter == '\n')
                return (i, i + 1);
            if (glyphs[i].MayBeginLine)
                lastBreak = i;
            var spills = glyphs[i].Advance > 0 && width + glyphs[i].Advance > limit && !LineBreaks.IsBlank(glyphs[i].Letter);
            if (spills && lastBreak > start)
                return (lastBreak, lastBreak);
            if (spills && splitsWords && i > start)
                return (i, i);
            width += AdvanceOf(glyphs[i]);
        }
        return (glyphs.Length, glyphs.Length + 1);
    }

    float WidthOf(ReadOnlySpan<ShapedGlyph> line)
    {
        while (line is [.., var last] && LineBreaks.IsBlank(last.Letter))
            line = line[..^1];
        var width = 0f;
        foreach (ref readonly var glyph in line)
            width += AdvanceOf(glyph);
        return MathF.Max(0, width - box.LetterSpacing);
    }

    float AdvanceOf(in ShapedGlyph glyph) => glyph.Advance > 0 ? glyph.Advance + box.LetterSpacing : 0;

    void Place(ReadOnlySpan<ShapedGlyph> glyphs)
    {
        placed.Clear();
        var middle = Size.Y * (1 - box.Alignment.Y) - FontSize / 2;
        foreach (var (start, end, width) in lines)
        {
            var pen = new Vector2(-width * box.Alignment.X * FontSize, middle - CapHeight / 2 * FontSize);
            foreach (ref readonly var glyph in glyphs[start..end])
            {
                if (!ShapedText.HasNoInk(glyph.Letter))
                    placed.Add(new(glyph.Glyph, pen + glyph.Offset * FontSize, glyph.Advance * FontSize, glyph.Color));
                pen.X += AdvanceOf(glyph) * FontSize;
            }
            End = new(pen.X, middle);
            middle -= box.LineSpacing * FontSize;
        }
    }
}
