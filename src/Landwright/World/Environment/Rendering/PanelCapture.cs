namespace Landwright.World;

/// <summary>Has a panel drawn into a texture, a fraction of the screen's size, which other widgets then show.</summary>
public abstract class PanelCapture : Component
{
    public required UIPanel cam;

    /// <summary>The widgets that show what the panel drew.</summary>
    public List<TextureWidget> mats = [];

    /// <summary>Makes a new texture only when the size has changed.</summary>
    protected void CaptureAt(float downscale)
    {
        var (width, height) = ((int)(Screen.Width / downscale), (int)(Screen.Height / downscale));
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
