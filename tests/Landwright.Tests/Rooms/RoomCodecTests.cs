/*
 * Sends sample requests and notices through RoomCodec and back, and checks that damaged or
 * oversized bytes are turned down by a false result and not an exception. The two sample arrays
 * feed the theories through index lists, so a message added to an array is tested without further
 * work. Limits are checked on the decoding side: Encode still writes a message that TryDecode then
 * rejects.
 */
using Landwright.Rooms.Core;

namespace Landwright.Tests.Rooms;

public sealed class RoomCodecTests
{
    /// <summary>
    /// Mixes text beyond ASCII, both booleans, a negative number and a null. It must stay above
    /// Requests and Notices, because static fields are initialised in textual order and both arrays
    /// would otherwise hold a null table.
    /// </summary>
    static readonly Dictionary<string, object?> Table = new() { ["t"] = "täxt", ["b"] = true, ["f"] = false, ["d"] = -2.5, ["gone"] = null };

    static readonly Request[] Requests =
    [
        new ConnectRequest("1.2", "u-ab", "secret"),
        new DisconnectRequest(),
        new CreateRoomRequest("01234", new RoomSettings
        {
            MaxPlayers = 3, IsVisible = false, LobbyProperties = ["Open"],
            Properties = new Dictionary<string, object> { ["Open"] = true, ["x"] = 1.0 },
        }),
        new JoinRoomRequest("01234", true),
        new JoinRandomRequest(new Dictionary<string, object> { ["Open"] = true }),
        new LeaveRoomRequest(true),
        new SetPropertiesRequest(Table),
        new RaiseEventRequest(16, true, [2, -1, 300_000], EventContent.OfPayload(237, [1, 2, 3])),
        new RaiseEventRequest(0, false, null, EventContent.OfText("hi")),
        new SetHostRequest(2),
        new RemoveMemberRequest(int.MaxValue),
        new ClockRequest(12.25),
    ];

    static readonly Notice[] Notices =
    [
        new WelcomeNotice("u-ab", "secret", "local", 3, 12),
        new ConnectRefusedNotice(Refusal.WrongVersion, "no"),
        new ClosedNotice(LeaveCause.Evicted, "again"),
        new JoinedNotice("r", true, 5, 1, [new(1, "u-a"), new(5, "")], new Dictionary<string, object> { ["Open"] = false }, 1.5),
        new RoomRefusedNotice(RoomRequestKind.Random, Refusal.NoMatch, "none"),
        new LeftNotice(LeaveCause.Kicked),
        new MemberEnteredNotice(7, "u-c"),
        new MemberLeftNotice(7, 2, LeaveCause.TimedOut),
        new HostChangedNotice(2),
        new PropertiesChangedNotice(3, true, Table),
        new EventNotice(9, 4, EventContent.OfDouble(1e300)),
        new ClockNotice(1, 2),
    ];

    /// <summary>
    /// Passes plain numbers, which the test runner can show and tell apart, instead of the message
    /// objects.
    /// </summary>
    public static TheoryData<int> RequestIndices => [.. Enumerable.Range(0, Requests.Length)];

    public static TheoryData<int> NoticeIndices => [.. Enumerable.Range(0, Notices.Length)];

    [Theory]
    [MemberData(nameof(RequestIndices))]
    public void A_request_reads_back_whole_and_no_shorter_form_reads(int index)
    {
        var bytes = RoomCodec.Encode(Requests[index]);

        Assert.True(RoomCodec.TryDecode(bytes, out Request? read));
        // Compares encoded bytes, because arrays and dictionaries inside the messages would
        // compare by reference and make equal messages look different.
        Assert.Equal(bytes, RoomCodec.Encode(read!));
        Assert.Equal(Requests[index].GetType(), read!.GetType());
        // Cuts the message at each length from 0 to one byte short, so a missing tail is never
        // taken for a default value.
        for (var length = 0; length < bytes.Length; length++)
            Assert.False(RoomCodec.TryDecode(bytes.AsSpan(0, length), out Request? _));
        // One byte left over spoils the message as well.
        Assert.False(RoomCodec.TryDecode([.. bytes, 0], out Request? _));
    }

    [Theory]
    [MemberData(nameof(NoticeIndices))]
    public void A_notice_reads_back_whole_and_no_shorter_form_reads(int index)
    {
        var bytes = RoomCodec.Encode(Notices[index]);

        Assert.True(RoomCodec.TryDecode(bytes, out Notice? read));
        Assert.Equal(bytes, RoomCodec.Encode(read!));
        for (var length = 0; length < bytes.Length; length++)
            Assert.False(RoomCodec.TryDecode(bytes.AsSpan(0, length), out Notice? _));
    }

    [Fact]
    public void Random_and_oversized_bytes_fail_to_read_without_throwing()
    {
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        var chance = new Random(3);
        for (var i = 0; i < 20_000; i++)
        {
            var bytes = new byte[chance.Next(1, 64)];
            chance.NextBytes(bytes);
            bytes[0] = (byte)chance.Next(0, 80);
            // The result is ignored, since random bytes may happen to form a message; only an
            // exception fails the test.
            RoomCodec.TryDecode(bytes, out Request? _);
            RoomCodec.TryDecode(bytes, out Notice? _);
        }
        // The content alone uses up MessageBytes, so the other fields push the whole message over
        // it.
        var huge = RoomCodec.Encode(new RaiseEventRequest(1, true, null, new byte[RoomLimits.MessageBytes]));
        Assert.False(RoomCodec.TryDecode(huge, out Request? _));
        var tooManyTargets = RoomCodec.Encode(new RaiseEventRequest(1, true, [.. Enumerable.Range(1, RoomLimits.Targets + 1)], [0]));
        Assert.False(RoomCodec.TryDecode(tooManyTargets, out Request? _));
        // The letter n takes one byte in UTF-8, so this name is exactly one byte too long.
        var longName = RoomCodec.Encode(new JoinRoomRequest(new string('n', RoomLimits.RoomNameBytes + 1), false));
        Assert.False(RoomCodec.TryDecode(longName, out Request? _));
    }
}
