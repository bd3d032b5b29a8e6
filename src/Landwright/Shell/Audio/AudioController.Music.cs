/*
 * Starts, stops and fades music on the controller's own source or on one that the caller passes.
 * Most starts compare clip names first, so a source that already holds the track is left as it is
 * unless a restart is asked for. Lookup by name runs inside Utils.Callback, so the clip and the
 * source's current track are compared when that callback runs.
 */
namespace Landwright.Shell;

public sealed partial class AudioController
{
    static SoundSource MusicSource => GetInstance().audioSource_music;

    public static void PlayMusic(SoundClip clip, bool restartIfPlaying) => PlayMusicDelayed(clip, 0, restartIfPlaying);

    public static void PlayMusic()
    {
        if (MusicSource.Clip is { } clip)
            PlayMusic(clip, restartIfPlaying: false);
    }

    public static void PlayMusic(SoundClip clip, SoundSource source) => Music.Loop(source, clip);

    public static void PlayMusic(string name, SoundSource? source = null) => playMusicDelayed(name, 0, source);

    public static void PlayMusicDelayed(SoundClip clip, float delay, bool restartIfPlaying)
    {
        MusicSource.Volume = Music.DefaultVolume;
        // With no clip on the source the left side is null, which differs from a real name, so the
        // track starts.
        if (restartIfPlaying || MusicSource.Clip?.Name != clip.Name)
            Music.Loop(MusicSource, clip, delay);
    }

    public static void playMusicDelayed(string name, float delay, SoundSource? source = null) => Utils.Callback(() =>
    {
        if (Music.Find(name) is not { } clip || (source ?? MusicSource).Clip?.Name == clip.Name)
            return;
        if (source == null)
            PlayMusicDelayed(clip, delay, restartIfPlaying: false);
        else
            Music.Loop(source, clip, delay);
    });

    public static void StopMusic(SoundSource? source = null) => (source ?? MusicSource).Stop();

    public static void FadeInMusic(SoundClip? clip) => FadeInMusic(MusicSource, clip);

    public static void FadeInMusic(SoundSource source, SoundClip? clip)
    {
        Music.ApplySetting(source);
        // The clip already on the source is started again only if it is fading out. A null clip
        // starts nothing, though the settings have been applied.
        if (clip != null && (source.Clip != clip || Music.IsFadingOut(source)))
            Music.FadeIn(source, clip);
    }

    public static void FadeOutMusic(SoundSource? source = null) => Music.FadeOut(source ?? MusicSource);
}
