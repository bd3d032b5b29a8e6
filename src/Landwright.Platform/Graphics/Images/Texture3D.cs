namespace Landwright.Platform.Graphics;

/// <summary>A stack of pictures of one size, three bytes a pixel, read back whole or a slice at a time.</summary>
public sealed class Texture3D
{
    readonly byte[] pixels;

    public Texture3D(string name, int width, int height, int depth)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(depth);
        (Name, Width, Height, Depth) = (name, width, height, depth);
        pixels = new byte[width * height * depth * 3];
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public int Depth { get; }

    public int SliceLength => Width * Height * 3;

    /// <summary>Every slice one after another, each with rows from the top.</summary>
    public ReadOnlySpan<byte> GetPixels() => pixels;

    public void SetSlice(int slice, ReadOnlySpan<byte> rgb)
    {
        if (rgb.Length != SliceLength)
            throw new ArgumentException($"A slice of {Name} holds {SliceLength} bytes, not {rgb.Length}.", nameof(rgb));
        rgb.CopyTo(pixels.AsSpan(SliceStart(slice), SliceLength));
    }

    public ReadOnlySpan<byte> GetSlice(int slice) => pixels.AsSpan(SliceStart(slice), SliceLength);

    /// <summary>A slice as a picture of its own, made at run time.</summary>
    public Texture SliceTexture(int slice) => RgbTexture.Make($"{Name}[{slice}]", Width, Height, GetSlice(slice));

    public override string ToString() => Name;

    int SliceStart(int slice)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slice);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(slice, Depth);
        return slice * SliceLength;
    }
}
