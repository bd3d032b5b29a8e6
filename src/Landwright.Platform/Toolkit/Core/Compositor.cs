using System.Runtime.CompilerServices;

namespace Landwright.Platform.Toolkit;

/// <summary>Describes the scene tree as a <see cref="DrawList"/>. A run without a window never needs to call it.</summary>
public static class Compositor
{
    static readonly DrawOrder<UIWidget> Order = new();
    static readonly Painter Painter = new(new DrawList());
    static readonly HashSet<RenderTarget> Targets = [];
    static readonly HashSet<PanelMask> Shown = [];

    public static void Draw(DrawList list)
    {
        var wipes = GlyphPage.Wipes;
        PaintAll(list);
        // A page filled up and was wiped under the labels that had already been painted.
        if (wipes != GlyphPage.Wipes)
            PaintAll(list);
    }

    static void PaintAll(DrawList list)
    {
        list.Clear();
        list.GlyphPage = GlyphPage.Shared.Texture;
        Painter.List = list;
        var widgets = Order.Collect();

        Targets.Clear();
        PaintMasked(list, widgets);
        foreach (ref readonly var layer in Order.Layers)
        {
            if (layer.Target == null || !Targets.Add(layer.Target))
                continue;
            list.SetTarget(layer.Target);
            Paint(widgets, layer.Target);
            list.SetTarget(null);
        }
        Paint(widgets, target: null);
    }

    /// <summary>Inner masks first, since an outer picture shows the inner ones.</summary>
    static void PaintMasked(DrawList list, ReadOnlySpan<DrawOrder<UIWidget>.Entry> widgets)
    {
        var layers = Order.Layers;
        for (var i = layers.Length - 1; i >= 0; i--)
        {
            if (!layers[i].IsMasked || layers[i].Mask is not { } mask || !Targets.Add(mask.Target))
                continue;
            list.SetTarget(mask.Target);
            Paint(widgets, mask.Target);
            list.AddMask(mask.Texture, mask.Window);
            list.SetTarget(null);
        }
    }

    // Runs for every widget of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Paint(ReadOnlySpan<DrawOrder<UIWidget>.Entry> widgets, RenderTarget? target)
    {
        Shown.Clear();
        foreach (ref readonly var entry in widgets)
        {
            var widget = entry.Component;
            ref readonly var layer = ref Order.LayerOf(entry);
            // A masked panel's picture takes the place of its first widget.
            if (layer is { IsMasked: true, Mask: { } mask } && mask.Outer == target && Shown.Add(mask))
                Show(mask);
            if (layer.Target != target)
                continue;
            Painter.Begin(widget.Node.LocalToWorld.Flatten(), layer.Clip, entry.Alpha);
            Painter.Blend(widget.blendColor);
            Painter.Brighten(widget.gammaCorrection);
            Painter.Blend(layer.Tint);
            Log.Guard(widget, static widget => widget.RaisePaint(Painter));
        }
    }

    static void Show(PanelMask mask)
    {
        var half = new Vector2(Screen.DesignWidth, Screen.DesignHeight) / 2;
        Painter.Begin(Matrix3x2.Identity, mask.OuterClip, 1);
        Painter.Stamp(mask.Whole, -half, new(half.X * 2, 0), new(0, half.Y * 2), Color.White);
    }
}
