using System.Globalization;

namespace Landwright.Developer;

/// <summary>Shows how long the start took: when this woke, the milestones given to it, and the time now.</summary>
public sealed class StartupTest : Component
{
    /// <summary>The scene whose loading ends the start.</summary>
    public const string GameScene = "Game";

    public static StartupTest? Instance { get; private set; }

    public Label? lbl_time_awake;
    public Label? lbl_time_start;
    public Label? lbl_time_GetAppConfig;
    public Label? lbl_time_FinishGetAppConfig;
    public Label? lbl_time_current;

    public float f_time_atStartup;
    public float f_time_atStartup_Start;
    public float f_time_atStartup_GetAppConfig;
    public float f_time_atStartup_FinishGetAppConfig;
    public List<float> f_time_atStartup_Custom = [];
    public float f_time_atGame;

    protected override void OnCreate()
    {
        Instance = this;
        f_time_atStartup = Clock.RealTime;
        lbl_time_awake?.Text = "Awake: " + Text(Clock.RealTime);
        lbl_time_current?.Text = Text(Clock.RealTime);
        SceneTree.SceneLoaded += Loaded;
    }

    protected override void OnStart() => lbl_time_current?.Text = Text(Clock.RealTime);

    protected override void Update()
    {
        lbl_time_current?.Text = Text(Clock.RealTime);
        lbl_time_start?.Text = "Start: " + Text(f_time_atStartup_Start);
        lbl_time_GetAppConfig?.Text = "Get Config: " + Text(f_time_atStartup_GetAppConfig);
        lbl_time_FinishGetAppConfig?.Text = "Load Scene: " + Text(f_time_atStartup_FinishGetAppConfig);
    }

    // The listener goes with the component, so that a test scene opened twice does not hear every load twice.
    protected override void OnDestroy()
    {
        SceneTree.SceneLoaded -= Loaded;
        if (Instance == this)
            Instance = null;
    }

    void Loaded(LoadedScene scene)
    {
        if (scene.Name == GameScene)
            f_time_atGame = Clock.RealTime;
    }

    static string Text(float seconds) => seconds.ToString(CultureInfo.InvariantCulture);
}
