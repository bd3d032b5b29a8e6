/*
 * Holds the player records by user id and the seat map, and carries both through the room's
 * properties. UpdateUserEntry and UpdatePlayerEntries publish them as JSON; HandlePropertyChanges
 * takes in what changed and brings the match's players into line, records first and seats after.
 * Until b_started is set the seat map may change; from then on seats stay fixed, and a player who
 * leaves is marked as disconnected instead of removed. In a local match no seat map comes in, so
 * UpdateUserEntry seats players directly.
 */
namespace Landwright.Net;

/// <summary>
/// Keeps the room's roster in its properties and the game core's players equal to it. The host seats the players, fills a
/// public room with computer players and counts down to the start and to a rematch; every device applies the roster.
/// </summary>
public sealed partial class RTMXRoomHandler : Singleton<RTMXRoomHandler>
{
    /// <summary>
    /// Three computer players in four wear skin variant 1, the rest variant 2.
    /// </summary>
    const float CommonSkinChance = 0.75f;
    /// <summary>
    /// Full length of the start countdown; CheckGameStart closes a public room when less than 1
    /// second is left, so a value of 1 or below would change that step.
    /// </summary>
    const float ReadySeconds = 2;
    const float RestartSeconds = 1;
    const int Seats = PlayerState.Seats;

    /// <summary>The match goes on without the service, against computer players.</summary>
    public bool b_isLocal;

    /// <summary>
    /// Once true, incoming seat maps are ignored, and joining or leaving is treated as returning to
    /// or dropping out of the match.
    /// </summary>
    public bool b_started;
    public float f_readyStart;
    public float f_readyRestart;
    public bool b_private;
    public bool b_rejoin_timeout;
    public float f_rejoin_timeout = 3;
    /// <summary>Not a number until the fill first needs it.</summary>
    public float f_addAI_timer = float.NaN;

    /// <summary>Seat to user id.</summary>
    public readonly Dictionary<int, string> d_playerEntries = [];

    /// <summary>The room's player records by user id, in the order they were first added.</summary>
    public readonly OrderedDictionary<string, PlayerState> d_userEntries = [];

    /// <summary>
    /// Its length is the number of the next computer player, so entries are removed from the end to
    /// keep the numbers without gaps.
    /// </summary>
    public readonly List<PlayerState> l_AIs = [];

    /// <summary>One seat of the seat map.</summary>
    public sealed class PlayerEntry
    {
        /// <summary>
        /// The two field names become the JSON keys of the published seat map, so renaming them
        /// changes what the other devices receive.
        /// </summary>
        public int i_ID;
        public string s_uID = "";
    }

    /// <summary>Whether this device simulates the computer players and those who left.</summary>
    public bool b_isHost => (RTMXConnection.Exists && RTMXConnection.Instance.b_isHost) || b_isLocal;

    static GC_Multiplayer gc_mp => GameController.Instance.gc_multiplayer;

    static RTMXConnection Connection => RTMXConnection.Instance;

    static RTMXConnectionTester Tester => RTMXConnectionTester.Instance;

    /// <summary>Forgets the room, and with it any wait and countdown that belonged to it.</summary>
    public void Reset()
    {
        (b_isLocal, b_started, b_rejoin_timeout) = (false, false, false);
        (f_readyStart, f_readyRestart) = (0, 0);
        // Drawn when the fill first runs, so that a match played here alone draws nothing for it.
        f_addAI_timer = float.NaN;
        l_AIs.Clear();
        d_playerEntries.Clear();
        d_userEntries.Clear();
    }

    /// <summary>
    /// The host's record starts out with index 1 whatever _ID holds; a client's starts with _ID,
    /// until the seat map decides.
    /// </summary>
    public void JoinedAsHost(string? _rID, string _uID, string _name, int _ID, string _cID, string _sID, int _cLvl, bool _private) =>
        Joined(_uID, _name, 1, _cID, _sID, _cLvl, _private);

    public void JoinedAsClient(string? _rID, string _uID, string _name, int _ID, string _cID, string _sID, int _cLvl, bool _private) =>
        Joined(_uID, _name, _ID, _cID, _sID, _cLvl, _private);

    /// <summary>
    /// Stores the record and publishes it under the user id; null is ignored. Changing a record
    /// without calling this leaves the other devices with the old one.
    /// </summary>
    public void UpdateUserEntry(string _uID, PlayerState? _player)
    {
        if (_player == null)
            return;
        d_userEntries[_uID] = _player;
        Connection.SetProperty(_uID, Newtonsoft.Json.JsonConvert.SerializeObject(_player));
        // Played here alone, no host's seat map seats anybody: the lowest free seat is taken at once.
        if (b_isLocal && GetPlayerEntry(_uID) < 0 && GetEmptyPlayerSlot() is var seat and > 0)
        {
            // Reached only with a free seat, since a full room yields -1 and fails the "> 0" test.
            d_playerEntries[seat] = _uID;
            gc_mp.AddPlayer(_player, seat);
        }
    }

