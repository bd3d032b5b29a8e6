namespace Landwright.Desktop;

/// <summary>Keeps the driver's copies of the platform's textures up to date.</summary>
sealed class TextureCache : IDisposable
{
    // Counted as the copies are held: the board in play takes about 18 million at full size, and about 15 million in a
    // window of the usual size, where most of its pictures are held halved. Beyond this, the pictures of screens long
    // closed make way.
    const int MostPixels = 24_000_000;

    // Frames drawn, a second and a half of play, after which a picture held whole that no quad has needed whole since
    // goes back to its halved copy, even while it is still shown: its halved copy draws exactly the same pixels for
    // every quad that reads no more than its first halving. What something opaque hides is not drawn and not known to
    // need less, so it stays as it is; under a cover over the screen, what the screen beneath needs whole stays so, since
    // the cover may go at any time.
    const int IdleFrames = 90;

    // Before a new picture is copied, which is when the most is held, those not needed whole for a third of their wait,
    // half a second at first, already give way.
    const int NewcomerShare = 3;

    // A picture held whole that a quad has just needed so is not looked at again for this many frames: it stays whole
    // far longer than that anyway. Once none has, it is looked at in every frame, so that it goes back only after a
    // frame known not to need it.
    const int AskEvery = 6;

    // A picture that has to be made whole again, decoded in a stall, within half a minute of going back waits from then
    // on twice as long as it went without: at least twice its wait before, at most half a minute. An effect that
    // repeats every few seconds thus costs one decoding more, not one at each repeat, and a picture needed whole once in
    // a long while still goes back. One made whole again after longer than that waits a second and a half again.
    const int Soon = 1800;
    const int LongestWait = 1800;

    // A picture from a file that no picture has shown for this long, not even hidden or beneath a cover, makes way for
    // the next newcomer: the screens that showed it were left, and the screen that brings a newcomer shows its own
    // pictures. Without this, the pages of every screen visited stayed until the bound above, which a run through the
    // game's screens never reaches, and their copies were all held as the next screen's pages arrived.
    const double UnshownSeconds = 2;

    readonly GL gl;
    readonly Dictionary<Texture, GpuTexture> copies = [];
    readonly Queue<GpuTexture> unloaded = [];
    readonly Dictionary<Texture, TextureArrival> arriving = [];

    // The pictures held whole that what lay under the cover needed so, when it was last painted.
    readonly HashSet<Texture> neededBeneath = [];

    // When each copy was last shown, in the clock's seconds.
    readonly Dictionary<Texture, double> shownAt = [];
    long frame;

    // Whether a picture from a file arrived in the picture being drawn.
    bool newcomers;

    public TextureCache(GL gl)
    {
        this.gl = gl;
        Texture.Unloaded += Forget;
        Texture.Wanted += Expect;
    }

