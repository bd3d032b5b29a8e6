namespace Landwright.World;

/// <summary>Captures a panel at half the screen's resolution, for colour correction.</summary>
public sealed class UpdateCCMaterial : PanelCapture
{
    /// <summary>Moves its node to the middle of the screen.</summary>
    public bool b_attachToUICam;

    protected override void OnCreate()
    {
        CaptureAt(downscale: 2);
        if (b_attachToUICam)
            Node.Position = default;
    }
}
