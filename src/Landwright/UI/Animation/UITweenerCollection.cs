namespace Landwright.UI;

/// <summary>A named set of tweens that are played, finished and measured together. It does not own them.</summary>
public sealed class UITweenerCollection
{
    static readonly Comparison<UITweener> ShortestFirst = (x, y) => (x.duration + x.delay).CompareTo(y.duration + y.delay);
    static readonly Comparison<UITweener> LongestFirst = (x, y) => ShortestFirst(y, x);

    public string s_name = "default";
    public List<UITweener> twns = [];
    public int i_group;

    List<UITweener>? scratch;

    /// <summary>Plays every tween, and returns the collection's length in seconds.</summary>
    public float Play(bool forward, bool reset)
    {
        if (reset)
            Finish(!forward);
        ForEachInOrder(forward, static (tween, forward) =>
        {
            if (Clock.Scale is 0 or 1)
                tween.ignoreTimeScale = Clock.Scale == 0;
            tween.Play(forward);
        });
        return Duration();
    }

    public void Play(bool forward, Action? callback, bool reset) => Play(forward, null, callback, reset);

    /// <summary>Plays, and calls back at half time and at the end, even if the collection is stopped meanwhile.</summary>
    public void Play(bool forward, Action? middleCall, Action? callback, bool reset)
    {
        var half = Play(forward, reset) / 2;
        new Timeline().Unscaled(Clock.Scale == 0).Wait(half).Call(middleCall).Wait(half).Call(callback);
    }

    /// <summary>Jumps to the end, or backward to the start. Of tweens that share a property, the one that runs last wins.</summary>
    public void Finish(bool forward) => ForEachInOrder(forward, static (tween, forward) =>
    {
        tween.Stop();
        tween.ResetTo(forward ? 1 : 0);
    });

    public void Stop() => twns.ForEach(static tween => tween.Stop());

    public bool IsPlaying() => twns.Exists(static tween => tween.IsRunning);

    public float Duration()
    {
        var longest = 0f;
        foreach (var tween in twns)
        {
            if (tween is { IsDestroyed: false, b_ignored: false })
                longest = Math.Max(longest, tween.totalDuration);
        }
        return longest;
    }

    /// <summary>Shifts all delays so that the first tween starts at once.</summary>
    public void ResetDelay()
    {
        var lead = twns.FirstOrDefault()?.delay ?? 0;
        twns.ForEach(tween => tween.delay -= lead);
    }

    public void Cache() => twns.ForEach(static tween => tween.Cache());

    public void SetGroup(int group)
    {
        twns.ForEach(tween => tween.tweenGroup = group);
        i_group = group;
    }

    void ForEachInOrder(bool forward, Action<UITweener, bool> action)
    {
        // The list is taken while in use, since a tween's callback may play this collection again.
        var ordered = scratch ?? new(twns.Count);
        scratch = null;
        ordered.AddRange(twns);
        ordered.Sort(forward ? ShortestFirst : LongestFirst);
        foreach (var tween in ordered)
        {
            if (!tween.IsDestroyed)
                action(tween, forward);
        }
        ordered.Clear();
        scratch = ordered;
    }
}
