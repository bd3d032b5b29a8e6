using SkiaSharp;

namespace Landwright.Platform.Graphics;

/// <summary>Draws the scene as the screen shows it into a texture made in memory, to be read back.</summary>
public static class CameraCapture
{
    /// <summary>The picture, or null when the host cannot draw.</summary>
    public static Texture? Render(string name = "capture") =>
        App.Host.CapturePng() is { Length: > 0 } png ? Decode(name, png) : null;

    /// <summary>A PNG file's picture as a texture of its pixel size.</summary>
    public static Texture? Decode(string name, byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png);
        if (bitmap == null)
            return null;
        var texture = new Texture(name, bitmap.Width, bitmap.Height);
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = new SKBitmap(info);
        bitmap.CopyTo(pixels, SKColorType.Rgba8888);
        pixels.GetPixelSpan().CopyTo(texture.Pixels);
        return texture;
    }

    /// <summary>A texture made in memory as a PNG file's bytes.</summary>
    public static byte[] EncodePng(Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, texture.Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
