namespace Landwright.UI;

/// <summary>Three curves that a scene keeps at hand.</summary>
public sealed class TarvCurves : Component
{
    public Curve curve_normal = Ease.InOut;
    public Curve curve_bouncing = Ease.Bounce;
    public Curve curve_lblCurve = Ease.Out;
}
