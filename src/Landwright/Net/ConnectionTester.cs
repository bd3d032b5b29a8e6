namespace Landwright.Net;

/// <summary>
/// Finds out whether the room service can be reached: at the start, and whenever the game comes back. The service in the
/// game's own process always can; a hosted one needs the network and an echo.
/// </summary>
public sealed class ConnectionTester : Singleton<ConnectionTester>
{
    const float SecondsToWaitForEcho = 5;
    const float StartUpSeconds = 10;

    public bool b_testingConnection;
    public bool b_testedConnection;

    /// <summary>The result of the latest test; false while one runs.</summary>
    public bool b_hasConnection;

    protected override void OnStart() => StartSteps(TestConnection());

    protected override void OnAppPause(bool paused)
    {
        if (paused || Clock.RealTime <= StartUpSeconds)
            return;
        StopAllSteps();
        StartSteps(TestConnection());
    }

    /// <summary>No room host is set, so the room service is the one in the game's process.</summary>
    static bool IsEmbedded => Settings.Get("room_host") is not { Length: > 0 };

    IEnumerable<Wait> TestConnection()
    {
        (b_hasConnection, b_testingConnection, b_testedConnection) = (false, true, false);
        bool? cameBack = null;
        if (IsEmbedded)
            cameBack = true;
        else if (Device.IsOnline)
        {
            var start = Clock.Time;
            Outside.Echo.Ping(answer => cameBack = answer);
            while (cameBack == null && Clock.Time - start <= SecondsToWaitForEcho)
                yield return Wait.EndOfFrame;
        }
        (b_hasConnection, b_testingConnection, b_testedConnection) = (cameBack == true, false, true);
    }
}
