using static Landwright.Core.VantlogCommonKey;
using static Landwright.Core.VantlogConstants;

namespace Landwright.Core;

/// <summary>
/// Reports what the player does to the publisher, and times each game mode. A text argument of a report is one of
/// the codes of <see cref="VantlogCommonKey"/>.
/// </summary>
public sealed partial class VantlogController : Component
{
    const int SuspiciousSeconds = 80_000;

    static readonly string[] AdNetworks = ["admob", "unity", "ironsource", "Custom"];

    static VantlogController? instance;

    bool isDuringGame;
    double _duration;

    /// <summary>Made on first use when no scene has one.</summary>
    public static VantlogController Instance => instance
        ?? SceneTree.Root.GetBelow<VantlogController>()
        ?? SceneTree.Root.AddChild(new Node(nameof(VantlogController))).Add(new VantlogController());

    // What later reports say about where something began. Callers set these first.
    public static string _NoAdsSource { get; set; } = _OTHER_PAGE;
    public static string _CurtRewardAdsScene { get; set; } = _ADS_SCENE_OTHER;
    public static string _Interstitial_Scene { get; set; } = _INTERSTITIAL_SCENE_OTHER;
    public static string CurtTrailEndBuySource { get; set; } = _SCENE_TRAIL_ENDCARD;
    public static string _CurtGameScene { get; private set; } = _GAME_MODE_OTHER;
    public static string _CurtBuyHeartSource { get; private set; } = _IAP_HEART_SOURCE_OTHER;

    public static int gameoverShowTimes { get; private set; }

    public static int GameOverWatchAdsTimes { get; private set; }

    public BaseVantlogReporter Vantlog { get; set; } = new VantlogReporterAndroid();

    (string, object?) Uptime => (KEY_UPTIME, GetCurrentTime());

    (string, object?) Network => (KEY_NETWORK, GetNetworkState());

    static bool IsStage => GameController.Instance is { IsLevelMode: true };

    static string Mode => IsStage ? _WHEEL_MODE_STAGE : _WHEEL_MODE_THAME;

    static string AdStatus => FlurryController.IsAdReady ? _ADS_CAN_SHOW : _ADS_NOT_READY;

    /// <summary>A theme's code; an unknown one counts as the first.</summary>
    public static string Theme2Num(string theme) => $"{Math.Max(GameSettings.themes.IndexOf(theme), 0) + 1}";

    /// <summary>The code of the network that an adapter's name contains, or "0".</summary>
    public static string AdNetworkToVantlogCommon(string? name) => $"{Array.FindIndex(AdNetworks, (name ?? "").Contains) + 1}";

    public string GetCurrentTime() => Vantlog.getCurrentTime(ms: false);

    public string? GetNetworkState() => Vantlog.getNetworkStatus();

    public string? GetDeviceID() => Vantlog.getDeviceId();

    public string GetDeviceMCC() => Vantlog.getDeviceMCC();

    public void TimerBegin() => (isDuringGame, _duration) = (true, 0);

    public void TimerStop() => (isDuringGame, _duration) = (false, 0);

    /// <summary>Begins timing a game mode.</summary>
    public void SetCurtGameScene(string scene)
    {
        _CurtGameScene = scene;
        TimerBegin();
        FlurryController.StartGameTime(scene);
    }

    public void SetCurtBuyHeartSource(string source) => _CurtBuyHeartSource = source;

    public void SetGameOverShowTimes() => gameoverShowTimes++;

    public void ResetGameOverTimes() => gameoverShowTimes = 0;

    public void SetGameOverWatchAdsTimes()
    {
        GameOverWatchAdsTimes++;
        Log.Info("@qof SetGameOverWatchAdsTimes");
    }

    public void ResetGameOverWatchAdsTimes()
    {
        GameOverWatchAdsTimes = 0;
        Log.Info("@qof ResetGameOverWatchAdsTimes");
    }

    /// <summary>Reports the time in the current mode, and may go on to time the menus.</summary>
    public void ReportOnlineTime(bool isDefaultMode)
    {
        var seconds = (long)_duration;
        if (_duration > SuspiciousSeconds)
            Log.Error($"ReportOnlineTime,dur:{seconds}");
        Send(ONLINE_TIME, Uptime, Network, ("mode", _CurtGameScene), ("duration", seconds));
        TimerStop();
        FlurryController.EndGameTime(_CurtGameScene);
        if (isDefaultMode)
            SetCurtGameScene(_GAME_MODE_OTHER);
    }

    protected override void OnCreate()
    {
        if (instance != null)
            return;
        instance = this;
        SceneTree.KeepAlive(Node);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Update()
    {
        if (isDuringGame)
            _duration += Clock.Delta;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            ReportOnlineTime(isDefaultMode: false);
            return;
        }
        if (GameController.Instance is { m_state: GameState.Start })
            ReportEnterHomepage(NUM_1);
        FlurryController.LogTimedEvent(FlurryController.TotalTime);
        SetCurtGameScene(_CurtGameScene);
    }

    static int Flag(bool value) => value ? 1 : 0;

    void Send(string table, params (string, object?)[] pairs) => Vantlog.Report(table, pairs);
}
