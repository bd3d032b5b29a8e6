using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Landwright.Platform.Toolkit;

/// <summary>The visible components of one role, back to front: by panel depth, then widget depth, then tree order.</summary>
sealed class DrawOrder<T>(ComponentRole role) where T : Component
{
    readonly List<Layer> layers = [];
    readonly List<Entry> entries = [];
    readonly List<Place> ranks = [];
    readonly List<Entry> sorted = [];

    // The last frame's places as found, before sorting, and the entries' order that sorting them gave.
    readonly List<Place> lastRanks = [];
    readonly List<int> order = [];

    public ReadOnlySpan<Layer> Layers => CollectionsMarshal.AsSpan(layers);

    /// <summary>Walks the tree. The result holds until the next call.</summary>
    public ReadOnlySpan<Entry> Collect()
    {
        layers.Clear();
        entries.Clear();
        layers.Add(default);
        Visit(SceneTree.Root, layer: 0, depth: 0, alpha: 1);

        // The places are sorted as pairs of numbers, each of its four fields in turn from the highest bits down, with
        // the entry's index at the bottom: numbers hold no reference, so moving one costs the collector nothing. No two
        // share an index, so the order is the same as sorting the entries.
        var found = CollectionsMarshal.AsSpan(entries);
        ranks.Clear();
        foreach (ref readonly var entry in found)
            ranks.Add(new Place(entry.Rank));
        // From one frame to the next the places are nearly always the same, and so is their order.
        var keys = CollectionsMarshal.AsSpan(ranks);
        if (!MemoryMarshal.AsBytes(keys).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(lastRanks))))
        {
            CollectionsMarshal.SetCount(lastRanks, keys.Length);
            keys.CopyTo(CollectionsMarshal.AsSpan(lastRanks));
            // Through a comparison: the sort that a type's own order would pick is chosen at run time, and so was
            // compiled in the first frame rather than ahead.
            keys.Sort(static (one, other) => one.CompareTo(other));
            order.Clear();
            foreach (var key in keys)
                order.Add(key.Index);
        }
        sorted.Clear();
        foreach (var index in CollectionsMarshal.AsSpan(order))
            sorted.Add(found[index]);
        return CollectionsMarshal.AsSpan(sorted);
    }

    public ref readonly Layer LayerOf(in Entry entry) => ref Layers[entry.Rank.Layer];

    void Visit(Node node, int layer, int depth, float alpha)
    {
        // The node's first panel and first widget, found in one pass.
        var components = node.ComponentSpan;
        var (panel, widget) = ((UIPanel?)null, (UIWidget?)null);
        foreach (var component in components)
        {
            if (component.Role == ComponentRole.Panel)
                panel ??= Unsafe.As<UIPanel>(component);
            else if (component.Role == ComponentRole.Widget)
                widget ??= Unsafe.As<UIWidget>(component);
        }
        if (panel is { Enabled: true })
        {
            layers.Add(CollectionsMarshal.AsSpan(layers)[layer].Enclosing(panel));
            (layer, depth, alpha) = (layers.Count - 1, 0, alpha * UIElement.AlphaOf(panel));
        }
        var alphaBelow = alpha * UIElement.AlphaOf(widget);
        if (alphaBelow <= UIElement.Invisible)
            return;

        depth = widget?.GivenDepth ?? depth;
        // A layer is a large value, so only its depth is read, in place.
        var panelDepth = CollectionsMarshal.AsSpan(layers)[layer].Depth;
        foreach (var component in components)
        {
            if (component.Role != role || !component.IsRunning)
                continue;
            // A widget that paints nothing takes no place, unless in a masked panel, whose picture takes the place of
            // its first widget.
            if (role == ComponentRole.Widget && !Unsafe.As<UIWidget>(component).PaintsAnything
                && !CollectionsMarshal.AsSpan(layers)[layer].IsMasked)
                continue;
            var ownDepth = role == ComponentRole.Widget ? Unsafe.As<UIWidget>(component).GivenDepth ?? depth : depth;
            entries.Add(new(Unsafe.As<T>(component), alpha, (panelDepth, layer, ownDepth, entries.Count)));
        }
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveSelf)
                Visit(child, layer, depth, alphaBelow);
        }
    }

    /// <summary>A component, the alpha that it inherits, and its place.</summary>
    public readonly record struct Entry(T Component, float Alpha, (int PanelDepth, int Layer, int Depth, int Index) Rank);

    /// <summary>What a panel does to its widgets. Those under a clipping texture go into its mask's picture.</summary>
    public readonly record struct Layer(int Depth, ClipArea Clip, Color Tint, RenderTarget? Target, PanelMask? Mask = null)
    {
        public Layer Enclosing(UIPanel panel)
        {
            var (depth, tint) = (panel.GivenDepth ?? Depth, panel.addColor ? panel.color : Color.Clear);
            var clip = panel.Clips ? Clip.Narrowed(panel.Bounds, panel.ClipSoftness, panel.Node.LocalToWorld.Flatten()) : Clip;
            if (panel is { Clips: true, ClipTexture: not null })
            {
                var mask = panel.MaskFor(Target, Clip);
                return new(depth, clip, tint, mask.Target, mask);
            }
            return new(depth, clip, tint, panel.Target ?? Target, Mask);
        }

        /// <summary>Whether its widgets are drawn into the picture of its mask.</summary>
        public bool IsMasked => Mask != null && Target == Mask.Target;
    }
}

// A place as two numbers, ordered as its four fields in turn; a field with its sign bit turned over orders as an
// unsigned number as it did signed. Plain numbers, and outside the generic order, so that its code is compiled ahead
// once for every kind of order, where a number of twice the width was compiled in the first frame.
readonly struct Place(in (int PanelDepth, int Layer, int Depth, int Index) rank) : IComparable<Place>
{
    readonly ulong high = (ulong)(uint)(rank.PanelDepth ^ int.MinValue) << 32 | (uint)(rank.Layer ^ int.MinValue);
    readonly ulong low = (ulong)(uint)(rank.Depth ^ int.MinValue) << 32 | (uint)rank.Index;

    public int Index => (int)(uint)low;

    public int CompareTo(Place other) => high != other.high ? high.CompareTo(other.high) : low.CompareTo(other.low);
}
