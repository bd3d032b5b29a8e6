/*
 * Covers how the room_host setting is parsed, which link Outside.Rooms picks from it, and how a
 * UdpRoomLink gives up on a gateway that stays mute. The last test uses a real loopback socket and
 * real time, drives the link by calling Service itself, and reads the outcome from Heard, which
 * logs callbacks as text in the order they come.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Landwright.Tests.Rooms.Hosted;

public sealed class UdpRoomLinkTests : PlatformTest
{
    /// <summary>
    /// Spaces around entries are dropped and an IPv6 address stands in brackets. A port is required
    /// and must lie in 1 to 65535, and one bad entry voids the whole list, as ":5056" does after a
    /// good first pair.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1:5055", "127.0.0.1:5055")]
    [InlineData(" 127.0.0.1:5055 , [::1]:5056 ", "127.0.0.1:5055 [::1]:5056")]
    [InlineData("127.0.0.1", null)]
    [InlineData("127.0.0.1:0", null)]
    [InlineData("127.0.0.1:65536", null)]
    [InlineData("127.0.0.1:5055,:5056", null)]
    [InlineData("", null)]
    public void A_room_host_is_one_or_more_host_and_port_pairs(string setting, string? gateways) =>
        Assert.Equal(gateways, UdpRoomLink.ParseHosts(setting) is { } parsed ? string.Join(' ', parsed) : null);

    [Fact]
    public void The_game_meets_over_udp_only_when_a_room_host_is_set()
    {
        Assert.IsType<EmbeddedRoomLink>(Outside.Rooms);

        Runtime.Reset(seed: 1, StartTime);
        Settings.Override("room_host", "127.0.0.1:5055");
        Assert.Equal("127.0.0.1:5055", Assert.IsType<UdpRoomLink>(Outside.Rooms).Gateway.ToString());

        Runtime.Reset(seed: 1, StartTime);
        // Without a port the setting does not parse, so the game falls back to the embedded link
        // and logs the rejected text.
        Settings.Override("room_host", "rooms.example");
        Assert.IsType<EmbeddedRoomLink>(Outside.Rooms);
        Assert.Contains(Logged, line => line.Message.Contains("rooms.example"));
    }

    [Fact]
    public void A_connect_that_no_gateway_answers_fails_on_the_wall_clock_however_few_the_frames()
    {
        using var silent = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        // Bound but never read: datagrams arrive at an open port and nothing comes back.
        silent.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var link = new UdpRoomLink([(IPEndPoint)silent.LocalEndPoint!]);
        var heard = new Heard();
        link.AddListener(heard);

        Assert.True(link.Connect("1"));
        // Connect returns true for an attempt begun; its failure reaches the listener only later.
        Assert.Empty(heard.Lines);
        var clock = Stopwatch.StartNew();
        // Waits for both callbacks. The 6 second cap lies beyond the range asserted below, so a
        // late failure is still caught.
        while (heard.Lines.Count < 2 && clock.Elapsed.TotalSeconds < 6)
        {
            // A frame every half second, as while a window is dragged.
            Thread.Sleep(500);
            link.Service();
        }

        // The failed connect is told before the disconnect, with the same cause.
        Assert.Equal(["connect failed connect limit", "disconnected connect limit"], heard.Lines);
        Assert.InRange(clock.Elapsed.TotalSeconds, 2.9, 4.5);
        Assert.Equal(RoomLinkState.Disconnected, link.State);
    }

    /// <summary>
    /// Implements the interface in full, so an unexpected callback shows up as an extra line.
    /// </summary>
    sealed class Heard : IRoomListener
    {
        public List<string> Lines { get; } = [];

        public void OnConnectFailed(string cause) => Lines.Add("connect failed " + cause);

        public void OnDisconnected(string cause) => Lines.Add("disconnected " + cause);

        public void OnConnected() => Lines.Add("connected");

        public void OnConnectedToMaster() => Lines.Add("ready");

        public void OnCreatedRoom() => Lines.Add("created");

        public void OnCreateRoomFailed(RoomFailure failure) => Lines.Add("create failed");

        public void OnJoinedRoom() => Lines.Add("joined");

        public void OnJoinRoomFailed(RoomFailure failure) => Lines.Add("join failed");

        public void OnJoinRandomFailed(RoomFailure failure) => Lines.Add("random failed");

        public void OnLeftRoom() => Lines.Add("left");

        public void OnMemberEntered(RoomMember member) => Lines.Add("entered");

        public void OnMemberLeft(RoomMember member) => Lines.Add("gone");

        public void OnMemberActivityChanged(RoomMember member) => Lines.Add("activity");

        public void OnHostChanged(RoomMember newHost) => Lines.Add("host");

        public void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object?> changed) => Lines.Add("properties");

        public void OnEvent(byte code, object? content, int senderActor) => Lines.Add("event");
    }
}
