using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Landwright.Platform.Toolkit;

/// <summary>The visible components of one role, back to front: by panel depth, then widget depth, then tree order.</summary>
sealed class DrawOrder<T>(ComponentRole role) where T : Component
{
    readonly List<Layer> layers = [];
    readonly List<Entry> entries = [];

    public ReadOnlySpan<Layer> Layers => CollectionsMarshal.AsSpan(layers);

    /// <summary>Walks the tree. The result holds until the next call.</summary>
    public ReadOnlySpan<Entry> Collect()
    {
        layers.Clear();
        entries.Clear();
        layers.Add(default);
        Visit(SceneTree.Root, layer: 0, depth: 0, alpha: 1);

        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort(static (a, b) => Compare(a.Rank, b.Rank));
        return sorted;
    }

    // Field by field, without the tuple's general comparison, which looks up a comparer for each field.
    static int Compare(in (int PanelDepth, int Layer, int Depth, int Index) a, in (int PanelDepth, int Layer, int Depth, int Index) b) =>
        a.PanelDepth != b.PanelDepth ? a.PanelDepth.CompareTo(b.PanelDepth)
        : a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer)
        : a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth)
        : a.Index.CompareTo(b.Index);

    public ref readonly Layer LayerOf(in Entry entry) => ref Layers[entry.Rank.Layer];

    // Runs for every node of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
