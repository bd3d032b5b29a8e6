namespace Landwright.Desktop;

/// <summary>Keeps the driver's copies of the platform's textures up to date.</summary>
sealed class TextureCache : IDisposable
{
    // The board in play takes about 18 million. Beyond this, the pictures of screens long closed make way.
    const int MostPixels = 24_000_000;

    readonly GL gl;
    readonly Dictionary<Texture, GpuTexture> copies = [];
    readonly Queue<GpuTexture> unloaded = [];
    long frame;

    public TextureCache(GL gl)
    {
        this.gl = gl;
        Texture.Unloaded += Forget;
    }

    /// <summary>The current copy of a texture. Making or updating it changes what the picture slot holds.</summary>
    public GpuTexture CopyOf(Texture texture)
    {
        var stale = texture.Dirty;
        if (!copies.TryGetValue(texture, out var copy))
        {
            MakeRoomFor(texture);
            var hasLevels = texture is not RenderTarget && texture.Format == PixelFormat.Rgba;
            copies[texture] = copy = new GpuTexture(gl, texture.Width, texture.Height, texture.Format, hasLevels, texture.Repeats);
            stale = texture is RenderTarget ? null : copy.Whole;
        }
        if (stale is { } area)
        {
            // A picture from a file lets go of its pixels after the upload, so the halvings may be made over them.
            copy.Upload(texture.Contents, area, spare: texture.CanReload, texture.Halvings);
            texture.MarkUploaded();
        }
        copy.LastUsed = frame;
        return copy;
    }

    /// <summary>
    /// Frees the copies of unloaded textures. It waits for this call because the context may not be current before.
    /// </summary>
    public void Sweep()
    {
        frame++;
        FreeUnloaded();
    }

    public void Dispose() => Texture.Unloaded -= Forget;

    void MakeRoomFor(Texture newcomer)
    {
        var pixels = copies.Keys.Append(newcomer).Sum(texture => texture.Width * texture.Height);
        var idle = copies.Where(held => held.Key.CanReload && held.Value.LastUsed < frame - 1).OrderBy(held => held.Value.LastUsed);
        foreach (var (texture, _) in idle.ToList().TakeWhile(_ => pixels > MostPixels))
        {
            pixels -= texture.Width * texture.Height;
            texture.Unload();
        }
        FreeUnloaded();
    }

    void FreeUnloaded()
    {
        while (unloaded.TryDequeue(out var copy))
            copy.Dispose();
    }

    void Forget(Texture texture)
    {
        if (copies.Remove(texture, out var copy))
            unloaded.Enqueue(copy);
    }
}
