namespace Landwright.Platform.Services;

/// <summary>Reports the exceptions that nothing handled.</summary>
public interface ICrashReporter
{
    void Start(string appId);
}

/// <summary>Stands in for a crash reporter by keeping the log's faults in a journal of their own.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    public Journal Journal { get; } = new("crashes");

    public void Start(string appId)
    {
        Stop();
        Log.Written += Record;
    }

    internal void Stop() => Log.Written -= Record;

    void Record(LogLevel level, string message)
    {
        // A fault in a frame's code comes again in every frame.
        if (level == LogLevel.Fault && message != Journal.Last)
            Journal.Write(message);
    }
}
