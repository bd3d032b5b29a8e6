/*
 * Drives the room from the lobby to the start and the rematch, one frame at a time. The rejoin
 * wait is served first, then seating, which may arm the start countdown, then the countdowns and
 * the fill with computer players. The steps pass control through shared fields: f_readyStart,
 * f_readyRestart and f_addAI_timer hold the seconds left, and zero means that a countdown is not
 * running.
 */
namespace Landwright.Net;

// What the room handler does each frame, and only while the link is up.
public sealed partial class RTMXRoomHandler
{
    /// <summary>
    /// The "or" joins the two states into one pattern, so the Exists check guards both.
    /// </summary>
    static bool IsConnected => RTMXConnection.Exists && Connection.State is RoomLinkState.Connected or RoomLinkState.Ready;

    protected override void Update()
    {
        if (!IsConnected)
            return;
        var delta = Clock.Delta;
        WaitForRejoin(delta);
        CheckGameStart();
        CountDownToStart(delta);
        CountDownToRestart(delta);
        FillWithComputerPlayers(delta);
    }

    /// <summary>
    /// The failure callback is taken out before the fields are cleared, and it runs before
    /// RTMX_Disconnect resets the match.
    /// </summary>
    void WaitForRejoin(float delta)
    {
        if (!b_rejoin_timeout)
            return;
        f_rejoin_timeout -= delta;
        if (f_rejoin_timeout >= 0)
            return;
        b_rejoin_timeout = false;
        var failure = Tester._a_rejoin_failure;
        (Tester._a_rejoin_success, Tester._a_rejoin_failure) = (null, null);
        Utils.Callback(failure);
        Tester.RTMX_Disconnect();
    }

    /// <summary>Seats whoever waits, and starts the ready countdown once the room is full.</summary>
    public void CheckGameStart()
    {
        if (!IsConnected || !Connection.Client.InRoom)
            return;
        // A seat that empties during the countdown cancels it; the host arms it anew when the room
        // is full again.
        if (f_readyStart > 0 && d_playerEntries.Count < Seats)
            f_readyStart = 0;
        if (b_isHost && !b_started && f_readyStart <= 0)
        {
            if (d_playerEntries.Count == Seats)
                f_readyStart = ReadySeconds;
            else
                SeatWaitingPlayers();
        }
        // Of the 2 seconds, a public room stays open for the first and is closed for the last: at
        // 1.5 it is opened if need be, at 0.8 it is closed, so nobody joins just before the start.
        if (!b_private && f_readyStart > 0)
        {
            var open = Connection.IsOpen();
            if (f_readyStart > 1 && !open)
                Connection.SetOpen(true);
            else if (f_readyStart < 1 && open)
                Connection.SetOpen(false);
        }
    }

    /// <summary>
    /// Gives free seats, lowest first, to unseated users in the order they were added. It changes
    /// and publishes the map; the players enter the match through HandlePlayerEntry.
    /// </summary>
    void SeatWaitingPlayers()
    {
        for (var seat = 1; seat <= Seats; seat++)
        {
            if (d_playerEntries.ContainsKey(seat))
                continue;
            // A human must still be in the room, while a computer player has no membership to
            // check. With nobody waiting, the default pair has a null Value.
            var waiting = d_userEntries.FirstOrDefault(pair => (HasPlayer(pair.Key) || pair.Value.b_AI) && GetPlayerEntry(pair.Key) < 0);
            if (waiting.Value == null)
                continue;
            waiting.Value.i_index = seat;
            d_playerEntries[seat] = waiting.Key;
            UpdatePlayerEntries();
        }
    }

    void CountDownToStart(float delta)
    {
        if (f_readyStart <= 0)
            return;
        f_readyStart -= delta;
        // If the match does not hold every player yet, nothing starts; the countdown is now at
        // zero or below, so the host's next CheckGameStart arms it again.
        if (f_readyStart > 0 || gc_mp.l_players.Count != Seats)
            return;
        // Whoever got no seat is sent away before the start. The list is copied because removing
        // members can change the collection.
        foreach (var member in Connection.Client.Members.Where(member => !member.IsLocal && GetPlayerEntry(member.UserId) < 0).ToList())
            Connection.DisconnectClient(member);
        b_started = true;
        Tester.RTMX_Start();
    }

    void CountDownToRestart(float delta)
    {
        if (f_readyRestart <= 0)
            return;
        f_readyRestart -= delta;
        if (f_readyRestart <= 0)
            Tester.RTMX_Restart();
    }

    void FillWithComputerPlayers(float delta)
    {
        if (!b_isHost || b_started || b_private || d_playerEntries.Count > Seats - 1)
            return;
        // NaN minus delta stays NaN and NaN >= 0 is false, so without this draw the first frame
        // would add a computer player at once.
        if (float.IsNaN(f_addAI_timer))
            DrawFillTimer();
        f_addAI_timer -= delta;
        if (f_addAI_timer >= 0)
            return;
        DrawFillTimer();
        AddAIs(1, false);
    }
}
