/*
 * Checks that an opponent's board, mirrored here, follows the events received for it, and that own
 * changes are sent out with a snapshot only now and then. The constructor starts a match and fills
 * the mirror with Start; tests then send events or let the match clock run, and compare the
 * board's text.
 */
namespace Landwright.Tests.Game;

public class MirrorTests : MatchTest
{
    const string Start = "1 3 -2";

    public MirrorTests()
    {
        StartQuietMatch(Chars.orvosk, "1");
        Boards.Fill(BoardOf("ai_0"), Start);
    }

    static string Mirror => Boards.Show(BoardOf("ai_0"));

    static Dictionary<string, GhostEvent> Changes => new()
    {
        ["removal"] = new() { rm = new(1, 0) },
        ["stone removal"] = new() { rs = new(2, 0) },
        ["renew"] = new() { rn = true },
        ["upgrade"] = new() { ug = new(0, 0) },
        ["bomb and removal"] = new() { rm = new(0, 0), cr = new() { l_creates = [new() { level = Tile.BombLevel, x = 3 }] } },
        ["off the board"] = new() { mv = MoveDirection.UP, cr = new() { l_creates = [new() { level = 1, x = 4 }] } },
        ["finish"] = new() { finish = true },
    };

    /// <summary>
    /// The bomb case also carries a removal, but only the bomb is applied and the 1 stays. In the
    /// case off the board x is 4, one past the last column, so the mirror must not change.
    /// </summary>
    [Theory]
    [InlineData("removal", "1 . -2")]
    [InlineData("stone removal", "1 3")]
    [InlineData("renew", ". 3")]
    [InlineData("upgrade", "2 3 -2")]
    [InlineData("bomb and removal", "1 3 -2 B")]
    [InlineData("off the board", Start)]
    [InlineData("finish", Start)]
    public void A_mirror_applies_the_first_part_of_an_event_and_can_rewind_it(string change, string after)
    {
        Send(Changes[change]);
        Assert.Equal(after, Mirror);
        Send(new() { rw = true });
        Assert.Equal(Start, Mirror);
    }

    [Fact]
    public void A_record_for_the_own_board_is_ignored()
    {
        Match.ReceiveGhostData(new() { index = 1, ev = new() { rn = true } });
        Assert.Equal("1", Boards.Show(OwnBoard));
    }

    [Fact]
    public void A_snapshot_travels_at_most_every_five_seconds()
    {
        var snapshots = new List<bool>();
        Match.OnSendGhostData = message => snapshots.Add(message.ghostData.sync != null);
        // Stones fall at 3, 6, 9 and 12 seconds. The snapshot goes out at 6, is held back at 9
        // because only 3 seconds have passed, and goes out again at 12.
        for (var i = 0; i < 4; i++)
        {
            RunSeconds(3);
            Rules.gc_surv.AddStone(Own, i, 1, 5, 1, CreateType.Normal);
        }
        Assert.Equal([false, true, false, true], snapshots);
    }

    [Fact]
    public void A_recording_is_replayed_by_the_match_clock()
    {
        GhostData first = new() { t = 1, sync = new GhostSync().Capture(Boards.Parse(Start)) };
        Rules.gc_ghost.PreloadGhostData(["ai_0"], [[first, new() { t = 3, ev = Changes["renew"] }]]);
        // At 2 seconds the record for 1 has been played and that for 3 has not; two seconds later
        // both have.
        RunSeconds(2);
        Assert.Equal(Start, Mirror);
        RunSeconds(2);
        Assert.Equal(". 3", Mirror);
    }

    static void Send(GhostEvent change)
    {
        // The event passes through its byte form, so a field that serialization lost would show as
        // a wrong board.
        var bytes = new RTMXMessage_SYNC { ghostData = new() { index = 2, ev = change } }.Serialize();
        Match.ReceiveGhostData(((RTMXMessage_SYNC)BinaryMessage.Deserialize(RTMXMessage_SYNC.Code, bytes)!).ghostData);
    }
}
