using System.Runtime.CompilerServices;

namespace Landwright.Platform.Toolkit;

/// <summary>Describes the scene tree as a <see cref="DrawList"/>. A run without a window never needs to call it.</summary>
public static class Compositor
{
    static readonly DrawOrder<UIWidget> Order = new(ComponentRole.Widget);
    static readonly Painter Painter = new(new DrawList());
    static readonly HashSet<RenderTarget> Targets = [];
    static readonly HashSet<PanelMask> Shown = [];

    // The widget whose colour bands last covered the whole picture, tried first in the next frame, and the quads that
    // each widget of the window's picture began at, to find the next one.
    static readonly DrawList Trial = new();
    static UIWidget? cover;
    static int[] firstQuads = [];

    // What a cover hides is painted, when the cover begins and once in so many frames while it stays, into a list that
    // is never drawn, so that the renderer knows which pictures the screen beneath still needs whole and lets the rest
    // go back to smaller copies, without waiting for a picture when the cover goes.
    const int BeneathEvery = 30;
    static readonly DrawList Beneath = new();
    static int coveredFrames;

    // Fewer quads than this beneath a veil are drawn as soon as they would be with the rest.
    const int LeastBeforeVeil = 64;

    /// <summary>
    /// Given the window's picture as painted up to the first veil over the whole screen or the first glow, at each
    /// painting of it: what lies beneath a dialog, or what a glow is made from, may then be drawn while the rest is
    /// painted. True when it was drawn, and the sorter then
    /// keeps what follows apart from it. The veil is marked in the list either way.
    /// </summary>
    public static Func<DrawList, bool>? BeforeVeil { get; set; }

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
        var list = Painter.List;
        var window = target == null && list.MarginReach == default;
        var first = window ? FirstUncovered(widgets) : 0;
        list.LeftOutUnderCover |= first > 0;
        if (window && firstQuads.Length < widgets.Length)
            firstQuads = new int[Math.Max(widgets.Length, firstQuads.Length * 2)];
        var beforeVeil = BeforeVeil;
        for (var index = first; index < widgets.Length; index++)
        {
            ref readonly var entry = ref widgets[index];
            if (window)
                firstQuads[index] = list.Vertices.Length / 4;
            ref readonly var layer = ref Order.LayerOf(entry);
            if (window && list.Veil == null && IsVeil(entry.Component) && layer is { Target: null, IsMasked: false }
                && list.Vertices.Length >= LeastBeforeVeil * 4 && HoldsQuadsAlone(list))
            {
                list.DrawnBeneathVeil = beforeVeil?.Invoke(list) == true;
                list.Veil = (list.Vertices.Length / 4, list.Commands.Length);
            }
            // A masked panel's picture takes the place of its first widget, which is why the order keeps widgets that
            // paint nothing there.
            if (layer is { IsMasked: true, Mask: { } mask } && mask.Outer == target && Shown.Add(mask))
                Show(mask);
            if (layer.Target == target && entry.Component.PaintsAnything)
                PaintOne(entry, layer);
        }
        if (window)
        {
            cover = CoverAmong(widgets[first..], firstQuads.AsSpan(first, widgets.Length - first), list);
            coveredFrames = first > 0 ? coveredFrames + 1 : 0;
            if (coveredFrames % BeneathEvery == 1)
                PaintBeneath(widgets[..first], list);
        }
    }

    // A dialog's backdrop over the whole screen, or a glow, which reads all that was drawn before it: either ends what
    // the window may draw before the rest is painted.
    static bool IsVeil(UIWidget widget) => widget is ColorBlock { VeilsMargins: true } or Bloom { Glows: true };

    // Other commands read what was drawn before them, or draw elsewhere.
    static bool HoldsQuadsAlone(DrawList list)
    {
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Kind is not (DrawCommandKind.Quads or DrawCommandKind.Cover))
                return false;
        }
        return true;
    }

    static void PaintBeneath(ReadOnlySpan<DrawOrder<UIWidget>.Entry> widgets, DrawList list)
    {
        Beneath.Clear();
        (Beneath.PixelsPerUnit, Beneath.MarginReach, Beneath.GlyphPage) = (list.PixelsPerUnit, list.MarginReach, list.GlyphPage);
        Painter.List = Beneath;
        foreach (ref readonly var entry in widgets)
        {
            ref readonly var layer = ref Order.LayerOf(entry);
            if (layer.Target == null)
                PaintOne(entry, layer);
        }
        Painter.List = list;
        list.Beneath = Beneath;
    }

    static void PaintOne(in DrawOrder<UIWidget>.Entry entry, in DrawOrder<UIWidget>.Layer layer)
    {
        var widget = entry.Component;
        Painter.Begin(widget.Node.LocalToWorld.Flatten(), layer.Clip, entry.Alpha);
        Painter.Blend(widget.blendColor);
        Painter.Brighten(widget.gammaCorrection);
        Painter.Blend(layer.Tint);
        Log.Guard(widget, static widget => widget.RaisePaint(Painter));
    }

    /// <summary>
    /// Where painting the window's picture may begin: at the widget that covered it all with opaque colour in the last
    /// frame, if it still does when tried on a list of its own, since nothing painted before it would show; else at the
    /// first.
    /// </summary>
    static int FirstUncovered(ReadOnlySpan<DrawOrder<UIWidget>.Entry> widgets)
    {
        var index = 0;
        while (cover != null && index < widgets.Length && widgets[index].Component != cover)
            index++;
        if (index == 0 || index == widgets.Length)
            return 0;
        ref readonly var layer = ref Order.LayerOf(widgets[index]);
        if (layer.Target != null || layer.IsMasked)
            return 0;
        var list = Painter.List;
        Trial.Clear();
        (Trial.PixelsPerUnit, Trial.MarginReach, Painter.List) = (list.PixelsPerUnit, list.MarginReach, Trial);
        PaintOne(widgets[index], layer);
        Painter.List = list;
        return QuadSorter.CoverStart(Trial) >= 0 ? index : 0;
    }

    // The widget whose quads begin the last run of opaque colour that covers the whole picture.
    static UIWidget? CoverAmong(ReadOnlySpan<DrawOrder<UIWidget>.Entry> widgets, ReadOnlySpan<int> firstQuads, DrawList list)
    {
        var quad = QuadSorter.CoverStart(list);
        for (var index = widgets.Length - 1; quad >= 0 && index >= 0; index--)
        {
            if (firstQuads[index] <= quad)
                return widgets[index].Component;
        }
        return null;
    }

    static void Show(PanelMask mask)
    {
        var half = new Vector2(Screen.DesignWidth, Screen.DesignHeight) / 2;
        Painter.Begin(Matrix3x2.Identity, mask.OuterClip, 1);
        Painter.Stamp(mask.Whole, -half, new(half.X * 2, 0), new(0, half.Y * 2), Color.White);
    }
}
