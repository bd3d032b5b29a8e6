using System.Runtime.InteropServices;

namespace Landwright.Desktop;

/// <summary>The graphics driver's copy of a texture.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    // Takes the larger of the two nearest levels: a picture is shrunk a little, never blown up.
    const float SharperLevelBias = -0.45f;

    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;
    readonly uint handle;
    readonly PixelRect whole;
    readonly GLEnum layout;
    readonly InternalFormat storage;
    readonly bool hasLevels;
    readonly bool repeats;
    readonly PixelFormat format;
    readonly int levels;
    uint framebuffer;

    // Whether the quads drawn now are read from the first level alone, with no level chosen for each pixel.
    bool firstLevelOnly;

    /// <param name="halved">
    /// Whether it holds a picture of this size from its first halving on, for a picture that is never drawn large
    /// enough to need its full size: in a quarter of the memory, and drawn with exactly the same pixels.
    /// </param>
    public GpuTexture(
        GL gl, int width, int height, PixelFormat format = PixelFormat.Rgba, bool hasLevels = false, bool repeats = false,
        bool halved = false)
    {
        halved &= hasLevels && Halving.NeededFor(width, height) > 0;
        (this.gl, this.hasLevels, this.repeats, this.format, Halved) = (gl, hasLevels, repeats, format, halved);
        var halvings = hasLevels ? Halving.NeededFor(width, height) : 0;
        (width, height) = halved ? Halving.SizeAfter(width, height) : (width, height);
        whole = new PixelRect(0, 0, width, height);
        handle = gl.GenTexture();
        (layout, storage) = format == PixelFormat.Rgba ? (GLEnum.Rgba, InternalFormat.Rgba8) : (GLEnum.Red, InternalFormat.R8);
        Bind(TextureSlot.Picture);
        Set(TextureParameterName.TextureMinFilter, hasLevels ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Every level has its room from the start, and the halvings fill the smaller ones at each upload.
        levels = halved ? halvings : halvings + 1;
        gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, levels - 1);
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, hasLevels ? SharperLevelBias : 0);
        var (levelWidth, levelHeight) = (width, height);
        for (var level = 0; level < levels; level++, (levelWidth, levelHeight) = Halving.SizeAfter(levelWidth, levelHeight))
            gl.TexImage2D(Flat, level, storage, (uint)levelWidth, (uint)levelHeight, 0, layout, PixelType.UnsignedByte, null);
    }

    public PixelRect Whole => whole;

    /// <summary>Whether it holds the picture from its first halving on.</summary>
    public bool Halved { get; }

    public long LastUsed { get; set; }

    /// <summary>The last frame whose picture showed it, if only hidden behind something opaque.</summary>
    public long LastListed { get; set; }

    /// <summary>The last frame in which a quad read its full size, or might have, as far as is known.</summary>
    public long LastNeeded { get; set; }

    /// <summary>Frames in which no quad needs it whole before a whole copy gives way to a halved one.</summary>
    public int Wait { get; set; }

    /// <summary>The frame in which a whole copy of the picture last gave way to this halved one, if one did.</summary>
    public long? WentBack { get; set; }

    /// <summary>Whether it holds the picture whole, with its halvings below, so that it can give way to a halved copy.</summary>
    public bool MayHalve => !Halved && hasLevels && levels > 1 && format == PixelFormat.Rgba;

    /// <summary>
    /// A <see cref="Halved"/> copy of the same picture, made from this one's smaller levels, which the driver already
    /// holds: it draws with exactly the pixels that this one does wherever this one reads no more than its first
    /// halving, and nothing is decoded or halved again.
    /// </summary>
    public GpuTexture HalvedCopy()
    {
        if (!MayHalve)
            throw new InvalidOperationException("Only a whole picture with its halvings can give way to a halved copy.");
        var copy = new GpuTexture(gl, whole.Width, whole.Height, format, hasLevels: true, repeats, halved: true);
        var (width, height) = Halving.SizeAfter(whole.Width, whole.Height);
        // The largest level to pass through is the first halving; each smaller one reuses its room.
        var scratch = (byte*)NativeMemory.Alloc((nuint)(width * height * 4));
        try
        {
            gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
            for (var level = 1; level < levels; level++, (width, height) = Halving.SizeAfter(width, height))
            {
                Bind(TextureSlot.Picture);
                gl.GetTexImage(Flat, level, layout, PixelType.UnsignedByte, scratch);
                copy.Bind(TextureSlot.Picture);
                gl.TexSubImage2D(Flat, level - 1, 0, 0, (uint)width, (uint)height, layout, PixelType.UnsignedByte, scratch);
            }
        }
        finally
        {
            NativeMemory.Free(scratch);
        }
        return copy;
    }

    public void Bind(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(Flat, handle);
    }

    /// <summary>
    /// Has the quads that follow read the first level alone, when none of them would choose another, or choose their
    /// level again. Choosing a level for each pixel costs software OpenGL about a tenth of what it shades a picture
    /// for, and the pixels are the same either way. The texture must be bound, at the active slot.
    /// </summary>
    public void ReadFirstLevelOnly(bool only)
    {
        if (!hasLevels || only == firstLevelOnly)
            return;
        firstLevelOnly = only;
        Set(TextureParameterName.TextureMinFilter, only ? GLEnum.Linear : GLEnum.LinearMipmapNearest);
    }

    /// <summary>
    /// Copies an area of <paramref name="pixels"/>, which hold the whole texture. A texture with levels takes them from
    /// <paramref name="halvings"/>, made beforehand for the whole of it, or else halves the pixels itself, since the
    /// driver would stall the frame far longer doing it; over <paramref name="pixels"/> themselves when they are
    /// <paramref name="spare"/>, let go once copied.
    /// </summary>
    public void Upload(Span<byte> pixels, PixelRect area, bool spare, ReadOnlySpan<byte> halvings = default)
    {
        Bind(TextureSlot.Picture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, whole.Width);
        fixed (byte* corner = &pixels[(area.Y * whole.Width + area.X) * (layout == GLEnum.Rgba ? 4 : 1)])
            gl.TexSubImage2D(Flat, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height, layout, PixelType.UnsignedByte, corner);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        if (levels > 1 && area == whole && halvings.Length == Halving.ChainLength(whole.Width, whole.Height))
            UploadChain(halvings, whole.Width, whole.Height, firstLevel: 1);
        else
            UploadHalvings(pixels, spare);
    }

    /// <summary>
    /// Fills a <see cref="Halved"/> copy from the whole picture's <paramref name="pixels"/>, which it halves over
    /// themselves, or else from its <paramref name="halvings"/>, made beforehand.
    /// </summary>
    public void UploadHalved(Span<byte> pixels, int width, int height, ReadOnlySpan<byte> halvings = default)
    {
        Bind(TextureSlot.Picture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        if (halvings.Length == Halving.ChainLength(width, height))
        {
            UploadChain(halvings, width, height, firstLevel: 0);
            return;
        }
        for (var level = 0; level < levels; level++)
        {
            Halving.InPlace(pixels, width, height);
            (width, height) = Halving.SizeAfter(width, height);
            fixed (byte* first = pixels)
                gl.TexSubImage2D(Flat, level, 0, 0, (uint)width, (uint)height, layout, PixelType.UnsignedByte, first);
        }
    }

    /// <summary>
    /// Copies the whole of a picture from a file a band of rows at a time, as <see cref="Texture.InBands"/> hands them
    /// on, so that it is never held whole beside this copy; with the halvings made as it was preloaded, or else making
    /// the smaller levels' rows from each band. False, with nothing copied, when the picture cannot be had so.
    /// </summary>
    public bool UploadInBands(Texture picture)
    {
        var made = picture.HalvingsMade;
        var chained = levels > 1 && made.Length == Halving.ChainLength(whole.Width, whole.Height);
        Bind(TextureSlot.Picture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        if (!picture.InBands(chained ? UploadRows : UploadBand))
            return false;
        if (chained)
            UploadChain(made, whole.Width, whole.Height, firstLevel: 1);
        return true;
    }

    /// <summary>
    /// Fills a <see cref="Halved"/> copy a band of rows at a time, as <see cref="Texture.HalvedInBands"/> hands on the
    /// picture's first halving, making the smaller levels' rows from each band. False, with nothing copied, when the
    /// picture cannot be had so.
    /// </summary>
    public bool UploadHalvedInBands(Texture picture)
    {
        Bind(TextureSlot.Picture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        return picture.HalvedInBands(UploadBand);
    }

    /// <summary>
    /// One band of rows, as <see cref="Texture.InBands"/> hands them on, or as <see cref="Texture.HalvedInBands"/> does
    /// for a <see cref="Halved"/> copy, with the smaller levels' rows that they make; the band is halved over itself.
    /// </summary>
    public void UploadArriving(Span<byte> rows, int first)
    {
        Bind(TextureSlot.Picture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        UploadBand(rows, first);
    }

    // Rows of the whole picture, into the full size alone.
    void UploadRows(Span<byte> rows, int first)
    {
        var count = rows.Length / (whole.Width * 4);
        fixed (byte* start = rows)
            gl.TexSubImage2D(Flat, 0, 0, first, (uint)whole.Width, (uint)count, layout, PixelType.UnsignedByte, start);
    }

    // Rows of the whole picture, the first at a multiple of four, and the smaller levels' rows that they make, halved
    // over themselves.
    void UploadBand(Span<byte> rows, int first)
    {
        var (width, count) = (whole.Width, rows.Length / (whole.Width * 4));
        for (var level = 0; count > 0; level++)
        {
            fixed (byte* start = rows)
                gl.TexSubImage2D(Flat, level, 0, first, (uint)width, (uint)count, layout, PixelType.UnsignedByte, start);
            if (level + 1 == levels)
                break;
            // An odd last row is left out, as a halving of the whole leaves it.
            var pairs = count / 2;
            if (pairs > 0)
                Halving.InPlace(rows, width, pairs * 2);
            (width, count, first) = (Halving.SizeAfter(width, 1).Width, pairs, first / 2);
        }
    }

    // The halvings of a picture of that size, the first of them into the level given.
    void UploadChain(ReadOnlySpan<byte> chain, int width, int height, int firstLevel)
    {
        for (var level = firstLevel; level < levels; level++)
        {
            (width, height) = Halving.SizeAfter(width, height);
            var length = width * height * 4;
            fixed (byte* first = chain)
                gl.TexSubImage2D(Flat, level, 0, 0, (uint)width, (uint)height, layout, PixelType.UnsignedByte, first);
            chain = chain[length..];
        }
    }

    // Pixels that are kept are halved into memory outside the collected heap, freed at once: the driver keeps its own
    // copy. Each smaller level is made over the one before, once that has been copied.
    void UploadHalvings(Span<byte> pixels, bool spare)
    {
        if (levels == 1)
            return;
        var (width, height) = Halving.SizeAfter(whole.Width, whole.Height);
        var room = width * height * 4;
        var scratch = spare ? null : (byte*)NativeMemory.Alloc((nuint)room);
        try
        {
            var halved = spare ? pixels[..room] : new Span<byte>(scratch, room);
            if (spare)
                Halving.InPlace(pixels, whole.Width, whole.Height);
            else
                Halving.Of(pixels, whole.Width, whole.Height, halved);
            for (var level = 1; ; level++)
            {
                fixed (byte* first = halved)
                    gl.TexSubImage2D(Flat, level, 0, 0, (uint)width, (uint)height, layout, PixelType.UnsignedByte, first);
                if (level + 1 == levels)
                    break;
                Halving.InPlace(halved, width, height);
                (width, height) = Halving.SizeAfter(width, height);
            }
        }
        finally
        {
            NativeMemory.Free(scratch);
        }
    }

    /// <summary>The texture as something to draw into.</summary>
    public Surface AsSurface()
    {
        if (framebuffer == 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, handle, 0);
        }
        return new Surface(framebuffer, whole, TopRowFirst: true);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(handle);
    }

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Flat, name, (int)value);
}
