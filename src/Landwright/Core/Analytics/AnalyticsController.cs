namespace Landwright.Core;

/// <summary>Names the game's events for a general analytics service. None is attached, so only a developer's log has them.</summary>
public static class AnalyticsController
{
    const int LongestName = 40;

    public static void LogEvent(string name) => DebugLog.Log(validName(name));

    public static void LogEvent(string name, string param1) => DebugLog.Log($"{validName(name)} {param1}");

    public static void LogEvent(string name, string param1, string param2) => DebugLog.Log($"{validName(name)} {param1}={param2}");

    public static void LogEvent(string name, string param1, double value) => DebugLog.Log($"{validName(name)} {param1}={value}");

    public static void LogEvent(string name, params IEnumerable<(string Key, object? Value)> pairs) =>
        DebugLog.Log($"{validName(name)} {Utils.ListToString(pairs)}");

    /// <summary>A name as such services accept it.</summary>
    public static string validName(string name)
    {
        var cleaned = string.Concat(name.Select(c => char.IsLetterOrDigit(c) ? c : '_'));
        if (cleaned.StartsWith('_'))
            cleaned = $"0_{cleaned}";
        return cleaned[..Math.Min(cleaned.Length, LongestName)];
    }
}
