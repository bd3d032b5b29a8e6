using System.Diagnostics;

namespace Landwright.Content.Sound;

/// <summary>Stereo samples on their way to a file. In a loop, whatever rings past the end is heard at the start.</summary>
sealed class Recording(double seconds, bool loops)
{
    public const int Rate = 44100;

    // Leaves room for the encoder's overshoot, and for several sounds at once.
    const float Ceiling = 0.7f;

    readonly float[] samples = new float[2 * Frames(seconds)];

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public void Add(int frame, float left, float right)
    {
        if (!loops && 2 * frame >= samples.Length)
            return;
        samples[2 * frame % samples.Length] += left;
        samples[2 * frame % samples.Length + 1] += right;
    }

    public void FadeOut(double length)
    {
        var count = 2 * Frames(length);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    /// <summary>Scales it so that its loudest stretch of <paramref name="window"/> seconds has the given mean level.</summary>
    public void Level(double level, double window)
    {
        var loudest = samples.Chunk(2 * Frames(window)).Max(chunk => chunk.Sum(sample => sample * sample));
        var gain = (float)Math.Min(level / Math.Sqrt(loudest / (2 * Frames(window))), Ceiling / samples.Max(Math.Abs));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Encodes it with oggenc. The fixed serial number makes the bytes repeatable.</summary>
    public byte[] ToOgg(bool mono)
    {
        var options = $"--quiet --raw --raw-rate {Rate} --quality 3 --serial 1 {(mono ? "--downmix" : "")} -";
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", options) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        var ogg = new MemoryStream();
        var reading = encoder.StandardOutput.BaseStream.CopyToAsync(ogg);
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var sample in samples)
                input.Write((short)(sample * short.MaxValue));
        }
        reading.Wait();
        encoder.WaitForExit();
        return encoder.ExitCode == 0 ? ogg.ToArray() : throw new IOException($"oggenc ended with code {encoder.ExitCode}.");
    }
}
