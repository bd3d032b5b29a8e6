namespace Landwright.Platform.Tweening;

/// <summary>A tween of one value between two ends.</summary>
public abstract class RangeTween<T> : SwitchingTween where T : struct
{
    public T from;
    public T to;

    public abstract T value { get; set; }

    public void SetStartToCurrentValue() => from = value;

    public void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    /// <summary>Starts a node's free tween of a type, from the value that the node has now.</summary>
    protected static TTween BeginTo<TTween>(Node node, float duration, T to, Action<TTween>? prepare = null)
        where TTween : RangeTween<T>, new()
    {
        var tween = Begin<TTween>(node, duration);
        prepare?.Invoke(tween);
        tween.from = tween.value;
        tween.to = to;
        tween.EndIfInstant();
        return tween;
    }

    /// <summary>Plays a new range from its start.</summary>
    protected void Restart(float delay, float duration, T to, T from)
    {
        (this.from, this.to, this.delay, this.duration) = (from, to, delay, duration);
        ResetTo(0);
        if (duration > 0)
            PlayForward();
        else
            EndIfInstant();
    }

    protected abstract T ValueAt(float factor);

    protected override void OnUpdate(float factor, bool isFinished)
    {
        SwitchForFactor();
        value = ValueAt(factor);
    }
}
