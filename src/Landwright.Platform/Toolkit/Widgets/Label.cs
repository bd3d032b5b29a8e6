namespace Landwright.Platform.Toolkit;

/// <summary>
/// A widget that shows text. Given a width it wraps, and it shrinks to stay within its width, height and
/// <see cref="MaxLines"/>; along an axis that has no size it is as large as its text.
/// <c>[RRGGBB]</c> begins a colour and <c>[-]</c> ends it.
/// </summary>
public sealed partial class Label : UIWidget
{
    /// <summary>Text that has to shrink below this share of its size counts as overflowing.</summary>
    const float SmallestLegibleScale = 0.55f;

    readonly ShapedText shaped = new();
    readonly TextBlock block = new();
    readonly TextBlock evenBlock = new();
    TextBox? laidOutIn;
    TextBox? evenLaidOutIn;
    (string Text, Font Font, string Language, bool Markup) shapedFrom;

    public Label(string text = "") => Text = text;

    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (field != value && (GivenWidth == null || GivenHeight == null))
                Node?.GetAbove<Table>()?.RepositionSoon();
            Measured(ref field, value);
        }
    }

    public Font Font { get; set => Measured(ref field, value); } = Font.Default;

    /// <summary>
    /// When set, the text is drawn from this font's picture instead of <see cref="Font"/>: a line to each row of the text,
    /// <see cref="FontSize"/> high, shrunk to stay within the label's bounds, without colour codes or outline.
    /// </summary>
    public BitmapFont? BitmapFont
    {
        get;
        set
        {
            if (field != value && (GivenWidth == null || GivenHeight == null))
                Node?.GetAbove<Table>()?.RepositionSoon();
            Measured(ref field, value);
        }
    }

    /// <summary>The language that the text is written in, when it is not the one in use, such as a language's own name.</summary>
    public string? Language { get; set => Measured(ref field, value); }

    /// <summary>The height of an em, in design units.</summary>
    public float FontSize { get; set => Measured(ref field, value); } = 24;

    /// <summary>Where the text sits in the rectangle (see <see cref="Pivots"/>); until set, at the pivot.</summary>
    public Vector2? Alignment { get; set => Measured(ref field, value); }

    /// <summary>Bounds the text as a width does, while the label stays only as wide as its text.</summary>
    public float? MaxWidth { get; set => Measured(ref field, value); }

    /// <summary>Bounds the text as a height does, while the label stays only as high as its text.</summary>
    public float? MaxHeight { get; set => Measured(ref field, value); }

    /// <summary>0 for no limit.</summary>
    public int MaxLines { get; set => Measured(ref field, value); }

    /// <summary>
    /// Labels that show their words at one size, that at which the one that shrinks most fits, such as those of the
    /// buttons in a row. Only those on screen count.
    /// </summary>
    public EvenSizes? Evened
    {
        get;
        set
        {
            InvalidateSize();
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
            InvalidateSize();
        }
    }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineSpacing { get; set => Measured(ref field, value); } = 1.25f;

    /// <summary>Extra room after each letter, in ems.</summary>
    public float LetterSpacing { get; set => Measured(ref field, value); } = 0.015f;

    /// <summary>Whether colour codes are obeyed. Switch it off for what a player has typed.</summary>
    public bool UsesMarkup { get; set => Measured(ref field, value); } = true;

    /// <summary>The colour of the outline and its drop; null for neither.</summary>
    public Color? Outline { get; set; }

    /// <summary>In ems, up to 0.18.</summary>
    public float OutlineWidth { get; set; } = 0.075f;

    /// <summary>How far the outline is drawn out downward, in ems.</summary>
    public float Drop { get; set; } = 0.07f;

    /// <summary>Multiplies the colour at the foot of each letter, for a gradient.</summary>
    public Color FootTint { get; set; } = Color.White;

    /// <summary>Bends the text over an arch of this radius; 0 leaves it straight.</summary>
    public float ArchRadius { get; set; }

    /// <summary>The size of the text as it is printed.</summary>
    public Vector2 TextSize => BitmapFont is { } bitmap ? BitmapLines(bitmap).Size * BitmapScale(bitmap) : Block.Size;

    public int LineCount => Block.LineCount;

    /// <summary>The share of <see cref="FontSize"/> at which the text is printed.</summary>
    public float FitScale => FontSize > 0 ? Block.FontSize / FontSize : 1;

    /// <summary>Whether the text fits only by becoming too small to read, or not at all.</summary>
    public bool Overflows => FitScale < SmallestLegibleScale;

    /// <summary>The characters of the text that the font lacks.</summary>
    public string MissingGlyphs => Shaped.Missing;

    /// <summary>Whether its last line holds one word alone, which its width put there.</summary>
    public bool EndsInLoneWord => Block.EndsInLoneWord;

    /// <summary>The letters of its last line when the width wrapped them there, and not a line break; else empty.</summary>
    public string WrappedLastLine
    {
        get
        {
            var range = Block.WrappedLastLine;
            var glyphs = Shaped.Glyphs[range];
            var letters = new char[glyphs.Length];
            for (var i = 0; i < glyphs.Length; i++)
                letters[i] = glyphs[i].Letter;
            return new string(letters);
        }
    }

    /// <summary>The point just after the last letter, half way up the capitals, in the node's space.</summary>
    public Vector2 EndOfText => Origin + Block.End;

    protected override Vector2 NaturalSize => TextSize;

    // Labels that share a size change with each other, and with the activity of each.
    protected override void InvalidateSize()
    {
        base.InvalidateSize();
        if (Evened is { } evened)
        {
            foreach (var member in evened.Members)
                member.Node?.InvalidateLayout();
        }
    }

    internal override void ActivityChanging()
    {
        if (Evened != null)
            InvalidateSize();
    }

    Vector2 Origin => Bounds.At(Alignment ?? Pivot);

    ShapedText Shaped
    {
        get
        {
            var source = (Text, Font, Language ?? Localization.Language, UsesMarkup);
            if (source != shapedFrom)
            {
                shaped.Shape(Text, Font, UsesMarkup, source.Item3);
                (shapedFrom, laidOutIn, evenLaidOutIn) = (source, null, null);
            }
            return shaped;
        }
    }

    TextBlock Block
    {
        get
        {
            var own = OwnBlock;
            if (Evened is not { } evened)
                return own;
            var size = own.FontSize;
            foreach (var other in evened.Members)
            {
                if (other != this && other.Node is { ActiveInTree: true } && other.Text != "")
                    size = Math.Min(size, other.OwnBlock.FontSize);
            }
            if (size >= own.FontSize)
                return own;
            var box = new TextBox(
                size, GivenWidth ?? MaxWidth, GivenHeight ?? MaxHeight, MaxLines, LineSpacing, LetterSpacing, Alignment ?? Pivot);
            if (box != evenLaidOutIn)
                evenBlock.Arrange(Shaped, box);
            evenLaidOutIn = box;
            return evenBlock;
        }
    }

    // The text laid out for this label alone.
    TextBlock OwnBlock
    {
        get
        {
            var text = Shaped;
            var box = new TextBox(
                FontSize, GivenWidth ?? MaxWidth, GivenHeight ?? MaxHeight, MaxLines, LineSpacing, LetterSpacing, Alignment ?? Pivot);
            if (box != laidOutIn)
                block.Arrange(text, box);
            laidOutIn = box;
            return block;
        }
    }

    /// <summary>
    /// Where every layer of its letters lies, in its node's space: their fields, lowered by the outline's drop at most.
    /// Known once each letter has been drawn, and not for text on an arch.
    /// </summary>
    internal Rect? Ink => InkOf(Block);

    Rect? InkOf(TextBlock block)
    {
        if (ArchRadius != 0 || block.Ink is not { } ink)
            return null;
        var drop = new Vector2(0, MathF.Max(Drop, 0) * block.FontSize);
        return Rect.Between(Origin + ink.Min - drop, Origin + ink.Max);
    }

    protected override void Paint(Painter painter)
    {
        if (Text == "")
            return;
        if (BitmapFont is { } bitmap)
        {
            PaintBitmap(painter, bitmap);
            return;
        }
        var block = Block;
        if (InkOf(block) is { } ink && painter.Misses(ink))
            return;
        var pen = new TextPen(painter, block, Origin, ArchRadius, Font.Page);
        if (Outline is { } outline)
        {
            // The layers overlap, so they must fade faster than the face or fading text would darken.
            outline.A *= Alpha * Alpha * painter.Alpha;
            if (Drop > 0)
                pen.Outline(outline, OutlineWidth, Drop);
            if (Drop > OutlineWidth)
                pen.Outline(outline, OutlineWidth, Drop / 2);
            pen.Outline(outline, OutlineWidth, 0);
        }
        pen.Face(Color, FootTint);
    }
}

