namespace Landwright.Platform.Audio;

/// <summary>
/// A path to the speakers that sources can be sent along: its level, and a low-pass filter that muffles what passes,
/// as if heard through a wall. Sources without a group are heard as they are.
/// </summary>
public sealed class MixerGroup(string name)
{
    public string Name => name;

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Hertz above which sound is cut away; 0 leaves everything through.</summary>
    public float Cutoff { get; set => field = Math.Max(0, value); }

    /// <summary>How much of each new sample a one-pole filter at the cutoff lets through.</summary>
    internal float Smoothing => Cutoff <= 0 ? 1 : 1 - MathF.Exp(-2 * MathF.PI * Cutoff / Mixer.Frequency);

    public override string ToString() => name;
}
