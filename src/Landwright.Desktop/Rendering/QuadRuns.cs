namespace Landwright.Desktop;

/// <summary>Divides a batch where a cheaper <see cref="QuadShading"/> saves more than another draw call costs.</summary>
static class QuadRuns
{
    // In square design units: about a twelfth of the picture.
    const float AreaWorthACall = 60_000;

    /// <summary>How many quads from the start of <paramref name="vertices"/> to draw together, and how.</summary>
    public static (int Count, QuadShading Shading) Next(ReadOnlySpan<Vertex> vertices)
    {
        var shading = ShadingOf(vertices[..4]);
        var runArea = AreaOf(vertices);
        var count = 1;
        for (; count * 4 < vertices.Length; count++)
        {
            var quad = vertices.Slice(count * 4, 4);
            var (needed, area) = (ShadingOf(quad), AreaOf(quad));
            var joint = needed == shading ? shading : QuadShading.Full;
            if (joint != shading && runArea > AreaWorthACall || joint != needed && area > AreaWorthACall)
                break;
            shading = joint;
            runArea += area;
        }
        return (count, shading);
    }

    static QuadShading ShadingOf(ReadOnlySpan<Vertex> quad)
    {
        foreach (ref readonly var corner in quad)
        {
            if (corner.Lift != Vector3.Zero || Vector4.LessThanAny(corner.Clip, Vector4.One))
                return QuadShading.Full;
        }
        return quad[0].Ink == Vector2.Zero ? QuadShading.Picture : quad[0].Ink == Vector2.UnitY ? QuadShading.Fill : QuadShading.Full;
    }

    static float AreaOf(ReadOnlySpan<Vertex> quad) =>
        Math.Abs(Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position)) / 2;
}
