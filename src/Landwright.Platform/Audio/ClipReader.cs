using NVorbis;

namespace Landwright.Platform.Audio;

/// <summary>Gives a clip's frames as left and right values, from memory or, given a file, by decoding a block at a time.</summary>
sealed class ClipReader(SoundClip clip, string? streamedFile) : IDisposable
{
    const int BlockFrames = 2048;

    VorbisReader? stream;
    float[] block = [];
    int blockStart;
    int blockEnd;

    public Vector2 this[int frame]
    {
        get
        {
            if (streamedFile == null)
                return FrameOf(clip.Samples, frame);
            if (frame < blockStart || frame >= blockEnd)
                DecodeFrom(frame);
            return FrameOf(block, frame - blockStart);
        }
    }

    public void Dispose() => stream?.Dispose();

    Vector2 FrameOf(ReadOnlySpan<float> samples, int frame) =>
        new(samples[frame * clip.Channels], samples[frame * clip.Channels + Math.Min(1, clip.Channels - 1)]);

    void DecodeFrom(int frame)
    {
        // The decoder's own seeking is not exact to the sample, so going back means starting again.
        if (stream == null || frame < blockStart)
        {
            stream?.Dispose();
            stream = new VorbisReader(streamedFile);
            block = new float[BlockFrames * clip.Channels];
            blockEnd = 0;
        }
        while (frame >= blockEnd)
        {
            Array.Clear(block);
            stream.ReadSamples(block, 0, block.Length);
            (blockStart, blockEnd) = (blockEnd, blockEnd + BlockFrames);
        }
    }
}
