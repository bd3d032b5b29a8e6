/*
 * Keeps the sources and clips of one kind of sound and applies its on/off setting, volume and
 * fades to them. Clips are filed by name and found again with Find. FadeIn and FadeOut just enter
 * a source in a list; its volume moves when AdvanceFades is called, which must happen every frame
 * for a fade to run at its set speed.
 */
namespace Landwright.Shell;

public enum AudioType
{
    BGM,
    SFX,
}

/// <summary>One kind of sound, music or effects: its sources, its named clips and its fades.</summary>
sealed class AudioChannel(string kind, SoundSource main, Func<bool> isOn)
{
    /// <summary>
    /// A full fade between 0 and 1 takes about 1.33 seconds.
    /// </summary>
    const float FadePerSecond = 0.75f;

    readonly List<SoundSource> registered = [];
    readonly List<SoundSource> fadingIn = [];
    readonly List<SoundSource> fadingOut = [];
    readonly Dictionary<string, AudioProfile> named = [];

    /// <summary>
    /// Read once, when the channel is made, so a later SetVolume does not change where fades in
    /// end.
    /// </summary>
    public float DefaultVolume { get; } = main.Volume;

    public void File(IEnumerable<AudioProfile> profiles)
    {
        foreach (var (index, profile) in profiles.Index())
        {
            // The first profile filed under a name stays; later ones are reported and dropped.
            if (!named.TryAdd(profile.name, profile))
                DebugLog.LogWarning($"Duplicated {kind}: {profile.name}({index})");
        }
    }

    public SoundClip? Find(string name)
    {
        if (!named.TryGetValue(name, out var profile))
            DebugLog.LogWarning($"No current {kind}: {name}");
        return profile?.clip;
    }

    public void Register(SoundSource source)
    {
        if (registered.Contains(source))
            DebugLog.Log($"Owned {kind} audio Source: {source.Node}");
        else
            registered.Add(source);
    }

    public void Remove(SoundSource source)
    {
        if (!registered.Remove(source))
            DebugLog.Log($"dun have {kind} audio Source: {source.Node}");
    }

    /// <summary>
    /// Mutes rather than stops, so a source that is switched off keeps its clip and its volume.
    /// </summary>
    public void ApplySetting(SoundSource source) => source.Mute = !isOn();

    public void ApplySetting() => ForEachSource(ApplySetting);

    public void SetVolume(float volume) => ForEachSource(source => source.Volume = volume);

    public void Loop(SoundSource source, SoundClip clip, float delay = 0)
    {
        ApplySetting(source);
        source.Clip = clip;
        source.Loop = true;
        source.Play(delay);
    }

    public bool IsFadingIn(SoundSource source) => fadingIn.Contains(source);

    public bool IsFadingOut(SoundSource source) => fadingOut.Contains(source);

    public void FadeIn(SoundSource source, SoundClip clip)
    {
        BeginFade(source, fadingIn);
        // Silenced before Loop starts the clip, or it would be heard at its old volume first.
        source.Volume = 0;
        Loop(source, clip);
    }

    /// <summary>
    /// The source is brought down to volume 0 but not stopped.
    /// </summary>
    public void FadeOut(SoundSource source) => BeginFade(source, fadingOut);

    public void AdvanceFades()
    {
        Advance(fadingIn, DefaultVolume);
        Advance(fadingOut, 0);
    }

    void BeginFade(SoundSource source, List<SoundSource> fades)
    {
        ApplySetting(source);
        // Taken out of both lists first, so that a source has one fade at most and two cannot pull
        // it in opposite directions. A reversed fade goes on from the current volume.
        fadingIn.Remove(source);
        fadingOut.Remove(source);
        fades.Add(source);
    }

    void ForEachSource(Action<SoundSource> action)
    {
        action(main);
        registered.ForEach(action);
    }

    static void Advance(List<SoundSource> fades, float target)
    {
        var step = FadePerSecond * Clock.Delta;
        // Runs backwards because finished fades are removed on the way.
        for (var i = fades.Count - 1; i >= 0; i--)
        {
            var volume = fades[i].Volume;
            // Exact equality is enough, since the clamp below lands on the target itself: with a
            // step of 0.015, a volume of 0.49 goes to a target of 0.5, not to 0.505. The fade
            // leaves the list on the next pass.
            if (volume == target)
                fades.RemoveAt(i);
            else
                fades[i].Volume = Math.Clamp(target, volume - step, volume + step);
        }
    }
}
