namespace Landwright.World;

/// <summary>Draws a panel at the reduced resolution that the tuning settings ask for.</summary>
public sealed class RenderTargetController : PanelCapture
{
    // The window's size is the player's to choose, so only the texture is ever scaled.
    protected override void OnStart() => DebugSettings.Instance.f_resDownscale = 1;

    protected override void Update()
    {
        var downscale = DebugSettings.Instance.i_textureDownscale;
        if (downscale > 1)
            CaptureAt(downscale);
        else if (cam.Target != null)
            Redirect(null);
    }
}
