using System.Buffers.Binary;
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
    /// <summary>Rows of a picture, from the top, the first of them at row <paramref name="first"/>.</summary>
    public delegate void Band(Span<byte> rows, int first);

    const int LargestSide = 4096;

    // A smaller picture halves in a millisecond or two as it is uploaded, which does not pay for a buffer of its own.
    const int HalvedAheadFrom = 2_000_000;

    // A picture drawn only halved is decoded a band at a time straight into its halvings from this size on, in a quarter
    // of the memory that the whole picture would take on its way to the driver: a screen's pages arrive together, and a
    // whole one of a million pixels beside the others was a few megabytes of the peak. A smaller one is not worth the
    // steps.
    const int HalvedAloneFrom = 250_000;

    // Rows surveyed and halved at a time when only the halvings are kept: a multiple of the survey's bands and of two.
    const int DecodedRows = 64;

    // The rows decoded at each step of such a decoding, judged by the file's bytes a row: a file that compresses well
    // would otherwise come whole in the first step, every row of it decoded at once beside the driver's copy.
    const int TrickledRows = 2 * DecodedRows;

    // A step reads at least this much of the file, so that a small one is not read in slivers.
    const int LeastTrickled = 16 << 10;

    static readonly Dictionary<string, Texture> Files = [];

    static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    readonly Func<PixelBuffer>? load;
    // Held while the decoding on its way or the pixels decoded are taken up or let go: pages are preloaded, and copied
    // ahead of the frames, on other threads than the one that draws and frees them.
    readonly Lock state = new();
    Func<Stream>? file;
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

    /// <summary>Tells the renderer to make its copy ahead of the first frame that draws it (see <see cref="Prepare"/>).</summary>
    public static event Action<Texture>? Wanted;

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public PixelFormat Format { get; }

    /// <summary>Whether coordinates beyond its edges wrap round, instead of being held at the edge.</summary>
    public bool Repeats { get; set; }

    public bool CanReload => load != null;

    /// <summary>
    /// Whether a renderer has needed its full size. Until one has, a picture from a file that is preloaded without
    /// its halvings is decoded straight into them, and never held whole.
    /// </summary>
    public bool DrawnWhole { get; set; }

    /// <summary>
    /// Whether a picture composed since the renderer last cleared it showed this texture, even where everything drawn
    /// from it lay hidden behind something opaque, as the board lies under a dialog that fills the screen.
    /// </summary>
    public bool Listed { get; set; }

    /// <summary>The pixels of a picture made in memory, to be edited: rows from the top, without padding.</summary>
    public byte[] Pixels => load == null
        ? pixels ??= new byte[Width * Height * (Format == PixelFormat.Rgba ? 4 : 1)]
        : throw new InvalidOperationException($"The picture {Name} comes from a file, and its pixels are not kept.");

    /// <summary>
    /// What a renderer copies: rows from the top, without padding. A picture from a file is decoded now if it was not
    /// preloaded; since it lets go of them at <see cref="MarkUploaded"/>, a renderer may write over them before.
    /// </summary>
    public Span<byte> Contents => load == null ? Pixels : LoadedWhole().Span;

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
        if ((PngSize(path) ?? CodecSize(path)) is not var (width, height))
        {
            Log.Fault($"There is no picture at {relativePath}.");
            return null;
        }
        var name = Path.GetFileNameWithoutExtension(path);
        return Files[relativePath] = FromFile(name, width, height, () => File.OpenRead(path));
    }

    // A PNG file gives its size in the header of its first chunk: reading those few bytes spares opening a decoder for
    // each of the start's many pages before any of them is decoded.
    static (int Width, int Height)? PngSize(string path)
    {
        Span<byte> head = stackalloc byte[24];
        try
        {
            using var file = File.OpenHandle(path);
            if (RandomAccess.Read(file, head, 0) < head.Length)
                return null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
        if (!head.StartsWith(PngSignature) || !head[12..16].SequenceEqual("IHDR"u8))
            return null;
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(head[16..]), BinaryPrimitives.ReadInt32BigEndian(head[20..]));
        return width > 0 && height > 0 ? (width, height) : null;
    }

    static (int Width, int Height)? CodecSize(string path)
    {
        using var codec = File.Exists(path) ? SKCodec.Create(path) : null;
        return codec == null ? null : (codec.Info.Width, codec.Info.Height);
    }

    /// <summary>The picture in a downloaded file; null when it is not one, or is unreasonably large.</summary>
    public static Texture? FromFileBytes(string name, byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        return codec is { Info: { Width: <= LargestSide, Height: <= LargestSide } size }
            ? FromFile(name, size.Width, size.Height, () => new MemoryStream(file))
            : null;
    }

    /// <summary>
    /// Begins to decode in the background, so that the first frame that shows it does not stall; and, for a large
    /// picture, to make its <see cref="Halvings"/> as well, which cost a third more memory until it is uploaded.
    /// </summary>
    public void Preload(bool withHalvings = false)
    {
        var halvingsAlone = !withHalvings && MayDecodeHalvingsAlone;
        withHalvings &= IsLarge;
        lock (state)
        {
            if (load != null && decoded == null && !uploaded)
                loading ??= Task.Run(() => halvingsAlone ? DecodeHalvings() : Decode(withHalvings));
        }
    }

    /// <summary>
    /// Asks the renderer for its copy before any frame draws it: decoded away from the frames a band at a time, and
    /// copied a few bands a frame as they come, so that neither the picture nor its halvings are ever held whole beside
    /// the copy, and the frame that first draws it does not stall. For a picture let go of while a screen that does not
    /// draw it was shown, once that screen begins to go. One that is held or being decoded already is left as it is,
    /// and without a renderer it is simply decoded when first drawn.
    /// </summary>
    public void Prepare()
    {
        if (load != null && file != null && !uploaded && decoded == null && loading == null)
            Wanted?.Invoke(this);
    }

    /// <summary>
    /// <see cref="Prepare"/> where a renderer is there to ask, and <see cref="Preload"/> where none is: for pictures
    /// that a screen about to be built draws in its first frame.
    /// </summary>
    public void PrepareOrPreload()
    {
        if (Wanted == null)
            Preload();
        else
            Prepare();
    }

    /// <summary>
    /// Like <see cref="Halvings"/>, but a large picture from a file that has not begun to decode, and has never been
    /// drawn whole, is decoded straight into them now.
    /// </summary>
    public ReadOnlySpan<byte> HalvingsNow()
    {
        lock (state)
        {
            if (load != null && decoded == null && loading == null && MayDecodeHalvingsAlone)
                decoded = DecodeHalvings();
        }
        return Halvings;
    }

    /// <summary>
    /// Hands the whole of a picture from a file to <paramref name="each"/> a few dozen rows at a time, each band with
    /// its first row (a multiple of four), to be copied and then written over, and gives each band's memory back once
    /// handed on, so that the picture is never held whole beside its copy: the pixels decoded beforehand, or else the
    /// file, decoded a band at a time. Its pixels are gone afterwards, its <see cref="HalvingsMade"/> are not. False,
    /// with nothing handed on, when it is held only halved, or its file cannot be decoded so.
    /// </summary>
    public bool InBands(Band each)
    {
        if (load == null || Format != PixelFormat.Rgba)
            return false;
        if (decoded == null && loading == null)
        {
            var survey = Opaque == null ? new OpaqueBlocks(Width, Height) : null;
            if (!DecodeBands((band, first) =>
                {
                    survey?.Survey(band, first);
                    each(band, first);
                }))
                return false;
            Opaque ??= survey;
            return true;
        }
        if (Loaded().Pixels is not { } whole)
            return false;
        var rowBytes = Width * 4;
        for (var first = 0; first < Height; first += DecodedRows)
        {
            each(whole.Span.Slice(first * rowBytes, Math.Min(DecodedRows, Height - first) * rowBytes), first);
            whole.GiveBack(0, (first + DecodedRows) * rowBytes);
        }
        return true;
    }

    /// <summary>
    /// Like <see cref="InBands"/>, but hands on the first halving of the picture a few dozen rows at a time, each band with
    /// its first row (a multiple of two), decoded from the file a band at a time: for a large picture that has not begun
    /// to decode and has never been drawn whole, so that neither the picture nor its halvings are ever held whole beside
    /// the driver's copy. False, with nothing handed on, when it cannot be had so; false too when its file fails to
    /// decode, and then some bands may have been handed on.
    /// </summary>
    public bool HalvedInBands(Band each)
    {
        if (load == null || decoded != null || loading != null || !MayDecodeHalvingsAlone)
            return false;
        var survey = Opaque == null ? new OpaqueBlocks(Width, Height) : null;
        var (width, rowBytes) = (Halving.SizeAfter(Width, Height).Width, Width * 4);
        using var halved = new PixelBuffer(DecodedRows / 2 * width * 4);
        if (!DecodeBands((band, first) =>
            {
                survey?.Survey(band, first);
                // An odd last row is left out, as a halving of the whole leaves it.
                var pairs = band.Length / rowBytes / 2;
                if (pairs == 0)
                    return;
                var rows = halved.Span[..(pairs * width * 4)];
                Halving.Of(band, Width, pairs * 2, rows);
                each(rows, first / 2);
            }))
            return false;
        Opaque ??= survey;
        return true;
    }

    /// <summary>Whether <see cref="HalvedInBands"/> can hand it on now.</summary>
    public bool MayHandOnHalved => load != null && decoded == null && loading == null && MayDecodeHalvingsAlone;

    /// <summary>
    /// The halvings made as it was preloaded, as <see cref="Halvings"/>, waiting for a decoding on its way but never
    /// decoding now.
    /// </summary>
    public ReadOnlySpan<byte> HalvingsMade
    {
        get
        {
            if (load == null)
                return default;
            lock (state)
                return (decoded ??= loading?.Result)?.Halvings is { } made ? made.Span : default;
        }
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
        // The renderer first stops a copy on its way, and waits for its decoding, which may be reading the pixels.
        Unloaded?.Invoke(this);
        ReleasePixels();
    }

    public override string ToString() => Name;

    bool IsLarge => Format == PixelFormat.Rgba && Width * Height >= HalvedAheadFrom;

    bool MayDecodeHalvingsAlone =>
        Format == PixelFormat.Rgba && Width * Height >= HalvedAloneFrom && !DrawnWhole && file != null && Width > 1 && Height > 1;

    Decoded Loaded()
    {
        lock (state)
            return decoded ??= loading?.Result ?? Decode(withHalvings: false);
    }

    // The whole picture, decoded again now if only its halvings were kept.
    PixelBuffer LoadedWhole()
    {
        lock (state)
        {
            if (Loaded().Pixels is { } whole)
                return whole;
            decoded!.Dispose();
            decoded = Decode(withHalvings: false);
            return decoded.Pixels!;
        }
    }

    static Texture FromFile(string name, int width, int height, Func<Stream> open) =>
        new(name, width, height, load: () => Decode(open())) { file = open };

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

    // Surveys and halves each band of rows as it comes, so that the whole picture is never in memory. An interlaced
    // file, which fills its rows in several passes, is decoded whole.
    Decoded DecodeHalvings()
    {
        var survey = Opaque == null ? new OpaqueBlocks(Width, Height) : null;
        var halvings = new PixelBuffer(Halving.ChainLength(Width, Height));
        var (width, height) = Halving.SizeAfter(Width, Height);
        var halved = halvings.Span[..(width * height * 4)];
        var rowBytes = Width * 4;
        var decoded = DecodeBands((band, done) =>
        {
            survey?.Survey(band, done);
            // An odd last row is left out, as a halving of the whole leaves it.
            var pairs = band.Length / rowBytes / 2;
            if (pairs > 0)
                Halving.Of(band, Width, pairs * 2, halvings.Span.Slice(done / 2 * width * 4, pairs * width * 4));
        });
        if (!decoded)
        {
            halvings.Dispose();
            return Decode(withHalvings: false);
        }
        var rest = halvings.Span[halved.Length..];
        for (var step = 1; step < Halving.NeededFor(Width, Height); step++)
        {
            var (smallWidth, smallHeight) = Halving.SizeAfter(width, height);
            var small = rest[..(smallWidth * smallHeight * 4)];
            Halving.Of(halved, width, height, small);
            halved = small;
            rest = rest[small.Length..];
            (width, height) = (smallWidth, smallHeight);
        }
        Opaque ??= survey;
        return new(null, halvings);
    }

    // Decodes through the file a little at a time, handing each band of rows on as it comes and giving its memory back
    // at once, so that the whole picture is never in memory. False for an interlaced file, which fills its rows in
    // several passes, and for one that fails to decode; some bands may have been handed on by then.
    unsafe bool DecodeBands(Band each)
    {
        if (file == null || IsInterlaced())
            return false;
        using var trickle = new Trickle(file());
        var step = (int)Math.Max(LeastTrickled, trickle.Length * TrickledRows / Height);
        trickle.Allow(step);
        using var codec = SKCodec.Create(trickle);
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var whole = new PixelBuffer(info.BytesSize);
        fixed (byte* first = whole.Span)
        {
            if (codec?.StartIncrementalDecode(info, (nint)first, info.RowBytes) != SKCodecResult.Success)
                return false;
        }
        for (var done = 0; done < Height;)
        {
            trickle.Allow(step);
            var result = codec.IncrementalDecode(out var rows);
            if (result == SKCodecResult.Success)
                rows = Height;
            else if (result != SKCodecResult.IncompleteInput || trickle.AtEnd)
                return false;
            for (var ready = rows == Height ? Height : rows / DecodedRows * DecodedRows; done < ready; done += DecodedRows)
            {
                each(whole.Span.Slice(done * info.RowBytes, Math.Min(DecodedRows, Height - done) * info.RowBytes), done);
                whole.GiveBack(0, (done + DecodedRows) * info.RowBytes);
            }
        }
        return true;
    }

    // The byte of a PNG file's header that says whether its rows come in passes.
    bool IsInterlaced()
    {
        const int InterlaceByte = 28;
        using var header = file!();
        Span<byte> start = stackalloc byte[InterlaceByte + 1];
        return header.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) < start.Length || start[InterlaceByte] != 0;
    }

    void ReleasePixels()
    {
        if (load == null)
            return;
        lock (state)
        {
            if (decoded != null)
                decoded.Dispose();
            else
                loading?.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            (decoded, loading) = (null, null);
        }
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

    sealed class Decoded(PixelBuffer? pixels, PixelBuffer? halvings) : IDisposable
    {
        public PixelBuffer? Pixels => pixels;

        public PixelBuffer? Halvings => halvings;

        public void DropHalvings()
        {
            halvings?.Dispose();
            halvings = null;
        }

        public void Dispose()
        {
            pixels?.Dispose();
            DropHalvings();
        }
    }

    /// <summary>A file that lets its reader have only as much as it has been allowed so far, for a decoder to go a step at a time.</summary>
    sealed class Trickle(Stream file) : Stream
    {
        long allowed;

        public bool AtEnd => allowed >= file.Length;

        public override bool CanRead => true;

        public override bool CanSeek => true;

        public override bool CanWrite => false;

        public override long Length => file.Length;

        public override long Position
        {
            get => file.Position;
            set => file.Position = value;
        }

        public void Allow(int bytes) => allowed = Math.Max(allowed, file.Position) + bytes;

        public override int Read(byte[] buffer, int offset, int count) =>
            file.Read(buffer, offset, (int)Math.Clamp(allowed - file.Position, 0, count));

        public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

        public override void Flush()
        {
        }

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
