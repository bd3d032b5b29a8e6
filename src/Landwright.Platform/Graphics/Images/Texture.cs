using SkiaSharp;

namespace Landwright.Platform.Graphics;

public enum PixelFormat
{
    /// <summary>Four bytes a pixel, premultiplied.</summary>
    Rgba,

    /// <summary>One byte a pixel.</summary>
    Single,
}

/// <summary>A rectangle of pixels, counted from the top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>
/// A named picture. A renderer that has no copy of it uploads all of <see cref="Contents"/>; one that has uploads
/// <see cref="Dirty"/>, if any. Either way it then calls <see cref="MarkUploaded"/>.
/// </summary>
public class Texture
{
    const int LargestSide = 4096;

    // A smaller picture halves in a millisecond or two as it is uploaded, which does not pay for a buffer of its own.
    const int HalvedAheadFrom = 2_000_000;

    static readonly Dictionary<string, Texture> Files = [];

    readonly Func<PixelBuffer>? load;
    Task<Decoded>? loading;
    Decoded? decoded;
    byte[]? pixels;
    bool uploaded;

    /// <summary>
    /// Makes a texture whose pixels come from <paramref name="load"/> when needed, or, with none, stay in memory to
    /// be edited.
    /// </summary>
    public Texture(string name, int width, int height, PixelFormat format = PixelFormat.Rgba, Func<PixelBuffer>? load = null) =>
        (Name, Width, Height, Format, this.load) = (name, width, height, format, load);

    /// <summary>Tells the renderer to free its copy.</summary>
    public static event Action<Texture>? Unloaded;

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public PixelFormat Format { get; }

    /// <summary>Whether coordinates beyond its edges wrap round, instead of being held at the edge.</summary>
    public bool Repeats { get; set; }

    public bool CanReload => load != null;

    /// <summary>The pixels of a picture made in memory, to be edited: rows from the top, without padding.</summary>
    public byte[] Pixels => load == null
        ? pixels ??= new byte[Width * Height * (Format == PixelFormat.Rgba ? 4 : 1)]
        : throw new InvalidOperationException($"The picture {Name} comes from a file, and its pixels are not kept.");

    /// <summary>
    /// What a renderer copies: rows from the top, without padding. A picture from a file is decoded now if it was not
    /// preloaded; since it lets go of them at <see cref="MarkUploaded"/>, a renderer may write over them before.
    /// </summary>
    public Span<byte> Contents => load == null ? Pixels : Loaded().Pixels.Span;

    /// <summary>
    /// The halvings that it is drawn with, one after another (see <see cref="Halving.Chain"/>), when they were made as it
    /// was preloaded and it has not been edited since; otherwise empty. They go with <see cref="Contents"/>.
    /// </summary>
    public ReadOnlySpan<byte> Halvings => load != null && Loaded().Halvings is { } made ? made.Span : default;

    /// <summary>Where a picture from a file is opaque, known from its first load until it is edited.</summary>
    public OpaqueBlocks? Opaque { get; private set; }

    /// <summary>What has changed since the last upload.</summary>
    public PixelRect? Dirty { get; private set; }

    /// <summary>
    /// The picture in a file of the content folder; null, and a fault, when there is none. It is decoded when first
    /// drawn.
    /// </summary>
    public static Texture? Load(string relativePath)
    {
        if (Files.TryGetValue(relativePath, out var known))
            return known;
        var path = Assets.PathOf(relativePath);
        using var codec = File.Exists(path) ? SKCodec.Create(path) : null;
        if (codec == null)
        {
            Log.Fault($"There is no picture at {relativePath}.");
            return null;
        }
        var name = Path.GetFileNameWithoutExtension(path);
        return Files[relativePath] = new Texture(name, codec.Info.Width, codec.Info.Height, load: () => Decode(File.OpenRead(path)));
    }

    /// <summary>The picture in a downloaded file; null when it is not one, or is unreasonably large.</summary>
    public static Texture? FromFileBytes(string name, byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        return codec is { Info: { Width: <= LargestSide, Height: <= LargestSide } size }
            ? new Texture(name, size.Width, size.Height, load: () => Decode(new MemoryStream(file)))
            : null;
    }

    /// <summary>
    /// Begins to decode in the background, so that the first frame that shows it does not stall; and, for a large
    /// picture, to make its <see cref="Halvings"/> as well, which cost a third more memory until it is uploaded.
    /// </summary>
    public void Preload(bool withHalvings = false)
    {
        withHalvings &= Format == PixelFormat.Rgba && Width * Height >= HalvedAheadFrom;
        if (load != null && decoded == null && !uploaded)
            loading ??= Task.Run(() => Decode(withHalvings));
    }

    public void MarkDirty(PixelRect area)
    {
        Opaque = null;
        decoded?.DropHalvings();
        var known = Dirty ?? area;
        var (left, top) = (Math.Min(known.X, area.X), Math.Min(known.Y, area.Y));
        var right = Math.Max(known.X + known.Width, area.X + area.Width);
        var bottom = Math.Max(known.Y + known.Height, area.Y + area.Height);
        Dirty = new(left, top, right - left, bottom - top);
    }

    /// <summary>Lets go of pixels that can be loaded again.</summary>
    public void MarkUploaded()
    {
        Dirty = null;
        uploaded = true;
        ReleasePixels();
    }

    /// <summary>Frees its memory. It loads again if it is drawn again.</summary>
    public void Unload()
    {
        uploaded = false;
        ReleasePixels();
        Unloaded?.Invoke(this);
    }

    public override string ToString() => Name;

    Decoded Loaded() => decoded ??= loading?.Result ?? Decode(withHalvings: false);

    // Pictures that are edited go unsurveyed: they change too often for it to pay.
    Decoded Decode(bool withHalvings)
    {
        var loaded = load!();
        if (Format == PixelFormat.Rgba && Opaque == null)
            Opaque = new OpaqueBlocks(loaded.Span, Width, Height);
        if (!withHalvings)
            return new(loaded, null);
        var halvings = new PixelBuffer(Halving.ChainLength(Width, Height));
        Halving.Chain(loaded.Span, Width, Height, halvings.Span);
        return new(loaded, halvings);
    }

    void ReleasePixels()
    {
        if (load == null)
            return;
        if (decoded != null)
            decoded.Dispose();
        else
            loading?.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        (decoded, loading) = (null, null);
    }

    static unsafe PixelBuffer Decode(Stream file)
    {
        using var source = file;
        using var codec = SKCodec.Create(source);
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var decoded = new PixelBuffer(info.BytesSize);
        fixed (byte* address = decoded.Span)
            codec.GetPixels(info, (nint)address);
        return decoded;
    }

    sealed class Decoded(PixelBuffer pixels, PixelBuffer? halvings) : IDisposable
    {
        public PixelBuffer Pixels => pixels;

        public PixelBuffer? Halvings => halvings;

        public void DropHalvings()
        {
            halvings?.Dispose();
            halvings = null;
        }

        public void Dispose()
        {
            pixels.Dispose();
            DropHalvings();
        }
    }
}
