using System.Runtime.CompilerServices;

namespace Landwright.Platform.Graphics;

/// <summary>A rectangle in some node's space, outside which nothing shows. The default clips nothing.</summary>
readonly struct ClipArea
{
    // A hard edge still fades over a unit, so that it is smooth when it moves.
    static readonly Vector2 LeastSoftness = Vector2.One;

    readonly bool clips;
    readonly Rect region;
    readonly Vector2 softness;
    readonly Matrix3x2 toWorld;
    readonly Matrix3x2 toLocal;

    ClipArea(Rect region, Vector2 softness, Matrix3x2 toWorld, Matrix3x2 toLocal) =>
        (clips, this.region, this.softness, this.toWorld, this.toLocal) = (true, region, softness, toWorld, toLocal);

    /// <summary>What remains of this area inside another rectangle.</summary>
    public ClipArea Narrowed(Rect inner, Vector2 innerSoftness, Matrix3x2 innerToWorld)
    {
        if (!Matrix3x2.Invert(innerToWorld, out var innerToLocal))
            return new(default, LeastSoftness, Matrix3x2.Identity, Matrix3x2.Identity);
        if (clips)
            inner = inner.Intersect(region.Transformed(toWorld * innerToLocal));
        return new(inner, Vector2.Max(LeastSoftness, Vector2.Max(softness, innerSoftness)), innerToWorld, innerToLocal);
    }

    public bool Contains(Vector2 worldPoint) => !clips || region.Contains(Vector2.Transform(worldPoint, toLocal));

    /// <summary>The value for <see cref="Vertex.Clip"/>.</summary>
    // Runs for every quad of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 DistancesAt(Vector2 worldPoint)
    {
        if (!clips)
            return Vector4.One;
        var point = Vector2.Transform(worldPoint, toLocal);
        var (low, high) = ((point - region.Min) / softness, (region.Max - point) / softness);
        return new(low.X, low.Y, high.X, high.Y);
    }
}
