namespace Landwright.UI;

/// <summary>
/// Flies the items of a grid or table to their places one after another. Items that are clipped away skip the flight.
/// Its duration follows from the number of items in sight.
/// </summary>
public abstract class StaggerTween : UITweener
{
    /// <summary>Offsets from each item's place.</summary>
    public Vector3 from, to;

    /// <summary>Seconds from the start of one item to that of the next.</summary>
    public float f_perDelay;

    /// <summary>Seconds that one item takes.</summary>
    public float f_perDuration;

    public Curve perCurve = Ease.Linear;

    /// <summary>Deactivates an item while it is at its start, or at its end.</summary>
    public bool b_disableAtZero, b_disableAtOne;

    /// <summary>Called once a run with an item's index when it begins to move.</summary>
    public Action<int>? OnItemStarted;

    readonly List<Item> items = [];
    readonly HashSet<Node> startedItems = [];

    public override float totalDuration => delay + GetTotalDuration();

    protected abstract Arranger Arranger { get; }

    protected abstract bool MeasuresEveryStep { get; }

    protected virtual bool Reverses => false;

    bool IsAtAnEnd => tweenFactor is 0 or 1;

    public float GetTotalDuration()
    {
        if (IsAtAnEnd)
            CalculateItemInfos();
        return duration;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (IsAtAnEnd || MeasuresEveryStep || Arranger.Items.Count != items.Count)
            CalculateItemInfos();
        var turn = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[Reverses ? items.Count - 1 - i : i];
            if (item.Role == Role.Flies)
                Fly(item, turn, Progress(factor, turn++));
            else if (item.Role == Role.Jumps)
                Show(item, IsForward ? 1 : 0);
        }
    }

    /// <summary>Describes the items where the layout puts them.</summary>
    protected abstract void Measure(List<Item> into);

    protected virtual Vector3 StartOf(Vector3 place) => place + from;

    protected virtual void Fly(Item item, int turn, float progress)
    {
        Show(item, progress);
        if (progress is > 0 and < 1 && startedItems.Add(item.Node))
            OnItemStarted?.Invoke(item.Index);
    }

    protected virtual void Show(Item item, float progress)
    {
        item.Node.LocalPosition = Vector3.Lerp(StartOf(item.Place), item.Place + to, perCurve.Evaluate(progress));
        if (b_disableAtZero || b_disableAtOne)
            item.Node.SetActive(!(progress == 0 && b_disableAtZero || progress == 1 && b_disableAtOne));
    }

    /// <summary>Whether an area in this node's space meets the window of the nearest clipping panel, if there is one.</summary>
    protected bool IsInSight(Rect area)
    {
        // Scale is left out, so that the answer holds while a dialog is still growing.
        for (var node = Node; node != null; node = node.Parent)
        {
            if (node.Get<UIPanel>() is { Clips: true, Bounds: var window })
                return Vector2.LessThanOrEqualAll(area.Min, window.Max) && Vector2.LessThanOrEqualAll(window.Min, area.Max);
            area = area.Moved(node.LocalPosition.XY());
        }
        return true;
    }

    void CalculateItemInfos()
    {
        // An item that is waiting for its turn must keep its place.
        if (b_disableAtZero || b_disableAtOne)
            Arranger.SkipsInactive = false;
        if (IsAtAnEnd)
            startedItems.Clear();
        items.Clear();
        Measure(items);
        duration = items.Count == 0 ? 0 : f_perDelay * items.Count(item => item.Role == Role.Flies) + f_perDuration;
    }

    float Progress(float factor, int turn)
    {
        var elapsed = factor * duration - f_perDelay * turn;
        if (factor >= 1)
            return 1;
        return f_perDuration > 0 ? Maths.Clamp01(elapsed / f_perDuration) : elapsed >= 0 ? 1 : 0;
    }

    protected enum Role { Flies, Jumps, Stays }

    protected readonly record struct Item(Node Node, int Index, Vector3 Place, Role Role);
}
