namespace Landwright.Platform.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A defect of the program or its content. The game goes on, but a test or a script fails.</summary>
    Fault,
}

/// <summary>The log. The host decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Threshold { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports something that a correct build never meets, such as a missing sprite or text.</summary>
    public static void Fault(string message) => Write(LogLevel.Fault, message);

    public static void Exception(Exception exception) => Write(LogLevel.Fault, exception.ToString());

    /// <summary>Runs a callback; what it throws is logged, and the caller goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLevel level, string message)
    {
        if (level >= Threshold)
            Written?.Invoke(level, message);
    }
}
