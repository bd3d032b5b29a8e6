namespace Corvane;

public static partial class Utils
{
    /// <summary>Rewinds a tween and shows it at a factor at once.</summary>
    public static void ResetTween(UITweener tween, float factor = 0) => tween.ResetTo(factor);

    public static void ResetTween(TweenTrigger trigger, float factor = 0) =>
        trigger.FindTweens().ForEach(tween => tween.ResetTo(factor));

    public static void ResetAndPlay(UITweener tween, bool forward = true) => tween.Replay(forward);

    public static CallbackList GetCallback(Action action) => [action];

    /// <summary>A timeline step that makes a call and then takes some time.</summary>
    public static Tween ActionTween(Action action, float time) => Tween.Idle(time).WhenStarted(action);

    /// <summary>Switches a tween off, and returns a timeline step that switches it on again and lasts its duration.</summary>
    public static Tween WaitForUITween(UITweener tween)
    {
        tween.Stop();
        return ActionTween(() => tween.Enabled = true, tween.duration);
    }

    /// <summary>Holds a timeline for two frames, so that a slow frame of set-up is not taken out of its time.</summary>
    public static Timeline StartSequenceSafely(Timeline timeline)
    {
        timeline.Pause();
        FrameWaiter.Run(Wait.Frames(2), timeline.Resume);
        return timeline;
    }

    public static Timeline ImmediateSequence() => StartSequenceSafely(new());
}
