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
    // The quads that hold the disc and its air.
    const int Bands = 16;

    // Cast pixel by pixel, the sphere costs by the pixels that it covers; as a mesh, mostly by its triangles, which a
    // software renderer sets up one by one and which cost little more as they grow. Beyond this radius, in real pixels,
    // the mesh costs less.
    const float MeshFrom = 180;

    const int Meridians = 72;
    const int Parallels = 36;
    const int HaloSegments = 72;

    static readonly Vector3[] Normals = Enumerable.Range(0, (Meridians + 1) * (Parallels + 1))
        .Select(UVOf)
        .Select(uv => Direction(90 - 180 * uv.Y, 360 * uv.X - 180))
        .ToArray();

    // The mesh's corners, made when it is first drawn.
    Corner[]? corners;
    float[]? facings;

    // Points of the outline's circle looked at to find how far from the centre it appears.
    const int OutlineSamples = 32;

    const float HorizonFade = 0.12f;
    const float NearestDepth = 0.001f;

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

    /// <summary>
    /// The sphere as the camera sees it now, in this widget's space from its centre, with a fade over real pixels at
    /// this scale; null while the camera is inside it.
    /// </summary>
    public SphereLook? Look(float pixelsPerUnit)
    {
        var toEye = Camera.WorldToEye;
        var (centre, radius) = (Vector3.Transform(Sphere.Position, toEye), WorldRadius);
        if (centre.Z <= radius || !Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(Sphere.Rotation) * toEye, out var back))
            return null;
        var focal = Camera.FocalLength(Height);
        var distance = centre.Length();
        // Where the sphere comes nearest, a window pixel spans this much of a radius, and the map's texels then step
        // at least this far along one of the window's axes, however the map lies there.
        var (nearestSpan, texels) = ((distance - radius) / (radius * focal * pixelsPerUnit), Texture is { } map ? MathF.Min(map.Width / (2 * MathF.PI), map.Height / MathF.PI) : 0);
        return new SphereLook
        {
            Across = Vector3.TransformNormal(Vector3.UnitX, back) / radius,
            Up = Vector3.TransformNormal(Vector3.UnitY, back) / radius,
            Along = Vector3.TransformNormal(Vector3.UnitZ, back) * (focal / radius),
            Eye = -Vector3.TransformNormal(centre, back) / radius,
            Light = Vector3.TransformNormal(Vector3.Normalize(Light), back),
            Shade = new(Shade.R, Shade.G, Shade.B),
            Fade = radius * focal / distance * pixelsPerUnit,
            Middle = centre.XY() * (focal / centre.Z),
            Edge = focal * radius / MathF.Sqrt(centre.LengthSquared() - radius * radius),
            AirWidth = Halo.A > 0 ? HaloWidth : 0,
            LeastStep = texels * nearestSpan / MathF.Sqrt(2),
        };
    }

    protected override void Paint(Painter painter)
    {
        if (Look(painter.PixelsPerUnit) is not { } look)
            return;
        var (nearest, farthest) = OutlineReach(look);
        // Inside its faded edge the sphere is as opaque as its map, and what lies beneath there need not be drawn.
        if (Color.A >= 1 && Texture?.Opaque is { } opaque && opaque.Covers(Rect.Between(Vector2.Zero, Vector2.One), Texture.Repeats))
            painter.CoverDisc(Bounds.Centre + look.Middle, OpaqueReach(look, nearest, painter.PixelsPerUnit));
        if (farthest * painter.PixelsPerUnit > MeshFrom)
        {
            PaintMesh(painter);
            return;
        }
        var reach = MathF.Max(farthest, look.Edge * (1 + look.AirWidth)) + 2 / painter.PixelsPerUnit;
        // Upright bands across the disc, each as wide as the disc where it is widest, so that what is drawn over the
        // sphere and hides some of it cuts them down to what shows, as it would any upright quad.
        Span<Corner> bands = stackalloc Corner[Bands * 4];
        for (var band = 0; band < Bands; band++)
        {
            var (low, high) = (reach * (2f * band / Bands - 1), reach * (2f * (band + 1) / Bands - 1));
            var widest = low < 0 && high > 0 ? 0 : MathF.Min(MathF.Abs(low), MathF.Abs(high));
            var half = MathF.Sqrt(reach * reach - widest * widest);
            ReadOnlySpan<Vector2> corners = [new(-half, low), new(-half, high), new(half, high), new(half, low)];
            for (var i = 0; i < corners.Length; i++)
                bands[band * 4 + i] = new(Bounds.Centre + look.Middle + corners[i], look.Middle + corners[i], Color);
        }
        painter.Sphere(Texture, look, Halo.WithAlpha(Halo.A * Alpha), bands);
    }

    // How far from the centre's image the sphere is opaque at least, within an outline that comes that near: a ray that
    // passes the centre at a share of the radius meets the view a little nearer than that share of the outline's reach.
    float OpaqueReach(in SphereLook look, float nearest, float pixelsPerUnit)
    {
        var share = SphereLook.EdgeInset - 1 / look.Fade;
        var sine = 1 / look.Eye.Length();
        return MathF.Max(0, nearest * share * MathF.Sqrt(1 - sine * sine) - 2 / pixelsPerUnit);
    }

    // How far from the centre's image the outline appears at least and at most: the circle where the sight lines touch
    // the sphere.
    (float Nearest, float Farthest) OutlineReach(in SphereLook look)
    {
        var toEye = Camera.WorldToEye;
        var (centre, radius, focal) = (Vector3.Transform(Sphere.Position, toEye), WorldRadius, Camera.FocalLength(Height));
        var share = radius * radius / centre.LengthSquared();
        var (middle, round) = (centre * (1 - share), radius * MathF.Sqrt(1 - share));
        var axis = Vector3.Normalize(centre);
        var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(axis, across);
        var (least, most) = (float.MaxValue, 0f);
        for (var i = 0; i < OutlineSamples; i++)
        {
            var (sin, cos) = MathF.SinCos(2 * MathF.PI * i / OutlineSamples);
            var point = middle + (across * cos + up * sin) * round;
            var reach = (point.XY() * (focal / point.Z) - look.Middle).Length();
            (least, most) = (MathF.Min(least, reach), MathF.Max(most, reach));
        }
        // Between the points looked at, the outline bulges out or falls in by at most this share.
        var between = MathF.Cos(MathF.PI / OutlineSamples);
        return (least * between, most / between);
    }

    void PaintMesh(Painter painter)
    {
        var toEye = Camera.WorldToEye;
        var centre = Vector3.Transform(Sphere.Position, toEye);
        (corners, facings) = (corners ?? new Corner[Normals.Length], facings ?? new float[Normals.Length]);
        PlaceCorners(Matrix4x4.CreateFromQuaternion(Sphere.Rotation) * toEye, centre, painter.PixelsPerUnit, corners, facings);
        PaintSurface(painter, corners, facings);
        if (Halo.A > 0)
            PaintHalo(painter, centre);
    }

    static Vector2 UVOf(int index) => new((float)(index % (Meridians + 1)) / Meridians, (float)(index / (Meridians + 1)) / Parallels);

    // Runs for every quad of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void PlaceCorners(Matrix4x4 turn, Vector3 centre, float pixelsPerUnit, Corner[] corners, float[] facings)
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
                Inside = (radius * SphereLook.EdgeInset - Vector3.Cross(sight, centre).Length()) * pixelsPerWorldUnit,
            };
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void PaintSurface(Painter painter, Corner[] corners, float[] facings)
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
        var rings = SphereLook.AirProfile;
        for (var ring = 1; ring < rings.Length; ring++)
        {
            for (var i = 0; i < HaloSegments; i++)
                painter.Quad(null, At(rings[ring - 1], i), At(rings[ring], i), At(rings[ring], i + 1), At(rings[ring - 1], i + 1));
        }

        Corner At(Vector2 ring, int segment) => new(
            middle + Planar.Heading(360f * segment / HaloSegments) * edge * (1 + ring.X * HaloWidth),
            default,
            Halo.WithAlpha(Halo.A * Alpha * ring.Y));
    }
}
