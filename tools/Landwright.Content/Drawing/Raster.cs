using System.Runtime.InteropServices;

namespace Landwright.Content;

/// <summary>A grid of pixels with straight (not premultiplied) alpha.</summary>
sealed class Raster(int width, int height)
{
    static readonly (int X, int Y)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, 1), (1, -1), (-1, -1)];

    readonly SKColor[] pixels = new SKColor[width * height];

    public int Width => width;
    public int Height => height;

    SKImageInfo Format => new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    public ref SKColor this[int x, int y] => ref pixels[y * width + x];

    /// <summary>Draws in pixels, from the top left corner.</summary>
    public static Raster Draw(int width, int height, Action<Pen> draw)
    {
        var raster = new Raster(width, height);
        using var surface = SKSurface.Create(raster.Format.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear();
        draw(new Pen(surface.Canvas));

        using var straight = new SKBitmap(raster.Format);
        surface.ReadPixels(raster.Format, straight.GetPixels(), straight.RowBytes, 0, 0);
        MemoryMarshal.Cast<byte, SKColor>(straight.GetPixelSpan()).CopyTo(raster.pixels);
        return raster;
    }

    /// <summary>The box around all that is visible, with a clear pixel to spare so that edges stay smooth.</summary>
    public SKRectI VisibleBounds()
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                if (this[x, y].Alpha > 0)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);

        return right == 0
            ? SKRectI.Create(1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), SKRectI.Create(width, height));
    }

    /// <summary>Gives clear pixels the colour of a visible neighbour, so that filtering leaves no dark fringe.</summary>
    public void Bleed()
    {
        for (var y = 1; y < height - 1; y++)
            for (var x = 1; x < width - 1; x++)
                if (this[x, y].Alpha == 0)
                    this[x, y] = MostOpaqueNeighbour(x, y).WithAlpha(0);
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(pixels.AsSpan()));

    public byte[] ToPng()
    {
        // Nobody sees the lowest bit of a colour, and without it the files are a seventh smaller.
        var coarse = Array.ConvertAll(pixels, pixel => (uint)pixel & 0xFFFEFEFE | (uint)pixel >> 7 & 0x010101);
        using var image = SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(coarse.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    SKColor MostOpaqueNeighbour(int x, int y)
    {
        var best = SKColor.Empty;
        foreach (var (dx, dy) in Neighbours)
            if (this[x + dx, y + dy].Alpha > best.Alpha)
                best = this[x + dx, y + dy];
        return best;
    }
}