public sealed partial class Label
{
    // The widest line and the number of lines, in the picture's pixels.
    (Vector2 Size, int Lines) BitmapLines(BitmapFont bitmap)
    {
        var (widest, line, lines) = (0f, 0f, 1);
        foreach (var letter in Text)
        {
            if (letter == '\n')
            {
                (widest, line, lines) = (MathF.Max(widest, line), 0, lines + 1);
                continue;
            }
            line += bitmap.Advance(letter) + LetterSpacing * bitmap.LineHeight;
        }
        return (new(MathF.Max(widest, line), lines * bitmap.LineHeight), lines);
    }

    // Design units to the picture's pixel: a line is FontSize high, unless the text must shrink to stay within bounds.
    float BitmapScale(BitmapFont bitmap)
    {
        var size = BitmapLines(bitmap).Size;
        var scale = FontSize / bitmap.LineHeight;
        if ((GivenWidth ?? MaxWidth) is { } width && size.X * scale > width && size.X > 0)
            scale = width / size.X;
        if ((GivenHeight ?? MaxHeight) is { } height && size.Y * scale > height)
            scale = height / size.Y;
        return scale;
    }

    void PaintBitmap(Painter painter, BitmapFont bitmap)
    {
        var scale = BitmapScale(bitmap);
        var size = BitmapLines(bitmap).Size * scale;
        var alignment = Alignment ?? Pivot;
        var block = Rect.Between(Origin - alignment * size, Origin + (Vector2.One - alignment) * size);
        var picture = bitmap.Texture.Size;
        var start = 0;
        for (var row = 0; start <= Text.Length; row++)
        {
            var end = Text.IndexOf('\n', start);
            var line = Text.AsSpan(start, (end < 0 ? Text.Length : end) - start);
            var width = 0f;
            foreach (var letter in line)
                width += (bitmap.Advance(letter) + LetterSpacing * bitmap.LineHeight) * scale;
            var pen = new Vector2(block.X + (block.Width - width) * alignment.X, block.Max.Y - (row + 1) * bitmap.LineHeight * scale);
            foreach (var letter in line)
            {
                if (bitmap.Characters.TryGetValue(letter, out var rect))
                {
                    var (min, max) = (new Vector2(rect.X, rect.Y) / picture, new Vector2(rect.X + rect.Width, rect.Y + rect.Height) / picture);
                    var (across, up) = (rect.Width * scale, rect.Height * scale);
                    painter.Quad(
                        bitmap.Texture,
                        new(pen, new(min.X, max.Y), Color),
                        new(pen + new Vector2(0, up), min, Color),
                        new(pen + new Vector2(across, up), new(max.X, min.Y), Color),
                        new(pen + new Vector2(across, 0), max, Color));
                }
                pen.X += (bitmap.Advance(letter) + LetterSpacing * bitmap.LineHeight) * scale;
            }
            if (end < 0)
                break;
            start = end + 1;
        }
    }
}

/// <summary>A set of labels that show their words at one size; see <see cref="Label.Evened"/>.</summary>
public sealed class EvenSizes
{
    internal readonly List<Label> Members = [];
}
