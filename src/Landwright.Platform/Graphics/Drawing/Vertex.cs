using System.Runtime.InteropServices;

namespace Landwright.Platform.Graphics;

/// <summary>
/// A corner of a quad. All styling travels here, so only a change of texture ends a batch. A renderer computes
/// <code>
/// texel  = Ink == (0, 0) ? texture(batch, UV) : vec4(clamp(texture(glyphs, UV).r * Ink.x + Ink.y, 0, 1))
/// colour = (texel * Tint + vec4(Lift * texel.a, 0)) * clamp(smallest of Clip, 0, 1)
/// </code>
/// and blends the result as premultiplied (one, one minus source alpha). A quad whose Ink is
/// (<see cref="SphereInk"/>, n) instead shows the list's n-th <see cref="SphereLook"/>, its UV the place in the sphere's
/// widget from the camera's axis.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    /// <summary>Design units from the picture's centre, y up.</summary>
    public Vector2 Position;

    /// <summary>(0, 0) is the first pixel of a texture, at its top left.</summary>
    public Vector2 UV;

    /// <summary>Premultiplied. With no alpha, the quad adds its light to what is behind it.</summary>
    public Vector4 Tint;

    /// <summary>Colour added wherever the picture is opaque.</summary>
    public Vector3 Lift;

    /// <summary>Distances inside the four clipping edges, in widths of their fades.</summary>
    public Vector4 Clip;

    /// <summary>Scale and bias that turn the glyph page's distance into coverage. (0, 1) is a plain fill.</summary>
    public Vector2 Ink;

    /// <summary>No glyph's scale: it marks a quad that shows a sphere.</summary>
    public const float SphereInk = -1_000_000;

    /// <summary>The sphere that a quad's corner shows, or -1 for none.</summary>
    public readonly int Sphere => Ink.X == SphereInk ? (int)Ink.Y : -1;
}
