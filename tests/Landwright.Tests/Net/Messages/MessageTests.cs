/*
 * Pins the binary layout of the match messages and checks that unsound input is refused without an
 * exception. Samples pairs messages with their expected bytes, and the tests serialize them,
 * compare, read them back or spoil chosen bytes first. The random test sends damaged bytes through
 * Deserialize and Apply into a running match, then checks that the boards are still consistent.
 * The constructor starts that match, which also supplies the board for snapshots.
 */
using Newtonsoft.Json;

namespace Landwright.Tests.Net;

public class MessageTests : MatchTest
{
    public MessageTests() => StartQuietMatch(Chars.orvosk, "1 -3 B / D 12");

    /// <summary>
    /// Builds a new record at each use, so a test may add a snapshot to one without changing the
    /// samples.
    /// </summary>
    static GhostData MoveRecord => new()
    {
        t = 1.5f,
        index = 2,
        ev = new() { mv = MoveDirection.RIGHT, cr = new() { l_creates = [new() { ID = "258", level = 2, x = 3, y = 1 }] } },
    };

    /// <summary>
    /// Spaces in the hex part the fields for the reader and are stripped before comparing. Numbers
    /// go out with the high byte first: 1.5f is 3FC00000 and 258 is 00000102. Player and character
    /// IDs shrink to a byte, so "ai_0" becomes 02 and "c7" becomes 07.
    /// </summary>
    static (BinaryMessage Message, string Hex)[] Samples =>
    [
        (new RTMXMessage_SRV_START { time = 1.5f }, "3FC00000"),
        (new RTMXMessage_SRV_CHAR { uID = "ai_0", cID = "c7" }, "0207"),
        (new RTMXMessage_SRV_FINISH { ID = "ai_1", f_time = 1.5f, b_win = true }, "03 3FC00000 01"),
        (new RTMXMessage_SKILL { uID = "ai_2", ID = "zph", lvl = 1, players = [2, 4] }, "040201 0204"),
        (Routed(new RTMXMessage_SRV_PASS_STONE { level = 5, belong = 2, type = IndicatorType.Blackhole }),
            "3FC00000 020100010203 050202"),
        (Routed(new RTMXMessage_SRV_PASS_BOMB { bomb_timer = 2, i_bID = 258, b_new = true }),
            "3FC00000 020100010203 40000000 00000102 01"),
        (Routed(new RTMXMessage_SRV_PASS_FLASK { i_type = 2, i_stype = 3 }), "3FC00000 020100010203 0203"),
        (new RTMXMessage_SYNC { ghostData = MoveRecord },
            "3FC00000 021D 0103 00000000000000000000 01 00000102 82 13 FFFFFFFF 00000000000000"),
    ];

    [Fact]
    public void Every_message_has_its_bytes_and_is_read_back() => Assert.All(Samples, sample =>
    {
        var bytes = sample.Message.Serialize();
        Assert.Equal(sample.Hex.Replace(" ", ""), Convert.ToHexString(bytes));
        var read = BinaryMessage.Deserialize(sample.Message.TypeCode, bytes);
        // Comparing the JSON compares contents, where comparing the two objects could compare
        // references.
        Assert.Equal(JsonConvert.SerializeObject(sample.Message), JsonConvert.SerializeObject(read));
    });

    [Theory]
    [InlineData(-1, 6, 164)]
    [InlineData(1, 35, 222)]
    [InlineData(8, 105, 362)]
    public void A_snapshot_follows_the_event_and_nothing_stale_is_sent(int tiles, int markerAt, int length)
    {
        // The tile count moves the snapshot: from one tile to eight, the marker goes from 35 to
        // 105, ten bytes a tile, and the length from 222 to 362, twenty a tile. With -1 there is
        // no event.
        var record = new GhostData { index = 1, sync = new GhostSync().Capture(OwnBoard) };
        if (tiles >= 0)
            record.ev = new() { cr = new() { l_creates = [.. Enumerable.Repeat(new CreateEventInfo { ID = "1", level = 1 }, tiles)] } };
        // One buffer holds zeros and the other 0xAB. Equal results up to the length prove that
        // Serialize writes all the bytes it counts, so old contents of a reused buffer are not
        // sent.
        var (clean, dirty) = (new byte[1000], Enumerable.Repeat((byte)0xAB, 1000).ToArray());

        Assert.Equal((length, length), (record.Serialize(clean, true), record.Serialize(dirty, true)));
        Assert.Equal(clean[..length], dirty[..length]);
        Assert.Equal(129, clean[markerAt + 1]);
        var read = new GhostData();
        Assert.True(read.Deserialize(clean));
        Assert.Equal(record.ToString(), read.ToString());
        Assert.Equivalent(record.sync, read.sync);
    }

