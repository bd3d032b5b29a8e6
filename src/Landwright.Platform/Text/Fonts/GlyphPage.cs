namespace Landwright.Platform.Text;

/// <summary>
/// A texture on which the glyphs of a font in use are kept, in rows. When it is full it starts afresh. The shipped font
/// has the shared page; every other dynamic font has a page of its own.
/// </summary>
sealed class GlyphPage(string name)
{
    public const int Side = 2048;

    int left;
    int top;
    int rowHeight;

    /// <summary>The shipped font's page.</summary>
    public static GlyphPage Shared { get; } = new("Glyphs");

    /// <summary>Rises each time any page is wiped.</summary>
    public static int Wipes { get; private set; }

    /// <summary>What the glyphs are drawn from; <see cref="Replace"/> puts another in its place.</summary>
    public Texture Texture { get; private set; } = new(name, Side, Side, PixelFormat.Single);

    /// <summary>Rises each time the page is wiped.</summary>
    public int Generation { get; private set; }

    /// <summary>Copies a field onto the page and returns its texture coordinates.</summary>
    public Rect Add(DistanceField field)
    {
        var place = Reserve(field.Box.Width, field.Box.Height);
        var pixels = Texture.Pixels;
        for (var y = 0; y < place.Height; y++)
            field.WriteRow(y, pixels.AsSpan((place.Y + y) * Side + place.X, place.Width));
        Texture.MarkDirty(place);
        return Rect.Between(new Vector2(place.X, place.Y) / Side, new Vector2(place.X + place.Width, place.Y + place.Height) / Side);
    }

    /// <summary>
    /// Draws the glyphs from another texture of the page's size and format, kept in memory, from now on: those already
    /// placed where they stand in it, and later ones added to it.
    /// </summary>
    public void Replace(Texture texture)
    {
        if (texture.Width != Side || texture.Height != Side || texture.Format != PixelFormat.Single || texture.CanReload)
            throw new ArgumentException($"A glyph texture is {Side}x{Side} of one byte a pixel, kept in memory.", nameof(texture));
        Texture = texture;
        texture.MarkDirty(new(0, 0, Side, Side));
    }

    PixelRect Reserve(int width, int height)
    {
        if (left + width > Side)
            (left, top, rowHeight) = (0, top + rowHeight, 0);
        if (top + height > Side)
            Wipe();
        var place = new PixelRect(left, top, width, height);
        left += width;
        rowHeight = Math.Max(rowHeight, height);
        return place;
    }

    void Wipe()
    {
        Array.Clear(Texture.Pixels);
        Texture.MarkDirty(new(0, 0, Side, Side));
        left = top = rowHeight = 0;
        Generation++;
        Wipes++;
    }
}
