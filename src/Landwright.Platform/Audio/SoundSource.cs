namespace Landwright.Platform.Audio;

/// <summary>Plays its <see cref="Clip"/>, and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    Voice? voice;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                StopClip();
            field = value;
        }
    }

    /// <summary>From 0 to 1. It also scales the one-shots that are still sounding.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playing; 2 is an octave higher.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>The group that it plays through, which also takes its one-shots; none for the plain output.</summary>
    public MixerGroup? OutputGroup { get; set; }

    /// <summary>Whether the <see cref="Clip"/> is playing or waiting for its delay to end.</summary>
    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Seconds into the <see cref="Clip"/>. Setting it moves a playing clip there.</summary>
    public float Time
    {
        get => IsPlaying ? (float)Math.Max(0, voice!.Time) : 0;
        set
        {
            if (IsPlaying)
                PlayFrom(value);
        }
    }

    /// <summary>Plays the <see cref="Clip"/> from its start, after a delay in seconds.</summary>
    public void Play(float delay = 0) => PlayFrom(-delay);

    public void PlayOneShot(SoundClip clip, float volume = 1) => Mixer.Start(new Voice(clip, this, volume, 0, isOneShot: true));

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Mixer.StopVoicesOf(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    void PlayFrom(float time)
    {
        StopClip();
        if (Clip != null)
            Mixer.Start(voice = new Voice(Clip, this, 1, time, isOneShot: false));
    }

    void StopClip() => voice?.IsStopped = true;
}
