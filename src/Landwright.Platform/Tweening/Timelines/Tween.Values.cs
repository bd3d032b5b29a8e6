namespace Landwright.Platform.Tweening;

public abstract partial class Tween
{
    /// <summary>Hands <paramref name="set"/> a number that runs from one value to another.</summary>
    public static ValueTween Between(float from, float to, float seconds, Action<float> set) =>
        new(seconds, progress => set(float.Lerp(from, to, progress)));

    /// <summary>Moves a value from wherever it is when the tween begins.</summary>
    public static ValueTween To(Func<float> get, Action<float> set, float to, float seconds) =>
        FromCurrent(get, set, to, seconds, float.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static ValueTween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        FromCurrent(get, set, to, seconds, Vector3.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static ValueTween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        FromCurrent(get, set, to, seconds, Color.Lerp);

    /// <summary>Changes nothing and only takes time.</summary>
    public static ValueTween Idle(float seconds) => new(seconds, static _ => { });

    /// <summary>Makes one call after a time.</summary>
    public static Timeline Later(float seconds, Action? call) => new Timeline().Wait(seconds).Call(call);

    internal static ValueTween FromCurrent<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix)
        where T : struct
    {
        T? from = null;
        return new(seconds, progress => set(mix(from ??= get(), to, progress)));
    }
}
