using System.Diagnostics.CodeAnalysis;

namespace Landwright.UI;

/// <summary>Turns animations and tween components into timeline steps that start them and last as long as they do.</summary>
public static class SeqTweenUtil
{
    const float HoldLength = 1.01f;
    const float Instant = 0.00001f;

    // Two frames more, so that the next step begins only after the last picture was drawn.
    static float Margin => 2 * Clock.Delta;

    /// <summary>An empty timeline when there is no such animation.</summary>
    public static Timeline DOPlayTweenAnimation(
        UITweenerAnimation? anim, string name, bool forward = true, bool reset = true, bool frameDelay = false)
    {
        var timeline = new Timeline();
        if (anim?.Contains(name) == true)
            DOPlayTweenAnimation(timeline, anim, name, forward, reset, frameDelay);
        return timeline;
    }

    public static void DOPlayTweenAnimation(
        Timeline seq, UITweenerAnimation anim, string name, bool forward = true, bool reset = true, bool frameDelay = false)
    {
        if (frameDelay)
            seq.Wait(Clock.FixedStep);
        seq.Run(() => anim.Play(name, forward, reset), anim.Duration(name));
    }

    /// <summary>An empty timeline when there is no such animation.</summary>
    public static Timeline DOEnableAndPlayTweenAnimation(
        UITweenerAnimation? anim, string name, bool forward = true, bool reset = true)
    {
        var timeline = new Timeline();
        if (anim?.Contains(name) == true)
            DOEnableAndPlayTweenAnimation(timeline, anim, name, forward, reset);
        return timeline;
    }

    public static void DOEnableAndPlayTweenAnimation(
        Timeline seq, UITweenerAnimation anim, string name, bool forward = true, bool reset = true) =>
        seq.Run(() => anim.EnableAndPlay(name, forward, reset), anim.Duration(name));

    public static Timeline DOPlayTweenCollection(UITweenerCollection? col, bool forward = true, bool reset = true) =>
        col == null ? new() : new Timeline().Run(() => col.Play(forward, reset), col.Duration());

    public static Tween DOUITween(UITweener tween, bool forward = true, bool reset = true) =>
        Tween.Idle(tween.delay + tween.duration).WhenStarted(reset ? () => tween.Replay(forward) : () => tween.Play(forward));

    public static Timeline DOPlayAllTweens(IReadOnlyList<UITweener> twns, bool forward, bool enableObject)
    {
        return new Timeline().Run(PlayAll, GetTweensDuration(twns));

        void PlayAll()
        {
            foreach (var tween in twns)
            {
                if (enableObject)
                    tween.Node.SetActive(true);
                tween.Replay(forward);
            }
        }
    }

    public static Timeline DOPlayTween(TweenTrigger trigger, bool forward) =>
        new Timeline().Run(() => trigger.Play(forward), GetTweensDuration(trigger.FindTweens()));

    /// <summary>Adds a last step that holds the timeline for as long as a trigger's tweens run.</summary>
    public static void SetWithPlayTween(Timeline timeline, TweenTrigger trigger, bool forward)
    {
        timeline.Call(Hold).Wait(Clock.UnscaledDelta + HoldLength);

        void Hold()
        {
            timeline.Pause();
            trigger.Finished.AddOnce(GoOn);
            trigger.Play(forward);
        }

        void GoOn()
        {
            timeline.Resume();
            timeline.SkipTo(timeline.Length - Clock.Delta);
        }
    }

    public static float GetTweensDuration(IEnumerable<UITweener> twns) =>
        twns.Select(tween => tween.duration + tween.delay).DefaultIfEmpty().Max();

    public static bool KillTweenIfActive(Tween? tween, bool complete = false)
    {
        if (tween is not { IsAlive: true })
            return false;
        if (complete)
            tween.Complete();
        tween.Cancel();
        return true;
    }

    /// <summary>Points the reference at a new timeline, which waits for the old one if that is still running.</summary>
    public static Timeline SequenceRef([NotNull] ref Timeline? reference)
    {
        var next = new Timeline();
        if (reference is { IsAlive: true })
        {
            next.Pause();
            reference.WhenDone(next.Resume);
        }
        return reference = next;
    }

    /// <summary>Adds timelines at the end that all run side by side.</summary>
    public static Timeline AppendAndJoin(ref Timeline seq, IReadOnlyList<Timeline> parts)
    {
        for (var i = 0; i < parts.Count; i++)
            _ = i == 0 ? seq.Append(parts[i]) : seq.With(parts[i]);
        return seq;
    }

    /// <summary>A tween that is done at the end of this frame.</summary>
    public static Tween YieldReturn0()
    {
        var tween = Tween.Idle(Instant);
        tween.Pause();
        FrameWaiter.Run(Wait.EndOfFrame, tween.Complete);
        return tween;
    }

    static Timeline Run(this Timeline timeline, Action start, float seconds) => timeline.Call(start).Wait(seconds + Margin);
}
