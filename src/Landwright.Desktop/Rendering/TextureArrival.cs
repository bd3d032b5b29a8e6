using System.Collections.Concurrent;

namespace Landwright.Desktop;

/// <summary>
/// A copy of a picture from a file made ahead of the frame that first draws it: the file is decoded away from the frames,
/// a band of rows at a time, and each frame copies into the driver the bands that have come, so that only a few bands are
/// ever held beside the copy.
/// </summary>
sealed class TextureArrival
{
    // Bands decoded ahead of the copying, each a few dozen rows: the decoding waits while this many are queued.
    const int BandsAhead = 8;

    readonly BlockingCollection<(PixelBuffer Rows, int First)> bands = new(BandsAhead);
    readonly CancellationTokenSource stop = new();
    readonly Task<bool> decoding;

    /// <param name="halved">Whether to hand on the picture's first halving, for a <see cref="GpuTexture.Halved"/> copy.</param>
    public TextureArrival(Texture texture, bool halved)
    {
        (Texture, Halved) = (texture, halved);
        decoding = Task.Run(() =>
        {
            try
            {
                return halved ? texture.HalvedInBands(Hand) : texture.InBands(Hand);
            }
            catch (OperationCanceledException)
            {
                return false;
            }
            finally
            {
                bands.CompleteAdding();
            }
        });
    }

    public Texture Texture { get; }

    public bool Halved { get; }

    /// <summary>The driver's copy, made in the first frame after the request, once the context is current.</summary>
    public GpuTexture? Copy { get; set; }

    /// <summary>Whether every band was decoded and handed on, once the decoding has ended.</summary>
    public bool Succeeded
    {
        get
        {
            try
            {
                return decoding.GetAwaiter().GetResult();
            }
            catch (Exception)
            {
                // A file that fails to decode is loaded again, and its fault told, when it is drawn.
                return false;
            }
        }
    }

    /// <summary>
    /// Copies the bands that have come, or, when <paramref name="wait"/>, all that are still to come; true once the decoding
    /// has ended and every band it handed on is copied.
    /// </summary>
    public bool Pump(bool wait)
    {
        while (wait ? bands.TryTake(out var band, Timeout.Infinite) : bands.TryTake(out band))
        {
            using (band.Rows)
                Copy!.UploadArriving(band.Rows.Span, band.First);
        }
        return bands.IsCompleted;
    }

    /// <summary>Stops the decoding, waits for it to end, and frees what it left queued; the copy is the caller's to free.</summary>
    public void Abandon()
    {
        stop.Cancel();
        _ = Succeeded;
        while (bands.TryTake(out var band))
            band.Rows.Dispose();
    }

    void Hand(Span<byte> rows, int first)
    {
        var copy = PixelBuffer.Of(rows);
        try
        {
            bands.Add((copy, first), stop.Token);
        }
        catch (OperationCanceledException)
        {
            copy.Dispose();
            throw;
        }
    }
}
