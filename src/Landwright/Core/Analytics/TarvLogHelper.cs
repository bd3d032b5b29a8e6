namespace Landwright.Core;

public enum TarvLogPerson
{
    RYQ,
}

public enum TarvLogType
{
    Error,
    Console,
}

/// <summary>Logs with a developer's tag in front, so that the lines are easy to pick out.</summary>
public static class TarvLogHelper
{
    static readonly Dictionary<TarvLogPerson, string> personStrMap = new() { [TarvLogPerson.RYQ] = "@ryq" };

    public static TarvLogPerson logPerson { get; set; }

    public static TarvLogType logType { get; set; }

    public static void Log(object? content)
    {
        var line = $"{personStrMap[logPerson]}{content}";
        if (logType == TarvLogType.Error)
            Platform.Hosting.Log.Error(line);
        else
            Platform.Hosting.Log.Info(line);
    }
}
