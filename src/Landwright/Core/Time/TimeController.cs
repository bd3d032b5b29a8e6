namespace Landwright.Core;

/// <summary>
/// A clock that the player cannot set: the time service's answer, carried forward by real time.
/// Until an answer has come, and again after each resume, it reads the device's clock.
/// </summary>
public sealed class TimeController : Singleton<TimeController>
{
    // Some thousand years on, yet well within what a DateTime can hold.
    const double LatestTime = 1e11;

    /// <summary>Whether it asks again after each resume.</summary>
    public bool b_autoRequest = true;

    Action? callback;
    bool isAsking;
    double d_timeStamp;
    float f_realTimeSinceStartup_timeStamp;

    public static event Action? OnRefreshed;

    /// <summary>Short for the live clock's <see cref="d_currentTime"/>.</summary>
    public static double Now => Instance.d_currentTime;

    public bool b_isAvailable { get; private set; }

    /// <summary>Unix seconds.</summary>
    public double d_currentTime => b_isAvailable
        ? d_timeStamp + (Clock.RealTime - f_realTimeSinceStartup_timeStamp)
        : Utils.DateTimeToUnixTimestamp(Clock.UtcNow);

    /// <summary>Local time.</summary>
    public DateTime currentTime => b_isAvailable ? Utils.UnixTimeStampToDateTime_Local(d_currentTime) : Clock.Now;

    public void Init() => Request();

    /// <summary>
    /// Teaches the serializer the shape of the time service's answer away from the main thread, which reads the first
    /// as the title comes in.
    /// </summary>
    public static Task Prepare() => Utils.PrepareReading(typeof(TimeZoneResponse));

    /// <summary>No window is open while the time is not trusted.</summary>
    public bool IsWithinTime(double from, double to) => b_isAvailable && from <= d_currentTime && d_currentTime <= to;

    /// <summary>Asks for the time unless it is known. The callback runs once, as soon as it is.</summary>
    public void Request(Action? whenAvailable = null)
    {
        if (b_isAvailable)
        {
            whenAvailable?.Invoke();
            return;
        }
        callback += whenAvailable;
        if (isAsking)
            return;
        isAsking = true;
        var key = Uri.EscapeDataString(Settings.Get("time_key"));
        Outside.Time.Get($"/v2/list-time-zone?key={key}&zone=America/New_York&format=json", ProcessRequest);
    }

    public void d_debug() => Log.Error($"{d_currentTime} {d_timeStamp} {Clock.RealTime}");

    internal void ProcessRequest(HttpReply? reply)
    {
        isAsking = false;
        if (!Utils.TryReadJson<TimeZoneResponse>(reply?.Text, "the time", out var answer)
            || answer is not { status: "OK", zones: [{ timestamp: > 0 and < LatestTime } zone, ..] })
        {
            return;
        }
        b_isAvailable = true;
        f_realTimeSinceStartup_timeStamp = Clock.RealTime;
        d_timeStamp = zone.timestamp - zone.gmtOffset;

        var waiting = callback;
        callback = null;
        Log.Guard(waiting);
        Log.Guard(OnRefreshed);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            return;
        b_isAvailable = false;
        if (b_autoRequest)
            Request();
    }
}