    public void UpdatePlayerEntries()
    {
        // The whole map is written each time, so a seat that was given up is simply missing from
        // the new one.
        var entries = d_playerEntries.Select(pair => new PlayerEntry { i_ID = pair.Key, s_uID = pair.Value });
        Connection.SetProperty(PeerRecords.SeatMapKey, Newtonsoft.Json.JsonConvert.SerializeObject(entries));
    }

    public void HandlePropertyChanges(IReadOnlyDictionary<string, object?> _ht)
    {
        // Remembers the ids already dealt with, since a member may also be seated and would
        // otherwise be handled twice.
        var handled = new HashSet<string>();
        foreach (var member in Connection._players_sorted)
        {
            if (_ht.ContainsKey(member.UserId) && handled.Add(member.UserId))
                HandleUserEntry(member.UserId, _ht[member.UserId]);
        }
        // A player whom the host has replaced by a computer player is no member, but still sits in the match.
        foreach (var seated in d_playerEntries.Values.Concat(gc_mp.l_players.Select(player => player.s_uID)).ToList())
        {
            if (!PeerRecords.IsComputerID(seated) && _ht.ContainsKey(seated) && handled.Add(seated))
                HandleUserEntry(seated, _ht[seated]);
        }
        // Looks up computer ids by number, from 0 to one below the number of seats.
        for (var n = 0; n < Seats; n++)
        {
            if (_ht.TryGetValue(PeerRecords.ComputerPrefix + n, out var record))
                HandleUserEntry(PeerRecords.ComputerPrefix + n, record);
        }
        // Comes after the records, so that HandlePlayerEntry finds the record of a player who
        // arrived in the same change.
        if (_ht.TryGetValue(PeerRecords.SeatMapKey, out var seats))
            HandlePlayerEntry(seats);
    }

    public void HandleUserEntry(string _uID, object? _value)
    {
        // Players this device simulates are not overwritten from the room: its own copy is the one
        // that counts, and the room may still echo an older state.
        if (gc_mp.IsAuthoritative(_uID))
            return;
        // True for a computer id, and for a user who is no longer in the room and may have been
        // replaced; a member who is present is read as a human.
        var mayBeComputer = PeerRecords.IsComputerID(_uID) || !HasPlayer(_uID);
        if (PeerRecords.ReadPlayer(_uID, _value, mayBeComputer) is not { } record)
        {
            Log.Warning($"Dropped the record of {_uID}");
            return;
        }
        // The seat map alone seats players.
        var seat = GetPlayerEntry(_uID);
        // The index sent with the record is overruled: first by the seat map, then by the index
        // the player already has in the match, else 0 for not seated.
        record.i_index = seat > 0 ? seat : gc_mp.GetPlayerByID(_uID)?.i_index ?? 0;
        d_userEntries[_uID] = record;
        // A player already in the match is updated, one with a seat is added before the start, and
        // anyone else stays in d_userEntries until a seat map names them.
        if (gc_mp.HasPlayerByID(_uID))
            gc_mp.UpdatePlayer(record);
        else if (seat > 0 && !b_started)
            gc_mp.AddPlayer(record, seat);
        if (record.b_AI && PeerRecords.IsComputerID(_uID) && !l_AIs.Exists(ai => ai.s_uID == _uID))
            l_AIs.Add(record);
        // A human who arrives when every seat is taken pushes out the last computer player.
        // Stopping the countdown lets the next seat check give the freed seat away.
        if (b_isHost && !b_started && seat < 0 && !PeerRecords.IsComputerID(_uID) && d_playerEntries.Count == Seats)
        {
            RemoveAIs(1);
            f_readyStart = 0;
        }
    }

    /// <summary>Takes the host's seat map; a seat whose record has not arrived is taken when it does.</summary>
    public void HandlePlayerEntry(object? _value)
    {
        if (b_started)
            return;
        // An unreadable map is dropped whole and the previous seating stays.
        if (PeerRecords.ReadSeats(_value) is not { } seats)
        {
            Log.Warning("Dropped a seat map");
            return;
        }
        d_playerEntries.Clear();
        foreach (var (seat, uID) in seats)
            d_playerEntries[seat] = uID;
        // Compares each seat with the match. If the map gives seat 2 to B while A sits there, A is
        // removed and B added, provided B's record is known; a seat missing from the map is
        // emptied.
        for (var seat = 1; seat <= Seats; seat++)
        {
            var sitting = gc_mp.GetPlayerByIndex(seat);
            if (d_playerEntries.TryGetValue(seat, out var uID))
            {
                if (sitting != null && sitting.s_uID == uID)
                    continue;
                if (sitting != null)
                    gc_mp.RemovePlayer(sitting.s_uID);
                if (d_userEntries.TryGetValue(uID, out var record))
                    gc_mp.AddPlayer(record, seat);
            }
            else if (sitting != null)
                gc_mp.RemovePlayer(sitting.s_uID);
        }
    }

