namespace Landwright.Platform.Text;

/// <summary>The one texture on which all glyphs in use are kept, in rows. When it is full it starts afresh.</summary>
static class GlyphPage
{
    const int Side = 2048;

    static int left;
    static int top;
    static int rowHeight;

    public static Texture Texture { get; } = new("Glyphs", Side, Side, PixelFormat.Single);

    /// <summary>Rises each time the page is wiped.</summary>
    public static int Generation { get; private set; }

    /// <summary>Copies a field onto the page and returns its texture coordinates.</summary>
    public static Rect Add(DistanceField field)
    {
        var place = Reserve(field.Box.Width, field.Box.Height);
        for (var y = 0; y < place.Height; y++)
            field.WriteRow(y, Texture.Pixels.AsSpan((place.Y + y) * Side + place.X, place.Width));
        Texture.MarkDirty(place);
        return Rect.Between(new Vector2(place.X, place.Y) / Side, new Vector2(place.X + place.Width, place.Y + place.Height) / Side);
    }

    static PixelRect Reserve(int width, int height)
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

    static void Wipe()
    {
        Array.Clear(Texture.Pixels);
        Texture.MarkDirty(new(0, 0, Side, Side));
        left = top = rowHeight = 0;
        Generation++;
    }
}
