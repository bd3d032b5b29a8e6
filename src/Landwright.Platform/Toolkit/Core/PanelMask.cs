namespace Landwright.Platform.Toolkit;

/// <summary>
/// What a panel with a clipping texture needs while it is drawn: the picture that its content goes into, the mask laid
/// over that picture, and where the picture is shown.
/// </summary>
sealed class PanelMask
{
    public PanelMask()
    {
        Target = new RenderTarget("clipped panel", (int)Screen.DesignWidth, (int)Screen.DesignHeight);
        Whole = new AtlasSprite(Target.Name, Target);
    }

    public RenderTarget Target { get; }

    /// <summary>The whole picture, to lay over the screen.</summary>
    public AtlasSprite Whole { get; }

    public Texture Texture { get; set; } = null!;

    /// <summary>The clipping window on screen, in design units.</summary>
    public Rect Window { get; set; }

    /// <summary>Where the picture is shown, and the clipping there.</summary>
    public RenderTarget? Outer { get; set; }

    public ClipArea OuterClip { get; set; }
}
