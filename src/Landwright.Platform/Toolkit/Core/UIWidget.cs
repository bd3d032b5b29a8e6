using System.Collections.Concurrent;
using System.Reflection;

namespace Landwright.Platform.Toolkit;

public enum AspectLock
{
    Free,

    /// <summary>The height follows the width.</summary>
    BasedOnWidth,

    /// <summary>The width follows the height.</summary>
    BasedOnHeight,
}

/// <summary>
/// A rectangle in the draw order, and the base of all that is drawn. A plain one draws nothing: it gives a group a size
/// and an alpha. Width, height, pivot and depth follow the content or the parent until they are set.
/// </summary>
public class UIWidget : UIElement
{
    Vector2? pivot;
    float lockedAspect;

    public UIWidget() => Role = ComponentRole.Widget;

    public float Width
    {
        get => AspectLock == AspectLock.BasedOnHeight ? Height * lockedAspect : GivenWidth ?? NaturalSize.X;
        set => GivenWidth = value;
    }

    public float Height
    {
        get => AspectLock == AspectLock.BasedOnWidth ? Width / lockedAspect : GivenHeight ?? NaturalSize.Y;
        set => GivenHeight = value;
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The point of the rectangle that stands on the node; see <see cref="Pivots"/>.</summary>
    public Vector2 Pivot
    {
        get => pivot ?? NaturalPivot;
        set
        {
            if (pivot != value)
                InvalidateSize();
            pivot = value;
        }
    }

    /// <summary>Keeps the proportions that the widget has when this is set.</summary>
    public AspectLock AspectLock
    {
        get;
        set
        {
            var size = Size;
            if (field != AspectLock.Free)
                Size = size;
            lockedAspect = size.X > 0 && size.Y > 0 ? size.X / size.Y : 1;
            field = value;
            InvalidateSize();
        }
    }

    /// <summary>Multiplies the picture. Only its alpha reaches the widgets below.</summary>
    public Color Color { get; set; } = Color.White;

    public override float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// Its place in its panel's order, higher in front; ties go by tree order. Until set, that of the widget above
    /// it.
    /// </summary>
    public int Depth
    {
        get => GivenDepth ?? InheritedDepth(Node);
        set => GivenDepth = value;
    }

    /// <summary>A colour mixed into the picture by its alpha.</summary>
    public Color blendColor { get; set; } = new(1, 1, 1, 0);

    /// <summary>Above 1 brightens the picture, below 1 darkens it.</summary>
    public float gammaCorrection { get; set; } = 1;

    public override Rect Bounds => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public UIPanel? Panel => Node.GetAbove<UIPanel>();

    internal int? GivenDepth { get; private set; }

    protected float? GivenWidth { get; private set => Measured(ref field, value); }

    protected float? GivenHeight { get; private set => Measured(ref field, value); }

    /// <summary>The size along each axis that has not been given one.</summary>
    protected virtual Vector2 NaturalSize => default;

    protected virtual Vector2 NaturalPivot => Pivots.Centre;

    /// <summary>Forgets the given width and height, so that the size follows the content again.</summary>
    public void UseNaturalSize()
    {
        AspectLock = AspectLock.Free;
        GivenWidth = GivenHeight = null;
    }

    public void ChangeAspectRatioFree() => AspectLock = AspectLock.Free;

    public void ChangeAspectRatioWidth() => AspectLock = AspectLock.BasedOnWidth;

    public void ChangeAspectRatioHeight() => AspectLock = AspectLock.BasedOnHeight;

    /// <summary>Logs whether it is visible, for a developer.</summary>
    public void d() => Log.Error(IsVisible.ToString());

    internal void RaisePaint(Painter painter) => Paint(painter);

    /// <summary>Whether its kind paints anything: boxes and bare widgets only hold others in place, and are passed over.</summary>
    internal bool PaintsAnything => paints ??= PaintingKinds.GetOrAdd(GetType(), static kind =>
        kind.GetMethod(nameof(Paint), BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter)])!.DeclaringType != typeof(UIWidget));

    static readonly ConcurrentDictionary<Type, bool> PaintingKinds = new();
    bool? paints;

    /// <summary>
    /// Tells the layouts above that the widget's rectangle may have changed. A widget whose natural size follows its own
    /// state calls this whenever that state changes.
    /// </summary>
    protected virtual void InvalidateSize() => Node?.InvalidateLayout();

    private protected sealed override void MeasuredChanged() => InvalidateSize();

    /// <summary>Gives its quads, in its node's space and its own <see cref="Color"/>.</summary>
    protected virtual void Paint(Painter painter) { }

    static int InheritedDepth(Node? node) =>
        node?.Parent is not { } parent || node.Get<UIPanel>() != null ? 0 : parent.Get<UIWidget>()?.Depth ?? InheritedDepth(parent);
}
