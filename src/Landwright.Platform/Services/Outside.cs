namespace Landwright.Platform.Services;

/// <summary>
/// The services beyond the game's own process. Where no host is set, one of the <see cref="StandIns"/> answers and
/// nothing leaves the machine. Answers come on the main loop, exactly once, and never inside the call that asked.
/// </summary>
public static class Outside
{
    static IRooms? rooms;
    static IEcho? echo;

    public static IAdService Ads => StandIns.Ads;

    public static IStore Store => StandIns.Store;

    public static IHttp Http { get; set; } = new HttpSender();

    /// <summary>The time-zone service that the trusted clock asks.</summary>
    public static IWebService Time => HostedOr("time_host", StandIns.Time);

    /// <summary>Takes the players' comments.</summary>
    public static IWebService Feedback => HostedOr("feedback_host", StandIns.Feedback);

    /// <summary>The game's link to the room service, in which devices meet for a battle.</summary>
    public static IRooms Rooms => rooms ??= ChooseRooms();

    /// <summary>The multiplayer service, as far as finding out whether it is there.</summary>
    public static IEcho Echo => echo ??= ChooseEcho();

    /// <summary>What players do, as plain and timed events.</summary>
    public static IAnalytics Analytics => StandIns.Analytics;

    /// <summary>Where players come from, and whether they return.</summary>
    public static IAnalytics Attribution => StandIns.Attribution;

    /// <summary>Sessions, which the service counts by itself once started.</summary>
    public static IAnalytics Metrics => StandIns.Metrics;

    public static ICrashReporter Crashes => StandIns.Crashes;

    public static INotifications Notifications => StandIns.Notifications;

    public static IShare Share => StandIns.Share;

    public static ILeaderboard Leaderboard => StandIns.Leaderboard;

    public static IWebView WebView => StandIns.WebView;

    public static IPermissions Permissions => StandIns.Permissions;

    public static IInstalledApps Apps => StandIns.Apps;

    /// <summary>Opens a page of the publisher's site, by its path.</summary>
    public static void OpenLegalPage(string path)
    {
        if (Settings.Get("legal_host") is { Length: > 0 } host)
            App.OpenLink(host.TrimEnd('/') + path);
        else
            StandIns.Pages.OpenPath = path;
    }

    /// <summary>Delivers the room service's notifications of this frame, to the game's link and to every embedded one.</summary>
    internal static void ServiceRooms()
    {
        StandIns.Rooms.Pump();
        if (rooms is not null and not EmbeddedRoomLink)
            rooms.Service();
    }

    internal static void Reset()
    {
        (rooms as IDisposable)?.Dispose();
        rooms = null;
        echo = null;
        Answers.Reset();
        StandIns.Reset();
        Device.Reset();
        Http = new HttpSender();
    }

    // Without a room host, the embedded service answers, and a battle against computer players opens no socket.
    static IRooms ChooseRooms()
    {
        if (Settings.Get("room_host") is not { Length: > 0 } host)
            return StandIns.Rooms.Link;
        if (UdpRoomLink.ParseHosts(host) is { } gateways)
            return new UdpRoomLink(gateways);
        Log.Warning($"The room host {host} is not HOST:PORT; battles meet in the embedded room service");
        return StandIns.Rooms.Link;
    }

    // A hosted room service is there when one of its gateways answers; without one, the stand-in decides.
    static IEcho ChooseEcho() =>
        Settings.Get("room_host") is { Length: > 0 } host && UdpRoomLink.ParseHosts(host) is { } gateways ? new RoomEcho(gateways, StandIns.Echo) : StandIns.Echo;

    static IWebService HostedOr(string setting, IWebService standIn) =>
        Settings.Get(setting) is { Length: > 0 } host ? new HostedService(host) : standIn;
}
