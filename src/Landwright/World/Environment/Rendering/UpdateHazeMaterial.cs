namespace Landwright.World;

/// <summary>Captures a panel at the screen's resolution, for a haze to be laid over.</summary>
public sealed class UpdateHazeMaterial : PanelCapture
{
    protected override void OnCreate() => CaptureAt(downscale: 1);
}
