namespace Landwright.Scenes;

/// <summary>Adjustments that hand back what they adjust, so that they chain.</summary>
static class Placing
{
    /// <summary>Its place in a group or screen; in a box, a nudge from the place that it is given.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.LocalPosition = new(x, y, 0);
        return node;
    }

    /// <inheritdoc cref="At(Node, float, float)"/>
    public static T At<T>(this T part, float x, float y) where T : Component => part.With(it => it.Node.At(x, y));

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    public static T Hidden<T>(this T part) where T : Component => part.With(it => it.Node.Hidden());

    public static T Named<T>(this T part, string name) where T : Component => part.With(it => it.Node.Name = name);

    /// <summary>Draws it larger or smaller. The room that it takes in a box stays the same.</summary>
    public static T Scaled<T>(this T part, float scale) where T : Component => part.With(it => it.Node.LocalScale = new(scale));

    /// <summary>Turns it anticlockwise.</summary>
    public static T Turned<T>(this T part, float degrees) where T : Component =>
        part.With(it => it.Node.LocalEuler = new(0, 0, degrees));

    public static T Tinted<T>(this T widget, Color color) where T : UIWidget => widget.With(it => it.Color = color);

    /// <summary>Fixes its width, its height or both.</summary>
    public static T Sized<T>(this T widget, float? width = null, float? height = null) where T : UIWidget
    {
        if (width != null)
            widget.Width = width.Value;
        if (height != null)
            widget.Height = height.Value;
        return widget;
    }

    /// <summary>Hangs something on a side or corner, in front and taking no room: a badge, a tag, a price.</summary>
    public static T Pinned<T>(this T host, Node child, Vector2 side, float x = 0, float y = 0) where T : Component =>
        host.With(it => it.Node.AddChild(new Node("Pin", child).Add(new Pin { Side = side, Offset = new(x, y) })));

    /// <summary>Puts something behind its content, centred and taking no room: rays, a glow.</summary>
    public static Box Over(this Box box, Node backdrop, float x = 0, float y = 0)
    {
        var index = box.Node.Children.TakeWhile(child => child.Get<Pin>() is { Overhang: not null }).Count();
        box.Pinned(backdrop, Pivots.Centre, x, y);
        backdrop.Parent!.SiblingIndex = index;
        return box;
    }

    /// <summary>Stands it on a surface that follows its size.</summary>
    public static Box On(this Box box, Surface surface) => box.On(surface, out _);

    /// <inheritdoc cref="On(Box, Surface)"/>
    public static Box On(this Box box, Surface surface, out Sprite background)
    {
        background = Kit.Cover(surface);
        box.Node.AddChild(background).SiblingIndex = 0;
        return box;
    }

    public static Box Spaced(this Box box, float gap) => box.With(it => it.Gap = gap);

    public static Box Padded(this Box box, float all) => box.Padded(all, all);

    public static Box Padded(this Box box, float sides, float ends) => box.With(it => it.Padding = new(sides, ends, sides, ends));

    public static Box Aligned(this Box box, Vector2 side) => box.With(it => it.Alignment = side);

    /// <summary>Any other adjustment, without leaving the chain.</summary>
    public static T With<T>(this T part, Action<T> adjust) where T : Component
    {
        adjust(part);
        return part;
    }
}
