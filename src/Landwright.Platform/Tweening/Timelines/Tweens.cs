namespace Landwright.Platform.Tweening;

/// <summary>Runs every tween that is not a part of a timeline.</summary>
public static class Tweens
{
    static readonly List<Tween> Running = [];

    /// <summary>How many are running or paused.</summary>
    public static int Count => Running.Count(IsRunning);

    /// <summary>Cancels everything with an id, without completing it.</summary>
    public static void Cancel(string id)
    {
        foreach (var tween in Running)
        {
            if (tween.Id == id)
                tween.Cancel();
        }
    }

    /// <summary>Completes everything, then drops whatever the done callbacks began. For a change of scene.</summary>
    public static void CompleteAndClear()
    {
        RunEach(static tween => tween.Complete());
        CancelAll();
    }

    internal static void Enlist(Tween tween) => Running.Add(tween);

    internal static void Update()
    {
        RunEach(static tween => tween.Advance());
        Sweep();
    }

    internal static void CancelAll()
    {
        foreach (var tween in Running)
            tween.Cancel();
    }

    static bool IsRunning(Tween tween) => tween is { IsAlive: true, Parent: null };

    // What a callback begins lies beyond the count, and waits for the next frame.
    static void RunEach(Action<Tween> action)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (!IsRunning(tween))
                continue;
            try
            {
                action(tween);
            }
            catch (Exception exception)
            {
                tween.Cancel();
                Log.Exception(exception);
            }
        }
    }

    static void Sweep()
    {
        foreach (var tween in Running)
        {
            if (tween is { IsAlive: false, Parent: null })
                tween.Release();
        }
        Running.RemoveAll(static tween => !IsRunning(tween));
    }
}
