using NVorbis;

namespace Landwright.Platform.Audio;

/// <summary>A sound: an Ogg file of the content folder, or samples made by the game.</summary>
public sealed class SoundClip
{
    // Decoding a minute takes half a second, so anything longer than a jingle is decoded as it plays.
    const float LongestUnstreamed = 8;

    static readonly Dictionary<string, SoundClip> Loaded = [];

    readonly string? file;
    readonly Lazy<float[]> samples;

    /// <summary>Makes a clip from interleaved samples.</summary>
    public SoundClip(string name, float[] samples, int channels, int frequency)
    {
        (Name, Channels, Frequency, FrameCount) = (name, channels, frequency, samples.Length / channels);
        this.samples = new Lazy<float[]>(samples);
    }

    SoundClip(string name, string file)
    {
        using var reader = new VorbisReader(file);
        (Name, Channels, Frequency, FrameCount) = (name, reader.Channels, reader.SampleRate, (int)reader.TotalSamples);
        this.file = file;
        samples = new Lazy<float[]>(Decode);
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Samples a second, in each channel.</summary>
    public int Frequency { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => FrameCount / (float)Frequency;

    /// <summary>All the samples, interleaved.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    public static bool Exists(string name) => File.Exists(FileOf(name));

    /// <summary>The clip in <c>content/audio/NAME.ogg</c>. A missing one is a fault, and silent.</summary>
    public static SoundClip Load(string name)
    {
        if (Loaded.TryGetValue(name, out var clip))
            return clip;
        if (Exists(name))
            return Loaded[name] = new SoundClip(name, FileOf(name));
        Log.Fault($"There is no sound named {name}.");
        return new SoundClip(name, [], 1, Mixer.Frequency);
    }

    public override string ToString() => Name;

    internal ClipReader OpenReader() => new(this, Length > LongestUnstreamed ? file : null);

    static string FileOf(string name) => Assets.PathOf($"audio/{name}.ogg");

    float[] Decode()
    {
        using var reader = new VorbisReader(file);
        var decoded = new float[FrameCount * Channels];
        reader.ReadSamples(decoded, 0, decoded.Length);
        return decoded;
    }
}
