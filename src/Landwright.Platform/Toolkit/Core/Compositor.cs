namespace Landwright.Platform.Toolkit;

/// <summary>Describes the scene tree as a <see cref="DrawList"/>. A run without a window never needs to call it.</summary>
public static class Compositor
{
    static readonly DrawOrder<UIWidget> Order = new();
    static readonly Painter Painter = new(new DrawList());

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
        foreach (ref readonly var entry in Order.Collect())
        {
            var widget = entry.Component;
            ref readonly var layer = ref Order.LayerOf(entry);
            Painter.Begin(widget.Node.LocalToWorld.Flatten(), layer.Clip, entry.Alpha);
            Painter.Blend(widget.blendColor);
            Painter.Brighten(widget.gammaCorrection);
            Painter.Blend(layer.Tint);
            Log.Guard(widget, static widget => widget.RaisePaint(Painter));
        }
    }
}
