using System.Runtime.CompilerServices;

namespace Landwright.Platform.Graphics;

/// <summary>Turns a widget's quads into vertices: places, shades and clips them, and drops those that would not show.</summary>
public sealed class Painter
{
    static readonly Vector2 PlainInk = new(0, 1);
    static readonly Vector2 HalfScreen = new Vector2(Screen.DesignWidth, Screen.DesignHeight) / 2;

    // How near a backdrop's side must come to the picture's for it to run on into the margin there.
    const float EdgeSlack = 0.5f;

    float gain;
    Vector3 lift;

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
        foreach (var onTheLeft in (ReadOnlySpan<bool>)[true, false])
        {
            var edge = onTheLeft ? -HalfScreen.X : HalfScreen.X;
            if (onTheLeft ? min.X > edge + EdgeSlack : max.X < edge - EdgeSlack)
                continue;
            for (var row = rows.Start.Value; row < rows.End.Value; row++)
            {
                var colour = backdrop.ColourAt(Vector2.Transform(new Vector2(edge, Margins.HeightOf(row)), toLocal));
                var shown = new Color(colour.R * gain + lift.X, colour.G * gain + lift.Y, colour.B * gain + lift.Z);
                List.Margin.Paint(row, onTheLeft, shown, Maths.Clamp01(colour.A) * Alpha);
            }
        }
    }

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

    /// <summary>Draws a quad of the glyph page.</summary>
    internal void Glyph(Vector2 ink, ReadOnlySpan<Corner> corners) => Emit(null, ink, corners);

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
    void Emit(Texture? texture, Vector2 ink, ReadOnlySpan<Corner> corners)
    {
        Span<Vertex> quad = stackalloc Vertex[4];
        for (var i = 0; i < quad.Length; i++)
            quad[i] = Shade(corners[i], ink);
        if (Shows(quad))
            quad.CopyTo(List.AddQuad(texture));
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
        return tint != Vector4.Zero && Vector4.GreaterThanAll(clip, Vector4.Zero)
            && Vector2.LessThanAll(min, HalfScreen) && Vector2.GreaterThanAll(max, -HalfScreen);
    }
}
