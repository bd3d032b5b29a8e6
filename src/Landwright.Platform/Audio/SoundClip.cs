using System.Collections.Concurrent;
using NVorbis;

namespace Landwright.Platform.Audio;

/// <summary>A sound: an Ogg file of the content folder, or samples made by the game.</summary>
public sealed class SoundClip
{
    // Decoding a minute takes half a second, so anything longer than a jingle is decoded as it plays.
    const float LongestUnstreamed = 8;

    static readonly ConcurrentDictionary<string, SoundClip> Loaded = [];

    readonly string? file;
    readonly Lazy<Format> format;
    readonly Lazy<float[]> samples;

    /// <summary>Makes a clip from interleaved samples.</summary>
    public SoundClip(string name, float[] samples, int channels, int frequency)
    {
        Name = name;
        format = new Lazy<Format>(new Format(channels, frequency, samples.Length / channels));
        this.samples = new Lazy<float[]>(samples);
    }

    SoundClip(string name)
    {
        (Name, file) = (name, FileOf(name));
        format = new Lazy<Format>(ReadFormat);
        samples = new Lazy<float[]>(Decode);
        // Decoding an effect only when it first plays would make the music stutter.
        if (Mixer.HasOutput)
            Task.Run(() => IsStreamed ? null : samples.Value);
    }

    public string Name { get; }

    public int Channels => format.Value.Channels;

    /// <summary>Samples a second, in each channel.</summary>
    public int Frequency => format.Value.Frequency;

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount => format.Value.FrameCount;

    /// <summary>In seconds.</summary>
    public float Length => FrameCount / (float)Frequency;

    /// <summary>All the samples, interleaved.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    bool IsStreamed => Length > LongestUnstreamed;

    public static bool Exists(string name) => File.Exists(FileOf(name));

    /// <summary>The clip in <c>content/audio/NAME.ogg</c>. A missing one is a fault, and silent.</summary>
    public static SoundClip Load(string name)
    {
        if (Loaded.TryGetValue(name, out var clip))
            return clip;
        if (Exists(name))
            return Loaded.GetOrAdd(name, static name => new SoundClip(name));
        Log.Fault($"There is no sound named {name}.");
        return new SoundClip(name, [], 1, Mixer.Frequency);
    }

    /// <summary>Opens clips on another thread, so that no frame stalls when one is first played.</summary>
    public static void Preload(IEnumerable<string> names) => Task.Run(() =>
    {
        foreach (var clip in names.Where(Exists).Select(Load))
        {
            if (clip.Length <= LongestUnstreamed && Mixer.HasOutput)
                _ = clip.Samples;
        }
    });

    public override string ToString() => Name;

    internal ClipReader OpenReader() => new(this, IsStreamed ? file : null);

    static string FileOf(string name) => Assets.PathOf($"audio/{name}.ogg");

    Format ReadFormat()
    {
        using var reader = new VorbisReader(file);
        return new Format(reader.Channels, reader.SampleRate, (int)reader.TotalSamples);
    }

    float[] Decode()
    {
        using var reader = new VorbisReader(file);
        var decoded = new float[FrameCount * Channels];
        reader.ReadSamples(decoded, 0, decoded.Length);
        return decoded;
    }

    readonly record struct Format(int Channels, int Frequency, int FrameCount);
}
