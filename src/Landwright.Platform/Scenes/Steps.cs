/*
 * Runs sequences of waits a stretch at a time on the caller's thread. Begin runs one to its first
 * wait and lists it in Waiting; the two resume passes then carry each due sequence on to its next
 * wait. A sequence ends when its stack of enumerators is empty, when it throws, or when Stop marks
 * it, and the next ResumeAfterUpdate drops it from the list.
 */
namespace Landwright.Platform.Scenes;

/// <summary>A running step sequence; see <see cref="Component.StartSteps"/>.</summary>
public sealed class Steps
{
    static readonly List<Steps> Waiting = [];

    readonly Stack<IEnumerator<Wait>> calls = [];
    readonly Node owner;
    Wait wait;
    int waitFrame;
    float deadline;

    internal Steps(Node owner, IEnumerable<Wait> sequence)
    {
        this.owner = owner;
        calls.Push(sequence.GetEnumerator());
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static void ResumeAfterUpdate()
    {
        Waiting.RemoveAll(static steps => steps.IsDone);
        Resume(static steps => steps.IsDue);
    }

    internal static void ResumeAtEndOfFrame() => Resume(static steps => steps.wait.Kind == Wait.Until.EndOfFrame);

    internal void Begin()
    {
        RunToNextWait();
        if (!IsDone)
            Waiting.Add(this);
    }

    /// <summary>
    /// The frame test makes even Seconds(0) wait for a later frame. EndOfFrame gives false here
    /// because ResumeAtEndOfFrame picks it up.
    /// </summary>
    bool IsDue => Clock.FrameCount > waitFrame && wait.Kind switch
    {
        Wait.Until.NextFrame => true,
        Wait.Until.GameTime => Clock.Time >= deadline,
        Wait.Until.RealTime => Clock.RealTime >= deadline,
        Wait.Until.OtherDone => wait.Other!.IsDone,
        _ => false,
    };

    static void Resume(Predicate<Steps> isDue)
    {
        // The count is fixed first, so a sequence begun during this pass is not visited until a
        // later one.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (!Waiting[i].IsDone && isDue(Waiting[i]) && Modal.Admits(Waiting[i].owner))
                Waiting[i].RunToNextWait();
        }
    }

    void RunToNextWait()
    {
        try
        {
            // The |= keeps a Stop that the sequence called on itself while it ran.
            while (!IsDone && !TryReachWait())
                IsDone |= calls.Count == 0;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    bool TryReachWait()
    {
        var call = calls.Peek();
        if (!call.MoveNext())
        {
            calls.Pop();
            return false;
        }
        wait = call.Current;
        if (wait.Nested != null)
        {
            calls.Push(wait.Nested.GetEnumerator());
            return false;
        }
        waitFrame = Clock.FrameCount;
        // Seconds(2) reached at game time 10 falls due at 12.
        deadline = wait.Duration + (wait.Kind == Wait.Until.RealTime ? Clock.RealTime : Clock.Time);
        return true;
    }
}
