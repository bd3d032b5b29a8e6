namespace Landwright.Platform.Toolkit;

/// <summary>Describes the scene tree as a <see cref="DrawList"/>. A run without a window never needs to call it.</summary>
public static class Compositor
{
    static readonly DrawOrder<UIWidget> Order = new();
    static readonly Painter Painter = new(new DrawList());
    static readonly HashSet<RenderTarget> Targets = [];

    public static void Draw(DrawList list)
    {
        var generation = GlyphPage.Generation;
        PaintAll(list);
        // The page filled up and was wiped under the labels that had already been painted.
        if (generation != GlyphPage.Generation)
            PaintAll(list);
    }

    static void PaintAll(DrawList list)
    {
        list.Clear();
        list.GlyphPage = GlyphPage.Texture;
        Painter.List = list;
        var widgets = Order.Collect();

        Targets.Clear();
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

    static void Paint(ReadOnlySpan<DrawOrder<UIWidget>.Entry> widgets, RenderTarget? target)
    {
        foreach (ref readonly var entry in widgets)
        {
            var widget = entry.Component;
            ref readonly var layer = ref Order.LayerOf(entry);
            if (layer.Target != target)
                continue;
            Painter.Begin(widget.Node.LocalToWorld.Flatten(), layer.Clip, entry.Alpha);
            Painter.Blend(widget.blendColor);
            Painter.Brighten(widget.gammaCorrection);
            Painter.Blend(layer.Tint);
            Log.Guard(widget, static widget => widget.RaisePaint(Painter));
        }
    }
}
