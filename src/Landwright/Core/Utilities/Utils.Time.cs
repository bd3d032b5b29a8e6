namespace Corvane;

public static partial class Utils
{
    /// <summary>Whole Unix seconds by the device's clock.</summary>
    public static long Timestamp => (Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    // Taken from the host's clock rather than the system, so that a scripted run can choose its time zone.
    static TimeSpan UtcOffset => TimeSpan.FromMinutes((long)Math.Round((Clock.Now - Clock.UtcNow).TotalMinutes));

    public static DateTime UnixTimeStampToDateTime(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static DateTime UnixTimeStampToDateTime_Local(double seconds) =>
        DateTime.SpecifyKind(UnixTimeStampToDateTime(seconds) + UtcOffset, DateTimeKind.Unspecified);

    /// <summary>A time that is not marked as UTC is taken to be local.</summary>
    public static double DateTimeToUnixTimestamp(DateTime time)
    {
        var sinceEpoch = time - DateTime.UnixEpoch;
        return (time.Kind == DateTimeKind.Utc ? sinceEpoch : sinceEpoch - UtcOffset).TotalSeconds;
    }

    /// <summary>Minutes and seconds; hours and days are dropped.</summary>
    public static string TimeSpanToMinString(TimeSpan span) => $"{span.Minutes:D2}:{span.Seconds:D2}";

    public static string SecondsToString(float seconds) =>
        TimeSpanToMinString(TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0)));

    /// <summary>Days, if there are any, then minutes and seconds, without a sign.</summary>
    public static string TimeSpanToSecString(TimeSpan span)
    {
        var length = span.Duration();
        return (length.Days == 0 ? "" : $"{length.Days}.") + TimeSpanToMinString(length);
    }
}
