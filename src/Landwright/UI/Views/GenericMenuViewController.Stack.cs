/*
 * Holds the stack of views and notes what each change asks of the screen. Adding, removing and
 * switching edit the stack at once, put the affected views on one list to show and one to hide,
 * and set b_updatedViews. The next Update turns these notes into a transition, so several changes
 * within a frame share one. Which views are visible is worked out from the flags of the entries
 * above them.
 */
namespace Landwright.UI;

public partial class GenericMenuViewController
{
    readonly List<string> m_l_syncingShowViews = [];
    readonly List<string> m_l_syncingHideViews = [];
    List<GenericMenuViewStack> m_l_menuStack = [];

    public event Action<string>? OnAddedView;
    public event Action<string>? OnRemovedView;

    /// <summary>The stack, with its top first.</summary>
    public List<GenericMenuViewStack> l_menuStack => m_l_menuStack;

    public string? currentGameView => Top?.view;

    /// <summary>The view beneath the top.</summary>
    public string? lastGameView => m_l_menuStack.Count > 1 ? m_l_menuStack[1].view : null;

    /// <summary>Whether a change of the stack is waiting for its transition to be built.</summary>
    public bool b_updatedViews { get; private set; }

    GenericMenuViewStack? Top => m_l_menuStack.Count > 0 ? m_l_menuStack[0] : null;

    bool HasUnsyncedViews => m_l_syncingShowViews.Count > 0 || m_l_syncingHideViews.Count > 0;

    public void AddViewOnTop(string view, bool hidePrevious, bool hideAll)
    {
        if (!m_d_allMenuViews.ContainsKey(view))
        {
            Log.Error("View type not set with components: " + view);
            return;
        }
        if (view == currentGameView)
            return;

        // Hides are noted before the show, since noting a hide cancels a waiting show. Take a
        // stack of B over A, both showing: putting A on top with hideAll notes hides for A and B,
        // then the show of A withdraws A's hide, and only B goes.
        var covered = hideAll ? m_l_menuStack.Count : hidePrevious ? 1 : 0;
        foreach (var entry in m_l_menuStack.Take(covered).Reverse().Where(entry => entry.showing))
            Hide(entry);
        m_l_menuStack.Insert(0, new() { view = view, b_hidePrevious = hidePrevious, b_hideAll = hideAll });
        OnAddedView?.Invoke(view);
        addShowViewToSyncing(view);
        b_updatedViews = true;
    }

    /// <summary>Pops the top entry, unless it is the last.</summary>
    public void RemoveViewOnTop(bool showPrevious)
    {
        if (m_l_menuStack.Count < 2)
        {
            DebugLog.LogWarning("Attempt to remove all views");
            return;
        }
        if (m_l_menuStack[0].showing)
            Remove(m_l_menuStack[0]);
        b_updatedViews = true;
        if (showPrevious)
            ShowTop();
    }

    public void SwitchView(string view, bool hidePrevious, bool hideAll)
    {
        // Popped without showing the view beneath, which the new view may be about to cover. A
        // lone entry is not popped, so the new view then lies above it.
        RemoveViewOnTop(showPrevious: false);
        AddViewOnTop(view, hidePrevious, hideAll);
    }

    /// <summary>Removes every entry of one view.</summary>
    public void RemoveAllViews(string view)
    {
        RemoveWhere(entry => entry.view == view);
        // The removed entries may have been covering the new top.
        ShowTop();
    }

    public void RemoveAllViews() => RemoveWhere(_ => true);

    /// <summary>Takes over a stack, as after a change of scene, with no transition and no view event.</summary>
    public void UpdateStacks(IEnumerable<GenericMenuViewStack> entries)
    {
        m_l_menuStack = [.. entries];
        RefreshComponents();
    }

    public bool ContainsView(string view) => FindView(view) != null;

    public GenericMenuViewStack? FindView(string view)
    {
        foreach (var entry in m_l_menuStack)
        {
            if (entry.view == view)
                return entry;
        }
        return null;
    }

    /// <summary>
    /// Can stay true after the last entry has gone: first through the noted hide, then through the
    /// transition built from it.
    /// </summary>
    public bool IsShowing() => m_l_menuStack.Count > 0 || IsTweening || HasUnsyncedViews;

    public List<string> getExistingShowViews() => [.. VisibleViews(m_l_menuStack)];

    /// <summary>
    /// b_hidePrevious covers just the next entry, b_hideAll everything below, even when its own
    /// entry is covered. With A, B, C from the top and only A's b_hidePrevious set, A is visible, B
    /// is skipped but resets covered, and C is visible again.
    /// </summary>
    static IEnumerable<string> VisibleViews(IEnumerable<GenericMenuViewStack> stack)
    {
        var covered = false;
        foreach (var entry in stack)
        {
            if (!covered)
                yield return entry.view;
            if (entry.b_hideAll)
                yield break;
            covered = entry.b_hidePrevious;
        }
    }

    void RemoveWhere(Predicate<GenericMenuViewStack> matches)
    {
        // FindAll copies the matches, so Remove can change the stack during the loop.
        foreach (var entry in Enumerable.Reverse(m_l_menuStack.FindAll(matches)))
            Remove(entry);
        b_updatedViews = true;
    }

    void Remove(GenericMenuViewStack entry)
    {
        addHideViewToSyncing(entry.view);
        m_l_menuStack.Remove(entry);
        OnRemovedView?.Invoke(entry.view);
    }

    void Hide(GenericMenuViewStack entry)
    {
        entry.showing = false;
        addHideViewToSyncing(entry.view);
    }

    void ShowTop()
    {
        if (Top is not { showing: false } top)
            return;
        top.showing = true;
        addShowViewToSyncing(top.view);
    }

    void addShowViewToSyncing(string view)
    {
        // A view popped and added again within a frame loses its hide and gains a show;
        // AssignViews then passes over it, as it is still shown.
        m_l_syncingHideViews.Remove(view);
        if (!m_l_syncingShowViews.Contains(view))
            m_l_syncingShowViews.Add(view);
    }

    // Hiding a view whose show has not begun only cancels that show.
    void addHideViewToSyncing(string view)
    {
        if (!m_l_syncingShowViews.Remove(view) && !m_l_syncingHideViews.Contains(view))
            m_l_syncingHideViews.Add(view);
    }
}