    public void ClientConnected(RoomMember _player)
    {
        if (!b_started)
        {
            // A newcomer before the start restarts the wait for the next computer player, which
            // gives more humans time to arrive.
            DrawFillTimer();
            return;
        }
        // During a match, only the host answers, and only for a user who already plays in it;
        // others get nothing.
        if (!b_isHost || gc_mp.GetPlayerByID(_player.UserId) is not { } back)
            return;
        // The flag is cleared and published before the rejoin message is built and sent, so the
        // message is made from a match in which the player is back.
        back.b_disconnected = false;
        UpdateUserEntry(back.s_uID, back);
        Tester.RTMX_SendRejoin(back.s_uID, gc_mp.GetRejoinMsg());
    }

    public void ClientDisconnected(RoomMember _player)
    {
        var uID = _player.UserId;
        // In a running match each device marks the player as gone, but only the host publishes
        // that; the seat and the record are kept so that the player can return.
        if (b_started && gc_mp.GetPlayerByID(uID) is { } gone)
        {
            gone.b_disconnected = true;
            if (b_isHost)
                UpdateUserEntry(uID, gone);
            gc_mp.ReceiveDisconnect(uID);
        }
        else if (!b_started && b_isHost)
        {
            // Copied to a list first, because entries are removed from the dictionary inside the
            // loop.
            foreach (var seat in d_playerEntries.Where(pair => pair.Value == uID).Select(pair => pair.Key).ToList())
                d_playerEntries.Remove(seat);
            d_userEntries.Remove(uID);
            UpdatePlayerEntries();
        }
        // Leaving after the end counts as a vote against a rematch, so the others are not left
        // waiting for an answer.
        if (gc_mp.b_finished && gc_mp.GetPlayerByID(uID) is { } after)
        {
            after.b_votedRestartNo = true;
            CheckRestart();
        }
    }

    /// <summary>
    /// Host and client take the same step and differ only in where the time comes from: the host
    /// passes the time it sends to the others.
    /// </summary>
    public void StartAsHost(float _time) => Started(_time);

    public void StartAsClient(float _time) => Started(_time);

    public void RestartAsHost(float _time) => Restarted(_time);

    public void RestartAsClient(float _time) => Restarted(_time);

    /// <summary>At a rematch, every player who has left is played on by the host, under the id it had.</summary>
    public void ReplaceDisconnectedWithAIs()
    {
        // Numbers only the names, from "AI 0" upwards; the user ids stay, so seats and records
        // still match.
        var number = 0;
        foreach (var player in gc_mp.l_players.Where(player => player.b_disconnected).ToList())
        {
            player.s_name = $"AI {number++}";
            (player.b_disconnected, player.b_finished, player.b_AI) = (false, false, true);
            UpdateUserEntry(player.s_uID, player);
        }
        UpdatePlayerEntries();
    }

    /// <summary>Sends everybody home once one has left the results; starts the rematch once every connected human wants one.</summary>
    public void CheckRestart()
    {
        // Computer players have no vote. If A votes against and B has not answered, nothing
        // happens yet; B's answer, either way, then sends everybody home.
        var humans = gc_mp.l_players.Where(player => !player.b_AI).ToList();
        if (gc_mp.l_players.Exists(player => player.b_votedRestartNo)
            && humans.All(player => player.b_votedRestart || player.b_votedRestartNo || player.b_disconnected))
        {
            UIController_MP.NoticeFromSession(SessionNotice.ResultHome);
            return;
        }
        // The check on f_readyRestart keeps a repeated call from starting a running countdown
        // over.
        if (b_isHost && f_readyRestart <= 0 && humans.Where(player => !player.b_disconnected).All(player => player.b_votedRestart))
            f_readyRestart = RestartSeconds;
    }

    /// <summary>
    /// Arms the wait that the frame update counts down; RejoinAsClient ends it in time, or the
    /// failure callback follows.
    /// </summary>
    public void RejoinTimeout(float _t) => (b_rejoin_timeout, f_rejoin_timeout) = (true, _t);

    public void RejoinAsClient(string _uID)
    {
        gc_mp.s_selfID = _uID;
        (b_rejoin_timeout, b_started) = (false, true);
    }

    /// <summary>Adds computer players, each published under "ai_" and its number; the next seat check seats them.</summary>
    public void AddAIs(int _count, bool _char_name)
    {
        // Numbers continue from the length of the list: with ai_0 and ai_1 present, the next is
        // ai_2.
        for (var i = 0; i < _count; i++)
        {
            var player = NewComputerPlayer(l_AIs.Count, _char_name);
            l_AIs.Add(player);
            UpdateUserEntry(player.s_uID, player);
        }
    }

