namespace Landwright.Board;

/// <summary>The views of one kind of tile. It hands out the one that has rested longest, and grows when none is free.</summary>
public sealed class TileViewPool(Template<TileView> template, Node parent)
{
    readonly Queue<TileView> idle = [];

    public List<TileView> items { get; } = [];

    /// <summary>What each view is made from.</summary>
    public Template<TileView> Template => template;

    /// <summary>Makes views ahead of need.</summary>
    public void Fill(int count)
    {
        while (items.Count < count)
        {
            items.Add(template.Instantiate(parent, active: false));
            idle.Enqueue(items[^1]);
        }
    }

    /// <summary>A view that is still hidden.</summary>
    public TileView Get()
    {
        if (idle.Count == 0)
            Fill(items.Count + 1);
        return idle.Dequeue();
    }

    public void Return(TileView view)
    {
        view.Node.SetActive(false);
        idle.Enqueue(view);
    }

    public void ReturnAllToPool()
    {
        idle.Clear();
        items.ForEach(Return);
    }

    /// <summary>Destroys every view.</summary>
    public void Clear()
    {
        items.ForEach(static view => view.Node.Destroy());
        items.Clear();
        idle.Clear();
    }
}
