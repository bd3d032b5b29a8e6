using System.Runtime.CompilerServices;

namespace Landwright.Platform.Graphics;

/// <summary>
/// Finds the quads that an opaque upright quad drawn later hides wholly, as a dialog's panel hides the screen behind
/// it. They change no pixel, yet a software renderer would still shade every one of theirs.
/// </summary>
sealed class Occlusion
{
    // In square design units. Smaller quads hide too little to be worth testing what they cover.
    const float LeastCover = 4_000;

    // Upright quads of four corners fill their bounds; anything else falls short of them.
    const float UprightShare = 0.999f;

    // Enough for a panel and the cards on it; the largest are kept.
    const int MostCovers = 6;

    readonly List<Vector4> covers = [];
    bool[] hidden = [];

    /// <summary>Whether each quad of the list is hidden, by index. It is reused by the next call.</summary>
    // Runs for every quad of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<bool> Find(DrawList list)
    {
        var quads = list.Vertices.Length / 4;
        if (hidden.Length < quads)
            hidden = new bool[Math.Max(quads, hidden.Length * 2)];
        // Half a pixel inside the cover, so that no rounding of an edge lets a pixel of what is under it show.
        var inset = 0.5f / list.PixelsPerUnit;
        var commands = list.Commands;
        covers.Clear();
        for (var index = commands.Length - 1; index >= 0; index--)
        {
            var command = commands[index];
            if (command.Kind == DrawCommandKind.Bloom)
                Shrink(BloomReach(command.Bloom, list.PixelsPerUnit));
            // Another effect reads what is drawn before it, and another target is another picture.
            else if (command.Kind != DrawCommandKind.Quads)
                covers.Clear();
            for (var quad = command.FirstQuad + command.QuadCount - 1; quad >= command.FirstQuad; quad--)
            {
                var corners = list.Vertices.Slice(quad * 4, 4);
                var bounds = QuadSorter.BoundsOf(corners);
                hidden[quad] = IsCovered(bounds, inset);
                if (!hidden[quad] && IsOpaque(corners, command.Texture, bounds))
                    Keep(bounds);
            }
        }
        return hidden.AsSpan(0, quads);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    /// <summary>
    /// How far a bloom carries what is drawn before it, in design units: each round of its blur reaches a step and a
    /// texel of the quarter-size copy, and the copying there and back a texel each. It is taken twice over, to be
    /// safe. What lies farther inside a cover than this glows only where the cover hides it.
    /// </summary>
    static float BloomReach(BloomSettings bloom, float pixelsPerUnit)
    {
        const int Shrink = 4;
        var (step, texel) = (bloom.BlurSize * Shrink / Screen.Width * Screen.DesignWidth, Shrink / pixelsPerUnit);
        return 2 * (Math.Max(1, bloom.Iterations) * (step + texel) + 2 * texel);
    }

    void Shrink(float reach)
    {
        for (var i = covers.Count - 1; i >= 0; i--)
        {
            covers[i] += new Vector4(reach);
            if (-covers[i].Z <= covers[i].X || -covers[i].W <= covers[i].Y)
                covers.RemoveAt(i);
        }
    }

    bool IsCovered(Vector4 bounds, float inset)
    {
        foreach (var cover in covers)
        {
            if (Vector4.GreaterThanOrEqualAll(bounds, cover + new Vector4(inset)))
                return true;
        }
        return false;
    }

    void Keep(Vector4 bounds)
    {
        if (covers.Count < MostCovers)
        {
            covers.Add(bounds);
            return;
        }
        var smallest = 0;
        for (var i = 1; i < covers.Count; i++)
        {
            if (AreaOf(covers[i]) < AreaOf(covers[smallest]))
                smallest = i;
        }
        if (AreaOf(bounds) > AreaOf(covers[smallest]))
            covers[smallest] = bounds;
    }

    /// <summary>Whether the quad replaces every pixel under it: upright, unfaded, unclipped and opaque throughout.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static bool IsOpaque(ReadOnlySpan<Vertex> corners, Texture? texture, Vector4 bounds)
    {
        var area = AreaOf(bounds);
        if (area < LeastCover || Shadings.AreaOf(corners) < area * UprightShare)
            return false;
        var (least, most) = (corners[0].UV, corners[0].UV);
        foreach (ref readonly var corner in corners)
        {
            if (corner.Tint.W < 1 || Vector4.LessThanAny(corner.Clip, Vector4.One) || corner.Ink != corners[0].Ink)
                return false;
            (least, most) = (Vector2.Min(least, corner.UV), Vector2.Max(most, corner.UV));
        }
        if (corners[0].Ink == Vector2.UnitY)
            return true;
        return corners[0].Ink == Vector2.Zero && texture?.Opaque is { } opaque
            && opaque.Covers(Rect.Between(least, most), texture.Repeats);
    }

    // Bounds are (left, bottom, -right, -top).
    static float AreaOf(Vector4 bounds) => (-bounds.Z - bounds.X) * (-bounds.W - bounds.Y);
}
