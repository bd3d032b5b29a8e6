namespace Landwright.Platform.Audio;

/// <summary>
/// One playing of a clip. The main thread keeps its time and sets its level; the sound card's thread,
/// where there is one, reads the samples at its own pace.
/// </summary>
sealed class Voice(SoundClip clip, SoundSource? source, float volume, double start, bool isOneShot) : IDisposable
{
    readonly ClipReader reader = clip.OpenReader();
    double cursor = start * clip.Frequency;
    float lastGain = float.NaN;
    int nextFrame = -1;
    Vector2 from;
    Vector2 to;
    Vector2 filtered;
    bool isFiltering;

    public SoundClip Clip => clip;

    public SoundSource? Source => source;

    public bool IsOneShot => isOneShot;

    /// <summary>Seconds into the clip; negative during a delay.</summary>
    public double Time { get; private set; } = start;

    public bool IsStopped { get; set; }

    public bool IsOver => IsStopped || !Loops && Time >= clip.Length;

    /// <summary>Whether the sound card has had all that there is to hear.</summary>
    public bool IsSpent => IsStopped ? lastGain is 0 or float.NaN : !Loops && cursor >= clip.FrameCount;

    bool Loops => !isOneShot && source is { Loop: true } && clip.FrameCount > 0;

    float Pitch => Math.Max(0, source?.Pitch ?? 1);

    float Gain => IsStopped || source is { Mute: true } ? 0 : volume * (source?.Volume ?? 1) * (source?.OutputGroup?.Volume ?? 1);

    public void Advance(double seconds)
    {
        Time += seconds * Pitch;
        if (Loops && Time >= clip.Length)
            Time %= clip.Length;
    }

    public void MixInto(Span<Vector2> output)
    {
        // The level glides across the block, since a jump would click.
        var target = Gain;
        var gain = float.IsNaN(lastGain) ? target : lastGain;
        var glide = (target - gain) / output.Length;
        var step = Pitch * (double)clip.Frequency / Mixer.Frequency;
        var loops = Loops;
        var smoothing = source?.OutputGroup?.Smoothing ?? 1;
        lastGain = target;
        for (var i = 0; i < output.Length; i++, cursor += step)
        {
            if (cursor >= clip.FrameCount && !loops)
                return;
            if (cursor >= clip.FrameCount)
                cursor %= clip.FrameCount;
            if (cursor >= 0)
                output[i] += Filter(SampleAtCursor(loops), smoothing) * (gain + glide * i);
        }
    }

    public void Dispose() => reader.Dispose();

    // The filter starts from the sample it first meets, so that switching it on does not thump.
    Vector2 Filter(Vector2 sample, float smoothing)
    {
        if (smoothing >= 1)
        {
            isFiltering = false;
            return sample;
        }
        filtered = isFiltering ? filtered + (sample - filtered) * smoothing : sample;
        isFiltering = true;
        return filtered;
    }

    // Keeps the two frames around the cursor, so that a stream is only ever read forwards.
    Vector2 SampleAtCursor(bool loops)
    {
        var frame = (int)cursor;
        var following = frame + 1 < clip.FrameCount ? frame + 1 : loops ? 0 : frame;
        if (following != nextFrame)
        {
            from = frame == nextFrame ? to : reader[frame];
            to = reader[following];
            nextFrame = following;
        }
        return Vector2.Lerp(from, to, (float)(cursor - frame));
    }
}
