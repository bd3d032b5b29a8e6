namespace Landwright.Platform.Toolkit;

/// <summary>
/// Lets the pointer hit its node, and hides from it whatever is drawn behind. It has its node's place in the draw order,
/// and is not hit where it is clipped away or while it is faded to nothing.
/// </summary>
public sealed class HitArea : Component, IPointerListener
{
    static readonly DrawOrder<HitArea> Order = new(ComponentRole.HitArea);

    public HitArea() => Role = ComponentRole.HitArea;

    public event Action? Clicked;

    /// <summary>Until set, it covers the window or the widget on its node, or else all the widgets below.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The centre of a given <see cref="Size"/>.</summary>
    public Vector2 Centre { get; set; }

    /// <summary>Extra reach on every side.</summary>
    public float Margin { get; set; }

    /// <summary>Whether only the diamond between the middles of its sides counts.</summary>
    public bool IsDiamond { get; set; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Bounds => new Insets(-Margin).Shrink(Size is { } size ? Rect.Around(Centre, size) : NaturalBounds);

    /// <summary>Its centre on screen, in design units.</summary>
    public Vector2 WorldCentre => Node.ToWorld(new(Bounds.Centre, 0)).XY();

    Rect NaturalBounds => Node.Get<UIWidget>() is { Width: > 0 } widget ? widget.Bounds : Extent.Of(Node) ?? default;

    /// <summary>The frontmost area at a point in design units.</summary>
    public static HitArea? At(Vector2 point)
    {
        var areas = Order.Collect();
        for (var i = areas.Length - 1; i >= 0; i--)
        {
            var area = areas[i].Component;
            if (Modal.Admits(area.Node) && Order.LayerOf(areas[i]).Clip.Contains(point) && area.Contains(point))
                return area;
        }
        return null;
    }

    /// <summary>Whether a point in design units lies within it, covered or not.</summary>
    public bool Contains(Vector2 point)
    {
        if (!Matrix3x2.Invert(Node.LocalToWorld.Flatten(), out var toLocal))
            return false;
        var (local, bounds) = (Vector2.Transform(point, toLocal), Bounds);
        return IsDiamond ? Vector2.Sum(Vector2.Abs(local - bounds.Centre) / bounds.Size) <= 0.5f : bounds.Contains(local);
    }

    void IPointerListener.OnClick() => Clicked?.Invoke();
}
