namespace Landwright.Platform.Graphics;

/// <summary>Pictures made at run time from three bytes a pixel, and read back the same way.</summary>
public static class RgbTexture
{
    /// <summary>An opaque texture holding the pixels, rows from the top.</summary>
    public static Texture Make(string name, int width, int height, ReadOnlySpan<byte> rgb)
    {
        if (rgb.Length != width * height * 3)
            throw new ArgumentException($"{width}x{height} pixels take {width * height * 3} bytes, not {rgb.Length}.", nameof(rgb));
        var texture = new Texture(name, width, height);
        var rgba = texture.Pixels;
        for (int from = 0, to = 0; from < rgb.Length; from += 3, to += 4)
            (rgba[to], rgba[to + 1], rgba[to + 2], rgba[to + 3]) = (rgb[from], rgb[from + 1], rgb[from + 2], 255);
        return texture;
    }

    /// <summary>A texture made in memory, three bytes a pixel, with its premultiplied colour kept as it is drawn.</summary>
    public static byte[] Read(Texture texture)
    {
        var rgba = texture.Pixels;
        var rgb = new byte[texture.Width * texture.Height * 3];
        for (int from = 0, to = 0; to < rgb.Length; from += 4, to += 3)
            (rgb[to], rgb[to + 1], rgb[to + 2]) = (rgba[from], rgba[from + 1], rgba[from + 2]);
        return rgb;
    }

    /// <summary>Writes colours into a texture made in memory, a row from the top, and marks them for upload.</summary>
    public static void Write(Texture texture, ReadOnlySpan<Color> colors)
    {
        var rgba = texture.Pixels;
        var count = Math.Min(colors.Length, texture.Width * texture.Height);
        for (var i = 0; i < count; i++)
        {
            var c = colors[i];
            var a = Maths.Clamp01(c.A);
            rgba[i * 4] = Byte(c.R * a);
            rgba[i * 4 + 1] = Byte(c.G * a);
            rgba[i * 4 + 2] = Byte(c.B * a);
            rgba[i * 4 + 3] = Byte(a);
        }
        texture.MarkDirty(new(0, 0, texture.Width, texture.Height));
    }

    /// <summary>The colour of a pixel of a texture made in memory, counted from the top left.</summary>
    public static Color ColorAt(Texture texture, int x, int y)
    {
        var at = (y * texture.Width + x) * 4;
        var rgba = texture.Pixels;
        var a = rgba[at + 3] / 255f;
        return a == 0 ? Color.Clear : new(rgba[at] / 255f / a, rgba[at + 1] / 255f / a, rgba[at + 2] / 255f / a, a);
    }

    static byte Byte(float value) => (byte)MathF.Round(Maths.Clamp01(value) * 255);
}
