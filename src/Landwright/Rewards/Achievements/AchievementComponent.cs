/*
 * Shows one row for each key of AchievementController.l_order and keeps the rows in step with the
 * controller's profiles. OnBeginShow builds the rows if d_items is empty, and OnFinishHide
 * destroys them. In between, WhileShown redraws them when the availability of ads changes, and a
 * claim reaches them through Refresh and then ClaimedAchievement.
 */
namespace Landwright.Rewards;

/// <summary>The list of achievements. It opens on the first one that can be claimed.</summary>
public sealed class AchievementComponent() : ViewComponent(UIView.Achievement)
{
    public required ScrollView scroll_item;
    public required Grid grid_item;
    public required Template<AchievementItemView> rowTemplate;
    public required GenericMenuViewBtn btn_back;

    readonly Dictionary<string, AchievementItemView> d_items = [];
    readonly KeyboardFocus focus = new();
    /// <summary>
    /// Ad availability at the last RefreshRows. WhileShown compares against it, so the rows are
    /// redrawn once per change and not on every call.
    /// </summary>
    bool couldWatch;

    static AchievementController List => AchievementController.Instance;

    public bool CanWatchAchi() => AchievementController.l_order.Any(List.CanClaim);

    /// <summary>
    /// Falls back to the view's own node once the rows are gone.
    /// </summary>
    public Node TrailPosition(string key) => d_items.GetValueOrDefault(key)?.btn_reward.Node ?? Node;

    /// <summary>
    /// Comes after Refresh in a claim, since a plain refresh would cancel the count that this one
    /// starts.
    /// </summary>
    public void ClaimedAchievement(string key) => d_items.GetValueOrDefault(key)?.Refresh(List.d_profiles[key], animate: true);

    public void Refresh()
    {
        if (isShowing)
            RefreshRows();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_back.SetCallback(OnBackKey);
        focus.Moved = CentreOn;
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        if (d_items.Count == 0)
            BuildRows();
        focus.Drop();
        RefreshRows();
        grid_item.Reposition();
        scroll_item.ScrollToStart();
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        CentreOn(Array.FindIndex(AchievementController.l_order, List.CanClaim));
    }

    // Closed, the list lets its rows go; they are built again, in a few milliseconds, when it next opens.
    protected override void OnFinishHide()
    {
        base.OnFinishHide();
        foreach (var row in d_items.Values)
            row.Node.DestroyNow();
        d_items.Clear();
        focus.Clear();
    }

    protected override void OnBackKey() => Flow.Back();

    protected override void WhileShown()
    {
        if (couldWatch != AdsController.Instance.CanShowIncentivizedAd())
            RefreshRows();
        focus.Update(TakeEnter());
    }

    void BuildRows()
    {
        // CentreOn takes an index into l_order as a row number, so the rows must be made in that
        // order.
        foreach (var key in AchievementController.l_order)
        {
            var row = d_items[key] = rowTemplate.Instantiate(grid_item);
            focus.Add(KeyboardMatrix.Vertical(), row.btn_reward.Button);
        }
        focus.Add(KeyboardMatrix.Vertical(), btn_back);
    }

    void RefreshRows()
    {
        couldWatch = AdsController.Instance.CanShowIncentivizedAd();
        foreach (var (key, row) in d_items)
            row.Refresh(List.d_profiles[key], animate: false);
    }

    void CentreOn(int row)
    {
        // FindIndex gives -1 when nothing can be claimed, and the list then stays where it is.
        if (row >= 0 && row < d_items.Count)
            Utils.CenterGridItemWithPanel(grid_item, row, scroll_item, immediate: false);
    }
}
