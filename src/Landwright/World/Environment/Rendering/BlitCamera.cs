namespace Landwright.World;

/// <summary>
/// Fills the screen, in its own place in the draw order, with the texture that a capture draws into. It shows
/// nothing while the capture has no texture.
/// </summary>
public sealed class BlitCamera : Component
{
    public required PanelCapture cam;

    /// <summary>The picture that shows the texture.</summary>
    public TextureWidget mat { get; private set; } = null!;

    public RenderTarget? rt => cam.cam.Target;

    protected override void OnCreate()
    {
        mat = Node.Add(new TextureWidget(rt) { Size = new(Screen.DesignWidth, Screen.DesignHeight), Enabled = rt != null });
        cam.mats.Add(mat);
    }
}
