/*
 * Starts the attribution service and, each time the app resumes, checks whether the player has
 * come back on the calendar day after the first login. The first login and the settled flag are
 * kept in Prefs, so the return is reported once at most.
 */
namespace Landwright.Core;

/// <summary>Starts the attribution service, and tells it when a player comes back on the day after the first.</summary>
public sealed class AppsFlyerController : Component
{
    const string FirstLoginKey = "firstLoginFlag";
    const string FirstLoginTimeKey = "firstLoginTime";
    const string SettledKey = "twoDayRententionFlag";
    const string ReturnEvent = "af_day2_rentention";

    protected override void OnStart() => Outside.Attribution.Start(Settings.Get("attribution_key"));

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            twoDayRentention();
    }

    static void twoDayRentention()
    {
        if (Prefs.GetInt(SettledKey) == 1)
            return;
        var now = TimeController.Instance.currentTime;
        // The window is the whole next day: a first login on Monday at 18:00 gives Tuesday 00:00
        // to Wednesday 00:00.
        var begin = FirstLogin(now).Date.AddDays(1);
        var end = begin.AddDays(1);
        Log.Info($"beginTime: {begin} endTime: {end} nowTime: {now}");
        if (now <= begin)
            return;

        // Settled even when the window has been missed, since a later resume could no longer fall
        // inside it.
        Prefs.SetInt(SettledKey, 1);
        if (now < end)
        {
            Outside.Attribution.Report(ReturnEvent, [new("day", "2")]);
            Log.Info(ReturnEvent);
        }
    }

    /// <summary>
    /// The first call stores the current time and later calls read it back. Text that does not
    /// parse counts as a login now, so nothing is reported on that call.
    /// </summary>
    static DateTime FirstLogin(DateTime now)
    {
        if (Prefs.GetInt(FirstLoginKey) == 0)
        {
            Prefs.SetString(FirstLoginTimeKey, $"{now.Ticks}");
            Prefs.SetInt(FirstLoginKey, 1);
        }
        return long.TryParse(Prefs.GetString(FirstLoginTimeKey), out var ticks) ? new DateTime(ticks) : now;
    }
}
