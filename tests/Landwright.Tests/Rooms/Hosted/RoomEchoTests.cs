/*
 * Checks which echo Outside offers with and without a room host, and that a RoomEcho pinging a
 * mute gateway answers false within seconds.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Landwright.Tests.Rooms.Hosted;

public sealed class RoomEchoTests : PlatformTest
{
    [Fact]
    public void The_connection_check_asks_the_hosted_room_service_only_when_one_is_set()
    {
        Assert.Same(StandIns.Echo, Outside.Echo);

        Runtime.Reset(seed: 1, StartTime);
        Settings.Override("room_host", "127.0.0.1:5055");
        Assert.IsType<RoomEcho>(Outside.Echo);
    }

    [Fact]
    public void A_room_host_that_no_gateway_answers_is_not_there()
    {
        using var silent = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        // Port 0 takes any free port; the socket is bound but never read, so pings get no reply.
        silent.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        bool? cameBack = null;

        new RoomEcho([(IPEndPoint)silent.LocalEndPoint!], StandIns.Echo).Ping(answer => cameBack = answer);
        var clock = Stopwatch.StartNew();
        while (cameBack == null && clock.Elapsed.TotalSeconds < 8)
        {
            Thread.Sleep(50);
            RunFrames();
        }

        // A null, meaning that no answer came within the loop's 8 seconds, fails here too.
        Assert.False(cameBack);
        Assert.InRange(clock.Elapsed.TotalSeconds, 2.5, 6);
    }
}
