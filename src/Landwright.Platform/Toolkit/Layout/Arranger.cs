namespace Landwright.Platform.Toolkit;

/// <summary>
/// Places its node's children: when it is first enabled, when asked, and at the end of a frame in which its items changed.
/// In between, tweens are free to move them.
/// </summary>
public abstract class Arranger : Component
{
    readonly List<Node> items = [];
    readonly List<Node> placed = [];

    // Stands for items that were laid out and have since been destroyed. It is never anyone's child.
    static readonly Node Gone = new("Gone");
    bool stale = true;
    int checkedVersion;

    /// <summary>Raised after each layout.</summary>
    public event Action? Repositioned;

    /// <summary>The point of the whole arrangement that stands on the node.</summary>
    public Vector2 Pivot { get; set => Measured(ref field, value); } = Pivots.TopLeft;

    /// <summary>Whether inactive children give up their places.</summary>
    public bool SkipsInactive { get; set => Measured(ref field, value); } = true;

    /// <summary>The order of the items; by default that of the children.</summary>
    public Comparison<Node>? Sorting { get; set => Measured(ref field, value); }

    /// <summary>The children that have a place, in order. The list is reused by the next call.</summary>
    public IReadOnlyList<Node> Items
    {
        get
        {
            items.Clear();
            for (var i = 0; i < Node.Children.Count; i++)
            {
                if (Node.Children[i] is { IsDoomed: false } child && (child.ActiveSelf || !SkipsInactive))
                    items.Add(child);
            }
            if (Sorting != null)
                items.Sort(Sorting);
            return items;
        }
    }

    public void Reposition()
    {
        placed.Clear();
        placed.AddRange(Items);
        stale = false;
        Place(placed);
        Repositioned?.Invoke();
    }

    /// <summary>Lays out at the end of this frame's updates, or when next enabled.</summary>
    public void RepositionSoon() => stale = true;

    /// <summary>
    /// Brings every arrangement on and below a node up to date, innermost first, so that the branch can be measured.
    /// </summary>
    internal static void Settle(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
            Settle(node.Children[i]);
        if (node.Get<Arranger>() is { Enabled: true } arranger && (arranger.stale || arranger.ItemsChanged()))
            arranger.Reposition();
    }

    protected abstract void Place(IReadOnlyList<Node> nodes);

    protected override void OnEnable()
    {
        if (stale)
            Reposition();
    }

    // A list that is shut often destroys its entries as it goes; neither list may hold them after that.
    protected override void OnDisable()
    {
        items.Clear();
        if (placed.Exists(static node => node.IsDestroyed || node.IsDoomed))
        {
            // Its items changed once it was laid out, which holds still with this one in their place.
            placed.Clear();
            placed.Add(Gone);
        }
    }

    protected override void AfterUpdate()
    {
        if (stale || checkedVersion != Node.StructureVersion && ItemsChanged())
        {
            Reposition();
            Node.Parent?.GetAbove<Table>()?.RepositionSoon();
        }
        checkedVersion = Node.StructureVersion;
    }

    bool ItemsChanged() => !Items.SequenceEqual(placed);
}
