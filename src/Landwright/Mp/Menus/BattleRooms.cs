using System.Globalization;

namespace Landwright.Mp;

/// <summary>
/// What the battle menus ask of the session: a public match, a private room to host or to join, computer players
/// for the free seats, and leaving.
/// </summary>
static class Rooms
{
    const int CodeDigits = 5;

    static RTMXConnectionTester Session => RTMXConnectionTester.Instance;

    static string Name => PlayerData.Instance.s_name;

    static int LevelOf(string cID) => PlayerData.Instance.GetCharData(cID)?.i_lvl ?? 1;

    public static void Public(string cID, string sID, Action fail) => Session.HostLocally(Name, cID, LevelOf(cID), isPrivate: false);

    public static void Host(string cID, string sID, Action fail)
    {
        Session.HostLocally(Name, cID, LevelOf(cID), isPrivate: true);
        RTMXConnection.Instance.s_cachedRoomID = Chance.Range(0, 100000).ToString($"D{CodeDigits}", CultureInfo.InvariantCulture);
    }

    /// <summary>With no room service to ask, no room has the code.</summary>
    public static void Join(string code, string cID, string sID, Action fail, Action notFound) => Later(notFound);

    public static void FillWithComputers() => Session.RTMX_PsuedoStart();

    public static void Rejoin(string room, Action success, Action fail, Action notFound) => Later(notFound);

    public static void Disconnect()
    {
        if (RTMXConnectionTester.Exists)
            Session.RTMX_Leave();
        RTMXConnection.Instance.s_cachedRoomID = "";
    }

    // An answer comes in a later frame, as one from a service would, after the caller has shown what it waits on.
    static void Later(Action answer) => Session.StartSteps(AFrameLater(answer));

    static IEnumerable<Wait> AFrameLater(Action answer)
    {
        yield return Wait.Frame;
        answer();
    }

    /// <summary>The code of the hosted room, once the room exists.</summary>
    public static string HostedCode => RTMXConnection.Instance.s_cachedRoomID;
}
