namespace Landwright.Platform.Graphics;

/// <summary>
/// A textured, lit sphere and the air round it, drawn pixel by pixel over a few quads that hold its disc: each pixel
/// casts its ray at the sphere. The quads' UV is the pixel's place in the painting widget's own space, measured from the
/// camera's axis, and everything else lies here, in the sphere's own space scaled to a radius of one. A renderer
/// computes for each pixel what <see cref="SurfaceAt"/> and <see cref="AirAt"/> do, and shows the air over the surface.
/// </summary>
public readonly record struct SphereLook
{
    /// <summary>The edge fades out a little inside the true outline.</summary>
    public const float EdgeInset = 0.998f;

    /// <summary>The air's alpha from within the edge to beyond it, by reach in halo widths: a corner of the profile each.</summary>
    public static ReadOnlySpan<Vector2> AirProfile => Profile;

    static readonly Vector2[] Profile = [new(-1.6f, 0), new(-0.5f, 0.3f), new(0, 1), new(0.35f, 0.35f), new(1, 0)];

    /// <summary>The sphere-space ray through a UV of (1, 0), less <see cref="Along"/>.</summary>
    public Vector3 Across { get; init; }

    /// <summary>The sphere-space ray through a UV of (0, 1), less <see cref="Along"/>.</summary>
    public Vector3 Up { get; init; }

    /// <summary>The sphere-space ray through the camera's axis.</summary>
    public Vector3 Along { get; init; }

    /// <summary>Where the camera is.</summary>
    public Vector3 Eye { get; init; }

    /// <summary>The unit vector towards the light.</summary>
    public Vector3 Light { get; init; }

    /// <summary>Multiplies the side that the light does not reach.</summary>
    public Vector3 Shade { get; init; }

    /// <summary>Real pixels to a radius, at the sphere's distance: how fast the edge fades.</summary>
    public float Fade { get; init; }

    /// <summary>In the quads' UV space: where the sphere's centre appears, and the radius of its outline there.</summary>
    public Vector2 Middle { get; init; }

    public float Edge { get; init; }

    /// <summary>How far the air reaches to each side of the edge, as a share of <see cref="Edge"/>.</summary>
    public float AirWidth { get; init; }

    /// <summary>The air's colour, premultiplied and shaded as a quad's corner is, where the profile is 1; and its lift.</summary>
    public Vector4 AirTint { get; init; }

    public Vector3 AirLift { get; init; }

    /// <summary>
    /// A lower bound on the steps of the sphere's texture along a window pixel anywhere on the disc, in texels of the
    /// whole picture: the renderer holds the picture whole only below two.
    /// </summary>
    public float LeastStep { get; init; }

    /// <summary>The ray through a point of the quads' UV space.</summary>
    public Vector3 RayAt(Vector2 uv) => Across * uv.X + Up * uv.Y + Along;

    /// <summary>
    /// What the sphere shows at a point of the quads' UV space: its unit normal and texture coordinate there, where the
    /// ray meets it or, past the outline, where it passes nearest; how far the light is mixed in over <see cref="Shade"/>;
    /// and how far inside the edge the point lies, in widths of its fade.
    /// </summary>
    public (Vector3 Normal, Vector2 UV, float Lit, float Inside) SurfaceAt(Vector2 uv)
    {
        var ray = RayAt(uv);
        var (a, b, c) = (Vector3.Dot(ray, ray), Vector3.Dot(Eye, ray), Vector3.Dot(Eye, Eye) - 1);
        var meeting = b * b - a * c;
        var miss = MathF.Sqrt(MathF.Max(1 - meeting / a, 0));
        var t = (-b - MathF.Sqrt(MathF.Max(meeting, 0))) / a;
        var normal = Vector3.Normalize(Eye + t * ray);
        return (normal, UVOf(normal), LitBy(normal, Light), Fade * (EdgeInset - miss));
    }

    /// <summary>The air's alpha, before its tint, at a point of the quads' UV space.</summary>
    public float AirAt(Vector2 uv)
    {
        if (AirWidth <= 0)
            return 0;
        var reach = ((uv - Middle).Length() / Edge - 1) / AirWidth;
        var profile = AirProfile;
        for (var i = 1; i < profile.Length; i++)
        {
            if (reach >= profile[i - 1].X && reach <= profile[i].X)
                return float.Lerp(profile[i - 1].Y, profile[i].Y, (reach - profile[i - 1].X) / (profile[i].X - profile[i - 1].X));
        }
        return 0;
    }

    /// <summary>Where a unit normal of the sphere's own space falls on a map from 180° west to 180° east, north at the top.</summary>
    public static Vector2 UVOf(Vector3 normal) =>
        new(MathF.Atan2(normal.X, -normal.Z) / (2 * MathF.PI) + 0.5f, 0.5f - MathF.Asin(Math.Clamp(normal.Y, -1, 1)) / MathF.PI);

    /// <summary>How far the light is mixed in over the shade, where a surface of this normal faces it.</summary>
    public static float LitBy(Vector3 normal, Vector3 light) => Maths.Clamp01(0.35f + 0.8f * Vector3.Dot(normal, light));
}
