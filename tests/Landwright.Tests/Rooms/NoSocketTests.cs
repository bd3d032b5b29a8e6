/*
 * Compares the network sockets of this process before and after a session on the embedded room
 * link and a few seconds of a match, and expects no new one. Sockets() reads the Linux /proc
 * tables, so the test needs that system.
 */
using System.Net;
using System.Net.Sockets;

namespace Landwright.Tests.Rooms;

public sealed class NoSocketTests : MatchTest
{
    [Fact]
    public void A_battle_against_computer_players_in_the_embedded_service_opens_no_socket()
    {
        // The process may hold sockets of its own already, so only additions count.
        var before = Sockets();

        Outside.Rooms.Connect("1");
        RunFrames();
        Outside.Rooms.CreateRoom("00042", new RoomOptions { IsVisible = false });
        RunFrames();
        Assert.True(Outside.Rooms.RaiseEvent(1, "a move", reliable: true));
        Outside.Rooms.Disconnect();
        RunFrames();
        StartMatch(Chars.orvosk);
        RunSeconds(4);

        Assert.True(Match.b_started);
        Assert.Empty(Sockets().Except(before));
        // Opens one socket on purpose: if Sockets() could not see it, the empty result above would
        // prove nothing.
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        Assert.Single(Sockets().Except(before));
    }

    // The sockets that this process holds: the inodes of its socket descriptors that the kernel lists as network sockets.
    static HashSet<string> Sockets()
    {
        var held = Directory.GetFiles("/proc/self/fd")
            .Select(fd => new FileInfo(fd).LinkTarget ?? "")
            .Where(target => target.StartsWith("socket:[", StringComparison.Ordinal))
            .Select(target => target[8..^1])
            .ToHashSet();
        var network = new[] { "tcp", "tcp6", "udp", "udp6" }
            .SelectMany(table => File.ReadLines($"/proc/net/{table}").Skip(1))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[9]);
        // Leaves out sockets absent from these four tables, such as Unix domain ones.
        held.IntersectWith(network);
        return held;
    }
}
