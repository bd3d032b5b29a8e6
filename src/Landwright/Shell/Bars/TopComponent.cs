/*
 * Shows, hides and animates the bar of side buttons and keeps its badges current. Static events
 * bring in changes of view, globe, game and time between addListeners and removeListeners, while
 * Update polls the rest each frame, as long as the bar is showing and both controllers exist. The
 * alpha of panel_top and the clips on Animations are the shared state: HideTop plays two clips
 * backwards, ComeBack plays the same two forwards, and the earth view has a pair of clips of its
 * own.
 */
namespace Landwright.Shell;

/// <summary>The buttons along the sides that lead away from the title, the game and the maps.</summary>
public sealed partial class TopComponent : GenericMenuViewComponent
{
    /// <summary>
    /// One clip serves both directions: ComeBack plays it forwards, HideTop backwards. QuickFade
    /// works the same way.
    /// </summary>
    const string InAndOut = "start";
    /// <summary>
    /// Runs the other way round: forwards closes, and PlayOpenAnim plays it backwards to open.
    /// </summary>
    const string Closing = "close";
    const string QuickFade = "fadeQuick";
    const string FadeInOnEarth = "fadeinOnEarth";
    const string FadeOutOnEarth = "fadeoutOnEarth";

    public required UIPanel panel_top;
    public required Node go_ach_notif;
    public required ParticleEmitter ps_ach;
    public required Node go_new_building;
    public required ParticleEmitter ps_new_building;
    public required Node go_globalShop_notif;
    public required WorldMapBadges worldMapBadges;

    public TopComponent() => menuViewComponentType = "Top";

    /// <summary>Raised while the button for watching an advertisement is on offer.</summary>
    public static event Action? onAdsBtnShow;

    static UIController Flow => UIController.Instance;

    static GameController Game => GameController.Instance;

    /// <summary>
    /// UIController.Instance is null between two themes' scenes, so Update, the shop calls and the
    /// time handler ask this before they read Flow or Game.
    /// </summary>
    static bool HasScene => UIController.Exists && GameController.Exists;

    static bool IsSurvival => Game.m_mode == GameMode.Survival;

    UITweenerAnimation Animations => anim!;

    public void NewHighestLevel() => ps_new_building.Play();

    public void NewAchievement(string _s) => ps_ach.Play();

    public void PlayRestartAni(UIView view) => Animations.Play(InAndOut);

    public void PlayFadeCloseAnim() => Animations.Play(Closing);

    public void PlayOpenAnim() => Animations.Play(Closing, forward: false);

    public void PlayFadeInOnEarth(Action? act) => act?.Invoke();

    /// <summary>Makes room for the shop.</summary>
    public void HideTop()
    {
        // Judges lastView, where ShowTop judges the current view. A null or unknown name fails to
        // parse and counts as no play view, so outside survival the bar then stays as it is.
        if (!HasScene || !(IsSurvival || Enum.TryParse(Flow.lastView, out UIView below) && IsPlayView(below)))
            return;
        Animations.Play(QuickFade, forward: false);
        Animations.Play(InAndOut, forward: false);
    }

    public void ShowTop()
    {
        if (HasScene && (IsSurvival || IsPlayView(Flow.currentViewEnum)))
            ComeBack();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BindButtons();
    }

    /// <summary>
    /// Every handler added here needs its twin in removeListeners, because a static event would
    /// otherwise keep this component reachable and go on calling it.
    /// </summary>
    protected override void addListeners()
    {
        base.addListeners();
        UIController.OnUpdatedView += UpdatedView;
        UIController.OnWatchAd += UpdateBtns;
        UIController.OnBeginShowEarth += OnBeginShowEarth;
        GeoCamController.OnGeoCamSwitchDistantView += OnGlobeViewSwitched;
        GameController.OnGameStart_LoadFromProgress += InitFromProgress;
        AchievementController.OnCompletedAchievement += NewAchievement;
        TimeController.OnRefreshed += OnTimeRefreshed;
    }

    protected override void removeListeners()
    {
        base.removeListeners();
        UIController.OnUpdatedView -= UpdatedView;
        UIController.OnWatchAd -= UpdateBtns;
        UIController.OnBeginShowEarth -= OnBeginShowEarth;
        GeoCamController.OnGeoCamSwitchDistantView -= OnGlobeViewSwitched;
        GameController.OnGameStart_LoadFromProgress -= InitFromProgress;
        AchievementController.OnCompletedAchievement -= NewAchievement;
        TimeController.OnRefreshed -= OnTimeRefreshed;
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        UpdateView(Flow.currentViewEnum);
        if (b_sp)
            ComeBack();
    }

    protected override void Update()
    {
        base.Update();
        if (!isShowing || !HasScene)
            return;
        UpdateBtns();
        UpdateBadges();
        FollowThemeSale();
    }

    protected override void AfterUpdate()
    {
        // Shortcuts wait while a text field is being edited, or typed letters would also press the
        // buttons.
        if (isShowing && HasScene && IsInTopView && !Keyboard.IsEditingText)
            FollowShortcuts();
    }

    static bool IsPlayView(UIView view) => view is UIView.Game or UIView.Start or UIView.Reorder_Building or UIView.Tarv_BuyBuilding;

    void UpdateBadges()
    {
        btn_daily.Node.SetActive(b_sp && DailyRewardController.Instance.b_cachedDailyReward && PlayerData.Instance.b_playedOnce);
        go_ach_notif.SetActive(AchievementController.Instance.b_available);
        go_new_building.SetActive(PlayerData.AnyUnseenBuilding(ThemeController.Instance.s_theme));
        spr_earth.Color = Flow.CanShowEarth() ? Color.White : Palette.Grey;
        worldMapBadges.Refresh();
    }

    void ComeBack()
    {
        // Full alpha alone does not prove that the bar is at rest, since a fade-out that has just
        // begun can still read 1. Alpha 1 with QuickFade idle returns here; alpha 1 with QuickFade
        // running, or alpha 0.4, plays the clips forwards.
        if (panel_top.Alpha >= 1 && !Animations.IsPlaying(QuickFade))
            return;
        Animations.Stop(FadeOutOnEarth);
        Animations.Play(QuickFade);
        Animations.Play(InAndOut);
    }

    void InitFromProgress(Progress _prog) => Animations.Finish(OffersToGame);

    void OnBeginShowEarth()
    {
        Animations.Stop(FadeInOnEarth);
        Animations.Play(FadeOutOnEarth);
    }

    void OnGlobeViewSwitched(bool distant)
    {
        // Only the switch to the distant view brings the bar back, and only if it is not already
        // opaque.
        if (!distant)
            return;
        Animations.Stop(FadeOutOnEarth);
        if (panel_top.Alpha < 1)
            Animations.Play(FadeInOnEarth);
    }

    void OnTimeRefreshed()
    {
        if (isShowing && HasScene)
            UpdateThemeSale();
    }
}
