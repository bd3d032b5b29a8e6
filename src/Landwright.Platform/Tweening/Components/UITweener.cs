namespace Landwright.Platform.Tweening;

/// <summary>
/// A component that moves a factor between 0 and 1 and shows it on its node. It runs while it is enabled, so it starts
/// by itself unless it is made disabled, and a single run switches it off. It can be sampled while its node is inactive.
/// </summary>
public abstract class UITweener : Component
{
    public enum Method { Linear, EaseIn, EaseOut, EaseInOut, BounceIn, BounceOut }

    /// <summary>The synchronized styles take their phase from the clock, so that all who share a rhythm move as one.</summary>
    public enum Style { Once, Loop, PingPong, SynchronizedLoop, SynchronizedPingPong }

    static readonly Curve[] MethodCurves = [Ease.Linear, Ease.In, Ease.Out, Ease.InOut, Ease.Bounce.Reversed(), Ease.Bounce];

    public Method method;
    public Style style;

    /// <summary>Applied after <see cref="method"/>.</summary>
    public Curve animationCurve = Ease.Linear;

    public bool ignoreTimeScale = true;
    public float delay;
    public float duration = 1;

    /// <summary>Tweens of group 0 are free for <see cref="Begin"/> to take over.</summary>
    public int tweenGroup;

    /// <summary>Leaves it out of the length of a collection.</summary>
    public bool b_ignored;

    public CallbackList onStarted = [];
    public CallbackList onFinished = [];
    public CallbackList onReset = [];

    float? startTime;
    int advancedInFrame = -1;

    /// <summary>The progress before easing.</summary>
    public float tweenFactor { get; set => field = Maths.Clamp01(value); }

    public bool IsForward { get; private set; } = true;

    public virtual float totalDuration => delay + duration;

    /// <summary>Whether the run is past its delay. A rewind samples the tween with this off.</summary>
    protected bool HasStarted { get; private set; }

    /// <summary>Starts a node's free tween of a type afresh, adding one if need be. The caller sets its range.</summary>
    public static T Begin<T>(Node node, float duration) where T : UITweener, new()
    {
        var tween = FindFree<T>(node) ?? node.Add(new T());
        tween.Stop();
        tween.tweenFactor = 0;
        tween.IsForward = true;
        tween.delay = 0;
        tween.duration = duration;
        tween.style = Style.Once;
        tween.animationCurve = Ease.Linear;
        tween.onFinished.Clear();
        tween.Enabled = true;
        return tween;
    }

    /// <summary>Prepares a tween whose node may not have been active yet.</summary>
    public virtual void Cache() { }

    /// <summary>Runs on from the present factor, and advances once straight away.</summary>
    public void Play(bool forward)
    {
        IsForward = forward;
        if (!Enabled)
            ForgetRun();
        Enabled = true;
        Advance();
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Toggle() => Play(tweenFactor <= 0 || !IsForward);

    /// <summary>Switches it off where it is.</summary>
    public void Stop()
    {
        Enabled = false;
        ForgetRun();
    }

    /// <summary>Goes back to the start of its present direction.</summary>
    public void ResetToBeginning()
    {
        onReset.Run();
        ForgetRun();
        tweenFactor = IsForward ? 0 : 1;
        Sample(tweenFactor, false);
    }

    /// <summary>Rewinds it and shows a factor at once, without switching it on or off.</summary>
    public void ResetTo(float factor)
    {
        onReset.Run();
        ForgetRun();
        tweenFactor = factor;
        Sample(factor, true);
    }

    /// <summary>Plays it from the start of a direction.</summary>
    public void Replay(bool forward = true)
    {
        ResetTo(forward ? 0 : 1);
        Play(forward);
    }

    public void Sample(float factor, bool isFinished) =>
        OnUpdate(animationCurve.Evaluate(MethodCurves[(int)method].Evaluate(factor)), isFinished);

    public void AddOnStarted(Action call) => onStarted.Add(call);

    public void SetOnFinished(Action? call) => onFinished.Set(call);

    public void AddOnFinished(Action call) => onFinished.Add(call);

    public void AddOnFinishedOneShot(Action call) => onFinished.AddOnce(call);

    public void RemoveOnFinished(Action call) => onFinished.Remove(call);

    /// <summary>Shows an eased factor, which may lie a little outside 0 to 1.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void OnStart() => Update();

    protected override void Update()
    {
        if (advancedInFrame != Clock.FrameCount)
            Advance();
    }

    protected override void OnDisable() => ForgetRun();

    /// <summary>Lets a run that was begun with no duration show its end without waiting for a frame.</summary>
    protected void EndIfInstant()
    {
        if (duration > 0)
            return;
        tweenFactor = 1;
        Sample(1, true);
        Stop();
    }

    static T? FindFree<T>(Node node) where T : UITweener =>
        node.Components.OfType<T>().FirstOrDefault(tween => tween.tweenGroup == 0 && tween.GetType() == typeof(T));

    void ForgetRun()
    {
        startTime = null;
        HasStarted = false;
    }

    void Advance()
    {
        advancedInFrame = Clock.FrameCount;
        var (time, step) = ignoreTimeScale ? (Clock.UnscaledTime, Clock.UnscaledDelta) : (Clock.Time, Clock.Delta);
        startTime ??= time + delay;
        if (time < startTime)
            return;
        if (!HasStarted)
        {
            HasStarted = true;
            onStarted.Run();
        }
        tweenFactor = NextFactor(time, step);
        var isFinished = duration <= 0 || style == Style.Once && tweenFactor == (IsForward ? 1 : 0);
        Sample(tweenFactor, isFinished);
        if (!isFinished)
            return;
        Stop();
        onFinished.Run();
    }

    float NextFactor(float time, float step)
    {
        if (duration <= 0)
            return IsForward ? 1 : 0;
        var moved = tweenFactor + (IsForward ? step : -step) / duration;
        if (style == Style.PingPong && moved is < 0 or > 1)
            IsForward = !IsForward;
        return style switch
        {
            Style.Loop => Maths.Wrap(moved, 1),
            Style.PingPong => Fold(moved),
            Style.SynchronizedLoop => MathF.Abs((time - delay) / duration) % 1,
            Style.SynchronizedPingPong => Fold((time - delay) / duration),
            _ => moved,
        };
    }

    static float Fold(float phase) => 1 - MathF.Abs(Maths.Wrap(phase, 2) - 1);
}
