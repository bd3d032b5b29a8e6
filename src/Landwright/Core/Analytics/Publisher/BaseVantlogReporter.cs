using System.Globalization;

namespace Landwright.Core;

/// <summary>Words the publisher's records as <c>key=value&amp;key=value</c> and hands them to whatever takes them.</summary>
public abstract class BaseVantlogReporter
{
    /// <summary>Unix time, rounded to whole seconds or milliseconds.</summary>
    public static string GetTimeStamp(bool ms)
    {
        var sinceEpoch = Clock.UtcNow - DateTime.UnixEpoch;
        return $"{Convert.ToInt64(ms ? sinceEpoch.TotalMilliseconds : sinceEpoch.TotalSeconds)}";
    }

    public static string GetFormatInfoStr(IEnumerable<(string Key, object? Value)>? pairs) =>
        string.Join('&', (pairs ?? []).Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key}={pair.Value}")));

    public void Report(string tableName, IEnumerable<(string Key, object? Value)>? pairs) =>
        ReportData(tableName, GetFormatInfoStr(pairs));

    public abstract void ReportData(string tableName, string data);

    public virtual string? getNetworkStatus() => null;

    public virtual string? getDeviceId() => null;

    /// <summary>The country code of the mobile network.</summary>
    public virtual string getDeviceMCC() => "";

    public string getCurrentTime(bool ms) => GetTimeStamp(ms);
}
