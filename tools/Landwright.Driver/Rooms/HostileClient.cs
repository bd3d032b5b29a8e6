using Newtonsoft.Json;

namespace Landwright.Driver;

/// <summary>
/// A member of a battle that sends what no sound device would: records in others' names or with values the game cannot
/// show, payloads cut short or overlong, events for seats it does not play, cells off the board, too many items in flight,
/// the host's events, and malformed texts. It is seated like anyone, and leaves in the middle of the match.
/// </summary>
static class HostileClient
{
    const string GameVersion = "1";

    // Bytes that travel under a message's type code, whatever they hold: one class a code, since the registry finds a
    // payload's code by its class.
    sealed class Raw237(byte[] bytes) : Raw2(237, bytes);
    sealed class Raw238(byte[] bytes) : Raw2(238, bytes);
    sealed class Raw239(byte[] bytes) : Raw2(239, bytes);
    sealed class Raw240(byte[] bytes) : Raw2(240, bytes);
    sealed class Raw241(byte[] bytes) : Raw2(241, bytes);
    sealed class Raw242(byte[] bytes) : Raw2(242, bytes);
    sealed class Raw244(byte[] bytes) : Raw2(244, bytes);

    abstract class Raw2(byte code, byte[] bytes)
    {
        public byte Code => code;

        public byte[] Bytes => bytes;
    }

