namespace Landwright.Shell;

/// <summary>
/// The single-player screen flow: it turns the game's state into views and hands the Back and Enter keys to the
/// view on top. It is rebuilt with every theme's scene. Each flow lies in a file beside the feature that it serves.
/// </summary>
public sealed partial class UIController : GenericMenuViewControllerEnum<UIView, UIBtn>
{
    /// <summary>The views that the next controller restores after a change of theme.</summary>
    public static List<GenericMenuViewStack> l_static_stacks = [];

    /// <summary>While set, the survival character choice is closed as soon as its time is up.</summary>
    public bool b_choosingChar;

    /// <summary>The continue wheel was spun to its end. Cleared whenever the top view is popped.</summary>
    public bool showFinishWheelView;

    float f_game_continue_invalidateTimer;
    float f_shop_watchAd_invalidateTimer;
    bool b_pressedBack;
    bool b_pressedEnter;

    /// <summary>The live controller. There is none between two themes' scenes; see <see cref="Exists"/>.</summary>
    public static UIController Instance { get; private set; } = null!;

    public static bool Exists => Instance is not null;

    /// <summary>True once for a press of Back, and only for the view on top.</summary>
    public bool LateUpdate_BackBtn(UIView view) => TakeLatch(ref b_pressedBack, view);

    /// <summary>True once for a press of Enter, and only for the view on top.</summary>
    public bool LateUpdate_EnterBtn(UIView view) => TakeLatch(ref b_pressedEnter, view);

    public override bool CanClick() => !AdsController.Exists || !(AdsController.Instance.b_showingAds_inc || AdsController.Instance.b_showingAds_int);

    public bool HasPopupAtTop() => currentViewEnum is UIView.Popup or UIView.Popup_MP or UIView.Popup_Comment or UIView.Popup_Gem
        or UIView.Popup_Rating or UIView.UFO_Gem or UIView.UFO_IAP or UIView.CP_Quit or UIView.Daily_Reward;

    public bool CanShowBannerThisView() => currentViewEnum is UIView.Start or UIView.Game;

    public bool checkSettingsCondationsBeforeEscape() => currentViewEnum is not (UIView.Tarv_Achi_Score or UIView.Tarv_Achi_Building);

    /// <summary>Puts a view on top, leaving the one below in sight unless told otherwise.</summary>
    public void Push(UIView view, bool hidePrevious = false) => AddViewOnTop(view, hidePrevious, false);

    /// <summary>Puts a view on top: over a screen it leaves that in sight, over a popup it hides it.</summary>
    public void PushOverPopups(UIView view) => Push(view, HasPopupAtTop());

    /// <summary>Takes over the screens that outlive this scene.</summary>
    public void RefreshGlobalComponents()
    {
        if (!UIController_Global.Exists)
            return;
        foreach (var component in Global.viewController.l_allMenuViewComponents)
            viewController.SetMenuViewActive(component);
    }

    public override void ResetGameContinue() => showFinishWheelView = false;

    protected override void onClicked(UIBtn btn)
    {
        base.onClicked(btn);
        if (btn == UIBtn.Back)
            RemoveViewOnTop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FetchWheelConfiguration();
        b_rec_bundle = PlayerData.Instance.b_showedTutorial;
    }

    protected override void OnEnable()
    {
        Instance = this;
        RefreshGlobalComponents();
        Subscribe();
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnStart()
    {
        base.OnStart();
        CancelNotifications();
        if (l_static_stacks.Count > 0)
            viewController.UpdateStacks(l_static_stacks);
        HollinData.OnFetchFinish += FetchWheelConfiguration;
        comp_sharedTopBar.RefreshTopUIData();
        vfxPool.CacheTrail();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HollinData.OnFetchFinish -= FetchWheelConfiguration;
        if (Instance == this)
            Instance = null!;
    }

    protected override void Update()
    {
        b_pressedBack = Keyboard.WasPressed(Key.Escape) && CanClick();
        b_pressedEnter = Keyboard.Typed == "\n" && CanClick();
        if (b_choosingChar && !Game.gc_time.CanSelectChar())
        {
            b_choosingChar = false;
            RemoveAllViews(UIView.Surv_Char);
        }
        f_shop_watchAd_invalidateTimer = Math.Max(0, f_shop_watchAd_invalidateTimer - Clock.Delta);
        f_game_continue_invalidateTimer = Math.Max(0, f_game_continue_invalidateTimer - Clock.Delta);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            SetNotifications();
            return;
        }
        CancelNotifications();
        if (!AdsController.Instance.CanShowIncentivizedAd())
            DealPauseAdsLogic(showFinishWheelView ? NewGameOverPopup : null);
    }

    protected override void OnAppQuit()
    {
        if (currentViewEnum == UIView.Start && !Game.b_played)
            AnalyticsController.LogEvent("game_quit_without_play");
        SetNotifications();
    }

    bool TakeLatch(ref bool latch, UIView view)
    {
        if (!latch || currentViewEnum != view)
            return false;
        latch = false;
        return true;
    }
}