    [Theory]
    [InlineData(RTMXMessage_SYNC.Code, 4, 5)]
    [InlineData(RTMXMessage_SYNC.Code, 5, 28)]
    [InlineData(RTMXMessage_SYNC.Code, 7, 4)]
    [InlineData(RTMXMessage_SYNC.Code, 18, 2)]
    [InlineData(RTMXMessage_SYNC.Code, 23, 128)]
    [InlineData(RTMXMessage_SYNC.Code, 24, 36)]
    [InlineData(RTMXMessage_SYNC.Code, 35, 186)]
    [InlineData(RTMXMessage_SRV_START.Code, 0, 0x7F)]
    [InlineData(RTMXMessage_SRV_CHAR.Code, 1, 9)]
    [InlineData(RTMXMessage_SRV_PASS_STONE.Code, 8, 6)]
    [InlineData(RTMXMessage_SRV_PASS_STONE.Code, 10, 0)]
    [InlineData(RTMXMessage_SRV_PASS_BOMB.Code, 5, 0)]
    [InlineData(RTMXMessage_SRV_PASS_FLASK.Code, 10, 3)]
    public void A_message_with_an_impossible_value_is_dropped(byte code, int offset, byte value)
    {
        var bytes = Samples.Single(sample => sample.Message.TypeCode == code).Message.Serialize();
        // The sample is sound but for this one byte, so a null result can be put down to it.
        bytes[offset] = value;
        Assert.Null(BinaryMessage.Deserialize(code, bytes));
    }

    [Fact]
    public void Random_damaged_and_truncated_bytes_never_throw_nor_break_a_board()
    {
        var withSnapshot = new RTMXMessage_SYNC { ghostData = MoveRecord };
        withSnapshot.ghostData.sync = new GhostSync().Capture(OwnBoard);
        BinaryMessage[] sound = [withSnapshot, .. Samples.Select(sample => sample.Message)];
        for (var i = 0; i < 30_000; i++)
        {
            var message = sound[i % sound.Length];
            // Deserialize may give null, which matches no case in Apply and is passed over.
            Apply(BinaryMessage.Deserialize(message.TypeCode, Damage(message.Serialize())));
            // Frames and board checks run after one message in a hundred, 300 times in all, which
            // leaves damage time to pile up between checks.
            if (i % 100 != 0)
                continue;
            RunFrames(10);
            Match.l_players.ForEach(player => Boards.AssertIndexed(BoardOf(player.s_uID)));
        }
    }

    [Fact]
    public void A_json_message_is_read_back_and_a_damaged_one_never_throws()
    {
        Assert.Equal("""{"chat":"Me: hi","host_ghost_syncs":null}""", RTMXMessage_MSG.FromJson("""{"chat":"Me: hi"}""")!.ToJson());
        Assert.Null(RTMXMessage_SRV_REJOIN.FromJson("""{"room":null}"""));
        Assert.Null(new GhostIDSync_Serialized { ID = "ai_0", sync = new byte[149] }.ToData());

        var json = System.Text.Encoding.UTF8.GetBytes(Match.GetRejoinMsg().ToJson());
        for (var i = 0; i < 300; i++)
        {
            // Damage can write into the array it gets, so it is handed a copy; otherwise the
            // faults would add up from round to round.
            var text = System.Text.Encoding.UTF8.GetString(Damage([.. json]));
            Match.SyncGhosts(RTMXMessage_SRV_REJOIN.FromJson(text)?.l_sync ?? []);
        }
    }

    /// <summary>
    /// Gives the pass samples one shared route, which appears in their hex as 3FC00000
    /// 020100010203.
    /// </summary>
    static PassMessage Routed(PassMessage message)
    {
        (message.time, message.i_from, message.i_to) = (1.5f, 2, 1);
        (message.x_from, message.y_from, message.x_to, message.y_to) = (0, 1, 2, 3);
        return message;
    }

    // Small values are the likeliest to pass for flags, seats and cells.
    static byte[] Damage(byte[] bytes)
    {
        // Kind 0 cuts the message short and kind 1 replaces it with random bytes. The others
        // overwrite one to three bytes: kinds 2 to 4 with values from 0 to 5, kinds 5 to 7 with
        // any byte.
        var kind = Chance.Range(0, 8);
        if (kind == 0)
            return bytes[..Chance.Range(0, bytes.Length)];
        if (kind == 1)
            return [.. Enumerable.Range(0, Chance.Range(0, 400)).Select(_ => (byte)Chance.Range(0, 256))];
        for (var hits = Chance.Range(1, 4); hits > 0; hits--)
            bytes[Chance.Range(0, bytes.Length)] = (byte)Chance.Range(0, kind < 5 ? 6 : 256);
        return bytes;
    }

    /// <summary>
    /// Hands a decoded message to the match as if it had just arrived. Types without a case here
    /// are tested for decoding alone.
    /// </summary>
    static void Apply(BinaryMessage? message)
    {
        switch (message)
        {
            case RTMXMessage_SYNC sync:
                Match.ReceiveGhostData(sync.ghostData);
                break;
            case RTMXMessage_SKILL skill:
                Match.ReceiveSkill(skill);
                break;
            case RTMXMessage_SRV_PASS_STONE stone:
                Match.ReceivePassStone(stone);
                break;
            case RTMXMessage_SRV_PASS_BOMB bomb:
                Match.ReceivePassBomb(bomb);
                break;
            case RTMXMessage_SRV_PASS_FLASK flask:
                Match.ReceivePassFlask(flask);
                break;
        }
    }
}
