namespace Landwright.Developer;

/// <summary>One value moved over a time by a curve, stepped by its owner's frames; the sky testers keep one each.</summary>
public sealed class SkyTween
{
    float from, to, duration, elapsed, delay;
    Curve curve = Ease.Linear;
    Action<float>? step;
    Action? done;

    public bool Running { get; private set; }

    public void Start(float from, float to, float duration, Action<float> step, Action? done = null, Curve? curve = null, float delay = 0)
    {
        (this.from, this.to, this.duration, this.step, this.done, this.delay) = (from, to, duration, step, done, delay);
        this.curve = curve ?? Ease.Linear;
        elapsed = 0;
        Running = true;
    }

    /// <summary>Waits, then calls <paramref name="then"/> once.</summary>
    public void After(float seconds, Action then) => Start(0, 0, 0, static _ => { }, then, delay: seconds);

    public void Advance(float seconds)
    {
        if (!Running)
            return;
        if (delay > 0)
        {
            delay -= seconds;
            if (delay > 0)
                return;
            seconds = -delay;
        }
        elapsed += seconds;
        var share = duration <= 0 ? 1 : Math.Min(1, elapsed / duration);
        step?.Invoke(from + (to - from) * curve.Evaluate(share));
        if (share < 1)
            return;
        Running = false;
        done?.Invoke();
    }
}
