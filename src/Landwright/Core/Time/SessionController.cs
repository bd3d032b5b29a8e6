/*
 * Tracks one play session through two stored times, its start and its latest pause. Creation and
 * each resume arm a check, which runs when TimeController next refreshes and then continues the
 * stored session or ends it and starts another. Quitting ends the session at once if the time is
 * trusted; otherwise the stored times stay for the next launch to judge.
 */
using System.Globalization;

namespace Landwright.Core;

/// <summary>Keeps a play session across short pauses, and across being closed during one. Only trusted time counts.</summary>
public sealed class SessionController : Component
{
    const string StartKey = "session_start";
    const string PauseKey = "session_end";
    /// <summary>
    /// In seconds, like the stored times: a pause of up to three minutes keeps the session.
    /// </summary>
    const double d_newSessionInterval = 180;

    double? session_start;
    bool b_readyToValidate;
    float f_validationTimeSinceStartUp;

    public static event Action? OnSessionStart;

    public static event Action? OnSessionContinue;

    public static event Action? OnSessionEnd;

    static bool IsTimeTrusted => TimeController.Instance.b_isAvailable;

    protected override void OnCreate()
    {
        AwaitTrustedTime();
        TimeController.OnRefreshed += ValidateSession;
    }

    protected override void OnDestroy() => TimeController.OnRefreshed -= ValidateSession;

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            AwaitTrustedTime();
        else if (IsTimeTrusted)
            Store(PauseKey, TimeController.Now);
    }

    protected override void OnAppQuit()
    {
        if (IsTimeTrusted && session_start is { } start)
            SessionEnd(TimeController.Now - start);
    }

    static void Store(string key, double time) => Prefs.SetString(key, time.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Invariant culture on both sides lets a time survive a change of the device's language.
    /// </summary>
    static double? Stored(string key) =>
        double.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var time) ? time : null;

    static void SessionEnd(double span)
    {
        // Seconds: 599 gives "session_under10", 600 gives "session_10" and 1800 gives
        // "session_30".
        var length = span switch
        {
            < 600 => "session_under10",
            < 1800 => "session_10",
            _ => "session_30",
        };
        var isNewPlayer = GameSettings.Instance.FreeUFO(afterClick: false) || GameSettings.Instance.FreeContinue();
        AnalyticsController.LogEvent("session_time", "time", span);
        AnalyticsController.LogEvent(isNewPlayer ? $"{length}_new" : length);

        Prefs.Delete(StartKey);
        Prefs.Delete(PauseKey);
        OnSessionEnd?.Invoke();
    }

    void AwaitTrustedTime()
    {
        b_readyToValidate = true;
        // Remembers when the wait began, so that SessionStart can count the wait as play.
        f_validationTimeSinceStartUp = Clock.RealTime;
    }

    void ValidateSession()
    {
        // One check per arming: further refreshes are ignored until the next resume.
        if (!b_readyToValidate)
            return;
        b_readyToValidate = false;

        if (Stored(StartKey) is { } start)
        {
            // With no pause stored there is no gap to measure, so the session goes on. A pause at
            // 1000 continues at 1180 but not at 1181.
            if (Stored(PauseKey) is not { } pause || TimeController.Now - pause <= d_newSessionInterval)
            {
                ContinueSession(start);
                return;
            }
            // The old session is measured up to its pause, leaving the time away out.
            SessionEnd(pause - start);
        }
        // If the wait began at real time 100 and the answer came at 104, with the clock at 5000,
        // the session starts at 4996.
        SessionStart(TimeController.Now - (Clock.RealTime - f_validationTimeSinceStartUp));
    }

    void SessionStart(double time)
    {
        session_start = time;
        Store(StartKey, time);
        // A leftover pause would otherwise be measured against the new session at the next check.
        Prefs.Delete(PauseKey);
        OnSessionStart?.Invoke();
    }

    void ContinueSession(double time)
    {
        session_start = time;
        OnSessionContinue?.Invoke();
    }
}
