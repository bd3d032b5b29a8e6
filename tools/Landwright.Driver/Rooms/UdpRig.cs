using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Landwright.Driver;

/// <summary>
/// The room checks over the wire: the game's UDP link to hosted gateways, in real time. Links are spread over the gateways
/// in turn, so that in a cluster the members of one room sit on different silos.
/// </summary>
sealed class UdpRig(IReadOnlyList<IPEndPoint> gateways) : RoomsRig
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    int made;
    double lastFrame;

    public override string Name => "udp";

    /// <summary>Two members read the clock each from its own reading of the room's, a round trip apart at most.</summary>
    public override double ClockTolerance => 0.02;

    public override void Begin()
    {
        foreach (var link in Links.OfType<UdpRoomLink>())
            link.Dispose();
        base.Begin();
    }

    public override void Sever(IRooms link) => ((UdpRoomLink)link).Sever();

    public override double Frame()
    {
        Thread.Sleep(4);
        foreach (var link in Links)
            link.Service();
        var now = clock.Elapsed.TotalSeconds;
        var passed = now - lastFrame;
        lastFrame = now;
        return Math.Min(passed, 0.1);
    }

    protected override IRooms MakeLink()
    {
        var first = made++ % gateways.Count;
        return new UdpRoomLink([.. gateways.Skip(first), .. gateways.Take(first)]);
    }

    /// <summary>A link to a port where nothing answers, whose connect runs into its time limit.</summary>
    protected override IRooms MakeUnreachableLink()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return new UdpRoomLink([(IPEndPoint)socket.LocalEndPoint!]);
    }
}
