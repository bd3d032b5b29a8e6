/*
 * Copies ranges and timing into tweens that already exist, and starts none of them. The methods
 * differ in where the range comes from: a record, the arguments, a pair of nodes or another tween.
 * Each sets the range first and then reaches Prepare, directly or through CopyRange, to write the
 * timing. That order matters when Prepare also rewinds, since the start must be known by then.
 */
namespace Landwright.UI;

/// <summary>Sets tweens up from records or from other tweens. Unless it says otherwise, each leaves the tween at its start.</summary>
public static class TweenData
{
    /// <summary>
    /// An end left unset in the record counts as the default of T, such as 0 for a float, and not
    /// as missing.
    /// </summary>
    public static TTween SetTweenData<TTween, T>(TTween twn, TweenData<T> data, bool destroyOnFinished = false)
        where TTween : RangeTween<T>
        where T : struct => SetTweenData(twn, data, data.from, data.to, destroyOnFinished);

    /// <summary>Takes only the timing from the record.</summary>
    public static TTween SetTweenData<TTween, T>(TTween twn, TweenData<T> data, T from, T to, bool destroyOnFinished = false)
        where TTween : RangeTween<T>
        where T : struct
    {
        (twn.from, twn.to) = (from, to);
        return Prepare(twn, data.delay, data.duration, data.curve, destroyOnFinished);
    }

    /// <summary>
    /// Reversing swaps only the ends: a record from red to blue runs from blue to red with the same
    /// delay and curve. Without reset the tween stays at its present position.
    /// </summary>
    public static TweenColor SetTweenData(TweenColor twn, TweenData_Color data, bool destroyOnFinished, bool reverseFromTo, bool reset)
    {
        (twn.from, twn.to) = reverseFromTo ? (data.to, data.from) : (data.from, data.to);
        return Prepare(twn, data.delay, data.duration, data.curve, destroyOnFinished, reset);
    }

    /// <summary>Tweens each of colour, blend and gamma for which a record is given.</summary>
    public static TweenColor SetTweenData(
        TweenColor twn, float delay, float duration, Curve curve,
        TweenData_Color? data, TweenData_Color? blend, TweenData_float? gamma, bool destroyOnFinished)
    {
        (twn.b_tweenBase, twn.b_tweenBlend, twn.b_tweenGamma) = (data != null, blend != null, gamma != null);
        // A range without a record keeps its old values, and only its flag goes off. The records'
        // own timing is ignored in favour of the arguments.
        if (data != null)
            (twn.from, twn.to) = (data.from, data.to);
        if (blend != null)
            (twn.from_blend, twn.to_blend) = (blend.from, blend.to);
        if (gamma != null)
            (twn.from_gamma, twn.to_gamma) = (gamma.from, gamma.to);
        return Prepare(twn, delay, duration, curve, destroyOnFinished);
    }

    /// <summary>
    /// The nodes are the ends; the vectors in the record are not used.
    /// </summary>
    public static TweenTransform SetTweenData(TweenTransform twn, Node? from, Node? to, TweenData_Vector3 data)
    {
        (twn.from, twn.to) = (from, to);
        return SetTweenData(twn, data);
    }

    public static TweenTransform SetTweenData(TweenTransform twn, TweenData_Vector3 data) =>
        Prepare(twn, data.delay, data.duration, data.curve);

    /// <summary>
    /// The source comes first here, whereas SetTweenData takes the tween to change first.
    /// </summary>
    public static void SetUITweener<T>(RangeTween<T> from, RangeTween<T> to) where T : struct
    {
        CopyRange(from, to);
        to.ResetToBeginning();
    }

    /// <summary>Copies without rewinding.</summary>
    public static void SetTweenColor(TweenColor from, TweenColor to) => CopyRange(from, to);

    /// <summary>Copies without rewinding.</summary>
    public static void SetTweenTransform(TweenTransform from, TweenTransform to)
    {
        (to.from, to.to) = (from.from, from.to);
        Prepare(to, from.delay, from.duration, from.animationCurve, rewind: false);
    }

    /// <summary>
    /// Copies just one range, so the blend and gamma settings of a TweenColor stay as the target
    /// had them.
    /// </summary>
    static void CopyRange<T>(RangeTween<T> source, RangeTween<T> target) where T : struct
    {
        (target.from, target.to) = (source.from, source.to);
        Prepare(target, source.delay, source.duration, source.animationCurve, rewind: false);
    }

    static T Prepare<T>(T twn, float delay, float duration, Curve curve, bool destroyOnFinished = false, bool rewind = true)
        where T : UITweener
    {
        (twn.delay, twn.duration, twn.animationCurve) = (delay, duration, curve);
        if (rewind)
            twn.ResetTo(0);
        // The tween is gone after its first finish, so a caller that wants to replay it must leave
        // this off.
        if (destroyOnFinished)
            twn.AddOnFinishedOneShot(twn.Destroy);
        return twn;
    }
}
