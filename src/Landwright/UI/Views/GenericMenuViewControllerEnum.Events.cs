/*
 * Republishes the view controller's events as static ones, with view names turned into members of
 * T_View. addListeners, run at start, hooks the relays to the controller, and removeListeners
 * unhooks them at destruction. View events pass through RelayView, which drops names unknown to
 * T_View, and then Relay, which obeys b_blockCallbacks. As the events are static, the instances
 * for one pair of enumerations share them, and a subscriber stays on until it unsubscribes.
 */
namespace Landwright.UI;

public abstract partial class GenericMenuViewControllerEnum<T_View, T_Btn>
{
    public static event Action<T_View>? OnAddedView;
    public static event Action<T_View>? OnRemovedView;
    public static event Action<T_View>? OnUpdatedView;
    public static event Action<T_View>? OnBeginShowView;
    public static event Action<T_View>? OnFinishedShowView;
    public static event Action<T_View>? OnBeginHideView;
    public static event Action<T_View>? OnFinishedHideView;
    public static event Action<string>? OnBeginShowComponent;
    public static event Action<string>? OnFinishedShowComponent;
    public static event Action<string>? OnBeginHideComponent;
    public static event Action<string>? OnFinishedHideComponent;
    public static event Action<BGTweenHelper>? OnBGChange;
    /// <summary>
    /// Comes when the whole queue of transitions has run out, not after each one.
    /// </summary>
    public static event Action? OnFinishedTweening;

    /// <summary>Raised by the screen flow when an advertisement is about to be watched.</summary>
    public static event Action? OnWatchAd;

    /// <summary>
    /// Lets derived classes raise the event, which C# allows only inside the declaring type. Being
    /// static, it does not consult b_blockCallbacks.
    /// </summary>
    protected static void RaiseWatchAd() => OnWatchAd?.Invoke();

    /// <summary>
    /// An override that skips the base leaves these relays and the clicks dead, and paused
    /// timelines with nothing here to resume them.
    /// </summary>
    protected virtual void addListeners()
    {
        viewController.OnAddedView += RelayAddedView;
        viewController.OnRemovedView += RelayRemovedView;
        viewController.OnUpdatedView += RelayUpdatedView;
        viewController.OnBeginShowView += RelayBeginShowView;
        viewController.OnFinishedShowView += RelayFinishedShowView;
        viewController.OnBeginHideView += RelayBeginHideView;
        viewController.OnFinishedHideView += RelayFinishedHideView;
        viewController.OnBeginShowComponent += RelayBeginShowComponent;
        viewController.OnFinishedShowComponent += RelayFinishedShowComponent;
        viewController.OnBeginHideComponent += RelayBeginHideComponent;
        viewController.OnFinishedHideComponent += RelayFinishedHideComponent;
        viewController.OnBGChange += RelayBGChange;
        viewController.OnFinishedTweening += RelayFinishedTweening;
        viewController.OnClicked += RelayClick;
        viewController.OnClickedArg += RelayClickArg;
        // The delegates chain, but a call returns only the last one's answer: a gate added after
        // this one decides in its place.
        viewController.CanClickDelegate += CanClick;
    }

    protected virtual void removeListeners()
    {
        // Each hook needs its counterpart here, or the controller would go on calling a destroyed
        // component.
        viewController.OnAddedView -= RelayAddedView;
        viewController.OnRemovedView -= RelayRemovedView;
        viewController.OnUpdatedView -= RelayUpdatedView;
        viewController.OnBeginShowView -= RelayBeginShowView;
        viewController.OnFinishedShowView -= RelayFinishedShowView;
        viewController.OnBeginHideView -= RelayBeginHideView;
        viewController.OnFinishedHideView -= RelayFinishedHideView;
        viewController.OnBeginShowComponent -= RelayBeginShowComponent;
        viewController.OnFinishedShowComponent -= RelayFinishedShowComponent;
        viewController.OnBeginHideComponent -= RelayBeginHideComponent;
        viewController.OnFinishedHideComponent -= RelayFinishedHideComponent;
        viewController.OnBGChange -= RelayBGChange;
        viewController.OnFinishedTweening -= RelayFinishedTweening;
        viewController.OnClicked -= RelayClick;
        viewController.OnClickedArg -= RelayClickArg;
        viewController.CanClickDelegate -= CanClick;
    }

    void RelayAddedView(string view) => RelayView(OnAddedView, view);
    void RelayRemovedView(string view) => RelayView(OnRemovedView, view);
    void RelayUpdatedView(string view) => RelayView(OnUpdatedView, view);
    void RelayBeginShowView(string view) => RelayView(OnBeginShowView, view);
    void RelayFinishedShowView(string view) => RelayView(OnFinishedShowView, view);
    void RelayBeginHideView(string view) => RelayView(OnBeginHideView, view);
    void RelayFinishedHideView(string view) => RelayView(OnFinishedHideView, view);
    void RelayBeginShowComponent(string name) => Relay(OnBeginShowComponent, name);
    void RelayFinishedShowComponent(string name) => Relay(OnFinishedShowComponent, name);
    void RelayBeginHideComponent(string name) => Relay(OnBeginHideComponent, name);
    void RelayFinishedHideComponent(string name) => Relay(OnFinishedHideComponent, name);
    void RelayBGChange(BGTweenHelper step) => Relay(OnBGChange, step);

    void RelayFinishedTweening()
    {
        // Timelines paused by WaitForEndOfTween resume even when callbacks are blocked, or they
        // would stay paused. The list is emptied before the event is raised, so a wait that a
        // listener begins is kept for the next end.
        m_l_onFinishedTwns.ForEach(timeline => timeline.Resume());
        m_l_onFinishedTwns.Clear();
        if (!b_blockCallbacks)
            OnFinishedTweening?.Invoke();
    }

    void RelayView(Action<T_View>? listeners, string view)
    {
        // The check comes first because GetViewEnum throws on an unknown name. It logs such a name
        // even while callbacks are blocked.
        if (ViewEnumCheck(view))
            Relay(listeners, GetViewEnum(view));
    }

    void Relay<T>(Action<T>? listeners, T argument)
    {
        // With no subscribers the event arrives here as null.
        if (!b_blockCallbacks)
            listeners?.Invoke(argument);
    }
}
