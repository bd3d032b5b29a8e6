using System.Runtime.CompilerServices;

namespace Landwright.Platform.Graphics;

/// <summary>Turns a widget's quads into vertices: places, shades and clips them, and drops those that would not show.</summary>
public sealed class Painter
{
    static readonly Vector2 PlainInk = new(0, 1);
    static readonly Vector2 HalfScreen = new Vector2(Screen.DesignWidth, Screen.DesignHeight) / 2;

    // How near a backdrop's side must come to the picture's for it to run on into the margin there.
    const float EdgeSlack = 0.5f;

    // Nearly opaque enough to hide what lies under it.
    const float Opaque = 0.995f;

    // However wide the window, a picture is repeated no more than this on each side.
    const int MostCopies = 8;

    float gain;
    Vector3 lift;

    // While a picture runs on into the margins: its sides in design units, and how many copies lie beyond each.
    bool intoMargins;
    float left, right;
    int copies;

    internal Painter(DrawList list) => List = list;

    /// <summary>From the space of the quads to design units. It begins as the widget's node's.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Whether quads add their light to what is behind them.</summary>
    public bool Additive { get; set; }

    /// <summary>Real pixels to a unit of the quads' space.</summary>
    public float PixelsPerUnit => List.PixelsPerUnit * MathF.Sqrt(MathF.Abs(Transform.GetDeterminant()));

    internal DrawList List { get; set; }

    /// <summary>The alpha that the widget inherits, which multiplies that of every corner.</summary>
    internal float Alpha { get; private set; }

    ClipArea Clip { get; set; }

    /// <summary>Draws a quad of a texture, or of plain colour when there is none.</summary>
    public void Quad(Texture? texture, in Corner a, in Corner b, in Corner c, in Corner d) =>
        Emit(texture, texture == null ? PlainInk : default, [a, b, c, d]);

