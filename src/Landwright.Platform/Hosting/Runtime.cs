/*
 * Runs the platform's frame as a fixed sequence: input and time first, then fixed steps, updates,
 * tweens, end-of-frame steps, destruction and upkeep. BeginFrame settles whether a sheet owns the
 * frame, and Frame reads that answer to leave out the game's own phases. The state lives in the
 * static classes called here, which Reset puts back before a run.
 */
using System.Diagnostics;

namespace Landwright.Platform.Hosting;

/// <summary>The order of a frame. A host calls <see cref="Reset"/> once and then <see cref="Frame"/> for ever.</summary>
public static class Runtime
{
    /// <summary>Puts the platform into its starting state.</summary>
    public static void Reset(int seed, DateTimeOffset? manualClockStart = null)
    {
        (App.QuitRequested, App.StaysAwake, App.RunsWhenHidden) = (false, false, false);
        App.Host = new DetachedHost();
        Modal.Reset();
        SceneTree.Clear();
        Tweens.CancelAll();
        Clock.Reset(manualClockStart);
        FixedTime.Reset();
        Chance.Seed(seed);
        Scatter.Seed(seed);
        Log.Threshold = LogLevel.Info;
        InputQueue.Reset();
        Touches.Reset();
        PointerEvents.Reset();
        Localization.Reset();
        Mixer.Reset();
        YoungHeap.HeldOff = false;
        Prefs.Reset();
        Settings.Reset();
        Outside.Reset();
        DataFolder.Reset();
    }

    public static void Frame(double seconds)
    {
        var began = Stopwatch.GetTimestamp();
        BeginFrame(seconds);
        PointerEvents.Update();
        TextField.TakeKeys();
        // A sheet's frame still has a Clock.Delta, so without this check fixed steps would go on
        // behind it.
        if (!Modal.OwnsFrame)
            FixedTime.Advance(Clock.Delta);

        Lifecycle.Update();
        Steps.ResumeAfterUpdate();
        if (!Modal.OwnsFrame)
            Tweens.Update();

        Lifecycle.AfterUpdate();

        Steps.ResumeAtEndOfFrame();
        Lifecycle.DestroyDoomed();
        Prefs.Tick();
        YoungHeap.KeepSmall();
        if (!Modal.OwnsFrame)
            SceneTree.BuildAheadInFrame(began);
    }

    static void BeginFrame(double seconds)
    {
        // Comes first because it fixes the owner that the branch below and Frame's checks read.
        Modal.BeginFrame();
        InputQueue.BeginFrame();
        Touches.BeginFrame();
        Mixer.Advance(seconds);
        if (Modal.OwnsFrame)
        {
            Clock.AdvanceBesideGame(seconds);
            return;
        }
        Clock.Advance(seconds);
        SceneTree.LoadRequestedScenes();
        Answers.Deliver();
        Outside.ServiceRooms();
    }
}