    /// <summary>
    /// The current copy of a texture. Making or updating it changes what the picture slot holds. Unless it is
    /// <paramref name="wantedWhole"/>, a picture from a file is held from its first halving on, until it is; one held
    /// whole stays so for a while after the last frame that wanted it so.
    /// </summary>
    public GpuTexture CopyOf(Texture texture, bool wantedWhole = true)
    {
        // Drawn before all of it has come: the rest is waited for now, since the picture must not change.
        if (arriving.Remove(texture, out var arrival))
            Receive(arrival, wait: true);
        var stale = texture.Dirty;
        GpuTexture? before = null;
        if (copies.TryGetValue(texture, out var copy) && copy.Halved && (wantedWhole || stale != null))
        {
            // Made again from the file, in a stall of this frame, since the picture must not change.
            copies.Remove(texture);
            unloaded.Enqueue(copy);
            (before, copy) = (copy, null);
        }
        if (copy == null)
        {
            MakeRoomFor(texture);
            var hasLevels = texture is not RenderTarget && texture.Format == PixelFormat.Rgba;
            var halved = !wantedWhole && hasLevels && texture.CanReload;
            copies[texture] = copy = new GpuTexture(
                gl, texture.Width, texture.Height, texture.Format, hasLevels, texture.Repeats, halved);
            shownAt[texture] = Clock.RealTime;
            texture.DrawnWhole |= !copy.Halved && texture.CanReload;
            stale = texture is RenderTarget ? null : new PixelRect(0, 0, texture.Width, texture.Height);
            (copy.Wait, copy.WentBack, copy.LastNeeded, copy.LastListed) = before == null
                ? (IdleFrames, null, 0, 0)
                : (WaitAfter(before, copy), copy.Halved ? before.WentBack : null, before.LastNeeded, before.LastListed);
        }
        if (stale is { } area)
        {
            // A picture from a file lets go of its pixels after the upload, so the halvings may be made over them.
            if (copy.Halved)
            {
                // A picture not decoded yet goes to the driver straight from the file, a band at a time, and is never
                // held whole nor halved whole; one that cannot be had so is decoded straight into its halvings.
                if (!copy.UploadHalvedInBands(texture))
                {
                    var halvings = texture.HalvingsNow();
                    copy.UploadHalved(halvings.IsEmpty ? texture.Contents : default, texture.Width, texture.Height, halvings);
                }
            }
            // A whole picture from a file goes to the driver a band at a time, and is never held whole beside its copy.
            else if (area != copy.Whole || !texture.CanReload || !copy.UploadInBands(texture))
                copy.Upload(texture.Contents, area, spare: texture.CanReload, texture.Halvings);
            texture.MarkUploaded();
        }
        copy.LastUsed = frame;
        if (wantedWhole)
            copy.LastNeeded = frame;
        return copy;
    }

    /// <summary>
    /// Whether the quads that draw a texture in this frame are to be asked if they need it whole, for
    /// <see cref="CopyOf"/>: always for a picture from a file held halved, or not copied yet; for one held whole, once
    /// no quad has needed it so for a few frames; never for one that is always held whole.
    /// </summary>
    /// <summary>
    /// As <see cref="CopyOf"/>, for quads of the next picture drawn before its sweep: used and needed in that picture,
    /// not in the last.
    /// </summary>
    public GpuTexture CopyAheadOf(Texture texture, bool wantedWhole)
    {
        var copy = CopyOf(texture, wantedWhole);
        copy.LastUsed = frame + 1;
        if (wantedWhole)
            copy.LastNeeded = frame + 1;
        return copy;
    }

    /// <summary>Whether a picture is held at its full size now.</summary>
    public bool HoldsWhole(Texture texture) => copies.TryGetValue(texture, out var copy) && !copy.Halved;

    public bool AsksWhetherWhole(Texture texture)
    {
        if (!MayEverHalve(texture))
            return false;
        return !copies.TryGetValue(texture, out var copy) || copy.Halved || copy.MayHalve && copy.LastNeeded <= frame - AskEvery;
    }

    /// <summary>
    /// Frees the copies of unloaded textures. It waits for this call because the context may not be current before.
    /// While a picture <paramref name="leftOutUnderCover"/> what lay beneath, the copies that the quads painted
    /// <paramref name="beneath"/> it, when they are, need whole over the window's <paramref name="area"/> count as
    /// needed whole until they are painted there again, and the others count down as they would uncovered.
    /// </summary>
    public void Sweep(bool leftOutUnderCover = false, DrawList? beneath = null, PixelRect area = default)
    {
        frame++;
        FreeUnloaded();
        MarkShown(beneath);
        ReceiveArrivals();
        if (!leftOutUnderCover)
            neededBeneath.Clear();
        else if (beneath != null)
            FindNeededIn(beneath, area);
        foreach (var (texture, copy) in copies)
        {
            // Listed in the last picture but drawn nowhere in it: all of it lay hidden behind something opaque.
            var hidden = copy.LastListed == frame - 1 && copy.LastUsed < frame - 1;
            if (texture.Listed)
                (copy.LastListed, texture.Listed) = (frame, false);
            if (!copy.Halved && (hidden || neededBeneath.Contains(texture)))
                copy.LastNeeded = frame;
        }
        HalveIdle(all: false);
    }

