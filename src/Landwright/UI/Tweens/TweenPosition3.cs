namespace Landwright.UI;

/// <summary>Moves its node with an ease of its own for each axis. An axis without one stays at its start.</summary>
public sealed class TweenPosition3 : TweenPosition
{
    public Curve curve_x = Curve.Through();
    public Curve curve_y = Curve.Through();
    public Curve curve_z = Curve.Through();

    protected override Vector3 ValueAt(float factor)
    {
        var shares = new Vector3(curve_x.Evaluate(tweenFactor), curve_y.Evaluate(tweenFactor), curve_z.Evaluate(tweenFactor));
        return Vector3.Lerp(from, to, shares);
    }
}
