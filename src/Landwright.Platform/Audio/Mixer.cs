namespace Landwright.Platform.Audio;

/// <summary>Adds up all that is playing. Without a sound card nothing is decoded, and sources still keep time.</summary>
public static class Mixer
{
    public const int Frequency = 44100;

    // Above this level the sum is bent towards 1 instead of being cut off.
    const float Knee = 0.8f;

    static readonly List<Voice> Playing = [];
    static readonly List<Voice> Incoming = [];
    static readonly List<Voice> Sounding = [];

    /// <summary>Raised for each clip that begins to play.</summary>
    public static event Action<SoundClip>? Started;

    /// <summary>Set by a host that calls <see cref="Mix"/>.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>While set, there is silence and every sound keeps its place.</summary>
    internal static bool IsSuspended { get; set; }

    /// <summary>Plays a clip once, on no source.</summary>
    public static void PlayOnce(SoundClip clip, float volume = 1) => Start(new Voice(clip, null, volume, 0, isOneShot: true));

    /// <summary>Fills a block of left and right samples. It may be called from another thread.</summary>
    public static void Mix(Span<Vector2> output)
    {
        output.Clear();
        if (IsSuspended)
            return;
        lock (Incoming)
        {
            Sounding.AddRange(Incoming);
            Incoming.Clear();
        }
        for (var i = Sounding.Count - 1; i >= 0; i--)
        {
            Sounding[i].MixInto(output);
            if (!Sounding[i].IsSpent)
                continue;
            Sounding[i].Dispose();
            Sounding.RemoveAt(i);
        }
        foreach (ref var frame in output)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    internal static void Start(Voice voice)
    {
        // An effect that had to wait for the silence to end would come out of place.
        if (IsSuspended && voice.IsOneShot)
            return;
        Playing.Add(voice);
        if (HasOutput)
        {
            lock (Incoming)
                Incoming.Add(voice);
        }
        Started?.Invoke(voice.Clip);
    }

    internal static void StopVoicesOf(SoundSource source)
    {
        foreach (var voice in Playing)
            voice.IsStopped |= voice.Source == source;
    }

    internal static void Advance(double seconds)
    {
        if (IsSuspended)
            return;
        foreach (var voice in Playing)
            voice.Advance(seconds);
        Playing.RemoveAll(static voice => voice.IsOver);
    }

    internal static void Reset()
    {
        Playing.Clear();
        Incoming.Clear();
        Sounding.Clear();
        HasOutput = IsSuspended = false;
    }

    static float Limit(float sample) =>
        Math.Abs(sample) <= Knee
            ? sample
            : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
}
