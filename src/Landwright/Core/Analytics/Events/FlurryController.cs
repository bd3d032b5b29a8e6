/*
 * Turns what happens on the screens into named events with text parameters and hands them to the
 * analytics service. The static Report methods fix the names and words, so callers pass only
 * codes, flags or days; they all end in Report, which sends either a plain event or a timed one. A
 * timed event stays open until EndTimed is called with the same name, which StartGameTime and
 * EndGameTime ensure by both asking TimerOf. The component itself starts the service in OnCreate,
 * before OnStart opens the first timed event.
 */
using static Landwright.Core.FlurryConstants;
using static Landwright.Core.VantlogCommonKey;

namespace Landwright.Core;

/// <summary>Starts the event-analytics service, and words the events that several screens report to it.</summary>
public sealed class FlurryController : Component
{
    public const string TotalTime = "game_time_total";

    static string FLURRY_API_KEY => Settings.Get("analytics_key");

    public static void LogEvent(string name, params (string Key, string Value)[] parameters) =>
        Report(name, parameters, timed: false);

    /// <summary>An event that runs until it is ended by name.</summary>
    public static void LogTimedEvent(string name, params (string Key, string Value)[] parameters) =>
        Report(name, parameters, timed: true);

    /// <summary>An event that says whether a rewarded advertisement is ready and whether there is a network.</summary>
    public static void LogAdState(string name, string requestKey = "request_ads") =>
        LogEvent(name, (requestKey, IsAdReady ? "has_ads" : "no_ads"), ("network", NetworkState));

    public static string NetworkState => Device.IsOnline ? "has_net" : "no_net";

    /// <summary>
    /// Without an ads controller the call yields null, and the comparison with true makes that
    /// count as not ready.
    /// </summary>
    internal static bool IsAdReady => AdsController.Instance?.CanShowIncentivizedAd() == true;

    public static string ClickedOrSkipped(bool clicked) => clicked ? "clicked" : "skipped";

    /// <summary>
    /// Starts the clock of one mode; a mode that TimerOf does not know starts none.
    /// </summary>
    public static void StartGameTime(string mode)
    {
        if (TimerOf(mode) is { } timer)
            LogTimedEvent(timer);
    }

    /// <summary>
    /// Must get the same mode as StartGameTime, because the timer is found again by name. The total
    /// is ended even for a mode without a timer.
    /// </summary>
    public static void EndGameTime(string mode)
    {
        if (TimerOf(mode) is { } timer)
            Outside.Analytics.EndTimed(timer);
        Outside.Analytics.EndTimed(TotalTime);
    }

    /// <summary>
    /// The mode is the parameter's key and not its value: "single" with code "1" sends ufo_show
    /// with single = clicked.
    /// </summary>
    public static void Report_UFO_SHOW(string gameMode, string playerAction) =>
        LogEvent(UFO_SHOW, (gameMode, Word(playerAction, "clicked", "skipped")));

    /// <summary>
    /// Code "3" picks the third word, "iap". A code that is no number or lies beyond the list gives
    /// an empty word, and the event is still sent.
    /// </summary>
    public static void Report_UFO_TYPE(string gameMode, string playerAction) =>
        LogEvent(UFO_TYPE, (gameMode, Word(playerAction, "normal", "free", "iap", "ads")));

    public static void Report_UFO_ADS_SHOW(string gameMode, string playerAction) =>
        ReportUfoAds(gameMode, "show", Word(playerAction, "clicked", "skipped"));

    /// <summary>
    /// The order of the words follows the codes, so a new state goes at the end of both.
    /// </summary>
    public static void Report_UFO_ADS_REQUEST(string gameMode, string playerAction) =>
        ReportUfoAds(gameMode, "request", Word(playerAction, "has_ads", "no_ads", "dl_ads"));

    public static void Report_UFO_ADS_NETWORK(string gameMode, string playerAction) =>
        ReportUfoAds(gameMode, "network", Word(playerAction, "no_net", "has_net"));

    public static void Report_Click_Ads_success() => LogEvent("ads_watched");

    public static void Report_Click_Ads_WorldMap() => LogEvent("ads_clicked_worldMap");

    /// <summary>
    /// Sends two events, one for the total and one for the mode. With no game controller the
    /// pattern fails and the click counts as single.
    /// </summary>
    public static void Report_Click_Ads()
    {
        LogEvent("ads_clicked");
        LogEvent(GameController.Instance is { IsLevelMode: true } ? "ads_clicked_stage" : "ads_clicked_single");
    }

