namespace Landwright.Platform.Tweening;

/// <summary>
/// Something that runs over time. It begins by itself with the next tween update, unless a
/// <see cref="Timeline"/> takes it in first, and does not end with the component that made it.
/// </summary>
public abstract partial class Tween
{
    /// <summary>A repeat count that never runs out.</summary>
    public const int Forever = int.MaxValue;

    float elapsed;
    int round;
    bool started;
    bool paused;

    private protected Tween() => Tweens.Enlist(this);

    /// <summary>False once it has ended or was cancelled.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused => Outermost.paused;

    /// <summary>Its full length in seconds, with delay and repeats.</summary>
    public float Length => Delay + RoundLength * Rounds;

    internal string? Id { get; set; }
    internal float Delay { get; set; }
    internal int Rounds { get; set; } = 1;
    internal bool UsesUnscaledTime { get; set; }
    internal Node? Owner { get; set; }
    internal Timeline? Parent { get; set; }
    internal Action? Started { get; set; }
    internal Action? Done { get; set; }

    private protected abstract float RoundLength { get; }

    /// <summary>Whether a callback has just paused or cancelled it.</summary>
    private protected bool IsHalted => !IsAlive || !Outermost.IsAlive || IsPaused;

    Tween Outermost => Parent?.Outermost ?? this;

    /// <summary>Holds it, and with it the timeline that it is a part of.</summary>
    public void Pause() => Outermost.paused = true;

    public void Resume() => Outermost.paused = false;

    /// <summary>Moves the play head; what lies before it is caught up in the next update.</summary>
    public void SkipTo(float seconds) => elapsed = seconds;

    /// <summary>Ends it where it is. No callback runs.</summary>
    public void Cancel() => IsAlive = false;

    /// <summary>Ends it at its end values. Calls that were still to come are dropped; only done callbacks run.</summary>
    public void Complete()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        if (Rounds == Forever)
            return;
        ShowEnd(Rounds - 1);
        Log.Guard(Done);
    }

    internal void Advance()
    {
        if (paused || !IsAlive)
            return;
        elapsed += UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta;
        if (!RunTo(elapsed))
            return;
        IsAlive = false;
        Log.Guard(Done);
    }

    /// <summary>Brings it to a time since its beginning, and tells whether that is its end.</summary>
    internal bool RunTo(float time)
    {
        if (Owner is { IsDestroyed: true })
            Cancel();
        if (time < Delay || !IsAlive)
            return false;
        if (!started)
        {
            started = true;
            Log.Guard(Started);
        }
        if (!IsHalted)
            RunRounds(time);
        if (IsHalted)
            return false;
        return time >= Length && IsAlive;
    }

    internal void Rewind()
    {
        started = false;
        round = 0;
        BeginRound();
    }

    /// <summary>Hands back whatever it borrowed. It is not run again.</summary>
    internal virtual void Release() => IsAlive = false;

    private protected abstract void Show(float timeInRound, int round);

    private protected abstract void ShowEnd(int round);

    private protected virtual void BeginRound() { }

    void RunRounds(float time)
    {
        var due = RoundLength > 0 ? Math.Min((time - Delay) / RoundLength, Rounds - 1) : 0;
        while (round + 1 <= due)
        {
            Show(RoundLength, round);
            if (IsHalted)
                return;
            round++;
            BeginRound();
        }
        Show(time >= Length ? RoundLength : time - Delay - round * RoundLength, round);
    }
}
