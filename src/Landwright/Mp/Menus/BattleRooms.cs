namespace Landwright.Mp;

/// <summary>What the battle menus ask of the session: a public match, a private room to host or to join, computer players
/// for the free seats, a way back into a room, and leaving.</summary>
static class Rooms
{
    static RTMXConnectionTester Session => RTMXConnectionTester.Instance;

    public static void Public(string cID, string sID, Action fail) => Session.RTMX_Public(cID, sID, fail);

    public static void Host(string cID, string sID, Action fail) => Session.RTMX_PrivateHost(cID, sID, fail);

    public static void Join(string code, string cID, string sID, Action fail, Action notFound) =>
        Session.RTMX_PrivateJoin(code, cID, sID, fail, notFound);

    public static void FillWithComputers() => Session.RTMX_PsuedoStart();

    public static void Rejoin(string room, Action success, Action fail, Action notFound) =>
        Session.RTMX_DisconnectAndRejoin(room, success, fail, notFound);

    public static void Disconnect()
    {
        if (RTMXConnectionTester.Exists)
            Session.RTMX_Disconnect();
    }

    /// <summary>The code of the hosted room, once the room exists.</summary>
    public static string HostedCode => RTMXConnection.Exists && RTMXConnection.Instance.b_joinedRoom ? RTMXConnection.Instance.s_cachedRoomID ?? "" : "";
}
