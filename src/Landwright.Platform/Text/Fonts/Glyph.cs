namespace Landwright.Platform.Text;

/// <summary>One shape of a face, and its place on the glyph page once it has been drawn.</summary>
sealed class Glyph(FontFace face, ushort id)
{
    int generation = -1;

    /// <summary>The distance field's rectangle in ems from the pen, y up.</summary>
    public Rect Area { get; private set; }

    /// <summary>The same rectangle on the page, from the top left.</summary>
    public Rect UV { get; private set; }

    /// <summary>Puts it on the page if it is not there; false when it has no ink.</summary>
    public bool Prepare()
    {
        if (generation != GlyphPage.Generation)
            Render();
        return Area.Width > 0;
    }

    void Render()
    {
        using var outline = face.OutlineOf(id);
        if (outline is { IsEmpty: false })
        {
            var field = new DistanceField(outline, face.PixelsPerEm);
            var box = field.Box;
            var em = (float)face.PixelsPerEm;
            Area = new(box.X / em, -(box.Y + box.Height) / em, box.Width / em, box.Height / em);
            UV = GlyphPage.Add(field);
        }
        generation = GlyphPage.Generation;
    }
}
