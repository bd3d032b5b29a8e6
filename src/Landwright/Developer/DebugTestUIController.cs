namespace Landwright.Developer;

/// <summary>The developer overlay over a game: a corner button and a key that show the settings page, and its pages.</summary>
public sealed partial class DebugTestUIController : Component
{
    /// <summary>The key that works as the debug button.</summary>
    public const Key ToggleKey = Key.O;

    static DebugTestUIController? instance;

    public static DebugTestUIController? Instance => instance;

    public required SettingsPage p_settings;
    public required FPSPage p_fps;
    public required UIButtonColors btn_debug;

    /// <summary>The battle page, and the settings page's button that opens and closes it.</summary>
    public Page_RTMX? p_rtmx;
    public UIButtonColors? btn_battle;

    /// <summary>The inspector in the window, and the settings page's button that shows and hides it.</summary>
    public InspectorPanel? p_inspector;

    /// <summary>The power-up page, which nothing opens but the inspector.</summary>
    public PowerPage? p_power;

    /// <summary>The continue, game-over and result pages, which nothing opens but the inspector.</summary>
    public ContinuePage? p_continue;
    public GameOverPage? p_gameOver;
    public ResultPage? p_result;

    /// <summary>The shop and UFO pages, which nothing opens but the inspector.</summary>
    public ShopPage? p_shop;
    public UfoPage? p_ufo;
    /// <summary>The multiplayer start strip, which nothing opens but the inspector, and the network test page that it opens.</summary>
    public StartPage_MP? p_start;
    public MPPage? p_mp;

    /// <summary>The screens that nothing in the game opens, and the settings page's button that shows and hides their page.</summary>
    public BattleScreensPage? p_screens;
    public UIButtonColors? btn_screens;

    /// <summary>The gallery, which the power-up page opens.</summary>
    public GalleryPageGroup? p_galleryGroup;
    public UIButtonColors? btn_inspector;
    public UIController? ui;

    public bool b_debugOpened;

    protected override void OnCreate()
    {
        instance = this;
        p_settings.parent.SetActive(false);
        btn_debug.SetCallback(ToggleSettings);
        btn_battle?.SetCallback(ToggleBattlePage);
        btn_inspector?.SetCallback(() => p_inspector?.Node.SetActive(!p_inspector.Node.ActiveSelf));
        p_start?.b_open = false;
        btn_screens?.SetCallback(() =>
        {
            if (p_screens is { b_open: true })
                p_screens.Close();
            else
                p_screens?.Open();
        });
    }

    /// <summary>Marks the start strip closed; nothing is hidden.</summary>
    public void CloseAll() => p_start?.b_open = false;

    /// <summary>What the start strip's button does: closes the network test page when it is open, else opens it.</summary>
    public void ToggleMultiplayerPage()
    {
        if (p_mp == null)
            return;
        if (p_mp.b_open)
            p_mp.Close();
        else
            p_mp.Open();
    }

    /// <summary>
    /// A set-up aid: the gallery detail page's close button also takes a view button of the gallery's information view.
    /// </summary>
    public void d_debug()
    {
        if (p_galleryGroup?.detail.btn_close is not { } close)
            return;
        var button = close.Node.Get<GenericMenuViewBtn>() ?? close.Node.Add(new GenericMenuViewBtn());
        button.belongMenuView = nameof(UIView.Gallery_Info);
        button.menuViewBtnType = nameof(UIBtn.Generic);
    }

    /// <summary>Opens the battle page over the session, or closes it.</summary>
    public void ToggleBattlePage()
    {
        if (p_rtmx == null)
            return;
        if (p_rtmx.b_open)
            p_rtmx.Close();
        else if (RTMXConnectionTester.Exists)
            p_rtmx.Open(RTMXConnectionTester.Instance);
    }

    protected override void OnEnable() => instance = this;

    // The sky and the particles belong to other scenes, which stand by the time the overlay starts.
    protected override void OnStart()
    {
        var opts = p_settings.opts;
        if (opts.l_sky.Count == 0 && EnvironmentController_Base.Exists)
            opts.l_sky.Add(EnvironmentController_Base.Instance.sky.Node);
        if (opts.l_particle.Count == 0)
            opts.l_particle.AddRange(SceneTree.Root.GetAllBelow<ParticleEmitter>(includeInactive: true).Select(emitter => emitter.Node).Where(node => !node.IsWithin(Node)));
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Update()
    {
        // A text field being typed into keeps its letters.
        if (Keyboard.WasPressed(ToggleKey) && !Keyboard.IsEditingText)
            ToggleSettings();
        if (p_settings.opts.go_stat.ActiveSelf)
            p_fps.Update(Clock.UnscaledDelta);
    }

    /// <summary>What the debug button does: shows or hides the settings page, and binds it afresh.</summary>
    public void ToggleSettings()
    {
        b_debugOpened = !b_debugOpened;
        p_settings.parent.SetActive(b_debugOpened);
        p_settings.Init(this);
    }
}
