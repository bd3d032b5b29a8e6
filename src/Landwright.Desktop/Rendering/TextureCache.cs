namespace Landwright.Desktop;

/// <summary>Keeps the driver's copies of the platform's textures up to date.</summary>
sealed class TextureCache : IDisposable
{
    // Counted as the copies are held: the board in play takes about 18 million at full size, and about 15 million in a
    // window of the usual size, where most of its pictures are held halved. Beyond this, the pictures of screens long
    // closed make way.
    const int MostPixels = 24_000_000;

    // Frames drawn, a second and a half of play, after which a picture held whole that no picture has shown since, even
    // hidden, goes back to its halved copy: a page that the screen in play shows again draws from it unless a quad needs
    // it larger. One hidden under a dialog stays whole, since the dialog may close at any time.
    const int IdleFrames = 90;

    // Before a new picture is copied, which is when the most is held, those not drawn for half a second already give way.
    const int IdleBeforeNewcomer = 30;

    readonly GL gl;
    readonly Dictionary<Texture, GpuTexture> copies = [];
    readonly Queue<GpuTexture> unloaded = [];
    long frame;

    public TextureCache(GL gl)
    {
        this.gl = gl;
        Texture.Unloaded += Forget;
    }

    /// <summary>
    /// The current copy of a texture. Making or updating it changes what the picture slot holds. Unless it is
    /// <paramref name="wantedWhole"/>, a picture from a file is held from its first halving on, until it is.
    /// </summary>
    public GpuTexture CopyOf(Texture texture, bool wantedWhole = true)
    {
        var stale = texture.Dirty;
        if (copies.TryGetValue(texture, out var copy) && copy.Halved && (wantedWhole || stale != null))
        {
            // Made again from the file, in a stall of this frame, since the picture must not change.
            copies.Remove(texture);
            unloaded.Enqueue(copy);
            copy = null;
        }
        if (copy == null)
        {
            MakeRoomFor(texture);
            var hasLevels = texture is not RenderTarget && texture.Format == PixelFormat.Rgba;
            var halved = !wantedWhole && hasLevels && texture.CanReload;
            copies[texture] = copy = new GpuTexture(
                gl, texture.Width, texture.Height, texture.Format, hasLevels, texture.Repeats, halved);
            texture.DrawnWhole |= !copy.Halved && texture.CanReload;
            stale = texture is RenderTarget ? null : new PixelRect(0, 0, texture.Width, texture.Height);
        }
        if (stale is { } area)
        {
            // A picture from a file lets go of its pixels after the upload, so the halvings may be made over them.
            if (copy.Halved)
            {
                // A picture not decoded yet is decoded straight into its halvings, and never held whole.
                var halvings = texture.HalvingsNow();
                copy.UploadHalved(halvings.IsEmpty ? texture.Contents : default, texture.Width, texture.Height, halvings);
            }
            // A whole picture from a file goes to the driver a band at a time, and is never held whole beside its copy.
            else if (area != copy.Whole || !texture.CanReload || !copy.UploadInBands(texture))
                copy.Upload(texture.Contents, area, spare: texture.CanReload, texture.Halvings);
            texture.MarkUploaded();
        }
        copy.LastUsed = frame;
        return copy;
    }

    /// <summary>Whether a copy of the texture may hold it from its first halving on, as one does now or none is made yet.</summary>
    public bool MayHalve(Texture texture) =>
        texture.CanReload && texture.Format == PixelFormat.Rgba && texture is not RenderTarget &&
        (!copies.TryGetValue(texture, out var copy) || copy.Halved);

    /// <summary>
    /// Frees the copies of unloaded textures. It waits for this call because the context may not be current before.
    /// While a picture <paramref name="leftOutUnderCover"/> what lay beneath, every copy counts as shown.
    /// </summary>
    public void Sweep(bool leftOutUnderCover = false)
    {
        frame++;
        FreeUnloaded();
        foreach (var (texture, copy) in copies)
        {
            if (texture.Listed || leftOutUnderCover)
                (copy.LastListed, texture.Listed) = (frame, false);
        }
        HalveIdle(IdleFrames, all: false);
    }

    public void Dispose() => Texture.Unloaded -= Forget;

    void MakeRoomFor(Texture newcomer)
    {
        if (newcomer.CanReload)
            HalveIdle(IdleBeforeNewcomer, all: true);
        var pixels = copies.Values.Sum(copy => copy.Whole.Width * copy.Whole.Height) + newcomer.Width * newcomer.Height;
        var idle = copies.Where(held => held.Key.CanReload && held.Value.LastUsed < frame - 1).OrderBy(held => held.Value.LastUsed);
        foreach (var (texture, copy) in idle.ToList().TakeWhile(_ => pixels > MostPixels))
        {
            pixels -= copy.Whole.Width * copy.Whole.Height;
            texture.Unload();
        }
        FreeUnloaded();
    }

    // Made from the driver's own smaller levels, so that nothing is decoded: one picture a frame, or else all of them.
    void HalveIdle(int frames, bool all)
    {
        while (IdleWhole(frames) is { } idle)
        {
            HalveCopyOf(idle);
            if (!all)
                return;
        }
    }

    Texture? IdleWhole(int frames)
    {
        foreach (var (texture, copy) in copies)
        {
            if (copy.MayHalve && Math.Max(copy.LastUsed, copy.LastListed) < frame - frames && texture.CanReload && texture is not RenderTarget &&
                texture.Dirty == null)
                return texture;
        }
        return null;
    }

    void HalveCopyOf(Texture idle)
    {
        var whole = copies[idle];
        copies[idle] = whole.HalvedCopy();
        (copies[idle].LastUsed, copies[idle].LastListed) = (whole.LastUsed, whole.LastListed);
        whole.Dispose();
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
