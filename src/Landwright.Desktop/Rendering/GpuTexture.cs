using System.Runtime.InteropServices;

namespace Landwright.Desktop;

/// <summary>The graphics driver's copy of a texture.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    // Art is drawn at twice the design size or more, so two halvings cover the smallest that it is shown.
    const int SmallestLevel = 2;

    // Takes the larger of the two nearest levels: a picture is shrunk a little, never blown up.
    const float SharperLevelBias = -0.45f;

    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;
    readonly uint handle;
    readonly PixelRect whole;
    readonly GLEnum layout;
    readonly InternalFormat storage;
    readonly bool hasLevels;
    readonly int levels;
    uint framebuffer;

    public GpuTexture(
        GL gl, int width, int height, PixelFormat format = PixelFormat.Rgba, bool hasLevels = false, bool repeats = false)
    {
        (this.gl, this.hasLevels, whole) = (gl, hasLevels, new PixelRect(0, 0, width, height));
        handle = gl.GenTexture();
        (layout, storage) = format == PixelFormat.Rgba ? (GLEnum.Rgba, InternalFormat.Rgba8) : (GLEnum.Red, InternalFormat.R8);
        Bind(TextureSlot.Picture);
        Set(TextureParameterName.TextureMinFilter, hasLevels ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, hasLevels ? SmallestLevel : 0);
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, hasLevels ? SharperLevelBias : 0);
        // Every level has its room from the start, and the halvings fill the smaller ones at each upload.
        // A picture can be halved until its longer side is one pixel.
        levels = hasLevels ? Math.Min(SmallestLevel, BitOperations.Log2((uint)Math.Max(width, height))) + 1 : 1;
        var (levelWidth, levelHeight) = (width, height);
        for (var level = 0; level < levels; level++, (levelWidth, levelHeight) = Halving.SizeAfter(levelWidth, levelHeight))
            gl.TexImage2D(Flat, level, storage, (uint)levelWidth, (uint)levelHeight, 0, layout, PixelType.UnsignedByte, null);
    }

    public PixelRect Whole => whole;

    public long LastUsed { get; set; }

    public void Bind(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(Flat, handle);
    }

    /// <summary>
    /// Copies an area of <paramref name="pixels"/>, which hold the whole texture. A texture with levels halves the
    /// pixels itself, since the driver would stall the frame far longer doing it.
    /// </summary>
    public void Upload(ReadOnlySpan<byte> pixels, PixelRect area)
    {
        Bind(TextureSlot.Picture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, whole.Width);
        fixed (byte* corner = &pixels[(area.Y * whole.Width + area.X) * (layout == GLEnum.Rgba ? 4 : 1)])
            gl.TexSubImage2D(Flat, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height, layout, PixelType.UnsignedByte, corner);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        UploadHalvings(pixels);
    }

    // The halvings are made outside the collected heap and freed at once: the driver keeps its own copy. They take
    // turns in two rooms, the first as large as the first halving and the second as the next, which is a quarter of
    // it, since each later halving fits in the room of the one two before it.
    void UploadHalvings(ReadOnlySpan<byte> pixels)
    {
        if (levels == 1)
            return;
        var (width, height) = Halving.SizeAfter(whole.Width, whole.Height);
        var (nextWidth, nextHeight) = Halving.SizeAfter(width, height);
        int room = width * height * 4, nextRoom = levels > 2 ? nextWidth * nextHeight * 4 : 0;
        var scratch = (byte*)NativeMemory.Alloc((nuint)(room + nextRoom));
        try
        {
            // Where each room begins in the scratch, and how long it is.
            (int At, int Length) larger = (0, room), smaller = (room, nextRoom);
            Halving.Of(pixels, whole.Width, whole.Height, new Span<byte>(scratch, room));
            for (var level = 1; level < levels; level++)
            {
                gl.TexSubImage2D(Flat, level, 0, 0, (uint)width, (uint)height, layout, PixelType.UnsignedByte, scratch + larger.At);
                if (level + 1 == levels)
                    break;
                var source = new ReadOnlySpan<byte>(scratch + larger.At, larger.Length);
                Halving.Of(source, width, height, new Span<byte>(scratch + smaller.At, smaller.Length));
                (width, height) = Halving.SizeAfter(width, height);
                (larger, smaller) = (smaller, larger);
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
