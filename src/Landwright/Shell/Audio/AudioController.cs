/*
 * Holds a music channel and an effects channel, and routes static calls to them. OnCreate reads
 * the saved settings, builds both channels around their main sources, files the profiles and
 * applies the settings. After that, AfterUpdate moves the fades of both channels on. Static
 * members reach the channels through GetInstance, which makes a controller if none exists.
 */
namespace Landwright.Shell;

/// <summary>Owns the music and effect sources, and the player's two sound settings.</summary>
public sealed partial class AudioController : Singleton<AudioController>
{
    const string MusicKey = "isMusicOn";
    const string SoundKey = "isSoundOn";

    public required SoundSource audioSource_music;
    public required SoundSource audioSource_SFX;
    public List<AudioProfile> musics = [];
    public List<AudioProfile> SFXs = [];

    /// <summary>
    /// Both channels are null until OnCreate has run.
    /// </summary>
    AudioChannel music = null!;
    AudioChannel effects = null!;

    public static event Action? OnToggleMusic;
    public static event Action? OnToggleSFX;

    public static bool IsMusicOn { get; private set; } = true;

    public static bool IsSoundOn { get; private set; } = true;

    /// <summary>The live controller, made on first use if no scene holds one.</summary>
    public static AudioController GetInstance()
    {
        if (!Exists)
        {
            var node = new Node(nameof(AudioController));
            node.Add(new AudioController
            {
                audioSource_music = node.Add(new SoundSource { Volume = 0.5f }),
                audioSource_SFX = node.Add(new SoundSource()),
            });
            SceneTree.KeepAlive(node);
        }
        return Instance;
    }

    static AudioChannel Music => GetInstance().music;

    static AudioChannel Effects => GetInstance().effects;

    public static void ToggleMusic()
    {
        // The current state is passed as the wish to mute: music that is on gets true, which saves
        // 0 and turns it off.
        MuteMusic(IsMusicOn);
        OnToggleMusic?.Invoke();
    }

    public static void MuteMusic(bool mute)
    {
        Prefs.SetInt(MusicKey, mute ? 0 : 1);
        // The music channel was given a delegate that reads this flag, so it must change before
        // the settings are applied.
        IsMusicOn = !mute;
        Music.ApplySetting();
    }

    public static void ToggleSFX()
    {
        if (IsSoundOn)
            TurnSoundOff();
        else
            TurnSoundOn();
        // The branch above saves the new value from the old flag, so the flag flips only
        // afterwards. Listeners then see the new flag before the channel applies it.
        IsSoundOn = !IsSoundOn;
        OnToggleSFX?.Invoke();
        Effects.ApplySetting();
    }

    /// <summary>
    /// Only the saved value is written. IsSoundOn and the sources are left to ToggleSFX.
    /// </summary>
    public static void TurnSoundOn() => Prefs.SetInt(SoundKey, 1);

    public static void TurnSoundOff() => Prefs.SetInt(SoundKey, 0);

    public static void RegisterAudioSource(SoundSource source, AudioType type) => ChannelOf(type).Register(source);

    public static void RemoveAudioSource(SoundSource source, AudioType type) => ChannelOf(type).Remove(source);

    /// <summary>
    /// Music is evaluated before the argument and goes through GetInstance, so Instance is there by
    /// the time it is read.
    /// </summary>
    public static void updateMusicAudioSource(SoundSource? source = null) => Music.ApplySetting(source ?? Instance.audioSource_music);

    public static void updateSFXAudioSource(SoundSource? source = null) => Effects.ApplySetting(source ?? Instance.audioSource_SFX);

    /// <summary>
    /// Unmuting sets a fixed volume, not a remembered one. The 0.5 matches what GetInstance gives a
    /// new music source. The saved setting is not touched.
    /// </summary>
    public static void TempMuteBGM(bool mute) => Utils.Callback(() => Music.SetVolume(mute ? 0 : 0.5f));

    public static void TempMuteSFX(bool mute) => Utils.Callback(() => Effects.SetVolume(mute ? 0 : 1));

    protected override void OnCreate()
    {
        base.OnCreate();
        // A key that was never saved counts as on. Both flags are read before the channels are
        // built and told to apply them.
        IsMusicOn = Prefs.GetInt(MusicKey, 1) == 1;
        IsSoundOn = Prefs.GetInt(SoundKey, 1) == 1;
        music = new AudioChannel("bgm", audioSource_music, () => IsMusicOn);
        effects = new AudioChannel("sfx", audioSource_SFX, () => IsSoundOn);
        music.File(musics);
        effects.File(SFXs);
        music.ApplySetting();
        effects.ApplySetting();
    }

    protected override void AfterUpdate()
    {
        effects.AdvanceFades();
        music.AdvanceFades();
    }

    /// <summary>
    /// A type other than BGM goes to the effects channel.
    /// </summary>
    static AudioChannel ChannelOf(AudioType type) => type == AudioType.BGM ? Music : Effects;
}
