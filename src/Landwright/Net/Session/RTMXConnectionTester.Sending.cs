/*
 * Passes what the game core does on this device to the other members, and reacts to members and
 * links that come and go. AddCallbacks hooks the methods into the match, and most of them go
 * through SendOnline, which sends nothing in local play. Changes to this player's own state are
 * also published to its room entry by PublishOwn. RTMX_LostConnection and RTMX_Left share
 * connectionParam, the remembered join request: the first forgets it, the second arranges to
 * repeat it.
 */
namespace Landwright.Net;

// The game core's sends, and the connection's notices.
public sealed partial class RTMXConnectionTester
{
    /// <summary>
    /// Plain assignment, so a second call does not make anything go out twice, but it replaces
    /// whatever was hooked before.
    /// </summary>
    public void AddCallbacks()
    {
        var match = Match;
        match.OnSendGhostData = RTMX_Send;
        match.OnSendSkill = RTMX_SendSkill;
        match.OnSendPassStone = RTMX_SendPassStone;
        match.OnSendPassBomb = RTMX_SendPassBomb;
        match.OnSendPassFlask = RTMX_SendPassFlask;
        match.OnSendFinish = RTMX_SendFinish;
        match.OnSendChar = RTMX_SendChar;
        match.OnSetName = RTMX_SetName;
        match.OnVoteRestart = RTMX_VoteRestart;
    }

    /// <summary>
    /// Must clear every hook that AddCallbacks sets; one left behind would go on sending for this
    /// match.
    /// </summary>
    public void RemoveCallbacks()
    {
        var match = Match;
        (match.OnSendGhostData, match.OnSendSkill, match.OnSendPassStone) = (null, null, null);
        (match.OnSendPassBomb, match.OnSendPassFlask, match.OnSendFinish) = (null, null, null);
        (match.OnSendChar, match.OnSetName, match.OnVoteRestart) = (null, null, null);
    }

    // The game core has already applied on this device what it sends.
    public void RTMX_Send(RTMXMessage_SYNC _data) => SendOnline(RTMXMessageType.SYNC, _data);

    public void RTMX_SendSkill(RTMXMessage_SKILL _skill) => SendOnline(RTMXMessageType.SKILL, _skill);

    public void RTMX_SendPassStone(RTMXMessage_SRV_PASS_STONE _pass) => SendOnline(RTMXMessageType.SRV_PASS_STONE, _pass);

    public void RTMX_SendPassBomb(RTMXMessage_SRV_PASS_BOMB _pass) => SendOnline(RTMXMessageType.SRV_PASS_BOMB, _pass);

    public void RTMX_SendPassFlask(RTMXMessage_SRV_PASS_FLASK _pass) => SendOnline(RTMXMessageType.SRV_PASS_FLASK, _pass);

    public void RTMX_SendFinish(RTMXMessage_SRV_FINISH _finish)
    {
        // The own entry is published only when the event went online; local play skips both.
        if (SendOnline(RTMXMessageType.SRV_FINISH, _finish))
            PublishOwn();
    }

    public void RTMX_SendChar(RTMXMessage_SRV_CHAR _char)
    {
        if (SendOnline(RTMXMessageType.SRV_CHAR, _char))
            PublishOwn();
    }

    public void RTMX_SetName(string _s)
    {
        // Without an own player the name is not stored, and PublishOwn below passes null for the
        // player.
        Match.selfPlayer?.s_name = _s;
        PublishOwn();
    }

    /// <summary>Sent in local play too: it is what the rematch check counts.</summary>
    public void RTMX_VoteRestart()
    {
        // Receivers accept the vote only if this id equals the sender's user id. It bypasses
        // SendOnline, which would stop it in local play.
        Connection.Send((byte)RTMXMessageType.SRV_VOTE_RESTART, Match.s_selfID, Refused);
        PublishOwn();
        // RTMX_Receive ignores this device's own events, so the check that others run on receiving
        // the vote has to be run here.
        Room.CheckRestart();
    }

    public void RTMX_ClientConnected(RoomMember _player)
    {
        DebugLog($"Tester: Client connected: {_player.UserId}");
        Room.ClientConnected(_player);
    }

    public void RTMX_ClientDisconnected(RoomMember _player)
    {
        DebugLog($"Tester: Client disconnected: {_player.UserId}");
        Room.ClientDisconnected(_player);
    }

    public void RTMX_ClientActivityChanged(RoomMember _player)
    {
    }

    /// <summary>The link dropped while in a room, unasked.</summary>
    public void RTMX_LostConnection()
    {
        // Also disarms a callback left by RTMX_Left, which compares its request with this field
        // before acting.
        connectionParam = null;
        DebugLog("Lost Connection");
        if (!Room.b_started)
        {
            UIController_MP.NoticeFromSession(SessionNotice.LobbyFail);
            return;
        }
        // This device can play on alone: b_isLocal makes SendOnline stop sending, and the player
        // gets no notice.
        if (b_isPublic && SimulatesEverySeat)
        {
            Room.b_isLocal = true;
            return;
        }
        if (Match.selfPlayer is not { } self)
            return;
        // A player still in the game is told in public and private matches alike; one who has
        // finished is told only in a private match.
        if (!self.b_finished)
            UIController_MP.NoticeFromSession(SessionNotice.GameLostConnection);
        else if (!b_isPublic)
            UIController_MP.NoticeFromSession(SessionNotice.GameDisconnect);
    }

    /// <summary>The room was left: a request that is still wanted is made again once the link is ready.</summary>
    public void RTMX_Left()
    {
        Log.Info($"Left the room; a join request is {(connectionParam == null ? "not " : "")}remembered");
        // A request on its way is the one wanted: leaving for it must not make it again.
        if (connectionParam is not { } request || b_joining)
            return;
        // Waits for the connected notice, as the link is not yet ready for a new request. There is
        // one such slot, so a later ArmConnect replaces this callback.
        Connection._a_connected = () =>
        {
            // Emptied before the request is made, so that a callback the request itself arms here
            // is not wiped.
            Connection._a_connected = null;
            // Things may have moved on during the wait: the request was dropped or replaced,
            // another join is under way, or a room is already joined.
            if (connectionParam != request || b_joining || Connection.b_joinedRoom)
                return;
            switch (request.type)
            {
                case MPType.Public:
                    RTMX_Public(request.cID!, request.sID!, request.a_fail);
                    break;
                case MPType.Join:
                    RTMX_PrivateJoin(request.ID!, request.cID!, request.sID!, request.a_fail, request.a_notfound);
                    break;
                case MPType.Host:
                    RTMX_PrivateHost(request.cID!, request.sID!, request.a_fail);
                    break;
            }
        };
    }

    /// <summary>
    /// With no own player this hands over null together with the own id.
    /// </summary>
    static void PublishOwn() => Room.UpdateUserEntry(Match.s_selfID, Match.selfPlayer);

    /// <summary>False in local play, where nothing is sent.</summary>
    static bool SendOnline(RTMXMessageType type, BinaryMessage message)
    {
        if (Room.b_isLocal)
            return false;
        // True means only that sending was tried; the outcome goes to Refused, so callers publish
        // their entry even when the send fails.
        Connection.Send((byte)type, message, Refused);
        return true;
    }
}