    // What the last picture listed or drew from, and what a cover hides, when it was painted beneath: the cover may go
    // at any time.
    void MarkShown(DrawList? beneath)
    {
        var now = Clock.RealTime;
        foreach (var (texture, copy) in copies)
        {
            if (texture.Listed || copy.LastUsed >= frame - 1)
                shownAt[texture] = now;
        }
        if (beneath == null)
            return;
        foreach (ref readonly var command in beneath.Commands)
        {
            if (command is { Kind: DrawCommandKind.Quads, Texture: { } texture } && copies.ContainsKey(texture))
                shownAt[texture] = now;
        }
    }

    // Only copies held whole are asked, each until one of its runs needs it so.
    void FindNeededIn(DrawList beneath, PixelRect area)
    {
        neededBeneath.Clear();
        foreach (ref readonly var command in beneath.Commands)
        {
            if (command is { Kind: DrawCommandKind.Quads, Texture: { } texture } && copies.TryGetValue(texture, out var copy) &&
                copy.MayHalve && !neededBeneath.Contains(texture) &&
                Detail.WantsWhole(beneath.Vertices.Slice(command.FirstQuad * 4, command.QuadCount * 4), texture, area, beneath.Spheres))
                neededBeneath.Add(texture);
        }
    }

    public void Dispose()
    {
        Texture.Unloaded -= Forget;
        Texture.Wanted -= Expect;
        foreach (var arrival in arriving.Values)
            arrival.Abandon();
    }

    // A picture from a file that the driver does not hold, to be held as it would be if drawn now: from its first
    // halving on, unless it has been drawn whole before or is too small to be decoded so.
    void Expect(Texture texture)
    {
        if (MayEverHalve(texture) && !copies.ContainsKey(texture) && !arriving.ContainsKey(texture))
            arriving[texture] = new TextureArrival(texture, halved: texture.MayHandOnHalved);
    }

    // Copies in what has come of each picture on its way; each one's copy is made in the first frame after it was asked
    // for, once the context is current.
    void ReceiveArrivals()
    {
        if (arriving.Count == 0)
            return;
        foreach (var arrival in arriving.Values.ToList())
        {
            if (arrival.Copy == null)
            {
                MakeRoomFor(arrival.Texture, ahead: true);
                var texture = arrival.Texture;
                arrival.Copy = new GpuTexture(gl, texture.Width, texture.Height, texture.Format, hasLevels: true, texture.Repeats, arrival.Halved);
            }
            if (arrival.Pump(wait: false))
            {
                arriving.Remove(arrival.Texture);
                Receive(arrival, wait: false);
            }
        }
    }

    // Takes in the copy once all of it has come; one whose decoding failed is let go, to be made when drawn.
    void Receive(TextureArrival arrival, bool wait)
    {
        if (arrival.Copy is not { } copy)
        {
            arrival.Abandon();
            return;
        }
        arrival.Pump(wait);
        if (!arrival.Succeeded)
        {
            arrival.Abandon();
            unloaded.Enqueue(copy);
            return;
        }
        var texture = arrival.Texture;
        copies[texture] = copy;
        shownAt[texture] = Clock.RealTime;
        texture.DrawnWhole |= !copy.Halved;
        (copy.Wait, copy.WentBack, copy.LastNeeded, copy.LastListed, copy.LastUsed) = (IdleFrames, null, frame, 0, frame);
        texture.MarkUploaded();
    }

    // A picture copied ahead arrives over several frames, beside the memory freed for it, and leaves the halving of
    // idle copies to the frames as they go.
    void MakeRoomFor(Texture newcomer, bool ahead = false)
    {
        if (newcomer.CanReload && !ahead)
            HalveIdle(all: true);
        if (newcomer.CanReload)
            LetGoUnshown();
        var pixels = copies.Values.Sum(copy => copy.Whole.Width * copy.Whole.Height) + newcomer.Width * newcomer.Height;
        var idle = copies.Where(held => held.Key.CanReload && held.Value.LastUsed < frame - 1).OrderBy(held => held.Value.LastUsed);
        foreach (var (texture, copy) in idle.ToList().TakeWhile(_ => pixels > MostPixels))
        {
            pixels -= copy.Whole.Width * copy.Whole.Height;
            texture.Unload();
        }
        FreeUnloaded();
        newcomers |= newcomer.CanReload;
    }

