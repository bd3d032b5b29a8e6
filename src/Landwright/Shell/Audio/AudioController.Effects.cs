/*
 * Plays sound effects once, after a delay or as a loop, on a given source or on the controller's
 * shared effect source. Overloads that take a name look the clip up in the effects channel and
 * play nothing when it is not found. One-shot and delayed plays apply the channel's settings, set
 * the volume, start the clip and then raise OnSFX. Loops, fades and PlayClipAtPoint do not raise
 * it.
 */
namespace Landwright.Shell;

public sealed partial class AudioController
{
    public static event Action<SoundClip>? OnSFX;

    static SoundSource EffectSource => GetInstance().audioSource_SFX;

    public static void PlayOneShot(SoundSource source, SoundClip clip, float? volume = null)
    {
        Effects.ApplySetting(source);
        source.Volume = volume ?? Effects.DefaultVolume;
        source.PlayOneShot(clip);
        OnSFX?.Invoke(clip);
    }

    public static void PlayOneShot(SoundClip clip, float? volume = null) => PlayOneShot(EffectSource, clip, volume);

    public static void PlayOneShot(string name, SoundSource? source = null)
    {
        if (Effects.Find(name) is { } clip)
            PlayOneShot(source ?? EffectSource, clip);
    }

    public static void PlayDelayed(float delay, string name)
    {
        if (Effects.Find(name) is { } clip)
            PlayDelayed(delay, clip);
    }

    public static void PlayDelayed(float delay, SoundClip clip)
    {
        Effects.ApplySetting(EffectSource);
        EffectSource.Volume = Effects.DefaultVolume;
        EffectSource.Clip = clip;
        EffectSource.Play(delay);
        OnSFX?.Invoke(clip);
    }

    public static void PlayLoopSFX(SoundClip clip, SoundSource source)
    {
        Effects.ApplySetting(source);
        source.Clip = clip;
        source.Play();
    }

    public static void FadeInLoopSFX(SoundSource source, SoundClip clip)
    {
        Effects.ApplySetting(source);
        // Only the source is checked, so repeated calls do not restart a fade, and another clip
        // asked for meanwhile is ignored.
        if (!Effects.IsFadingIn(source))
            Effects.FadeIn(source, clip);
    }

    public static void FadeOutLoopSFX(SoundSource source) => Effects.FadeOut(source);

    /// <summary>Plays a clip on no source. The picture is flat, so its place makes no difference to the sound.</summary>
    public static void PlayClipAtPoint(SoundClip clip, float? volume = null)
    {
        // No source carries the setting here, so it is tested directly. Exists keeps this call
        // from making a controller.
        if (Exists && IsSoundOn)
            Mixer.PlayOnce(clip, volume ?? Effects.DefaultVolume);
    }
}
