/*
 * Finds sounds by name in two maps, one for effects and one for music, and hands the clips to
 * AudioController to play. OnCreate fills the maps from the two lists. The lookups give null when
 * no AudioSet exists or the name is missing, and the methods that play by name then do nothing.
 * Two further methods mute and restore both channels together.
 */
namespace Landwright.Shell;

/// <summary>Plays the game's sounds by name. A name that it does not know plays nothing.</summary>
public sealed class AudioSet : Singleton<AudioSet>
{
    /// <summary>
    /// Read by playSFX alone, and so by playGenericSFX. Delayed, looped and faded effects do not
    /// consult it.
    /// </summary>
    public static bool d_disableSFX;

    public required List<AudioProfile> audioClass;
    public required List<AudioProfile> bgmAudioClass;

    /// <summary>
    /// Empty until OnCreate, so a lookup before then finds nothing.
    /// </summary>
    Dictionary<string, AudioProfile> audioMaps = [];
    Dictionary<string, AudioProfile> bgmAudioMaps = [];

    /// <summary>Lets the content check notice a sound that was asked for and never made.</summary>
    public static event Action<string>? OnUnknownName;

    public static float volume_SFX => AudioController.GetInstance().audioSource_SFX.Volume;

    public static float volume_BGM => AudioController.GetInstance().audioSource_music.Volume;

    /// <summary>
    /// Without a live set this gives null and does not raise OnUnknownName.
    /// </summary>
    public static SoundClip? getSFX(string name) => Exists ? Find(Instance.audioMaps, name) : null;

    public static SoundClip? getBGM(string name) => Exists ? Find(Instance.bgmAudioMaps, name) : null;

    public static void playSFX(string name)
    {
        // The flag comes first, so a disabled effect is not looked up or reported as unknown.
        if (!d_disableSFX && getSFX(name) is { } clip)
            AudioController.PlayOneShot(clip);
    }

    public static void playGenericSFX() => playSFX("sfx_genericBtn");

    public static IEnumerable<Wait> playSFXDelayed(string name, float delay)
    {
        // As an iterator, this runs only once the caller starts stepping through it. An unknown
        // name ends it without the wait, and a known clip is fetched before the wait begins.
        if (getSFX(name) is not { } clip)
            yield break;
        yield return Wait.Seconds(delay);
        AudioController.PlayOneShot(clip);
    }

    public static void setSFXAndPlay(string name)
    {
        // The clip takes over the shared effect source, replacing the one assigned there.
        if (getSFX(name) is { } clip)
            AudioController.PlayLoopSFX(clip, AudioController.GetInstance().audioSource_SFX);
    }

    public static void FadeInLoopSFX(SoundSource source, string name)
    {
        if (getSFX(name) is { } clip)
            AudioController.FadeInLoopSFX(source, clip);
    }

    public static void FadeOutLoopSFX(SoundSource source) => AudioController.FadeOutLoopSFX(source);

    public static void playBGM(string name, bool restartIfPlaying) => playBGMDelayed(name, 0, restartIfPlaying);

    public static void playBGMDelayed(string name, float delay, bool restartIfPlaying)
    {
        if (getBGM(name) is { } clip)
            AudioController.PlayMusicDelayed(clip, delay, restartIfPlaying);
    }

    public static void stopBGM() => AudioController.StopMusic();

    /// <summary>Silences the game for the length of an advertisement, leaving the player's settings alone.</summary>
    public static void MuteAudioSetting() => SetTemporaryMute(true);

    public static void ReturnAudioSetting() => SetTemporaryMute(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        bgmAudioMaps = FileByName(bgmAudioClass);
        audioMaps = FileByName(audioClass);
    }

    static void SetTemporaryMute(bool mute)
    {
        // Both volumes are set through callbacks. Lifting the mute returns them to
        // AudioController's fixed levels, 0.5 for music and 1 for effects.
        AudioController.TempMuteBGM(mute);
        AudioController.TempMuteSFX(mute);
    }

    static SoundClip? Find(Dictionary<string, AudioProfile> map, string name)
    {
        // A missing name leaves the profile null, so the event is raised and null returned. For a
        // known name, reading clip calls SoundClip.Load on every lookup.
        if (!map.TryGetValue(name, out var profile))
            OnUnknownName?.Invoke(name);
        return profile?.clip;
    }

    static Dictionary<string, AudioProfile> FileByName(List<AudioProfile> profiles)
    {
        var map = new Dictionary<string, AudioProfile>();
        foreach (var profile in profiles)
        {
            // The first profile with a name is kept. A later one with the same name is logged and
            // dropped, so list order decides which sound plays.
            if (!map.TryAdd(profile.name, profile))
                DebugLog.Log($"Duplicated audio name: {profile.name}");
        }
        return map;
    }
}
