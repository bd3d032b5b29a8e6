namespace Landwright.UI;

/// <summary>Flies and scales the items of its node's grid one after another.</summary>
public sealed class TweenGrid : StaggerTween
{
    /// <summary>Starts every item at <see cref="from_absolute"/> rather than beside its own place.</summary>
    public bool b_useAbsolute;
    public Vector3 from_absolute;

    public Vector3 from_scale = Vector3.One;
    public Vector3 to_scale = Vector3.One;

    public bool b_useScaleCurve;
    public Curve perCurve_scale = Ease.Linear;

    public bool b_reverse;
    public bool b_alwaysRefreshPositions;

    /// <summary>By turn in the stagger: run at every step from the one in which that item arrives.</summary>
    public List<Action?> per_OnFinished = [];

    Range_Int? range_compulsory;
    Range_Int? range_ignore;

    public Grid cachedGrid => field ??= Node.Require<Grid>();

    protected override Arranger Arranger => cachedGrid;

    protected override bool MeasuresEveryStep => b_alwaysRefreshPositions;

    protected override bool Reverses => b_reverse;

    /// <summary>Lets a range of items fly even when they are out of sight.</summary>
    public void SetInclude(bool on, int from, int to) => range_compulsory = on ? new(from, to) : null;

    /// <summary>Leaves a range of items alone.</summary>
    public void SetExclude(bool on, int from, int to) => range_ignore = on ? new(from, to) : null;

    protected override void Measure(List<Item> into)
    {
        var nodes = cachedGrid.Items;
        for (var i = 0; i < nodes.Count; i++)
        {
            var place = cachedGrid.PlaceOf(nodes[i], i, nodes.Count);
            into.Add(new(nodes[i], i, place, RoleOf(i, place)));
        }
    }

    protected override Vector3 StartOf(Vector3 place) =>
        b_useAbsolute ? from_absolute with { Z = place.Z + to.Z } : base.StartOf(place);

    protected override void Fly(Item item, int turn, float progress)
    {
        base.Fly(item, turn, progress);
        if (progress == 1 && turn < per_OnFinished.Count)
            Utils.Callback(per_OnFinished[turn]);
    }

    protected override void Show(Item item, float progress)
    {
        base.Show(item, progress);
        item.Node.LocalScale = Vector3.Lerp(from_scale, to_scale, (b_useScaleCurve ? perCurve_scale : perCurve).Evaluate(progress));
    }

    Role RoleOf(int index, Vector3 place)
    {
        if (range_ignore?.IsBetween(index) == true)
            return Role.Stays;
        return range_compulsory?.IsBetween(index) == true || IsInSight(Rect.Around(place.XY(), cachedGrid.CellSize))
            ? Role.Flies
            : Role.Jumps;
    }
}
