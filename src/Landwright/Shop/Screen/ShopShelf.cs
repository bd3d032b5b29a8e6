namespace Landwright.Shop;

/// <summary>One section of the shop, and the template of its entries. It shows only while it has any.</summary>
public sealed class ShopShelf<T>(Node section, Grid grid, Template<T> template) where T : Component
{
    public Node Section => section;

    public List<T> Entries { get; } = [];

    public T Add()
    {
        section.SetActive(true);
        Entries.Add(template.Instantiate(grid));
        return Entries[^1];
    }

    public void Clear()
    {
        Entries.ForEach(static entry => entry.Node.DestroyNow());
        Entries.Clear();
        section.SetActive(false);
    }
}
