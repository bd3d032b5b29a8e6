using System.Runtime.CompilerServices;

namespace Landwright.Platform.Toolkit;

/// <summary>Where a world point appears in a <see cref="SphereView"/>.</summary>
/// <param name="Position">In the view's node's space.</param>
/// <param name="Scale">The size there of one world unit.</param>
/// <param name="Visibility">1 in plain sight, falling to 0 as the point goes behind the sphere.</param>
public readonly record struct Projection(Vector2 Position, float Scale, float Visibility);

/// <summary>A widget that shows a textured, lit sphere as a camera sees it. The field of view spans the widget's height.</summary>
public sealed class SphereView : UIWidget
{
    const int Meridians = 72;
    const int Parallels = 36;
    const int HaloSegments = 72;

    // The mesh's outline falls short of the true circle between its corners, so the edge is drawn a little inside.
    const float EdgeInset = 0.998f;
    const float HorizonFade = 0.12f;
    const float NearestDepth = 0.001f;

    static readonly Vector3[] Normals = Enumerable.Range(0, (Meridians + 1) * (Parallels + 1))
        .Select(UVOf)
        .Select(uv => Direction(90 - 180 * uv.Y, 360 * uv.X - 180))
        .ToArray();

    readonly Corner[] corners = new Corner[Normals.Length];
    readonly float[] facings = new float[Normals.Length];

    public required PerspectiveCamera Camera { get; set; }

    /// <summary>The node that places and turns the sphere. Its scale multiplies <see cref="Radius"/>.</summary>
    public required Node Sphere { get; set; }

    public float Radius { get; set; } = 1;

    /// <summary>A map from 180° west to 180° east, north at the top.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Towards the light, as the camera sees it.</summary>
    public Vector3 Light { get; set; } = new(-0.5f, 0.55f, -0.7f);

    /// <summary>Multiplies the side that the light does not reach.</summary>
    public Color Shade { get; set; } = new(0.5f, 0.52f, 0.78f);

    /// <summary>The colour of the air round the edge; transparent for none.</summary>
    public Color Halo { get; set; }

    /// <summary>How far the halo reaches to each side of the edge, as a share of the radius.</summary>
    public float HaloWidth { get; set; } = 0.09f;

    float WorldRadius => Radius * Sphere.WorldScale.X;

    /// <summary>The unit vector, in the sphere's own space, of a latitude and longitude in degrees. (0, 0) faces -z.</summary>
    public static Vector3 Direction(float latitude, float longitude)
    {
        var (north, east) = (Planar.Heading(latitude), Planar.Heading(longitude));
        return new(north.X * east.Y, north.Y, -north.X * east.X);
    }

    public Projection Project(Vector3 worldPoint)
    {
        var toEye = Camera.WorldToEye;
        var (point, centre) = (Vector3.Transform(worldPoint, toEye), Vector3.Transform(Sphere.Position, toEye));
        if (point.Z < NearestDepth)
            return default;
        var scale = Camera.FocalLength(Height) / point.Z;
        var beforeHorizon = Vector3.Dot(Vector3.Normalize(point - centre), -Vector3.Normalize(point));
        var besideSphere = Vector3.Cross(Vector3.Normalize(point), centre).Length() / WorldRadius - 1;
        return new(Bounds.Centre + point.XY() * scale, scale, Maths.Clamp01(MathF.Max(beforeHorizon, besideSphere) / HorizonFade));
    }

    protected override void Paint(Painter painter)
    {
        var toEye = Camera.WorldToEye;
        var centre = Vector3.Transform(Sphere.Position, toEye);
        if (centre.Z <= WorldRadius)
            return;
        PlaceCorners(Matrix4x4.CreateFromQuaternion(Sphere.Rotation) * toEye, centre, painter.PixelsPerUnit);
        PaintSurface(painter);
        if (Halo.A > 0)
            PaintHalo(painter, centre);
    }

    static Vector2 UVOf(int index) => new((float)(index % (Meridians + 1)) / Meridians, (float)(index / (Meridians + 1)) / Parallels);

    // Runs for every quad of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void PlaceCorners(Matrix4x4 turn, Vector3 centre, float pixelsPerUnit)
    {
        var (focal, middle, radius, light) = (Camera.FocalLength(Height), Bounds.Centre, WorldRadius, Vector3.Normalize(Light));
        var pixelsPerWorldUnit = focal / centre.Length() * pixelsPerUnit;
        for (var i = 0; i < Normals.Length; i++)
        {
            var normal = Vector3.TransformNormal(Normals[i], turn);
            var point = centre + normal * radius;
            var sight = Vector3.Normalize(point);
            var lit = Color.Lerp(Shade, Color.White, 0.35f + 0.8f * Vector3.Dot(normal, light));
            facings[i] = -Vector3.Dot(normal, sight);
            corners[i] = new(middle + point.XY() * (focal / point.Z), UVOf(i), lit * Color)
            {
                Inside = (radius * EdgeInset - Vector3.Cross(sight, centre).Length()) * pixelsPerWorldUnit,
            };
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void PaintSurface(Painter painter)
    {
        for (var row = 0; row < Parallels; row++)
        {
            for (var column = 0; column < Meridians; column++)
            {
                var (above, below) = (row * (Meridians + 1) + column, (row + 1) * (Meridians + 1) + column);
                if (facings[above] + facings[above + 1] + facings[below] + facings[below + 1] > 0)
                    painter.Quad(Texture, corners[above], corners[above + 1], corners[below + 1], corners[below]);
            }
        }
    }

    void PaintHalo(Painter painter, Vector3 centre)
    {
        var focal = Camera.FocalLength(Height);
        var middle = Bounds.Centre + centre.XY() * (focal / centre.Z);
        var edge = focal * WorldRadius / MathF.Sqrt(centre.LengthSquared() - WorldRadius * WorldRadius);
        ReadOnlySpan<(float Reach, float Alpha)> rings = [(-1.6f, 0), (-0.5f, 0.3f), (0, 1), (0.35f, 0.35f), (1, 0)];
        for (var ring = 1; ring < rings.Length; ring++)
        {
            for (var i = 0; i < HaloSegments; i++)
                painter.Quad(null, At(rings[ring - 1], i), At(rings[ring], i), At(rings[ring], i + 1), At(rings[ring - 1], i + 1));
        }

        Corner At((float Reach, float Alpha) ring, int segment) => new(
            middle + Planar.Heading(360f * segment / HaloSegments) * edge * (1 + ring.Reach * HaloWidth),
            default,
            Halo.WithAlpha(Halo.A * Alpha * ring.Alpha));
    }
}
