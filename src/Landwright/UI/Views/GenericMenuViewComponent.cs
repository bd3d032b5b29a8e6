namespace Landwright.UI;

/// <summary>
/// The base of every screen, dialog and bar that the view stack shows and hides. Its own node stays active and only
/// <see cref="go_root"/> is switched. Overrides of any hook call the base.
/// </summary>
public partial class GenericMenuViewComponent : Component
{
    /// <summary>The name by which views list it; its class name unless a layout gives another.</summary>
    public string menuViewComponentType;

    public GenericMenuViewController? menuViewController;
    public Node? go_root;
    public Action? a_OnEnable;
    public Action? a_OnDisable;

    /// <summary>Silences the show and hide hooks. The controller is still told.</summary>
    public bool b_blockCallbacks;

    public GenericMenuViewComponent() => menuViewComponentType = GetType().Name;

    public event Action<string>? OnBeginShowing;
    public event Action<string>? OnBeginShowingStartTweens;
    public event Action<string>? OnFinishedShowing;
    public event Action<string>? OnBeginHiding;
    public event Action<string>? OnBeginHidingStartTweens;
    public event Action<string>? OnFinishedHiding;

    internal event Action<string>? OnBeginShowing_internal;
    internal event Action<string>? OnFinishedShowing_internal;
    internal event Action<string>? OnBeginHiding_internal;
    internal event Action<string>? OnFinishedHiding_internal;

    /// <summary>Whether it is shown or on its way to being shown.</summary>
    public bool isShowing { get; private set; }

    public bool hasStartedShowing { get; private set; }

    public bool hasFinishedShowing { get; private set; }

    public bool hasStartedHiding { get; private set; }

    /// <summary>Whether it is a part of the top view, which alone takes clicks and keys.</summary>
    public bool IsInTopView => menuViewController is { IsDestroyed: false } views && views.TopViewLists(menuViewComponentType);

    /// <summary>Shows or hides it with its animation, which starts two frames from now.</summary>
    public void SetActive(bool show)
    {
        if (isShowing == show)
            return;
        isShowing = show;
        StopAnimating();
        Begin(show);
        if (!IsRunning)
        {
            FinishTweens(show);
            return;
        }
        animating = StartSteps(Animate(show));
        if (show ? b_noForwardTweens() : b_noReverseTweens())
            Finish(show);
    }

    /// <summary>Puts it into the shown or hidden state at once.</summary>
    public void FinishTweens(bool show)
    {
        StopAnimating();
        PoseAtRest(show);
        isShowing = show;
        Finish(show);
    }

    public void EnableView(bool on)
    {
        go_root?.SetActive(on);
        (on ? a_OnEnable : a_OnDisable)?.Invoke();
    }

    /// <summary>At start. Subscribe to static events here.</summary>
    protected virtual void addListeners() { }

    /// <summary>At destruction.</summary>
    protected virtual void removeListeners() { }

    /// <summary>When it is told to show; <see cref="go_root"/> is still off.</summary>
    protected virtual void OnBeginShow() => OnBeginShowing?.Invoke(menuViewComponentType);

    protected virtual void OnBeginShowStartTweens() => OnBeginShowingStartTweens?.Invoke(menuViewComponentType);

    /// <summary>With nothing to animate it comes twice: at once, and a few frames later.</summary>
    protected virtual void OnFinishShow() => OnFinishedShowing?.Invoke(menuViewComponentType);

    protected virtual void OnBeginHide() => OnBeginHiding?.Invoke(menuViewComponentType);

    protected virtual void OnBeginHideStartTweens() => OnBeginHidingStartTweens?.Invoke(menuViewComponentType);

    /// <summary>Also comes when it registers as hidden, before it has ever been shown.</summary>
    protected virtual void OnFinishHide() => OnFinishedHiding?.Invoke(menuViewComponentType);

    protected override void OnCreate() =>
        menuViewController ??= SceneTree.FindTagged(GenericMenuViewController.NodeTag)?.Get<GenericMenuViewController>();

    protected override void OnEnable()
    {
        if (menuViewController is { IsDestroyed: false })
            menuViewController.SetMenuViewActive(this);
    }

    protected override void OnStart() => addListeners();

    protected override void OnDestroy() => removeListeners();

    void Begin(bool show)
    {
        if (show)
            hasStartedShowing = hasFinishedShowing = false;
        else
            hasStartedHiding = false;
        Announce(show ? OnBeginShowing_internal : OnBeginHiding_internal, show ? OnBeginShow : OnBeginHide);
    }

    void Finish(bool show)
    {
        if (show)
        {
            hasFinishedShowing = true;
            Announce(OnFinishedShowing_internal, OnFinishShow);
            go_root?.SetActive(true);
        }
        else
        {
            Announce(OnFinishedHiding_internal, OnFinishHide);
            EnableView(false);
        }
    }

    // A screen that throws is logged, and its transition goes on.
    void Announce(Action<string>? toControllers, Action hook)
    {
        Log.Guard(() => toControllers?.Invoke(menuViewComponentType));
        if (!b_blockCallbacks)
            Log.Guard(hook);
    }
}