    /// <summary>Joins room <paramref name="code"/>, waits for the start, sends every fault, and leaves; returns how many it sent.</summary>
    public static int Attack(string at, string code)
    {
        foreach (var type in new[] { typeof(Raw237), typeof(Raw238), typeof(Raw239), typeof(Raw240), typeof(Raw241), typeof(Raw242), typeof(Raw244) })
            RoomPayloads.Register(byte.Parse(type.Name[3..]), type, raw => ((Raw2)raw).Bytes, bytes => bytes);
        var player = new Player("hostile", Player.Gateways(at));
        var link = player.Link;
        try
        {
            link.Connect(GameVersion);
            Require(Player.Until([player], () => link.State == RoomLinkState.Ready, 20), "connect");
            link.JoinRoom(code);
            Require(Player.Until([player], () => link.InRoom, 20), "join the room");
            var own = new PlayerState { s_uID = link.UserId, s_name = "Hostile", s_cID = "c3", s_sID = "s3_1", s_theme = "US" };
            Publish(link, own);
            Require(Player.Until([player], () => player.Events.Any(e => e.Code == (byte)RTMXMessageType.SRV_START), 60), "be started");
            Player.Until([player], () => false, 3);

            var seats = JsonConvert.DeserializeObject<List<RTMXRoomHandler.PlayerEntry>>((string)link.RoomProperties["player_entries"])!;
            var mine = (byte)seats.Single(seat => seat.s_uID == link.UserId).i_ID;
            var host = seats.Single(seat => seat.i_ID == 1);
            var sent = 0;
            void Send(RTMXMessageType type, object? content)
            {
                link.RaiseEvent((byte)type, content, reliable: true);
                sent++;
                Player.Until([player], () => false, 0.02);
            }

            // Records: in another's name, as a computer player, with what the game cannot show, or not records at all.
            foreach (var forged in new Action<PlayerState>[]
                     {
                         record => record.s_uID = host.s_uID, record => record.b_AI = true, record => record.s_cID = "c9",
                         record => record.s_sID = "s9_x", record => record.s_theme = "XX", record => record.i_cLvl = 9999,
                         record => record.s_name = "[FF0000]" + new string('W', 200),
                     })
            {
                var record = JsonConvert.DeserializeObject<PlayerState>(JsonConvert.SerializeObject(own))!;
                forged(record);
                Publish(link, record);
                sent++;
            }
            foreach (var text in new[] { "{not json", """{"u":null,"pa":null}""", """{"$type":"System.IO.FileInfo, System.IO.FileSystem"}""" })
                Set(link, link.UserId, text);
            // Keys that only the host writes: the service refuses them.
            Set(link, "player_entries", """[{"i_ID":1,"s_uID":"x"}]""");
            Set(link, "ai_0", "{}");
            Set(link, host.s_uID, "{}");
            sent += 6;

            // Payloads of the wrong length, or with a block that runs past the end.
            Send(RTMXMessageType.SYNC, new Raw238([0, 0, 0, 0, mine, 200, 1]));
            Send(RTMXMessageType.SYNC, new Raw238(new byte[10_001]));
            Send(RTMXMessageType.SYNC, new Raw238([0x3F, 0x80, 0, 0, mine]));
            Send(RTMXMessageType.SKILL, new Raw244([mine, 1]));
            Send(RTMXMessageType.SKILL, new Raw244([mine, 1, 1, 1, 2, 3, 4, 1, 2]));
            Send(RTMXMessageType.SRV_FINISH, new Raw242([mine, 0x3F, 0x80, 0, 0, 0, 0]));
            Send(RTMXMessageType.SRV_PASS_BOMB, new Raw241([0x3F, 0x80, 0, 0, mine, 1, 0, 0, 0, 0]));

            // Seats it does not play, cells off its board, kinds that do not exist, times that are not numbers.
            Send(RTMXMessageType.SYNC, new Raw238([0x3F, 0x80, 0, 0, 1, 0, 0]));
            Send(RTMXMessageType.SKILL, new Raw244([1, 8, 1]));
            Send(RTMXMessageType.SRV_FINISH, new Raw242([1, 0x3F, 0x80, 0, 0, 1]));
            Send(RTMXMessageType.SRV_FINISH, new Raw242([mine, 0x7F, 0xC0, 0, 0, 1]));
            Send(RTMXMessageType.SRV_PASS_STONE, new Raw240([0x3F, 0x80, 0, 0, 1, mine, 0, 0, 1, 1, 3, 1, 0]));
            Send(RTMXMessageType.SRV_PASS_STONE, new Raw240([0x3F, 0x80, 0, 0, mine, 1, 9, 0, 1, 1, 3, mine, 0]));
            Send(RTMXMessageType.SRV_PASS_STONE, new Raw240([0x3F, 0x80, 0, 0, mine, 1, 0, 0, 1, 1, 3, mine, 9]));
            Send(RTMXMessageType.SRV_PASS_FLASK, new Raw237([0x3F, 0x80, 0, 0, mine, 1, 0, 0, 1, 1, 3, 0]));
            Send(RTMXMessageType.SRV_PASS_FLASK, new Raw237([0x3F, 0x80, 0, 0, mine, 1, 0, 0, 1, 1, 0, 4]));
            Send(RTMXMessageType.SRV_PASS_FLASK, new Raw237([0x7F, 0x80, 0, 0, mine, 1, 0, 0, 1, 1, 0, 0]));
            Send(RTMXMessageType.SRV_PASS_BOMB, new Raw241([0x3F, 0x80, 0, 0, mine, 1, 0, 0, 1, 1, 0x3F, 0x80, 0, 0, 0, 0, 0, 0, 1]));

            // The host's events, from a guest; a vote in another's name; texts that are not what they claim.
            Send(RTMXMessageType.SRV_START, new Raw239([0x3F, 0x80, 0, 0]));
            Send(RTMXMessageType.SRV_RESTART, new Raw239([0x3F, 0x80, 0, 0]));
            Send(RTMXMessageType.SRV_REJOIN, """{"l_sync":null,"room":null,"l_players":[null]}""");
            Send(RTMXMessageType.SRV_REJOIN, "[");
            Send(RTMXMessageType.START, 1.0);
            Send(RTMXMessageType.SRV_VOTE_RESTART, host.s_uID);
            Send(RTMXMessageType.MSG, """{"chat":"[FF0000]hi","host_ghost_syncs":[{"i":"x","s":"AAAA"}]}""");
            Send(RTMXMessageType.MSG, "{");
            foreach (var unknown in new byte[] { 3, 4, 5, 7, 12, 17, 99, 255 })
                Send((RTMXMessageType)unknown, new Raw239([1, 2, 3, 4]));

            // More stones in flight at once than four boards could ever pass, and a finish told twice.
            for (var i = 0; i < 100; i++)
                Send(RTMXMessageType.SRV_PASS_STONE, new Raw240([0x3F, 0x80, 0, 0, mine, 1, 0, 0, 3, 3, 1, mine, 0]));
            Send(RTMXMessageType.SRV_FINISH, new Raw242([mine, 0x3F, 0x80, 0, 0, 0]));
            Send(RTMXMessageType.SRV_FINISH, new Raw242([mine, 0x40, 0x80, 0, 0, 1]));
            Player.Until([player], () => false, 1);
            return sent;
        }
        finally
        {
            link.Disconnect();
            link.Service();
            link.Dispose();
        }
    }

    /// <summary>Whether a new client still gets in and is ready for rooms.</summary>
    public static bool ServiceTakesPlayers(string at)
    {
        var player = new Player("later", Player.Gateways(at));
        try
        {
            player.Link.Connect(GameVersion);
            return Player.Until([player], () => player.Link.State == RoomLinkState.Ready, 10);
        }
        finally
        {
            player.Link.Disconnect();
            player.Link.Service();
            player.Link.Dispose();
        }
    }

    static void Publish(UdpRoomLink link, PlayerState record) => Set(link, link.UserId, JsonConvert.SerializeObject(record));

    static void Set(UdpRoomLink link, string key, string value) => link.SetRoomProperties(new Dictionary<string, object?> { [key] = value });

    static void Require(bool done, string what)
    {
        if (!done)
            throw new InvalidOperationException($"The hostile member could not {what}");
    }
}
