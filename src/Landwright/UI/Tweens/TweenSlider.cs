namespace Landwright.UI;

/// <summary>Fills its node's bar once for every whole number that it passes.</summary>
public sealed class TweenSlider : UITweener
{
    public float from;
    public float to;

    /// <summary>Called with each whole number that is reached.</summary>
    public Action<int>? OnRoundTrip;

    /// <summary>Whether a run that ends on a whole number leaves the bar empty rather than full.</summary>
    public bool b_setZeroWhenFull;

    int i_lastVal;

    public Slider cachedSlider => field ??= Node.Require<Slider>();

    protected override void OnUpdate(float factor, bool isFinished)
    {
        var value = float.Lerp(from, to, factor);
        var rounds = (int)value;
        cachedSlider.Value = value == rounds && factor == 1 && !b_setZeroWhenFull ? 1 : value - rounds;
        var reached = HasStarted && rounds != i_lastVal;
        i_lastVal = rounds;
        if (reached)
            OnRoundTrip?.Invoke(rounds);
    }
}
