/*
 * Takes the events of the other members and applies them to the match, the room or the game
 * controller. RTMX_Receive looks up the sender and hands the event to Receive, whose switch pairs
 * each code with the content type and the conditions it needs. Those conditions rest on
 * EntitledTo, which decides whether the sender may act for a seat, and on the IsSound checks of
 * the values. An event that meets no case is dropped without a log line, while one that throws is
 * logged and dropped.
 */
namespace Landwright.Net;

// What arrives from the other devices. Each event is checked whole, sender first, and only then applied.
public sealed partial class RTMXConnectionTester
{
    /// <summary>More items in flight than four boards could ever pass at once.</summary>
    public const int MostItemsInFlight = 64;

    /// <summary>Takes an event from the member with actor number <paramref name="_i"/>. Nothing it holds can throw out of here.</summary>
    public void RTMX_Receive(byte _b, object? _o, int _i)
    {
        // The sender lookup and the checks stand inside the try too, so content that makes a check
        // throw costs one event and not the caller.
        try
        {
            // An actor number no longer in the room finds no member, and this device's own events
            // are passed over, because the sending side has already applied them.
            if (Connection.MemberOf(_i) is { IsLocal: false } sender)
                Receive((RTMXMessageType)_b, _o, sender);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Warning($"Dropped event {_b} of {_i}: {error.Message}");
        }
    }

    void Receive(RTMXMessageType code, object? content, RoomMember sender)
    {
        // Conditions run from left to right and stop at the first that fails, so the later ones
        // may rely on the type and the player found before them. Keep the cheap type test first
        // and any change of state in the body.
        switch (code)
        {
            case RTMXMessageType.MSG when content is string text && RTMXMessage_MSG.FromJson(text) is { } message:
                ReceiveChat(message, sender);
                break;
            // The record names only a seat. The player found on that seat gives both the board
            // size to check against and the id under which the data is stored.
            case RTMXMessageType.SYNC when content is RTMXMessage_SYNC { ghostData: var record } && IsPlaying
                && EntitledTo(record.index, sender) is { } player && FitsBoard(record, player):
                Match.ReceiveGhostData(player.s_uID, record);
                break;
            // A double can also hold NaN or an infinity, which would spoil any later sum with the
            // start time.
            case RTMXMessageType.START when content is double time && sender.IsHost && double.IsFinite(time):
                Match.Start(time, Connection.s_cachedRoomID ?? "");
                DebugLog($"Started at: {time}");
                break;
            case RTMXMessageType.SKILL when content is RTMXMessage_SKILL skill && IsPlaying && IsSound(skill, sender):
                ReceiveSkill(skill);
                break;
            // Taken only before the match has started, so a repeated start changes nothing; a new
            // round has to come as SRV_RESTART, which needs a started match.
            case RTMXMessageType.SRV_START when content is RTMXMessage_SRV_START start && sender.IsHost && !Match.b_started:
                Room.StartAsClient(start.time);
                // The join request has served its purpose. If it stayed, RTMX_Left would make it
                // again after this match.
                connectionParam = null;
                m_gc.Start_Survival(start.time);
                DebugLog($"Started at: {start.time}");
                break;
            case RTMXMessageType.SRV_PASS_STONE when content is RTMXMessage_SRV_PASS_STONE stone && IsSound(stone, sender):
                Match.ReceivePassStone(stone);
                DebugLog($"Pass stone: {stone.i_from}, {stone.i_to}");
                break;
            case RTMXMessageType.SRV_PASS_BOMB when content is RTMXMessage_SRV_PASS_BOMB bomb && IsSound(bomb, sender):
                Match.ReceivePassBomb(bomb);
                DebugLog($"Pass bomb: {bomb.i_from}, {bomb.i_to}");
                break;
            case RTMXMessageType.SRV_PASS_FLASK when content is RTMXMessage_SRV_PASS_FLASK flask && IsSound(flask, sender):
                Match.ReceivePassFlask(flask);
                DebugLog($"Pass flask: {flask.i_from}, {flask.i_to}");
                break;
            // The seat to check is read from the player found by ID, not from the message. A
            // player who has finished no longer matches, so a second finish is ignored.
            case RTMXMessageType.SRV_FINISH when content is RTMXMessage_SRV_FINISH finish && IsPlaying
                && Match.GetPlayerByID(finish.ID) is { b_finished: false } finished && EntitledTo(finished.i_index, sender) != null:
                Match.ReceiveFinish(finish);
                DebugLog($"Finish: {finish.ID}");
                break;
            // Wanted only while the room's b_rejoin_timeout is set. Player names go through
            // PeerRecords.Name before the snapshot is kept, and it is only kept here, not applied
            // to the match.
            case RTMXMessageType.SRV_REJOIN when content is string text && sender.IsHost && Room.b_rejoin_timeout
                && RTMXMessage_SRV_REJOIN.FromJson(text) is { } rejoin && IsSound(rejoin):
                rejoin.l_players.ForEach(player => player.s_name = PeerRecords.Name(player.s_name));
                _cached_rejoin = rejoin;
                DebugLog("Rejoin Received");
                break;
            case RTMXMessageType.SRV_RESTART when content is RTMXMessage_SRV_START restart && sender.IsHost && Match.b_started:
                Room.RestartAsClient(restart.time);
                m_gc.Restart_Survival(restart.time);
                DebugLog($"Restarted at: {restart.time}");
                break;
            // The text must be the sender's own user id, so no member, not even the host, can vote
            // for another.
            case RTMXMessageType.SRV_VOTE_RESTART when content is string voter && voter == sender.UserId && Match.b_started:
                if (Match.GetPlayerByID(voter) is { } votes)
                    votes.b_votedRestart = true;
                Room.CheckRestart();
                break;
        }
    }

