namespace Landwright.Platform.Toolkit;

/// <summary>Makes the scroll view on its node come to rest with an item in the middle of the window.</summary>
public sealed class CentreOnChild : Component
{
    /// <summary>Raised with the item as the view sets off towards it.</summary>
    public event Action<Node>? Centred;

    /// <summary>The grid or table of the items; by default the first below the node.</summary>
    public Arranger? List { get; set; }

    public float Strength { get; set; } = PanelSpring.DefaultStrength;

    public Node? Current { get; private set; }

    IReadOnlyList<Node> Items => (List ?? Node.GetBelow<Arranger>())?.Items ?? Node.Children;

    ScrollView View => Node.Require<ScrollView>();

    public void CentreOn(Node item, bool immediate = false)
    {
        Arranger.Settle(Node);
        View.MoveFreely(DistanceToCentre(item), immediate, Strength);
        Current = item;
        Centred?.Invoke(item);
    }

    /// <summary>Goes to the item nearest to where the view would come to rest.</summary>
    public void Recentre()
    {
        var glide = View.GlideDistance;
        if (Items.MinBy(item => (DistanceToCentre(item) - glide).LengthSquared()) is { } nearest)
            CentreOn(nearest);
    }

    /// <summary>Goes a number of items on, or back.</summary>
    public void Step(int count)
    {
        var items = Items.ToList();
        if (items.Count > 0)
            CentreOn(items[Math.Clamp(Math.Max(0, items.IndexOf(Current!)) + count, 0, items.Count - 1)]);
    }

    Vector2 DistanceToCentre(Node item) => (View.Panel.Bounds.Centre - Node.ToLocal(item.Position).XY()) * View.Along;
}