    /// <summary>Draws a convex polygon.</summary>
    public void Polygon(Texture? texture, ReadOnlySpan<Corner> corners)
    {
        for (var i = 1; i + 1 < corners.Length; i += 2)
            Quad(texture, corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, corners.Length - 1)]);
    }

    /// <summary>
    /// Draws a sphere pixel by pixel over quads, four corners each, that hold its disc and air, each corner's UV its place
    /// as <see cref="SphereLook"/> reads it and its colour what multiplies the lit surface. Its air is shaded as a corner
    /// of its colour would be. It is not carried into the margins.
    /// </summary>
    public void Sphere(Texture? texture, SphereLook look, Color air, ReadOnlySpan<Corner> quads)
    {
        var shaded = Shade(new Corner(default, default, air), default);
        var index = List.AddSphere(look with { AirTint = shaded.Tint, AirLift = shaded.Lift });
        for (var i = 0; i + 3 < quads.Length; i += 4)
            Emit(texture, new(Vertex.SphereInk, index), quads.Slice(i, 4), carried: false);
    }

    /// <summary>
    /// Says that what is painted after this, to the end of the picture, paints a disc of the quads' space over with
    /// opaque colour, as the turned pieces of a wheel do together though none of them alone does, so that what lies
    /// under the square within it need not be drawn. It holds only for a widget that is neither faded nor clipped there.
    /// </summary>
    public void CoverDisc(Vector2 centre, float radius)
    {
        if (Alpha < 1)
            return;
        // However the space is turned or stretched, the disc holds a circle of its least stretch, and that circle the
        // upright square within it.
        var (across, up) = (new Vector2(Transform.M11, Transform.M12), new Vector2(Transform.M21, Transform.M22));
        var (squares, determinant) = (across.LengthSquared() + up.LengthSquared(), Transform.GetDeterminant());
        var least = MathF.Sqrt(MathF.Max(0, (squares - MathF.Sqrt(MathF.Max(0, squares * squares - 4 * determinant * determinant))) / 2));
        var reach = radius * least;
        if (!(reach > 0))
            return;
        var middle = Vector2.Transform(centre, Transform);
        var bounds = Rect.Around(middle, new Vector2(2 * reach));
        foreach (var corner in (ReadOnlySpan<Vector2>)[bounds.Min, bounds.At(Vector2.UnitX), bounds.At(Vector2.UnitY), bounds.Max])
        {
            if (Vector4.LessThanAny(Clip.DistancesAt(corner), Vector4.One))
                return;
        }
        // The square within the circle, and a wide and a tall rectangle whose corners lie on it too, which between
        // them hold some six sevenths of it.
        var (square, (narrow, broad)) = (reach / MathF.Sqrt(2), MathF.SinCos(MathF.PI / 8));
        List.AddCover(Rect.Around(middle, new Vector2(2 * square)));
        List.AddCover(Rect.Around(middle, 2 * reach * new Vector2(broad, narrow)));
        List.AddCover(Rect.Around(middle, 2 * reach * new Vector2(narrow, broad)));
    }

    /// <summary>Darkens the window's margins as a veil of this colour would, with the widget's inherited alpha.</summary>
    public void VeilMargins(Color veil) => List.VeilMargins(veil.WithAlpha(Maths.Clamp01(veil.A) * Alpha));

    /// <summary>
    /// Carries a backdrop on into the window's margins, so that it does not stop short at the picture's sides: beside
    /// the bounds, each margin row takes the backdrop's colour at the picture's edge, under the widget's alpha and
    /// blends. Only a side that the bounds reach is coloured.
    /// </summary>
    public void ExtendIntoMargins<T>(T backdrop, Rect bounds)
        where T : IBackdrop
    {
        if (!List.DrawsToScreen || Additive || !Matrix3x2.Invert(Transform, out var toLocal))
            return;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[bounds.Min, bounds.At(Vector2.UnitX), bounds.At(Vector2.UnitY), bounds.Max])
            (min, max) = (Vector2.Min(min, Vector2.Transform(corner, Transform)), Vector2.Max(max, Vector2.Transform(corner, Transform)));
        var rows = Margins.Between(max.Y, min.Y);
        Span<bool> covers = [false, false];
        foreach (var onTheLeft in (ReadOnlySpan<bool>)[true, false])
        {
            var edge = onTheLeft ? -HalfScreen.X : HalfScreen.X;
            if (onTheLeft ? min.X > edge + EdgeSlack : max.X < edge - EdgeSlack)
                continue;
            // Over pictures that run on into the margin, one that lets some of them through lies as quads instead.
            var overPictures = !List.Margin.Runs.IsEmpty;
            covers[onTheLeft ? 0 : 1] = overPictures && IsOpaque(backdrop, toLocal, edge, rows);
            if (overPictures && !covers[onTheLeft ? 0 : 1] && List.MarginReach.X > 0)
            {
                VeilMarginQuads(backdrop, toLocal, edge, rows);
                continue;
            }
            for (var row = rows.Start.Value; row < rows.End.Value; row++)
            {
                var (shown, share) = Beside(backdrop, toLocal, edge, Margins.HeightOf(row));
                List.Margin.Paint(row, onTheLeft, shown, share);
            }
        }
        // What lies under it beside the picture is hidden there too; one that meets the picture's top or bottom hides
        // all above or below, since the margin there takes the colours of the top or bottom row.
        if (covers[0] || covers[1])
        {
            var top = max.Y >= HalfScreen.Y - EdgeSlack ? float.MaxValue : max.Y;
            var bottom = min.Y <= -HalfScreen.Y + EdgeSlack ? float.MinValue : min.Y;
            List.Margin.Cover(top, bottom, covers[0], covers[1]);
        }
    }

    bool IsOpaque<T>(T backdrop, Matrix3x2 toLocal, float edge, Range rows)
        where T : IBackdrop
    {
        for (var row = rows.Start.Value; row < rows.End.Value; row++)
        {
            if (Beside(backdrop, toLocal, edge, Margins.HeightOf(row)).Share < Opaque)
                return false;
        }
        return rows.End.Value > rows.Start.Value;
    }

    // A backdrop's colour at the picture's edge, as it would be painted there, and the share of what is under it that
    // it covers.
    (Color Shown, float Share) Beside<T>(T backdrop, Matrix3x2 toLocal, float edge, float height)
        where T : IBackdrop
    {
        var colour = backdrop.ColourAt(Vector2.Transform(new Vector2(edge, height), toLocal));
        var shown = new Color(colour.R * gain + lift.X, colour.G * gain + lift.Y, colour.B * gain + lift.Z);
        return (shown, Maths.Clamp01(colour.A) * Alpha);
    }

    // A few quads of a backdrop's colours beside the picture, a band of rows each.
    void VeilMarginQuads<T>(T backdrop, Matrix3x2 toLocal, float edge, Range rows)
        where T : IBackdrop
    {
        const int RowsABand = 8;
        var far = edge + MathF.Sign(edge) * List.MarginReach.X;
        for (var row = rows.Start.Value; row < rows.End.Value; row += RowsABand)
        {
            var (top, bottom) = (Margins.HeightOf(row) + Margins.RowHeight / 2, Margins.HeightOf(Math.Min(row + RowsABand, rows.End.Value) - 1) - Margins.RowHeight / 2);
            var (above, below) = (Beside(backdrop, toLocal, edge, top), Beside(backdrop, toLocal, edge, bottom));
            if (above.Share <= 0 && below.Share <= 0)
                continue;
            Vertex Corner(float x, float y, (Color Shown, float Share) colour) => new()
            {
                Position = new(x, y),
                Tint = new Vector4(colour.Shown.R, colour.Shown.G, colour.Shown.B, 1) * colour.Share,
                Clip = Vector4.One,
                Ink = PlainInk,
            };
            var quad = List.Margin.AddQuad(null);
            (quad[0], quad[1], quad[2], quad[3]) = (Corner(edge, bottom, below), Corner(edge, top, above), Corner(far, top, above), Corner(far, bottom, below));
        }
    }

    /// <summary>
    /// Carries what is painted until <see cref="EndIntoMargins"/> on into the window's margins, over their colours: as
    /// far past the picture's edges as it reaches itself, and, when mirrored, repeated side by side out to the window's
    /// sides, each copy the mirror image of the next, so that they meet without a seam. Its clipping holds only within the
    /// picture's bounds.
    /// </summary>
    public void BeginIntoMargins(Rect bounds, bool mirrored)
    {
        var reach = List.MarginReach;
        if (!List.DrawsToScreen || reach == default)
            return;
        (left, right) = (float.MaxValue, float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[bounds.Min, bounds.At(Vector2.UnitX), bounds.At(Vector2.UnitY), bounds.Max])
            (left, right) = (MathF.Min(left, Vector2.Transform(corner, Transform).X), MathF.Max(right, Vector2.Transform(corner, Transform).X));
        var width = right - left;
        var farthest = MathF.Max(HalfScreen.X + reach.X - right, left + HalfScreen.X + reach.X);
        copies = mirrored && width >= 1 ? Math.Clamp((int)MathF.Ceiling(farthest / width), 0, MostCopies) : 0;
        intoMargins = true;
    }

    public void EndIntoMargins() => intoMargins = false;

    /// <summary>Fills a rectangle with a colour that changes from bottom to top.</summary>
    public void Fill(Rect area, Color bottom, Color top) => Quad(
        null,
        new(area.Min, default, bottom),
        new(area.At(Vector2.UnitY), default, top),
        new(area.Max, default, top),
        new(area.At(Vector2.UnitX), default, bottom));

    /// <summary>
    /// Draws a sprite, or plain colour, with its bottom left corner at an origin and its sides along two vectors.
    /// </summary>
    public void Stamp(AtlasSprite? sprite, Vector2 origin, Vector2 across, Vector2 up, Color color)
    {
        Quad(sprite?.Texture, At(Vector2.Zero), At(Vector2.UnitY), At(Vector2.One), At(Vector2.UnitX));

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        Corner At(Vector2 share)
        {
            if (sprite == null)
                return new(origin + across * share.X + up * share.Y, default, color);
            var point = sprite.Painted.At(share);
            return new(origin + across * (point.X / sprite.Size.X) + up * (point.Y / sprite.Size.Y), sprite.UVAt(point), color);
        }
    }

    /// <summary>Draws a quad of a glyph page.</summary>
    internal void Glyph(Texture page, Vector2 ink, ReadOnlySpan<Corner> corners) => Emit(null, ink, corners, page);

    internal void Begin(Matrix3x2 transform, in ClipArea clip, float alpha) =>
        (Transform, Clip, Alpha, Additive, gain, lift) = (transform, clip, alpha, false, 1, default);

    /// <summary>Mixes a colour, by its alpha, into all that follows.</summary>
    internal void Blend(Color color)
    {
        gain *= 1 - color.A;
        lift = Vector3.Lerp(lift, new(color.R, color.G, color.B), color.A);
    }

    /// <summary>
    /// Brightens all that follows, by a straight line close to the gamma curve: a power is too dear for a software
    /// renderer.
    /// </summary>
    internal void Brighten(float gamma)
    {
        var change = (gamma - 1) / 2;
        gain *= 1 + change;
        lift = lift * (1 + change) + new Vector3(change);
    }

    // Runs for every quad of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Emit(Texture? texture, Vector2 ink, ReadOnlySpan<Corner> corners, Texture? glyphs = null, bool carried = true)
    {
        Span<Vertex> quad = stackalloc Vertex[4];
        for (var i = 0; i < quad.Length; i++)
            quad[i] = Shade(corners[i], ink);
        if (Shows(quad))
            quad.CopyTo(List.AddQuad(texture, glyphs));
        if (intoMargins && carried)
            CarryIntoMargins(texture, quad);
    }

    void CarryIntoMargins(Texture? texture, ReadOnlySpan<Vertex> quad)
    {
        if ((quad[0].Tint + quad[1].Tint + quad[2].Tint + quad[3].Tint) == Vector4.Zero)
            return;
        Span<Vertex> copy = stackalloc Vertex[4];
        var window = HalfScreen + List.MarginReach;
        for (var k = -copies; k <= copies; k++)
        {
            var (min, max, clip) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), new Vector4(float.MinValue));
            for (var i = 0; i < copy.Length; i++)
            {
                copy[i] = quad[i];
                copy[i].Position.X = CopyX(k, quad[i].Position.X);
                copy[i].Clip = Clip.DistancesAt(Vector2.Clamp(quad[i].Position, -HalfScreen, HalfScreen));
                (min, max) = (Vector2.Min(min, copy[i].Position), Vector2.Max(max, copy[i].Position));
                clip = Vector4.Max(clip, copy[i].Clip);
            }
            var beyond = Vector2.LessThanAny(min, -HalfScreen) || Vector2.GreaterThanAny(max, HalfScreen);
            if (beyond && Vector4.GreaterThanAll(clip, Vector4.Zero) && Vector2.LessThanAll(min, window) && Vector2.GreaterThanAll(max, -window))
                copy.CopyTo(List.Margin.AddQuad(texture));
        }
    }

    // The k-th copy beyond the right side, or beyond the left when k is negative: odd ones mirrored at the side that
    // they meet, even ones shifted.
    float CopyX(int k, float x)
    {
        var width = right - left;
        if (k % 2 == 0)
            return x + k * width;
        return k > 0 ? 2 * right - x + (k - 1) * width : 2 * left - x + (k + 1) * width;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vertex Shade(in Corner corner, Vector2 ink)
    {
        var position = Vector2.Transform(corner.Position, Transform);
        var color = corner.Color;
        var alpha = Maths.Clamp01(color.A) * Alpha;
        var clip = Clip.DistancesAt(position);
        if (corner.Inside != float.MaxValue)
            clip = new Vector4(corner.Inside, MathF.Min(clip.X, clip.Z), clip.Y, clip.W);
        return new Vertex
        {
            Position = position,
            UV = corner.UV,
            Tint = new Vector4(new Vector3(color.R, color.G, color.B) * gain, Additive ? 0 : 1) * alpha,
            Lift = lift * alpha,
            Clip = clip,
            Ink = ink,
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool Shows(ReadOnlySpan<Vertex> quad)
    {
        var (min, max, clip, tint) = (quad[0].Position, quad[0].Position, quad[0].Clip, quad[0].Tint);
        foreach (ref readonly var vertex in quad[1..])
        {
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
            (clip, tint) = (Vector4.Max(clip, vertex.Clip), Vector4.Max(tint, vertex.Tint));
        }
        return tint != Vector4.Zero && Within(min, max, clip);
    }

    // Whether some of what lies between two corners is inside the picture and on the inner side of each edge of the clip.
    static bool Within(Vector2 min, Vector2 max, Vector4 clip) =>
        Vector4.GreaterThanAll(clip, Vector4.Zero) && Vector2.LessThanAll(min, HalfScreen) && Vector2.GreaterThanAll(max, -HalfScreen);

    /// <summary>
    /// Whether every quad within an area of the present space would be dropped, for a widget to leave out what it would
    /// paint there: the area's corners lie all beyond one side of the picture or one edge of the clip, and so does all
    /// that lies between them, since both are straight lines in the widget's space. What runs on into the margins may
    /// still show there, so it is never missed.
    /// </summary>
    public bool Misses(Rect area)
    {
        if (intoMargins)
            return false;
        var (min, max, clip) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), new Vector4(float.MinValue));
        foreach (var side in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            var position = Vector2.Transform(area.At(side), Transform);
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
            clip = Vector4.Max(clip, Clip.DistancesAt(position));
        }
        return !Within(min, max, clip);
    }
}
