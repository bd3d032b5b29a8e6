namespace Landwright.Scenes;

/// <summary>The first scene: the services that live as long as the application, behind the start-up cover.</summary>
static class FirstScene
{
    const string BattleMusic = "battle";

    static readonly string[] Music = ["theme", "menu", BattleMusic];
    static readonly string[] BattleSounds = ["mp_", "skill_"];

    public static Node Build()
    {
        var services = new Node("Services", CoreServices.Build(), ShopServices.Build(), OnlineServices.Build(),
            CoreServices.BuildRemoteService(), RewardServices.Build());
        services.Add(new DontDestoryObj());
        services.Add(Platform());
        services.Add(new LocalizationController());
        var (sounds, effects) = Sounds();
        services.Add(sounds);
        services.Add(new InitializationController { LaterSounds = effects });
        return new Node("First", services, LoadingLayout.Cover());
    }

    static PlatformSettings Platform()
    {
        var desktop = new PlatformInfo { inAppPurchaseInfo = ProductTable.All };
        return new PlatformSettings { currentBundleID = desktop.bundleID, platformInfo = [desktop] };
    }

    /// <summary>The sounds, and the effects to open once the title has come in.</summary>
    static (AudioSet Sounds, string[] Effects) Sounds()
    {
        var sounds = Directory.EnumerateFiles(Assets.PathOf("audio"), "*.ogg")
            .Select(file => new AudioProfile(Path.GetFileNameWithoutExtension(file)))
            .ToLookup(sound => Music.Contains(sound.name));
        // Apart from the effects, since a long file's length is found only by reading through all of its pages, and the
        // music starts as the first theme's scene loads.
        SoundClip.Preload(sounds[true].Select(sound => sound.name).Where(name => name != BattleMusic));
        var effects = sounds[false].Select(sound => sound.name).Where(name => !BattleSounds.Any(name.StartsWith)).ToArray();
        return (new AudioSet { bgmAudioClass = [.. sounds[true]], audioClass = [.. sounds[false]] }, effects);
    }
}
