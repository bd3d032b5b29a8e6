/*
 * Turns stack changes into queued, animated transitions and runs them one after another. When
 * b_updatedViews is set, Update has SyncView compare the visible views with what the queued steps
 * will leave, and chain hiding, background and showing steps through next. Update then moves the
 * first transition on by at most one step a frame. When the queue runs empty, FinishTweening tells
 * the listeners, runs the waiting actions and replays the buffered click.
 */
namespace Landwright.UI;

public partial class GenericMenuViewController
{
    // Each element is the current step of one transition. Only the first transition advances.
    readonly List<GenericMenuTweenHelper> m_l_currentMenuTweens = [];
    readonly List<Action> m_l_aonFinishedTwns = [];
    /// <summary>
    /// Flips b_alwaysSimultaneousTween for the next built transition alone: with that false and
    /// this true, false != true gives simultaneous.
    /// </summary>
    bool reverseModeOnce;

    public event Action<string>? OnUpdatedView;
    public event Action<string>? OnBeginShowView;
    public event Action<string>? OnFinishedShowView;
    public event Action<string>? OnBeginHideView;
    public event Action<string>? OnFinishedHideView;
    public event Action<BGTweenHelper>? OnBGChange;
    public event Action? OnFinishedTweening;

    public bool IsTweening => m_l_currentMenuTweens.Count > 0;

    public IReadOnlyList<GenericMenuTweenHelper> l_menuTweens => m_l_currentMenuTweens;

    public void SetSimultaneousTweeningForNextUpdate() => reverseModeOnce |= !b_alwaysSimultaneousTween;

    public void SetSerialTweeningForNextUpdate() => reverseModeOnce |= b_alwaysSimultaneousTween;

    /// <summary>Runs an action when the transitions next come to an end; with none under way, after the next one.</summary>
    public void OnTweenCompletion(Action action) => m_l_aonFinishedTwns.Add(action);

    public bool ViewOngoing(string view) => OngoingViews().Contains(view);

    public List<string> OngoingViews() =>
        [.. HeadSteps().SelectMany(step => step.l_ongoingHidingViews.Concat(step.l_ongoingShowingViews))];

    public List<string> getShowingComponentsFromTweens() => [.. HeadSteps().SelectMany(step => step.l_ongoingShowingComponents)];

    /// <summary>Queues the transition to the present stack: hiding and then showing, or both at once.</summary>
    public void SyncView(bool simultaneous)
    {
        // In simultaneous mode one step serves as both, so its hides and shows run together. The
        // new steps join the queue only at the end, which keeps them out of QueuedSteps while the
        // assignments are made.
        var hide = new ViewTweenHelper(this);
        var show = simultaneous ? hide : new ViewTweenHelper(this);
        var visibleComponents = getExistingShowingComponents();
        bufferedClick = null;

        AssignViews(hide, show);
        if (!simultaneous && hide.l_ongoingHidingViews.Count > 0)
            QueuedSteps().ForEach(step => step.RemoveRepeatedComponents(hide));
        AssignComponents(hide, show, visibleComponents);

        var background = new BGTweenHelper(this) { next = show };
        // A serial transition with something to hide runs hide, background, show; otherwise the
        // background comes first, and a serial hiding step with nothing to do is left out.
        var hidesFirst = !simultaneous && hide.HidesAnything;
        if (hidesFirst)
            hide.next = background;
        m_l_currentMenuTweens.Add(hidesFirst ? hide : background);
    }

    internal void BeginShowViewInternal(string view) => OnBeginShowView?.Invoke(view);

    internal void BeginHideViewInternal(string view) => OnBeginHideView?.Invoke(view);

    internal void ChangeBackgroundInternal(BGTweenHelper step) => OnBGChange?.Invoke(step);

    internal void FinishedShowViewInternal(string view)
    {
        m_d_allMenuViews[view].showing = true;
        OnFinishedShowView?.Invoke(view);
    }

    internal void FinishedHideViewInternal(string view)
    {
        m_d_allMenuViews[view].showing = false;
        OnFinishedHideView?.Invoke(view);
    }

    protected override void Update()
    {
        if (b_updatedViews)
            BuildTransition();
        if (!IsTweening)
            return;
        AdvanceTransition();
        if (!IsTweening)
            FinishTweening();
    }

    void BuildTransition()
    {
        // Cleared first, so that a stack change made by an OnUpdatedView listener sets it again
        // for the next frame.
        b_updatedViews = false;
        if (currentGameView is { } top)
            Log.Guard(() => OnUpdatedView?.Invoke(top));
        var simultaneous = b_alwaysSimultaneousTween != reverseModeOnce;
        reverseModeOnce = false;
        SyncView(simultaneous);
    }

    void AdvanceTransition()
    {
        var head = m_l_currentMenuTweens[0];
        if (!head.started)
            head.Start();
        // A step may finish in the frame it starts, but its successor waits for the next Update:
        // hide, background and show take three frames at least.
        if (!head.finished)
            return;
        if (head.next is { } next)
            m_l_currentMenuTweens[0] = next;
        else
            m_l_currentMenuTweens.RemoveAt(0);
    }

    void FinishTweening()
    {
        OnFinishedTweening?.Invoke();
        // By index, because an action may add another through OnTweenCompletion; that one runs in
        // this same pass, where foreach would throw.
        for (var i = 0; i < m_l_aonFinishedTwns.Count; i++)
            Utils.Callback(m_l_aonFinishedTwns[i]);
        m_l_aonFinishedTwns.Clear();
        // Comes last, since a listener or action may have changed the stack, and then the click is
        // held back.
        ReplayBufferedClick();
    }

    // Views and components are judged by the state that the queued steps will leave them in, not by their state now:
    // a dialog closed before its show had begun would otherwise stay on screen for good.
    void AssignViews(ViewTweenHelper hide, ViewTweenHelper show)
    {
        var visible = getExistingShowViews();
        var queued = QueuedSteps();
        foreach (var (view, definition) in m_d_allMenuViews)
        {
            // Starts from the present state and lets the queued steps change it in order, so a
            // later step overrides an earlier one.
            var shown = queued.Aggregate(definition.showing, (state, step) => step.LeavesViewShown(view, state));
            if (shown && !visible.Contains(view) && m_l_syncingHideViews.Contains(view))
                hide.l_ongoingHidingViews.Add(view);
            else if (!shown && visible.Contains(view) && m_l_syncingShowViews.Contains(view))
                show.l_ongoingShowingViews.Add(view);
        }
        m_l_syncingHideViews.Clear();
        m_l_syncingShowViews.Clear();
    }

    void AssignComponents(ViewTweenHelper hide, ViewTweenHelper show, List<string> visible)
    {
        var queued = QueuedSteps();
        foreach (var (name, component) in m_d_allMenuViewComponent)
        {
            // A component shared by the old and the new views is both shown and wanted, so it goes
            // into neither list and stays on screen.
            var shown = queued.Aggregate(component.isShowing, (state, step) => step.LeavesComponentShown(name, state));
            if (shown != visible.Contains(name))
                (shown ? hide.l_ongoingHidingComponents : show.l_ongoingShowingComponents).Add(name);
        }
    }

    /// <summary>
    /// Current steps only: while a hide runs, the views of the show step chained behind it are not
    /// among these.
    /// </summary>
    List<ViewTweenHelper> HeadSteps() => [.. m_l_currentMenuTweens.OfType<ViewTweenHelper>()];

    List<ViewTweenHelper> QueuedSteps() =>
        [.. m_l_currentMenuTweens.SelectMany(head => head.Chain()).OfType<ViewTweenHelper>().Where(step => !step.IsOver)];
}
