namespace Landwright.Platform.Text;

/// <summary>
/// A texture on which the glyphs of a font in use are kept, in rows. It begins a few rows tall and doubles as its rows
/// fill, up to a square; when that is full it starts afresh. The shipped font has the shared page; every other dynamic
/// font has a page of its own.
/// </summary>
sealed class GlyphPage(string name)
{
    public const int Side = 2048;

    // Most runs place their glyphs in a few hundred rows, and both the page and the driver's copy of it are held whole,
    // at a byte a pixel: a full square from the start held some megabytes twice for nothing.
    const int FirstHeight = 256;

    int left;
    int top;
    int rowHeight;

    /// <summary>The shipped font's page.</summary>
    public static GlyphPage Shared { get; } = new("Glyphs");

    /// <summary>
    /// Rises each time any page is wiped or grows, which puts another texture in its place: what was painted from the
    /// one before must be painted again.
    /// </summary>
    public static int Wipes { get; private set; }

    /// <summary>
    /// What the glyphs are drawn from, <see cref="Side"/> wide and a power of two tall; <see cref="Replace"/> puts another
    /// in its place.
    /// </summary>
    public Texture Texture { get; private set; } = new(name, Side, FirstHeight, PixelFormat.Single);

    /// <summary>
    /// Takes a place given by <see cref="Add"/>, which counts in a square page of <see cref="Side"/> so that it holds
    /// while the page grows, to the texture as tall as it is now. Both sides are powers of two, so a coordinate read
    /// so meets the same texel, to the last bit, as it would on the square.
    /// </summary>
    public Vector2 OnTexture(Vector2 place) => new(place.X, place.Y * ((float)Side / Texture.Height));

    /// <summary>Rises each time the page is wiped.</summary>
    public int Generation { get; private set; }

    /// <summary>
    /// Copies a field onto the page and returns its place, as texture coordinates on a square page (see
    /// <see cref="OnTexture"/>).
    /// </summary>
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
        var (width, height) = (Texture.Width, Texture.Height);
        if (texture.Width != width || texture.Height != height || texture.Format != PixelFormat.Single || texture.CanReload)
            throw new ArgumentException($"A glyph texture is {width}x{height} of one byte a pixel, kept in memory.", nameof(texture));
        Texture = texture;
        texture.MarkDirty(new(0, 0, width, height));
    }

    PixelRect Reserve(int width, int height)
    {
        if (left + width > Side)
            (left, top, rowHeight) = (0, top + rowHeight, 0);
        if (top + height > Side)
            Wipe();
        // A row of the page below the lowest glyph stays clear, as it would on the square: filtering reads it beside a
        // glyph's last row, where the texture's edge would repeat that row.
        while (top + height >= Texture.Height && Texture.Height < Side)
            Grow();
        var place = new PixelRect(left, top, width, height);
        left += width;
        rowHeight = Math.Max(rowHeight, height);
        return place;
    }

    // Into a texture twice as tall, the glyphs placed where they stand. The one before is let go, with the driver's copy.
    void Grow()
    {
        var before = Texture;
        var taller = new Texture(before.Name, Side, before.Height * 2, PixelFormat.Single);
        before.Pixels.CopyTo(taller.Pixels, 0);
        taller.MarkDirty(new(0, 0, Side, taller.Height));
        Texture = taller;
        before.Unload();
        Wipes++;
    }

    void Wipe()
    {
        Array.Clear(Texture.Pixels);
        Texture.MarkDirty(new(0, 0, Side, Texture.Height));
        left = top = rowHeight = 0;
        Generation++;
        Wipes++;
    }
}
