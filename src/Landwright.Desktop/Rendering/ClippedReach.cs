using System.Runtime.CompilerServices;

namespace Landwright.Desktop;

/// <summary>
/// How far a run of quads can change the picture once their clipping edges are taken into account: a scrolled list's
/// rows reach far past the list, where their clipping leaves every pixel clear, yet a software renderer shades each of
/// those pixels. Drawn under a scissor of this reach, they are never shaded, and the pixels inside it are drawn from
/// the quads as they are, so that the picture does not change by a bit.
/// </summary>
static class ClippedReach
{
    // In pixels, beyond the place where a clipping edge leaves nothing: far enough that no rounding of the edge's
    // distance as it is carried over the quad brings a pixel there above nothing.
    const float Margin = 2;

    // A scissor that spares less than this share of the surface is not worth the state it changes.
    const float LeastSpared = 0.05f;

    /// <summary>
    /// The part of the surface's area that the quads can change, when it spares enough of it to be worth a scissor.
    /// </summary>
    // Runs for every draw call of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PixelRect? Of(ReadOnlySpan<Vertex> vertices, Surface surface)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var clipped = false;
        Span<Vector2> polygon = stackalloc Vector2[8];
        Span<Vector4> clips = stackalloc Vector4[8];
        Span<Vector2> nextPolygon = stackalloc Vector2[8];
        Span<Vector4> nextClips = stackalloc Vector4[8];
        for (var quad = 0; quad * 4 < vertices.Length; quad++)
        {
            var corners = vertices.Slice(quad * 4, 4);
            var outside = false;
            foreach (ref readonly var corner in corners)
                outside |= Vector4.LessThanAny(corner.Clip, Vector4.Zero);
            if (!outside)
            {
                foreach (ref readonly var corner in corners)
                    (least, most) = (Vector2.Min(least, corner.Position), Vector2.Max(most, corner.Position));
                continue;
            }
            clipped = true;
            // Each of the quad's triangles carries its distances over itself on a plane of its own, so each is cut
            // to where they are all above nothing on its own.
            for (var b = 1; b <= 2; b++)
            {
                var c = b + 1;
                (polygon[0], polygon[1], polygon[2]) = (corners[0].Position, corners[b].Position, corners[c].Position);
                (clips[0], clips[1], clips[2]) = (corners[0].Clip, corners[b].Clip, corners[c].Clip);
                var count = 3;
                for (var edge = 0; edge < 4 && count > 0; edge++)
                {
                    var made = 0;
                    for (var i = 0; i < count; i++)
                    {
                        var j = (i + 1) % count;
                        var (from, to) = (clips[i][edge], clips[j][edge]);
                        if (from >= 0)
                            (nextPolygon[made], nextClips[made++]) = (polygon[i], clips[i]);
                        if (from >= 0 != to >= 0)
                        {
                            var share = from / (from - to);
                            (nextPolygon[made], nextClips[made++]) = (Vector2.Lerp(polygon[i], polygon[j], share), Vector4.Lerp(clips[i], clips[j], share));
                        }
                    }
                    nextPolygon[..made].CopyTo(polygon);
                    nextClips[..made].CopyTo(clips);
                    count = made;
                }
                foreach (var point in polygon[..count])
                    (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
            }
        }
        if (!clipped)
            return null;
        var area = surface.Area;
        // From design units to the surface's pixels, counted from its bottom row.
        var perUnit = new Vector2(area.Width / Screen.DesignWidth, area.Height / Screen.DesignHeight);
        var (low, high) = (least.Y, most.Y);
        if (surface.TopRowFirst)
            (low, high) = (-most.Y, -least.Y);
        var left = MathF.Floor(area.X + (least.X + Screen.DesignWidth / 2) * perUnit.X - Margin);
        var right = MathF.Ceiling(area.X + (most.X + Screen.DesignWidth / 2) * perUnit.X + Margin);
        var bottom = MathF.Floor(area.Y + (low + Screen.DesignHeight / 2) * perUnit.Y - Margin);
        var top = MathF.Ceiling(area.Y + (high + Screen.DesignHeight / 2) * perUnit.Y + Margin);
        var (x, y) = ((int)MathF.Max(left, area.X), (int)MathF.Max(bottom, area.Y));
        var (width, height) = ((int)MathF.Min(right, area.X + area.Width) - x, (int)MathF.Min(top, area.Y + area.Height) - y);
        if (!(least.X <= most.X) || width <= 0 || height <= 0)
            return new PixelRect(area.X, area.Y, 0, 0);
        var spared = 1 - width * (float)height / (area.Width * (float)area.Height);
        return spared >= LeastSpared ? new PixelRect(x, y, width, height) : null;
    }
}
