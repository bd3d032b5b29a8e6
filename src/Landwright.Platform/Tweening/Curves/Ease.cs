namespace Landwright.Platform.Tweening;

/// <summary>Curves that run from exactly 0 to exactly 1. "In" starts slowly and "out" ends slowly.</summary>
public static class Ease
{
    // Carries Overshoot a tenth past its goal.
    const float Recoil = 1.7f;

    public static Curve Linear { get; } = Of(t => t);

    public static Curve In { get; } = Of(t => t * t);

    public static Curve Out { get; } = In.Reversed();

    public static Curve InOut { get; } = Of(t => t * t * (3 - 2 * t));

    public static Curve CubicIn { get; } = Of(t => t * t * t);

    public static Curve CubicOut { get; } = CubicIn.Reversed();

    /// <summary>Draws back a little, then leaves.</summary>
    public static Curve WindUp { get; } = Of(t => t * t * (t + Recoil * (t - 1)));

    /// <summary>Passes its goal a little, then settles.</summary>
    public static Curve Overshoot { get; } = WindUp.Reversed();

    /// <summary>Swings about its goal a few times.</summary>
    public static Curve Spring { get; } = Of(t => 1 - MathF.Cos(3.5f * MathF.PI * t) * MathF.Pow(1 - t, 3));

    /// <summary>Falls onto its goal and hops twice.</summary>
    public static Curve Bounce { get; } = Of(t => t switch
    {
        < 0.5f => 4 * t * t,
        < 0.82f => 1 - 8 * (t - 0.5f) * (0.82f - t),
        _ => 1 - 8 * (t - 0.82f) * (1 - t),
    });

    /// <summary>Swings <paramref name="count"/> times between 1 and -1, ever less, and ends where it began: at 0.</summary>
    public static Curve Swings(float count) => new(t => t is <= 0 or >= 1 ? 0 : MathF.Sin(MathF.Tau * count * t) * (1 - t));

    static Curve Of(Func<float, float> formula) => new(t => t <= 0 ? 0 : t >= 1 ? 1 : formula(t));
}
