using System.Diagnostics;

namespace Landwright.Core;

/// <summary>Chatter for a developer at work. The calls are compiled only where <c>CHATTY_LOG</c> is defined.</summary>
public static class DebugLog
{
    const string Switch = "CHATTY_LOG";

    [Conditional(Switch)]
    public static void Log(object? message) => Platform.Hosting.Log.Info($"{message}");

    [Conditional(Switch)]
    public static void LogWarning(object? message) => Platform.Hosting.Log.Warning($"{message}");

    [Conditional(Switch)]
    public static void LogError(object? message) => Platform.Hosting.Log.Error($"{message}");
}
