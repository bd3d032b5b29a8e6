namespace Landwright.Platform.Text;

/// <summary>One shape of a face, and its place on each glyph page that it has been drawn onto.</summary>
sealed class Glyph(FontFace face, ushort id)
{
    // Nearly every glyph is drawn onto one page only, the shared one, or else the first that asked for it; fonts that
    // share a face have pages of their own, where it has places of its own.
    GlyphPage? page;
    int generation = -1;
    Rect uv;
    List<(GlyphPage Page, int Generation, Rect UV)>? elsewhere;
    bool measured;

    /// <summary>The distance field's rectangle in ems from the pen, y up, once <see cref="Measured"/>.</summary>
    public Rect Area { get; private set; }

    /// <summary>Whether its shape has been read, on its first preparing, which gives its <see cref="Area"/>.</summary>
    public bool Measured => measured;

    /// <summary>Puts it on the page if it is not there, and gives its rectangle there, from the top left; false when it has no ink.</summary>
    public bool Prepare(GlyphPage on, out Rect place)
    {
        if (on == page && generation == on.Generation)
        {
            place = uv;
            return Area.Width > 0;
        }
        place = PrepareElsewhere(on);
        return Area.Width > 0;
    }

    Rect PrepareElsewhere(GlyphPage on)
    {
        if (page == null || page == on)
        {
            uv = Render(on);
            (page, generation) = (on, on.Generation);
            return uv;
        }
        elsewhere ??= [];
        // The shipped font draws nearly all text, so its page takes the quick place from another that came first.
        if (on == GlyphPage.Shared)
        {
            elsewhere.Add((page, generation, uv));
            uv = Render(on);
            (page, generation) = (on, on.Generation);
            return uv;
        }
        var known = elsewhere.Count - 1;
        while (known >= 0 && elsewhere[known].Page != on)
            known--;
        if (known >= 0 && elsewhere[known].Generation == on.Generation)
            return elsewhere[known].UV;
        // Placing it may wipe the page first, so its generation is read after.
        var place = Render(on);
        var entry = (on, on.Generation, place);
        if (known >= 0)
            elsewhere[known] = entry;
        else
            elsewhere.Add(entry);
        return place;
    }

    Rect Render(GlyphPage on)
    {
        if (measured && Area.Width <= 0)
            return default;
        using var outline = face.OutlineOf(id);
        measured = true;
        if (outline is not { IsEmpty: false })
            return default;
        var field = new DistanceField(outline, face.PixelsPerEm);
        var box = field.Box;
        var em = (float)face.PixelsPerEm;
        Area = new(box.X / em, -(box.Y + box.Height) / em, box.Width / em, box.Height / em);
        return on.Add(field);
    }
}
