namespace Landwright.Platform.Toolkit;

/// <summary>A layer of the draw order, which can fade, tint and clip the widgets on and below its node.</summary>
public sealed class UIPanel : UIElement
{
    public UIPanel() => Role = ComponentRole.Panel;

    public override float Alpha { get; set; } = 1;

    /// <summary>
    /// Its place among all panels, higher in front; ties go by tree order. Until set it is that of the panel above,
    /// which puts it just in front of that panel's own widgets.
    /// </summary>
    public int Depth
    {
        get => GivenDepth ?? Node?.Parent?.GetAbove<UIPanel>()?.Depth ?? 0;
        set => GivenDepth = value;
    }

    /// <summary>The size of the window through which its content shows; null when it does not clip.</summary>
    public Vector2? ClipSize { get; set => Measured(ref field, value); }

    /// <summary>The window's centre before any scrolling.</summary>
    public Vector2 ClipCentre { get; set => Measured(ref field, value); }

    /// <summary>How far scrolling has moved the window against the node.</summary>
    public Vector2 ClipOffset { get; set => Measured(ref field, value); }

    /// <summary>The width over which content fades out at the window's sides (x) and at its top and bottom (y).</summary>
    public Vector2 ClipSoftness { get; set; }

    public bool Clips => ClipSize != null;

    /// <summary>Whether it or any panel above it clips.</summary>
    public bool IsClipped => Clips || Node.Parent?.GetAbove<UIPanel>() is { IsClipped: true };

    /// <summary>The window as it is now, in the node's space; the size of the screen when it does not clip.</summary>
    public override Rect Bounds => Rect.Around(ClipCentre + ClipOffset, ClipSize ?? new(Screen.DesignWidth, Screen.DesignHeight));

    /// <summary>Whether <see cref="color"/> applies.</summary>
    public bool addColor { get; set; }

    /// <summary>
    /// A colour mixed, by its alpha, into each of its own widgets. It cannot be changed while <see cref="addColor"/>
    /// is off.
    /// </summary>
    public Color color
    {
        get;
        set => field = addColor ? value : field;
    }

    /// <summary>A texture into which it and the panels below it are drawn, instead of onto the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>
    /// A picture stretched over the clipping window, through whose alpha the content shows; it needs a
    /// <see cref="ClipSize"/>. The content is drawn into a picture of the screen's size first, so a mask is dear.
    /// </summary>
    public Texture? ClipTexture { get; set; }

    internal int? GivenDepth { get; private set; }

    PanelMask? mask;

    /// <summary>The mask as it stands in this frame, for content that is shown through <paramref name="outer"/>.</summary>
    internal PanelMask MaskFor(RenderTarget? outer, in ClipArea outerClip)
    {
        mask ??= new PanelMask();
        (mask.Texture, mask.Outer, mask.OuterClip) = (ClipTexture!, outer, outerClip);
        var toWorld = Node.LocalToWorld.Flatten();
        var (min, max) = (Vector2.Transform(Bounds.Min, toWorld), Vector2.Transform(Bounds.Max, toWorld));
        mask.Window = Rect.Between(Vector2.Min(min, max), Vector2.Max(min, max));
        return mask;
    }

    /// <summary>Moves the content while the window stays where it is on screen.</summary>
    public void ScrollBy(Vector2 distance)
    {
        Node.LocalPosition += new Vector3(distance, 0) * Node.LocalScale;
        ClipOffset -= distance;
    }
}
