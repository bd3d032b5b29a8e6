namespace Landwright.Shell;

/// <summary>Brings the services up, a step a frame so that each can rely on the last, and then loads the title's scene.</summary>
public sealed class InitializationController : Singleton<InitializationController>
{
    public const string StartScene = "start";

    /// <summary>Lets the chattier log messages through.</summary>
    public static bool B_DEBUG;

    public static event Action? OnFinishedLoading;

    /// <summary>
    /// The effects to open once the title has come in and settled. Opening every one of them reads its codebooks, some
    /// twenty-five megabytes of garbage, which during the start-up would hold every thread up for several collections
    /// while its scenes are built and the title comes in; none is played before then.
    /// </summary>
    public IReadOnlyList<string> LaterSounds { get; init; } = [];

    // Work that the title does not need, held until it has come in and settled.
    readonly List<Action> afterTitle = [];
    bool titleSettled;

    /// <summary>
    /// Does work that the title does not need once it has come in and settled, or at once when it has, or when there
    /// is no start-up under way. The start's frames are drawn on the same few cores that such work would take.
    /// </summary>
    public static void AfterTitle(Action work)
    {
        if (Exists && !Instance.titleSettled)
            Instance.afterTitle.Add(work);
        else
            work();
    }

    /// <summary>
    /// Does the work held for after the title now: a game resumed at the start needs it before any title, and battles
    /// opened before that work is done need their screens.
    /// </summary>
    public static void NoTitle()
    {
        if (Exists)
            Instance.RunAfterTitle();
    }

    /// <summary>Runs once the first theme's scene is in.</summary>
    public void Init2ndStage()
    {
        TimeController.Instance.Init();
        UIController.OnFinishedTweening += OnTitleSettled;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Until the title has come in, as the start's scenes are built meanwhile.
        if (Instance == this)
            YoungHeap.HeldOff = true;
        SceneTree.SceneLoaded += LogScene;
    }

    protected override void OnStart()
    {
        // Built a step at a time in what the frames of the services' steps leave, and loaded after the last of them.
        SceneTree.Prepare(StartScene);
        StartSteps(Run());
    }

    protected override void OnDestroy()
    {
        SceneTree.SceneLoaded -= LogScene;
        UIController.OnFinishedTweening -= OnTitleSettled;
        if (Instance == this)
            YoungHeap.HeldOff = false;
        base.OnDestroy();
    }

    void OnTitleSettled()
    {
        UIController.OnFinishedTweening -= OnTitleSettled;
        StartSteps(AfterTitleRests());
    }

    // The frame that brings the title to rest is still its entrance's, so what waited for the title waits one more.
    IEnumerable<Wait> AfterTitleRests()
    {
        yield return Wait.Frame;
        SoundClip.Preload(LaterSounds);
        RunAfterTitle();
    }

    void RunAfterTitle()
    {
        titleSettled = true;
        YoungHeap.HeldOff = false;
        var work = afterTitle.ToArray();
        afterTitle.Clear();
        foreach (var each in work)
            each();
    }

    static IEnumerable<Wait> Run()
    {
        Action[] steps =
        [
            // A developer's switch may turn the chattier messages on once the game has begun; it starts off.
            // The remote configuration's defaults are those that the game carries, so there is nothing more to set.
            () => B_DEBUG = false,
            RemoteServiceController.GetRemoteAppConfig,
            () => Outside.Crashes.Start(Settings.Get("crash_reporter_id")),
            SetUpApplication,
            LoadPlayer,
            StartServices,
        ];
        foreach (var step in steps)
        {
            step();
            if (App.QuitRequested)
                yield break;
            yield return Wait.Frame;
        }
        reportInstallation();
        startGame();
        AdMediationController.Instance.initMediation();
    }

    static void SetUpApplication()
    {
        Log.Threshold = B_DEBUG ? LogLevel.Info : LogLevel.Error;
        App.TargetFrameRate = 60;
        LocalizationController.Instance.Init();
    }

    static void LoadPlayer()
    {
        if (!PlatformSettings.Instance.init())
            return;
        GameSettingsController.Instance.Init();
        PlayerDataController.Instance.Init();
        LocalizationController.Instance.RecordLanguage();
        SocialController.Instance.Init();
    }

    static void StartServices()
    {
        IAPController.Instance.InitIAP();
        ClientServerController.Instance.Init();
        AchievementController.Instance.Init();
        TarvGameAchievementController.Instance.Init();
        CrossPromotionViewController.Instance.Init();
        TarvShopBuildingController.Instance.Init();
        PriceController.Instance.Init();
    }

    static void reportInstallation() => Device.RequestAdvertisingId(identity =>
    {
        if (identity.IsTrackingEnabled)
            ClientServerController.Instance.reportInstallation(identity.Id);
    });

    static void startGame()
    {
        if (!Device.IsOnline)
            AnalyticsController.LogEvent("offline_launch");
        SceneTree.Load(StartScene);
        OnFinishedLoading?.Invoke();
    }

    static void LogScene(LoadedScene scene)
    {
        if (B_DEBUG)
            Log.Info($"-->>OnSceneLoaded name:{scene.Name},mode:{scene.Mode},Time:{Clock.RealTime}");
    }
}