    // Before the copies of the screen that brings a newcomer are made, which is when the most is held.
    void LetGoUnshown()
    {
        var since = Clock.RealTime - UnshownSeconds;
        foreach (var (texture, copy) in copies.ToList())
        {
            if (texture.CanReload && copy.LastUsed < frame && shownAt.GetValueOrDefault(texture, double.MinValue) < since)
                texture.Unload();
        }
    }

    /// <summary>
    /// Once a picture is drawn, gives back what was freed, if pictures from files arrived in it. While the start brings
    /// the title in, it waits until the title has come in: the title's pictures arrive over several of the entrance's
    /// frames, and there is no earlier screen to collect, so a collection at each arrival only held those frames up.
    /// </summary>
    public void GiveBackAfterNewcomers()
    {
        if (!newcomers || YoungHeap.HeldOff)
            return;
        newcomers = false;
        GiveBackWhatWasFreed();
    }

    // Pictures from files arrive with a screen, when the most is held. Once they are in, the pages freed inside the C
    // library's heaps since, by decodings, the driver and the screens before, go back to the system, and what the screens
    // before left on the collected heap is collected in the background, so that the new screen's objects take its place
    // instead of more of the system's memory. Once for all the pictures that arrived in one picture, not once for each:
    // a screen's pictures arrive together, and each full collection takes a core for tens of milliseconds. On a thread
    // of its own, since both take a millisecond or more, and the collector may first wait for one already under way.
    static void GiveBackWhatWasFreed() => Task.Run(static () =>
    {
        NativeHeap.GiveBackFreePages();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
    });

    static bool MayEverHalve(Texture texture) =>
        texture.CanReload && texture.Format == PixelFormat.Rgba && texture is not RenderTarget;

    // Made from the driver's own smaller levels, so that nothing is decoded: one picture a frame, or else, before a
    // newcomer, all of those idle for a share of their wait.
    void HalveIdle(bool all)
    {
        while (IdleWhole(all ? NewcomerShare : 1) is { } idle)
        {
            HalveCopyOf(idle);
            if (!all)
                return;
        }
    }

    Texture? IdleWhole(int share)
    {
        foreach (var (texture, copy) in copies)
        {
            if (copy.MayHalve && copy.LastNeeded < frame - copy.Wait / share && MayEverHalve(texture) && texture.Dirty == null)
                return texture;
        }
        return null;
    }

    void HalveCopyOf(Texture idle)
    {
        var whole = copies[idle];
        var halved = copies[idle] = whole.HalvedCopy();
        (halved.LastUsed, halved.LastListed, halved.LastNeeded) = (whole.LastUsed, whole.LastListed, whole.LastNeeded);
        (halved.Wait, halved.WentBack) = (whole.Wait, frame);
        Free(whole);
    }

    // The wait of a copy made in place of one held halved: longer when it is made whole again soon after going back.
    int WaitAfter(GpuTexture before, GpuTexture copy)
    {
        if (copy.Halved)
            return before.Wait;
        if (before.WentBack is not { } wentBack || frame - wentBack > Soon)
            return IdleFrames;
        var without = (int)Math.Min(frame - before.LastNeeded, LongestWait);
        return Math.Min(LongestWait, Math.Max(2 * before.Wait, 2 * without));
    }

    void FreeUnloaded()
    {
        while (unloaded.TryDequeue(out var copy))
            Free(copy);
    }

    /// <summary>
    /// Called before a copy is freed. The driver holds on to a copy that it has yet to draw from, beside the one that
    /// takes its place, until it has drawn it.
    /// </summary>
    public Action? BeforeFreeing { get; set; }

    void Free(GpuTexture copy)
    {
        BeforeFreeing?.Invoke();
        copy.Dispose();
    }

    void Forget(Texture texture)
    {
        neededBeneath.Remove(texture);
        shownAt.Remove(texture);
        if (arriving.Remove(texture, out var arrival))
        {
            arrival.Abandon();
            if (arrival.Copy != null)
                unloaded.Enqueue(arrival.Copy);
        }
        if (copies.Remove(texture, out var copy))
            unloaded.Enqueue(copy);
    }
}
