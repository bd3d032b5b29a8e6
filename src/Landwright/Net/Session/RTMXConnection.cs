namespace Landwright.Net;

/// <summary>The link to a room. A match against computer players has no service behind it, so the clock is this device's.</summary>
public sealed class RTMXConnection
{
    public static RTMXConnection Instance { get; } = new();

    public string s_cachedRoomID = "";

    /// <summary>Seconds on the clock that all of a room share.</summary>
    public double ServerTime => Clock.RealTime;
}
