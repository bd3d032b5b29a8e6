/*
 * Checks the connection layer against a room service whose failures can be switched on. Requests
 * are answered through callbacks, so the tests issue one, run a few frames for the answer to
 * arrive, then compare what was collected. They cover refusals, room codes, seat positions and
 * calls made outside a room.
 */
namespace Landwright.Tests.Net;

public class ConnectionTests : SessionTest
{
    [Fact]
    public void Each_operation_answers_once_also_when_the_service_refuses_or_cannot_be_reached()
    {
        var answers = new List<string>();
        var fails = StandIns.Rooms.Fails;

        fails.ConnectFails = true;
        Connection.FindPublicAndJoin(joined => answers.Add($"public {joined}"));
        RunFrames(3);
        fails.ConnectFails = false;
        fails.CreateFailsNameTaken = true;
        Connection.HostPrivate((created, code) => answers.Add($"private {created} '{code}'"));
        RunFrames(3);
        fails.CreateFailsNameTaken = false;
        Connection.JoinPrivate("31415", joined => answers.Add($"join {joined}"), null);
        RunFrames(3);
        // The same refusal as before, but now with a not-found callback, which is called instead
        // of the join callback.
        Connection.JoinPrivate("31415", joined => answers.Add($"join again {joined}"), () => answers.Add("not found"));
        RunFrames(3);
        fails.RandomJoinFails = true;
        Connection.FindPublicAndJoin(joined => answers.Add($"public {joined}"));
        RunFrames(3);

        // One entry per request, in order, shows that no callback was skipped or called twice. The
        // last is True because the failed random join goes on to create a room.
        Assert.Equal(["public False", "private False ''", "join False", "not found", "public True"], answers);
        // A random join that finds nothing makes a public room, open and listed.
        Assert.Equal((true, true, true), (Connection.b_isHost, Connection.IsOpen(), Link.RoomProperties[RTMXConnection.OpenKey] is true));
    }

    [Fact]
    public void A_private_room_has_a_code_of_five_digits_and_no_open_flag()
    {
        string? code = null;
        Connection.HostPrivate((_, made) => code = made);
        RunFrames(3);
        Assert.Matches(@"^\d{5}$", code);
        // IsOpen is true although the room has no open flag: a missing flag counts as open.
        Assert.Equal((code, true, false), (Connection.s_cachedRoomID, Connection.IsOpen(), Connection.HasProperty(RTMXConnection.OpenKey)));
        Assert.All(Enumerable.Range(0, 200).Select(_ => RTMXConnection.NewCode()), drawn => Assert.Matches(@"^\d{5}$", drawn));
    }

    [Fact]
    public void Positions_follow_actor_numbers_and_an_unknown_user_is_first()
    {
        Session.RTMX_PrivateHost(Chars.gravik, "s1_1", null);
        RunUntil(() => Connection.s_cachedRoomID != null);
        var (second, third) = (NewPeer(), NewPeer());
        Join(second, Connection.s_cachedRoomID!);
        Join(third, Connection.s_cachedRoomID!);
        RunFrames(2);
        // Position 1 is also the fallback for an unknown ID, so a result of 1 alone does not prove
        // that the user is in the room.
        Assert.Equal((1, 2, 3, 1), (Connection.i_IDof(OwnID), Connection.i_IDof(second.ID), Connection.i_IDof(third.ID), Connection.i_IDof("nobody")));
        Assert.Equal(1, Connection.i_selfID);
    }

    [Fact]
    public void Without_a_room_writes_are_dropped_with_a_warning_and_reads_give_their_defaults()
    {
        Connection.SetOpen(true);
        Connection.SetProperty("k", "v");
        Assert.Equal((false, false, "d", 2.5), (Connection.IsOpen(), Connection.HasProperty("k"), Connection.GetProperty("k", "d"), Connection.GetProperty("k", 2.5)));
        Assert.Contains(Logged, line => line.Message == "room is null ,can not set open,_b:True");
        Assert.Contains(Logged, line => line.Message == "room is null ,can not set property,key:k,value:v");

        var done = 0;
        Connection.Disconnect(false, () => done++);
        // No frame runs in between, so without a room Disconnect calls back before it returns.
        Assert.Equal(1, done);
    }
}