    public void RemoveAIs(int _count)
    {
        // Takes the last one first, so the freed number is the next to be given out. Asking for
        // more than there are empties the list, and an unseated one gives seat -1, which removes
        // nothing from the map.
        for (var i = 0; i < _count && l_AIs.Count > 0; i++)
        {
            var ai = l_AIs[^1];
            d_userEntries.Remove(ai.s_uID);
            d_playerEntries.Remove(GetPlayerEntry(ai.s_uID));
            l_AIs.RemoveAt(l_AIs.Count - 1);
            UpdatePlayerEntries();
        }
    }

    /// <summary>
    /// Searches the map by user id. Seats count from 1, so a result above 0 means seated and -1
    /// means no seat.
    /// </summary>
    public int GetPlayerEntry(string _uID)
    {
        foreach (var (seat, uID) in d_playerEntries)
        {
            if (uID == _uID)
                return seat;
        }
        return -1;
    }

    /// <summary>
    /// Also false while this device is in no room, whoever is asked for.
    /// </summary>
    public bool HasPlayer(string _uID) => RTMXConnection.Exists && Connection.Client.InRoom
        && Connection.Client.Members.Any(member => member.UserId == _uID);

    public int GetEmptyPlayerSlot() => Enumerable.Range(1, Seats).FirstOrDefault(seat => !d_playerEntries.ContainsKey(seat), -1);

    /// <summary>
    /// Unlike GetEmptyPlayerSlot, a seat held by a computer player counts as available too; -1 when
    /// humans hold them all.
    /// </summary>
    public int GetNonPlayerSlot() => Enumerable.Range(1, Seats)
        .FirstOrDefault(seat => !d_playerEntries.TryGetValue(seat, out var uID) || PeerRecords.IsComputerID(uID), -1);

    public void d_debug() => RemoveAIs(2);

    public void d_kick()
    {
        foreach (var member in Connection.Client.Members.Where(member => !member.IsLocal).ToList())
            Connection.DisconnectClient(member);
    }

    void Joined(string uID, string name, int seat, string cID, string sID, int cLvl, bool isPrivate)
    {
        (b_private, gc_mp.b_private, gc_mp.s_selfID) = (isPrivate, isPrivate, uID);
        var own = new PlayerState
        {
            s_uID = uID,
            s_name = name,
            s_theme = GameSettings.Instance.GetThemeFromCharID(cID),
            s_cID = cID,
            s_sID = sID,
            i_index = seat,
            i_cLvl = cLvl,
        };
        // Publishing the record does not seat the player, except in a local match; in a room the
        // host's seat check does that.
        UpdateUserEntry(uID, own);
    }

    void Started(float time)
    {
        gc_mp.room.f_startTime = time;
        b_started = true;
    }

    void Restarted(float time)
    {
        gc_mp.room.f_startTime = time;
        // Themes are worked out again from the characters now in the records before the match
        // restarts; a record without a character uses that of gravik.
        foreach (var record in d_userEntries.Values)
            record.s_theme = GameSettings.Instance.GetThemeFromCharID(record.s_cID ?? Chars.gravik);
        gc_mp.Restart();
    }

    /// <summary>
    /// Draws a new random wait between the two configured limits, so computer players do not join
    /// at a fixed rhythm.
    /// </summary>
    void DrawFillTimer()
    {
        var settings = GameSettings.Instance;
        f_addAI_timer = Chance.Range(settings.f_autofill_ai_min, settings.f_autofill_ai_max);
    }

    static PlayerState NewComputerPlayer(int number, bool charName)
    {
        var tuning = DebugSettings.Instance;
        int[] chosen = [tuning.i_AI_0, tuning.i_AI_1, tuning.i_AI_2];
        // Numbers 0 to 2 use the character index from the debug settings, and an index outside the
        // list means a random character. From number 3 on it is gravik.
        var character = number < chosen.Length
            ? Chars.ids.ElementAtOrDefault(chosen[number]) ?? Chars.ids[Chance.Range(0, Chars.ids.Count)]
            : Chars.gravik;
        var guest = charName ? "" : $"Guest {Chance.Range(10000, 100000)}";
        // For a character at index 4 this gives "s4_1" or "s4_2".
        var skin = $"s{Chars.ToIndex(character)}_{(Chance.Value < CommonSkinChance ? 1 : 2)}";
        return new()
        {
            b_AI = true,
            s_uID = PeerRecords.ComputerPrefix + number,
            s_name = charName ? ResourceController.GetCharName(character, skin) : guest,
            s_cID = character,
            s_sID = skin,
            s_theme = GameSettings.Instance.GetThemeFromCharID(character),
            i_cLvl = Chance.Range(1, 4),
        };
    }
}
