using System.Runtime.CompilerServices;

namespace Landwright.Platform.Graphics;

/// <summary>What a quad needs of the shader, and where a batch is better split than drawn with more than it needs.</summary>
public static class Shadings
{
    // In square design units: about a thirtieth of the picture. A software renderer shades the full shader's pixels
    // at about two and a half times the cost of a picture's, so a panel of this size already pays for a call of its own.
    internal const float AreaWorthACall = 24_000;

    // A stretch of plain colour that a run would draw with more of the shader is split off only past this much, since
    // a busy screen has few calls to spare.
    const float ColourWorthACall = 3 * AreaWorthACall;

    /// <summary>How many quads from the start of <paramref name="vertices"/> to draw together, and how.</summary>
    // Runs for every quad of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (int Count, QuadShading Shading) NextRun(ReadOnlySpan<Vertex> vertices)
    {
        var shading = Of(vertices[..4], out var plain);
        var runArea = AreaOf(vertices);
        var picture = vertices[0].Ink == Vector2.Zero;
        var unclipped = IsUnclipped(vertices[..4]);
        var (count, colourBefore) = (1, false);
        for (; count * 4 < vertices.Length; count++)
        {
            var quad = vertices.Slice(count * 4, 4);
            var area = AreaOf(quad);
            var needed = Of(quad, out var quadPlain);
            // Each sphere is drawn with its own sums.
            if (!Joins(shading, runArea, needed, area, out var joint)
                || joint == QuadShading.Sphere && quad[0].Ink != vertices[0].Ink)
                break;
            // Plain colour in small quads may still cover much together, as the pieces of a veil that a dialog cuts do
            // when they sink among a few small pictures of the screen beneath: a long stretch of it is drawn apart
            // rather than with more of the shader. It is measured where it begins.
            var colour = IsColour(needed);
            if (colour && !colourBefore && !IsColour(joint) && ColourAhead(vertices[(count * 4)..]) > ColourWorthACall)
                break;
            colourBefore = colour;
            (shading, runArea) = (joint, runArea + area);
            (picture, plain) = (picture || quad[0].Ink == Vector2.Zero, plain && quadPlain);
            unclipped = unclipped && IsUnclipped(quad);
        }
        // Pictures that are lifted but nowhere faded, as the buildings that brighten on a board are, need none of the
        // fading's sums.
        if (shading == QuadShading.ClippedPicture && unclipped)
            return (count, QuadShading.LiftedPicture);
        if (shading != QuadShading.Full)
            return (count, shading);
        // A run that needs the full shader ends where it would, but reads only the glyph page when it shows no picture,
        // and leaves out the lifting and the fading when none of its quads is lifted or clipped: a software renderer
        // samples every texture and carries every value of the shader to every pixel, whichever of them the pixel shows.
        return (count, (picture, plain) switch
        {
            (false, false) => QuadShading.Words,
            (false, true) => QuadShading.PlainWords,
            (true, true) => QuadShading.PlainFull,
            _ => QuadShading.Full,
        });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static QuadShading Of(ReadOnlySpan<Vertex> quad) => Of(quad, out _);

    static bool IsColour(QuadShading shading) => shading is QuadShading.Fill or QuadShading.ClippedFill;

    // The area of the quads of plain colour from the first on, up to the first of another kind, or past what pays for
    // drawing them apart.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float ColourAhead(ReadOnlySpan<Vertex> vertices)
    {
        var area = 0f;
        for (var quad = 0; quad * 4 < vertices.Length && area <= ColourWorthACall; quad++)
        {
            var corners = vertices.Slice(quad * 4, 4);
            if (!IsColour(Of(corners)))
                break;
            area += AreaOf(corners);
        }
        return area;
    }

    // Also says whether the quad is neither lifted nor faded by a clipping edge anywhere.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static QuadShading Of(ReadOnlySpan<Vertex> quad, out bool plain)
    {
        plain = IsPlain(quad);
        if (quad[0].Ink.X == Vertex.SphereInk)
            return QuadShading.Sphere;
        return quad[0].Ink == Vector2.Zero ? plain ? QuadShading.Picture : QuadShading.ClippedPicture
            : quad[0].Ink == Vector2.UnitY ? plain ? QuadShading.Fill : QuadShading.ClippedFill : QuadShading.Full;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool IsPlain(ReadOnlySpan<Vertex> quad)
    {
        foreach (ref readonly var corner in quad)
        {
            if (corner.Lift != Vector3.Zero || Vector4.LessThanAny(corner.Clip, Vector4.One))
                return false;
        }
        return true;
    }

    // Whether no clipping edge fades the quad anywhere: every distance to an edge is at least one at its corners, so
    // the fade is one over all of it. A distance that changes over the quad is taken only from a little above one on,
    // so that no rounding as it is carried across the quad takes it below one.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool IsUnclipped(ReadOnlySpan<Vertex> quad)
    {
        var (least, most) = (quad[0].Clip, quad[0].Clip);
        foreach (ref readonly var corner in quad[1..])
            (least, most) = (Vector4.Min(least, corner.Clip), Vector4.Max(most, corner.Clip));
        return Vector4.GreaterThanOrEqualAll(least, least == most ? Vector4.One : new Vector4(1.01f));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float AreaOf(ReadOnlySpan<Vertex> quad) =>
        Math.Abs(Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position)) / 2;

    /// <summary>
    /// Whether a quad joins a run drawn so far with <paramref name="run"/> over <paramref name="runArea"/>: not when either
    /// would then cover much area with more of the shader than it needs, which costs more than another draw call.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Joins(QuadShading run, float runArea, QuadShading needed, float area, out QuadShading joint)
    {
        joint = Covering(run, needed);
        if (run == QuadShading.Sphere || needed == QuadShading.Sphere)
            return run == needed;
        return !(joint != run && runArea > AreaWorthACall || joint != needed && area > AreaWorthACall);
    }

    // The least shading that serves both: a clipped one serves the plain one of its kind, and the full one serves all.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static QuadShading Covering(QuadShading a, QuadShading b) => (a, b) switch
    {
        _ when a == b => a,
        (QuadShading.Fill, QuadShading.ClippedFill) or (QuadShading.ClippedFill, QuadShading.Fill) => QuadShading.ClippedFill,
        (QuadShading.Picture, QuadShading.ClippedPicture) or (QuadShading.ClippedPicture, QuadShading.Picture) => QuadShading.ClippedPicture,
        _ => QuadShading.Full,
    };
}