    static bool IsPlaying => Match.b_started;

    void ReceiveChat(RTMXMessage_MSG message, RoomMember sender)
    {
        // Chat and ghost syncs are independent parts of one message: either may be missing, and
        // any member may chat but only the host's syncs count.
        if (!string.IsNullOrEmpty(message.chat))
            DebugLog(PeerRecords.Name(message.chat), "000000");
        // Empty entries and those for unknown players are left out one by one; the rest of the
        // list is still applied.
        if (message.host_ghost_syncs is { } syncs && sender.IsHost && IsPlaying)
            Match.SyncGhosts([.. syncs.Where(sync => sync != null && Match.HasPlayerByID(sync.ID))]);
    }

    void ReceiveSkill(RTMXMessage_SKILL skill)
    {
        // This skill also swaps the themes in the room's entries: with caster A and next player B,
        // the caster's entry gets B and the other gets A. Both values come from the player states
        // before ReceiveSkill runs, so keep this order. If a player or an entry is missing, only
        // the swap is skipped.
        if (skill.ID == Skill.bronnet && Match.GetPlayerByID(skill.uID) is { } caster
            && m_gc.gc_surv.GetNextPlayer(caster) is { } target
            && Room.d_userEntries.TryGetValue(caster.s_uID, out var casterRecord)
            && Room.d_userEntries.TryGetValue(target.s_uID, out var targetRecord))
            (casterRecord.s_theme, targetRecord.s_theme) = (target.s_theme, caster.s_theme);
        Match.ReceiveSkill(skill);
        DebugLog($"Skill: {skill.ID}");
    }

    /// <summary>The player on the seat, when the sender may speak for it: its own device, or the host for a computer player or one who left.</summary>
    static PlayerState? EntitledTo(int seat, RoomMember sender) =>
        Match.GetPlayerByIndex(seat) is { } player
        && (player.s_uID == sender.UserId || ((player.b_AI || player.b_disconnected) && sender.IsHost))
            ? player
            : null;

    /// <summary>
    /// A record without ev passes, since null is not false; only an ev that does not fit the board
    /// is refused.
    /// </summary>
    static bool FitsBoard(GhostData record, PlayerState player) => record.ev?.Fits(Chars.BoardSize(player.s_cID)) != false;

    /// <summary>
    /// The caster's seat must be one the sender may act for, but the players listed need only
    /// exist. An empty list passes.
    /// </summary>
    static bool IsSound(RTMXMessage_SKILL skill, RoomMember sender) =>
        skill.ID.Length > 0 && Match.GetPlayerByID(skill.uID) is { } caster && EntitledTo(caster.i_index, sender) != null
        && skill.players.TrueForAll(Match.HasPlayerByIndex);

    /// <summary>
    /// With 63 items in flight one more is taken, with 64 none; a rejoin snapshot may hold 64, as
    /// it adds nothing to them. Each end is measured on its own player's board, because the size
    /// depends on the character. The receiving seat needs no entitlement, and belong is checked for
    /// stones only.
    /// </summary>
    static bool IsSound(PassMessage pass, RoomMember sender) =>
        IsPlaying && Match.room.l_pass.Count < MostItemsInFlight && EntitledTo(pass.i_from, sender) is { } from
        && Match.GetPlayerByIndex(pass.i_to) is { } to && pass.i_from != pass.i_to
        && OnBoard(pass.x_from, pass.y_from, from) && OnBoard(pass.x_to, pass.y_to, to)
        && (pass is not RTMXMessage_SRV_PASS_STONE stone || PlayerState.IsSeat(stone.belong));

    /// <summary>
    /// Boards are square and count from 0: on a size of 9, 8 is the last valid coordinate and 9 is
    /// refused.
    /// </summary>
    static bool OnBoard(int x, int y, PlayerState player) =>
        Chars.BoardSize(player.s_cID) is var size && x >= 0 && y >= 0 && x < size && y < size;

    /// <summary>Every player on a seat of its own, once, with a whole snapshot of a player of the match.</summary>
    static bool IsSound(RTMXMessage_SRV_REJOIN rejoin) =>
        rejoin.l_players.Count <= PlayerState.Seats
        && rejoin.l_players.Select(player => player.i_index).Distinct().Count() == rejoin.l_players.Count
        && rejoin.l_players.Select(player => player.s_uID).Distinct().Count() == rejoin.l_players.Count
        && rejoin.l_players.All(player => Chars.ids.Contains(player.s_cID))
        && rejoin.l_sync.All(sync => sync?.ToData() != null && rejoin.l_players.Exists(player => player.s_uID == sync.ID))
        && rejoin.room.l_pass.Count <= MostItemsInFlight;
}
