namespace Landwright.Platform.Tweening;

/// <summary>A point that a curve passes through, with its slope on arriving and on leaving.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A value over time, given by a formula or by keys. <see cref="Ease"/> has the common ones.</summary>
public sealed class Curve(Func<float, float> formula)
{
    /// <summary>A smooth line through keys in order of time. It holds its end values, and without keys is 0.</summary>
    public static Curve Through(params CurveKey[] keys) => new(time => Interpolate(keys, time));

    /// <summary>Eases from value to value, spaced evenly from time 0 to time 1.</summary>
    public static Curve Via(params float[] values) =>
        Through([.. values.Select((value, i) => new CurveKey(i / Math.Max(1f, values.Length - 1), value))]);

    public float Evaluate(float time) => formula(time);

    /// <summary>The ease that ends as this one begins.</summary>
    public Curve Reversed() => new(time => 1 - formula(1 - time));

    static float Interpolate(CurveKey[] keys, float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    // The cubic that meets both keys at their slopes.
    static float Between(CurveKey left, CurveKey right, float time)
    {
        var span = right.Time - left.Time;
        var t = (time - left.Time) / span;
        var rise = right.Value - left.Value;
        var bow = (1 - t) * (left.OutSlope * span - rise) + t * (rise - right.InSlope * span);
        return left.Value + t * rise + t * (1 - t) * bow;
    }
}
