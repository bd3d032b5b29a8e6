namespace Landwright.Platform.Hosting;

/// <summary>The order of a frame. A host calls <see cref="Reset"/> once and then <see cref="Frame"/> for ever.</summary>
public static class Runtime
{
    /// <summary>Puts the platform into its starting state.</summary>
    public static void Reset(int seed, DateTimeOffset? manualClockStart = null)
    {
        App.MainThreadId = Environment.CurrentManagedThreadId;
        App.QuitRequested = false;
        SceneTree.Clear();
        Clock.Reset(manualClockStart);
        Chance.Seed(seed);
        Log.Threshold = LogLevel.Info;
        Prefs.DeleteAll();
    }

    public static void Frame(double seconds)
    {
        Clock.Advance(seconds);
        SceneTree.LoadRequestedScenes();

        Lifecycle.Update();
        Steps.ResumeAfterUpdate();

        Lifecycle.AfterUpdate();

        Steps.ResumeAtEndOfFrame();
        Lifecycle.DestroyDoomed();
    }
}
