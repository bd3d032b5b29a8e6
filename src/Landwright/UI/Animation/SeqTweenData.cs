namespace Landwright.UI;

/// <summary>The timing that a layout gives to a tween that code starts.</summary>
public class SeqTweenData_Base
{
    public float f_duration = 0.3f;
    public float f_delay;
    public Curve curve = Ease.InOut;
}

/// <summary>Timing together with a range of numbers.</summary>
public sealed class SeqTweenData_float : SeqTweenData_Base
{
    public float f_from;
    public float f_to;

    /// <summary>Sets the start value at once, and returns the tween to the end value.</summary>
    public ValueTween To(Func<float> getter, Action<float> setter)
    {
        setter(f_from);
        return Tween.To(getter, setter, f_to, f_duration).Delayed(f_delay).Eased(curve);
    }
}
