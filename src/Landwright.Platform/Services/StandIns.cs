namespace Landwright.Platform.Services;

/// <summary>A short message that a stand-in has for the player, in place of what the real service would show.</summary>
public enum StandInNotice
{
    TextCopied,
    PictureSaved,
    FeedbackSaved,
    NoAppPage,
}

/// <summary>
/// The local stand-ins behind <see cref="Outside"/>. They have no look of their own: the application draws their state
/// and passes the player's answers back. Tests and scripts make them fail through their switches.
/// </summary>
public static class StandIns
{
    public static event Action<StandInNotice>? Noticed;

    public static LocalAds Ads { get; private set; } = new();
    public static LocalStore Store { get; private set; } = new();
    public static LocalTime Time { get; private set; } = new();
    public static LocalFeedback Feedback { get; private set; } = new();
    public static LocalEcho Echo { get; private set; } = new();
    public static LocalAnalytics Analytics { get; private set; } = new("analytics");
    public static LocalAnalytics Attribution { get; private set; } = new("attribution");
    public static LocalAnalytics Metrics { get; private set; } = new("metrics");
    public static LocalCrashReporter Crashes { get; private set; } = new();
    public static LocalNotifications Notifications { get; private set; } = new();
    public static LocalShare Share { get; private set; } = new();
    public static LocalLeaderboard Leaderboard { get; private set; } = new();
    public static LocalWebView WebView { get; private set; } = new();
    public static LocalPages Pages { get; private set; } = new();
    public static LocalPermissions Permissions { get; private set; } = new();
    public static LocalApps Apps { get; private set; } = new();
    public static LocalRooms Rooms { get; private set; } = new();

    internal static void Notify(StandInNotice notice) => Answers.Post(() => Noticed?.Invoke(notice));

    internal static void Reset()
    {
        Crashes.Stop();
        Ads = new();
        Store = new();
        Time = new();
        Feedback = new();
        Echo = new();
        Analytics = new("analytics");
        Attribution = new("attribution");
        Metrics = new("metrics");
        Crashes = new();
        Notifications = new();
        Share = new();
        Leaderboard = new();
        WebView = new();
        Pages = new();
        Permissions = new();
        Apps = new();
        Rooms = new();
    }
}
