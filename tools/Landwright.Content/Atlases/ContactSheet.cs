/*
 * Draws recipes at the usual density and returns one PNG of them. A first pass flows the cells
 * into rows and finds the sheet's height; only then can the second pass create the raster and
 * paint into it.
 */
namespace Landwright.Content;

/// <summary>Lays sprites out in labelled rows, to be looked at.</summary>
static class ContactSheet
{
    const int Width = 1800;
    const int Gap = 14;
    const int LabelSize = 14;

    public static byte[] Draw(IEnumerable<SpriteRecipe> recipes)
    {
        List<(BakedSprite Sprite, Shape Label, SKRectI Cell)> cells = [];
        var (left, top, bottom) = (Gap, Gap, Gap);
        foreach (var sprite in BakedSprite.DrawAll(recipes))
        {
            var label = Lettering.Outline(sprite.Recipe.Name, LabelSize);
            var width = Math.Max(sprite.Pixels.Width, (int)label.Bounds.Width);
            // A cell that would cross the right edge starts a new row at `bottom`, which lies
            // below the tallest cell so far.
            if (left + width > Width)
                (left, top) = (Gap, bottom);
            cells.Add((sprite, label, SKRectI.Create(left, top, width, sprite.Pixels.Height)));
            left += width + Gap;
            // A sprite 100 pixels high in the first row gives 14 + 100 + 14 + 14 = 142.
            bottom = Math.Max(bottom, top + sprite.Pixels.Height + LabelSize + Gap);
        }

        return Raster.Draw(Width, bottom, pen =>
        {
            pen.Fill(Shape.Rect(0, 0, Width, bottom), 0x8CC4EE);
            foreach (var (sprite, label, cell) in cells)
            {
                pen.Fill(Shape.Rect(cell.Left, cell.Top, cell.Width, cell.Height), White.WithAlpha(0.18f));
                pen.Picture(sprite.Pixels, cell.MidX - sprite.Pixels.Width / 2, cell.Top);
                pen.Fill(label.Moved(cell.MidX, cell.Bottom + LabelSize * 0.7f), Palette.Ink);
            }
        }).ToPng();
    }
}
