using System.Runtime.CompilerServices;

namespace Landwright.Platform.Graphics;

/// <summary>A named picture on a texture: by default all of it, at a design unit to the pixel.</summary>
public sealed class AtlasSprite(string name, Texture texture)
{
    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    public Atlas? Atlas { get; internal set; }

    /// <summary>The natural size in design units, with any transparent margin that packing trimmed away.</summary>
    public Vector2 Size { get; init; } = texture.Size;

    /// <summary>The part of <see cref="Size"/> that the texture holds, from the bottom left.</summary>
    public Rect Painted { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>Where <see cref="Painted"/> lies on the texture, from 0 to 1 and from the top left.</summary>
    public Rect UV { get; init; } = new(0, 0, 1, 1);

    /// <summary>The point that stands on the node, as a share of <see cref="Size"/>.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>How many times the atlas's pixels to a design unit it has: more for one baked to be drawn close up.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The rim that keeps its size when the picture is stretched.</summary>
    public Insets Border { get; init; }

    public override string ToString() => Name;

    /// <summary>The texture coordinates of a point of the picture.</summary>
    // Runs for every corner of every sprite, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Vector2 UVAt(Vector2 point)
    {
        var share = (point - Painted.Min) / Painted.Size;
        return UV.Min + UV.Size * new Vector2(share.X, 1 - share.Y);
    }
}
