namespace Landwright.Platform.Services;

/// <summary>Brings the services' answers to the main loop, at the start of a later frame and in the order they fall due.</summary>
static class Answers
{
    static readonly Lock Gate = new();
    static readonly List<(float Due, Action Answer)> Waiting = [];
    static readonly List<Action> Ready = [];
    static int run;

    public static void Post(Action answer, float delay = 0)
    {
        lock (Gate)
            Waiting.Add((Clock.RealTime + delay, answer));
    }

    /// <summary>Posts the result of work on another thread, unless the platform was reset meanwhile.</summary>
    public static async void PostWhenDone<T>(Task<T> work, Action<T> answer)
    {
        var askedIn = run;
        var result = await work.ConfigureAwait(false);
        lock (Gate)
        {
            if (askedIn == run)
                Waiting.Add((0, () => answer(result)));
        }
    }

    public static void Deliver()
    {
        TakeDue();
        foreach (var answer in Ready)
            Log.Guard(answer);
        Ready.Clear();
    }

    public static void Reset()
    {
        lock (Gate)
        {
            run++;
            Waiting.Clear();
        }
    }

    static void TakeDue()
    {
        lock (Gate)
        {
            foreach (var (due, answer) in Waiting)
            {
                if (due <= Clock.RealTime)
                    Ready.Add(answer);
            }
            Waiting.RemoveAll(static entry => entry.Due <= Clock.RealTime);
        }
    }
}
