namespace Landwright.World;

/// <summary>
/// Captures a panel at half the screen's resolution, for colour correction or for softness. It captures while it is
/// enabled, following the window's size, and while it is not, the panel is drawn on the screen again.
/// </summary>
public sealed class UpdateCCMaterial : PanelCapture
{
    /// <summary>Moves its node to the middle of the screen.</summary>
    public bool b_attachToUICam;

    protected override void OnCreate()
    {
        if (b_attachToUICam)
            Node.Position = default;
    }

    protected override void OnEnable() => CaptureAt(downscale: 2);

    protected override void Update() => CaptureAt(downscale: 2);

    protected override void OnDisable() => Redirect(null);
}
