namespace Landwright.Core;

/// <summary>Runs on the main loop the callbacks that were handed over by other threads, or asked for with a delay.</summary>
public sealed class MainThreadCall : Component
{
    static readonly Lock locker = new();
    static readonly List<Action?> aList = [];
    static readonly Lock walocker = new();
    static readonly List<WaitCall> waList = [];

    /// <summary>0 while there is no component, which makes every callback wait for one.</summary>
    public static int MainThreadID { get; private set; }

    public static void AddCall(Action? callback)
    {
        lock (locker)
            aList.Add(callback);
    }

    public static void SafeCallback(Action? callback) => AddCall(callback);

    public static void SafeCallback<A>(Action<A>? callback, A a) => AddCall(() => callback?.Invoke(a));

    public static void SafeCallback<A, B>(Action<A, B>? callback, A a, B b) => AddCall(() => callback?.Invoke(a, b));

    public static void SafeCallback<A, B, C>(Action<A, B, C>? callback, A a, B b, C c) =>
        AddCall(() => callback?.Invoke(a, b, c));

    public static void SafeCallback<A, B, C, D>(Action<A, B, C, D>? callback, A a, B b, C c, D d) =>
        AddCall(() => callback?.Invoke(a, b, c, d));

    /// <summary>Runs a callback in the first frame that is more than <paramref name="delay"/> game seconds from now.</summary>
    public static void SafeWaitCallback(Action? callback, float delay)
    {
        lock (walocker)
            waList.Add(new WaitCall(Clock.Time + delay, callback));
    }

    internal static void DropAll()
    {
        lock (locker)
            aList.Clear();
        lock (walocker)
            waList.Clear();
    }

    protected override void OnCreate() => MainThreadID = Environment.CurrentManagedThreadId;

    protected override void OnDestroy() => MainThreadID = 0;

    // The counts are read without the locks: a stale zero only puts a batch off by one frame.
    protected override void Update()
    {
        if (aList.Count != 0)
            RunQueued();
        if (waList.Count != 0)
            RunDue();
    }

    static void RunQueued()
    {
        Action?[] batch;
        lock (locker)
        {
            batch = [.. aList];
            aList.Clear();
        }
        foreach (var callback in batch)
            Log.Guard(callback);
    }

    static void RunDue()
    {
        lock (walocker)
        {
            for (var i = waList.Count - 1; i >= 0; i--)
            {
                var call = waList[i];
                if (Clock.Time <= call.time)
                    continue;
                waList.RemoveAt(i);
                Log.Guard(call.a);
            }
        }
    }

    readonly record struct WaitCall(float time, Action? a);
}
