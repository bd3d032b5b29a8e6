/*
 * Tracks the views and components that one transition step hides or shows. Nothing here adds to
 * the four lists, so they must be filled before Run. Run tells the controller which views begin
 * and switches the components; each component then reports back through ComponentHiddenCheck or
 * ComponentShownCheck, which strikes its name off. Component lists therefore shrink as the step
 * proceeds, while view lists keep their names until a newer step takes them over.
 */
namespace Landwright.UI;

/// <summary>Hides and shows components, and is finished when the last of them has reported back.</summary>
public sealed class ViewTweenHelper(GenericMenuViewController controller) : GenericMenuTweenHelper
{
    public readonly List<string> l_ongoingHidingViews = [];
    public readonly List<string> l_ongoingShowingViews = [];
    public readonly List<string> l_ongoingHidingComponents = [];
    public readonly List<string> l_ongoingShowingComponents = [];

    internal bool HidesAnything => l_ongoingHidingViews.Count > 0 || l_ongoingHidingComponents.Count > 0;

    /// <summary>
    /// Showing wins over hiding, and a view in neither list keeps the state it had before.
    /// </summary>
    internal bool LeavesViewShown(string view, bool shownBefore) =>
        l_ongoingShowingViews.Contains(view) || shownBefore && !l_ongoingHidingViews.Contains(view);

    internal bool LeavesComponentShown(string name, bool shownBefore) =>
        l_ongoingShowingComponents.Contains(name) || shownBefore && !l_ongoingHidingComponents.Contains(name);

    internal void ComponentHiddenCheck(string name) => Report(l_ongoingHidingComponents, name);

    internal void ComponentShownCheck(string name) => Report(l_ongoingShowingComponents, name);

    /// <summary>Gives up the views that a newer step has taken over, with all their components.</summary>
    internal void RemoveRepeatedComponents(ViewTweenHelper newer)
    {
        foreach (var view in newer.l_ongoingHidingViews.Concat(newer.l_ongoingShowingViews))
        {
            l_ongoingHidingViews.Remove(view);
            l_ongoingShowingViews.Remove(view);
            l_ongoingHidingComponents.RemoveAll(controller.ComponentsOf(view).Contains);
            l_ongoingShowingComponents.RemoveAll(controller.ComponentsOf(view).Contains);
        }
        // Dropping names may have emptied both component lists, and then no report would come to
        // end the step.
        finishCheck();
    }

    protected override void Run()
    {
        finishCheck();
        LastToFirst(l_ongoingHidingViews, controller.BeginHideViewInternal);
        LastToFirst(l_ongoingShowingViews, controller.BeginShowViewInternal);
        LastToFirst(l_ongoingHidingComponents, name => Switch(l_ongoingHidingComponents, name, show: false));
        LastToFirst(l_ongoingShowingComponents, name => Switch(l_ongoingShowingComponents, name, show: true));
    }

    // Works on a copy, since components report back meanwhile. A listener that throws must not leave the step waiting.
    static void LastToFirst(List<string> names, Action<string> action)
    {
        foreach (var name in Enumerable.Reverse(names).ToArray())
            Log.Guard(name, action);
    }

    void Switch(List<string> waitingFor, string name, bool show)
    {
        var component = controller.FindComponent(name);
        if (component == null)
            Log.Error("menu component not found in map: " + name);
        // A component that is missing or already in the wanted state has no change to report, so
        // it is struck off here.
        if (component == null || component.isShowing == show)
            Report(waitingFor, name);
        else if (waitingFor.Contains(name))
            component.SetActive(show);
    }

    void Report(List<string> waitingFor, string name)
    {
        // A report for a name that is not awaited changes nothing.
        if (waitingFor.Remove(name))
            finishCheck();
    }

    void finishCheck()
    {
        if (l_ongoingHidingComponents.Count > 0 || l_ongoingShowingComponents.Count > 0)
            return;
        // Copied, so that a callback may change the list.
        foreach (var view in l_ongoingHidingViews.ToArray())
            Log.Guard(view, controller.FinishedHideViewInternal);
        foreach (var view in l_ongoingShowingViews.ToArray())
            Log.Guard(view, controller.FinishedShowViewInternal);
        finished = true;
    }
}