    /// <summary>
    /// Uses the key "request" where LogAdState alone would send "request_ads", so the two kinds of
    /// report differ in that key.
    /// </summary>
    public static void Report_Show_Ads(string eventName) => LogAdState(eventName, "request");

    public static void Report_AdBtn_Show() => Report_Show_Ads("ads");

    public static void Report_Single_Game_Network() => Report_Show_Ads("sp_continue");

    /// <summary>
    /// Shares the event name of Report_Single_Game_Network; the "show" key tells the player's
    /// answer from the state of ads and network.
    /// </summary>
    public static void Report_Single_Game_Click(bool continued) => Report_Reorder_continue_click(ClickedOrSkipped(continued));

    public static void Report_Reorder_continue_click(string clickType) => LogEvent("sp_continue", ("show", clickType));

    public static void Report_Reorder_Buy() => LogEvent("sp_continue_clicked_buy");

    public static void Report_Trial5_5(bool isTrial) => LogEvent("sp_hs", ("5x5", ClickedOrSkipped(isTrial)));

    public static void Report_DailyReward(string btnType, string day) => LogEvent("Daily Reward", ("Get", btnType), ("Days", day));

    /// <summary>
    /// The day is the key here, with the button as its value, while Report_DailyReward sends the
    /// two as separate parameters.
    /// </summary>
    public static void Report_DailyRewardGet(string btnType, string day) => LogEvent("Daily Reward Get", (day, btnType));

    /// <summary>
    /// Purchases and clicks share one event name and are told apart by the key, "type" here and
    /// "from" in Report_Expand_Click.
    /// </summary>
    public static void Report_Expand_Buy(string type) => LogEvent("expend_buy", ("type", type));

    public static void Report_Expand_Click(string source) => LogEvent("expend_buy", ("from", source));

    /// <summary>Rounds a score up to its bracket; the brackets widen as scores grow.</summary>
    public static int CeilingStore(float value)
    {
        // The score picks the step before rounding: 12,300 goes up by thousands to 13,000, 31,000
        // by five thousands to 35,000, and 81,000 by ten thousands to 90,000.
        var step = value switch
        {
            < 30_000 => 1000,
            < 80_000 => 5000,
            _ => 10_000,
        };
        // Exact multiples stay as they are, so 30,000 remains 30,000, and a negative score counts
        // as 0.
        return (int)MathF.Ceiling(Math.Max(value, 0) / step) * step;
    }

    protected override void OnCreate()
    {
        Log.Info("Flurry init start");
        // The service has to be started before any report; OnStart, which sends the first one,
        // runs after this.
        Outside.Analytics.Start(FLURRY_API_KEY);
        Log.Info("Flurry init end");
    }

    protected override void OnStart() => LogTimedEvent(TotalTime);

    /// <summary>
    /// The one way out for plain and timed events; it turns the callers' tuples into the key and
    /// value pairs that the service takes.
    /// </summary>
    static void Report(string name, (string Key, string Value)[] parameters, bool timed) =>
        Outside.Analytics.Report(name, parameters.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)), timed);

    /// <summary>
    /// Joins mode and subject into the key, such as "single - show". Any mode but single is filed
    /// under stage.
    /// </summary>
    static void ReportUfoAds(string gameMode, string subject, string value) =>
        LogEvent(UFO_ADS, ($"{(gameMode == UFO_MODE_SINGLE ? UFO_MODE_SINGLE : UFO_MODE_STAGE)} - {subject}", value));

    /// <summary>The word for one of the codes of <see cref="FlurryCommonKey"/>, which count from 1.</summary>
    static string Word(string code, params string[] words) =>
        int.TryParse(code, out var number) ? words.ElementAtOrDefault(number - 1) ?? "" : "";

    /// <summary>
    /// Null means that the mode has no clock, and both callers then skip the timer.
    /// </summary>
    static string? TimerOf(string mode) => mode switch
    {
        _GAME_MODE_THEME => "game_time_sp",
        _GAME_MODE_MULTI => "game_time_mp",
        _GAME_MODE_STAGE => "game_time_stage",
        _GAME_MODE_WORLDMAP => "game_time_worldmap",
        _ => null,
    };
}
