using System.Runtime.CompilerServices;

namespace Landwright.Platform.Text;

/// <summary>Paints a block of text, a layer at a time, straight or over an arch.</summary>
readonly struct TextPen(Painter painter, TextBlock block, Vector2 origin, float archRadius, GlyphPage page)
{
    /// <summary>Paints the letters grown by a width and lowered by a drop, both in ems.</summary>
    public void Outline(Color color, float width, float drop)
    {
        foreach (ref readonly var glyph in block.Glyphs)
            Paint(glyph, color, color, width, drop);
    }

    public void Face(Color color, Color footTint)
    {
        foreach (ref readonly var glyph in block.Glyphs)
        {
            var own = glyph.Color?.WithAlpha(color.A) ?? color;
            Paint(glyph, own, own * footTint, growth: 0, drop: 0);
        }
    }

    // Runs for every glyph of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Paint(in PlacedGlyph placed, Color head, Color foot, float growth, float drop)
    {
        var glyph = placed.Glyph;
        var pixelsPerEm = painter.PixelsPerUnit * block.FontSize;
        if (pixelsPerEm < 1 || !glyph.Prepare(page, out var uv))
            return;

        // The edge is smoothed over one pixel, and must have faded out where the field ends.
        var edge = MathF.Max(DistanceField.Reach - growth, 0.5f / pixelsPerEm);
        var ink = new Vector2(DistanceField.Range * pixelsPerEm, 0.5f - edge * pixelsPerEm);
        var area = new Insets(MathF.Max(0, edge - 1 / pixelsPerEm)).Shrink(glyph.Area);
        var toLabel = Matrix3x2.CreateScale(block.FontSize) * Stand(placed) * Matrix3x2.CreateTranslation(0, -drop * block.FontSize);
        var onPage = page;
        painter.Glyph(page.Texture, ink, [At(Vector2.Zero), At(Vector2.UnitY), At(Vector2.One), At(Vector2.UnitX)]);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        Corner At(Vector2 side)
        {
            var point = area.At(side);
            var share = (point - glyph.Area.Min) / glyph.Area.Size;
            var color = Color.Lerp(foot, head, point.Y / TextBlock.CapHeight);
            return new(Vector2.Transform(point, toLabel), onPage.OnTexture(uv.At(new(share.X, 1 - share.Y))), color);
        }
    }

    Matrix3x2 Stand(in PlacedGlyph glyph)
    {
        if (archRadius == 0)
            return Matrix3x2.CreateTranslation(origin + glyph.Pen);
        var middle = glyph.Pen.X + glyph.Advance / 2;
        return Matrix3x2.CreateTranslation(-glyph.Advance / 2, glyph.Pen.Y)
            * Matrix3x2.CreateRotation(-middle / archRadius, new Vector2(0, -archRadius))
            * Matrix3x2.CreateTranslation(origin);
    }
}
