namespace Landwright.World;

/// <summary>
/// Captures a panel at the screen's resolution, for a haze to be laid over. It captures while it is enabled, and
/// while it is not, the panel is drawn on the screen again.
/// </summary>
public sealed class UpdateHazeMaterial : PanelCapture
{
    protected override void OnEnable() => CaptureAt(downscale: 1);

    protected override void Update() => CaptureAt(downscale: 1);

    protected override void OnDisable() => Redirect(null);
}
