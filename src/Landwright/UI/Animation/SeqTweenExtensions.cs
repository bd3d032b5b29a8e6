namespace Landwright.UI;

/// <summary>Ways to add to a timeline that never let a step of no length vanish.</summary>
public static class SeqTweenExtensions
{
    public static Timeline Append(this Timeline timeline, Timeline part) =>
        part.Length == 0 ? timeline.Then(part).Wait(Clock.FixedStep) : timeline.Then(part);

    public static Timeline AppendCallback2(this Timeline timeline, Action? call) =>
        timeline.Length == 0 ? timeline.Wait(Clock.FixedStep).Call(call) : timeline.Call(call);
}
