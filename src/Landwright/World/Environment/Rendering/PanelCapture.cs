namespace Landwright.World;

/// <summary>Has a panel drawn into a texture, a fraction of the screen's size, which other widgets then show.</summary>
public abstract class PanelCapture : Component
{
    public required UIPanel cam;

    /// <summary>The widgets that show what the panel drew.</summary>
    public List<TextureWidget> mats = [];

    /// <summary>
    /// Makes a new texture, a share of the picture's size in the window, only when that size has changed. The screen
    /// that the game is told of is far finer than most windows, and a capture at its size would spend on pixels
    /// that are never seen.
    /// </summary>
    protected void CaptureAt(float downscale)
    {
        var (width, height) = (Math.Max(1, (int)(Screen.Shown.Width / downscale)), Math.Max(1, (int)(Screen.Shown.Height / downscale)));
        if (cam.Target?.Width != width || cam.Target.Height != height)
            Redirect(new RenderTarget(Node.Name, width, height));
    }

    /// <summary>With no target, the panel is drawn on the screen again.</summary>
    protected void Redirect(RenderTarget? target)
    {
        cam.Target?.Unload();
        cam.Target = target;
        foreach (var widget in mats)
            (widget.Texture, widget.Enabled) = (target, target != null);
    }

    protected override void OnDestroy() => cam.Target?.Unload();
}
