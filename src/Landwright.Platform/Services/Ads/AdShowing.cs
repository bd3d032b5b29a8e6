namespace Landwright.Platform.Services;

/// <summary>One showing of a stand-in advertisement.</summary>
public sealed class AdShowing
{
    public const float Seconds = 3;

    readonly float endsAt = Clock.RealTime + Seconds;
    Action<bool>? close;

    internal AdShowing(bool isRewarded, Action<bool> close) => (IsRewarded, this.close) = (isRewarded, close);

    public bool IsRewarded { get; }

    public float SecondsLeft => Math.Max(0, endsAt - Clock.RealTime);

    public bool IsWatchedOut => SecondsLeft == 0;

    /// <summary>Ends it. Before the countdown is over, that forfeits the reward.</summary>
    public void Close()
    {
        var once = close;
        close = null;
        once?.Invoke(IsWatchedOut);
    }
}
