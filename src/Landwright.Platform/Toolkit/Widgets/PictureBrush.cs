using System.Runtime.CompilerServices;

namespace Landwright.Platform.Toolkit;

/// <summary>Covers a rectangle with a picture.</summary>
readonly struct PictureBrush(Painter painter, AtlasSprite picture, Color color, FillMask fill)
{
    public void Stretch(Rect area) => Piece(area, Rect.Between(default, picture.Size));

    public void Tile(Rect area, float scale)
    {
        var tile = Vector2.Max(Vector2.One, picture.Size * scale);
        for (var y = area.Y; y < area.Max.Y; y += tile.Y)
        {
            for (var x = area.X; x < area.Max.X; x += tile.X)
            {
                var piece = new Rect(x, y, tile.X, tile.Y).Intersect(area);
                Piece(piece, Rect.Between(default, piece.Size / tile * picture.Size));
            }
        }
    }

    // Runs for every quad of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Slice(Rect area, float scale)
    {
        var (low, high) = (picture.Border.BottomLeft, picture.Border.TopRight);
        // Where the rectangle is too small for both borders, they shrink to meet.
        var fit = Vector2.Min(new Vector2(scale), area.Size / Vector2.Max(low + high, new Vector2(float.Epsilon)));
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        ReadOnlySpan<Vector2> from = [default, low, picture.Size - high, picture.Size];
        // Across a side along which the middle is drawn at the borders' own scale, as a button's height often is, the
        // three cells are one picture drawn alike, and are drawn as one: a software renderer sets up every quad on its
        // own, at a cost that the small quads of borders do not repay.
        var even = Vector2.LessThanOrEqual(Vector2.Abs(to[2] - to[1] - (from[2] - from[1]) * fit), new Vector2(Even));
        var (columns, rows) = (even.X != 0 ? 1 : 3, even.Y != 0 ? 1 : 3);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (last, top) = (columns == 1 ? 3 : column + 1, rows == 1 ? 3 : row + 1);
                Piece(Rect.Between(new(to[column].X, to[row].Y), new(to[last].X, to[top].Y)),
                    Rect.Between(new(from[column].X, from[row].Y), new(from[last].X, from[top].Y)));
            }
        }
    }

    // In design units: how far the middle may be from the borders' scale across a side for the side to be drawn as one,
    // which moves no pixel of it by more than a few thousandths of a pixel in any window.
    const float Even = 1e-3f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Piece(Rect area, Rect source)
    {
        var (min, max) = (Vector2.Max(source.Min, picture.Painted.Min), Vector2.Min(source.Max, picture.Painted.Max));
        if (area.Width <= 0 || area.Height <= 0 || Vector2.GreaterThanAny(min, max))
            return;

        // Borders that meet leave a middle of no width, which stretches the line between them.
        var flat = Vector2.LessThanOrEqual(source.Size, Vector2.Zero);
        var from = area.At(Vector2.ConditionalSelect(flat, Vector2.Zero, (min - source.Min) / source.Size));
        var to = area.At(Vector2.ConditionalSelect(flat, Vector2.One, (max - source.Min) / source.Size));
        var (fromUV, toUV) = (picture.UVAt(min), picture.UVAt(max));
        fill.Paint(painter, picture.Texture,
        [
            new(from, fromUV, color),
            new(new(from.X, to.Y), new(fromUV.X, toUV.Y), color),
            new(to, toUV, color),
            new(new(to.X, from.Y), new(toUV.X, fromUV.Y), color),
        ]);
    }
}
