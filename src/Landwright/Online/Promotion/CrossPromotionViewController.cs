using static Landwright.Online.CrossPromotionViewState;

namespace Landwright.Online;

public enum CrossPromotionViewState
{
    Disable,

    /// <summary>A bar of icons at the bottom of the screen.</summary>
    SmallCP,
    FullScreenCP,
    HideCP,

    /// <summary>On its slow way in from below the screen to the bar.</summary>
    HideToShowCP,
}

/// <summary>The panel that shows the publisher's other applications. It slides between hidden, a bar and a full page.</summary>
public sealed partial class CrossPromotionViewController : Singleton<CrossPromotionViewController>
{
    const float SlideSeconds = 0.25f;
    const float EntranceSeconds = 1;

    public required Node go_cpRoot;
    public required Node go_botCPBtnList;
    public required Node go_categoryList;
    public required Node go_fullPageBanner;
    public required Node go_fullPageIcon;
    public required Node go_quitAppBtnSet;
    public required Node go_openCPIcon;
    public required TweenTransform tt_page;
    public required Node tran_hide;
    public required Node tran_start;
    public required Node tran_end;

    /// <summary>Darkens what lies behind the full page.</summary>
    public UITweener? tc_bg;

    /// <summary>When set, the bar comes in only if this agrees.</summary>
    public Func<bool>? externalActivateCPPanelConstraint;

    public CrossPromotionViewState currentState;
    public CrossPromotionViewState previousState;

    /// <summary>The full page is open as the quit dialog.</summary>
    public bool needQuitAppBtnSet;

    // Each is raised when its slide begins.
    public static event Action? OnCPPanelShown;
    public static event Action? OnCPPanelDisabled;
    public static event Action? OnCPPanelHidden;
    public static event Action? OnCPPanelSmallScreen;
    public static event Action? OnCPPanelFullScreen;

    public static CrossPromotionViewController GetInstance() => Instance;

    public bool isInCPFullScreen() => currentState == FullScreenCP;

    public void Enter(CrossPromotionViewState state, bool showQuit = false) => StartSteps(setCPState(state, showQuit, force: false));

    /// <summary>Goes to a state. All but hiding begin a frame later, and give way to any request made meanwhile.</summary>
    public IEnumerable<Wait> setCPState(CrossPromotionViewState cpvs, bool showQuit, bool force)
    {
        if (currentState == cpvs && !force)
            yield break;
        (previousState, currentState) = (currentState, cpvs);
        if (cpvs == HideCP)
        {
            SlideOut();
            yield break;
        }
        if (cpvs == HideToShowCP && externalActivateCPPanelConstraint?.Invoke() == false)
            yield break;

        var isBar = cpvs is SmallCP or HideToShowCP;
        go_cpRoot.SetActive(isBar);
        go_openCPIcon.LocalScale = new(1, isBar ? -1 : 1, 1);
        if (cpvs == FullScreenCP)
            needQuitAppBtnSet = showQuit;
        yield return Wait.Frame;
        if (currentState == cpvs)
            SlideIn();
    }

    protected override void OnStart()
    {
        tt_page.AddOnFinished(finishTransform);
        StartSteps(setCPState(Disable, showQuit: false, force: true));
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && currentState == SmallCP)
            updateBotPromotionBtn();
    }

    void SlideIn()
    {
        switch (currentState)
        {
            case Disable:
                tc_bg?.ResetTo(0);
                OnCPPanelDisabled?.Invoke();
                break;
            case SmallCP:
                playCPView(LeaveFullScreen() ?? tran_hide, tran_start, SlideSeconds);
                OnCPPanelSmallScreen?.Invoke();
                break;
            case FullScreenCP:
                var wasAway = previousState is Disable or HideCP;
                go_cpRoot.SetActive(true);
                playCPView(wasAway ? tran_hide : tran_start, tran_end, SlideSeconds, noChecking: wasAway);
                tc_bg?.PlayForward();
                OnCPPanelFullScreen?.Invoke();
                break;
            case HideToShowCP:
                playCPView(tran_hide, tran_start, EntranceSeconds, noChecking: true);
                OnCPPanelShown?.Invoke();
                break;
        }
    }

    void SlideOut()
    {
        playCPView(LeaveFullScreen() ?? (previousState == Disable ? tran_hide : tran_start), tran_hide, SlideSeconds);
        OnCPPanelHidden?.Invoke();
    }

    /// <returns>Where the slide starts when it comes from the full page; otherwise null.</returns>
    Node? LeaveFullScreen()
    {
        if (previousState != FullScreenCP)
            return null;
        tc_bg?.PlayReverse();
        return tran_end;
    }

    // Unless forced, a slide that shares an end with the last one is taken for a repeat of it.
    void playCPView(Node t_from, Node t_to, float duration, bool noChecking = false)
    {
        if (!noChecking && (t_from == tt_page.from || t_to == tt_page.to))
            return;
        (tt_page.from, tt_page.to, tt_page.duration) = (t_from, t_to, duration);
        tt_page.Replay();
    }

    void finishTransform()
    {
        switch (currentState)
        {
            case FullScreenCP:
                go_botCPBtnList.SetActive(false);
                go_categoryList.SetActive(true);
                ShowCategory(CrossPromotionCategoryType.Feature);
                break;
            case SmallCP or HideToShowCP:
                ShowBar();
                Enter(SmallCP);
                break;
            case HideCP:
                go_cpRoot.SetActive(false);
                break;
        }
    }

    void ShowBar()
    {
        go_categoryList.SetActive(false);
        go_fullPageBanner.SetActive(false);
        go_fullPageIcon.SetActive(false);
        if (go_botCPBtnList.ActiveSelf)
            return;
        go_botCPBtnList.SetActive(true);
        updateBotPromotionBtn();
    }
}
