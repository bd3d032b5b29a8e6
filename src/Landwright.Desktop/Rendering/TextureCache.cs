namespace Landwright.Desktop;

/// <summary>Keeps the driver's copies of the platform's textures up to date.</summary>
sealed class TextureCache : IDisposable
{
    readonly GL gl;
    readonly Dictionary<Texture, GpuTexture> copies = [];
    readonly Queue<GpuTexture> unloaded = [];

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
            var hasLevels = texture is not RenderTarget && texture.Format == PixelFormat.Rgba;
            copies[texture] = copy = new GpuTexture(gl, texture.Width, texture.Height, texture.Format, hasLevels, texture.Repeats);
            stale = texture is RenderTarget ? null : copy.Whole;
        }
        if (stale is { } area)
        {
            copy.Upload(texture.Pixels, area);
            texture.MarkUploaded();
        }
        return copy;
    }

    /// <summary>
    /// Frees the copies of unloaded textures. It waits for this call because the context may not be current before.
    /// </summary>
    public void Sweep()
    {
        while (unloaded.TryDequeue(out var copy))
            copy.Dispose();
    }

    public void Dispose() => Texture.Unloaded -= Forget;

    void Forget(Texture texture)
    {
        if (copies.Remove(texture, out var copy))
            unloaded.Enqueue(copy);
    }
}
