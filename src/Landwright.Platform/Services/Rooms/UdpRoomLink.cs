using System.Diagnostics;
using System.Net;
using Landwright.Rooms.Core;

namespace Landwright.Platform.Services;

/// <summary>
/// A link to the hosted room service over UDP. It carries the room messages of <see cref="RoomLink"/> in sessions with a
/// gateway; given several gateways, it tries the next one after a lost or failed session, so that a player whose gateway
/// went down comes back through another one with the same user id.
/// </summary>
public sealed class UdpRoomLink : RoomLink, IDisposable
{
    /// <summary>How often the room's clock is read again while in a room, to follow the trip time.</summary>
    const double ClockEvery = 10;

    // Just after joining, a few readings close together, of which the one with the shortest trip is kept.
    const int QuickReadings = 4;
    const double QuickEvery = 0.25;

    static readonly Stopwatch Wall = Stopwatch.StartNew();

    readonly IReadOnlyList<IPEndPoint> gateways;
    readonly bool manual;
    UdpTransport? transport;
    int next;
    double clockAsked = double.NegativeInfinity;
    int readingsSinceJoin;

    /// <param name="manual">Whether LiteNetLib runs in the caller's <see cref="RoomLink.Service"/> instead of on its own threads.</param>
    public UdpRoomLink(IReadOnlyList<IPEndPoint> gateways, bool manual = false)
    {
        if (gateways.Count == 0)
            throw new ArgumentException("A UDP link needs a gateway.", nameof(gateways));
        (this.gateways, this.manual) = (gateways, manual);
    }

    /// <summary>The gateway of the session now, or of the last one.</summary>
    public IPEndPoint Gateway => gateways[next];

    /// <summary>Reads HOST:PORT, or several of them split by commas; null for anything else.</summary>
    public static IReadOnlyList<IPEndPoint>? ParseHosts(string text)
    {
        var hosts = new List<IPEndPoint>();
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var colon = part.LastIndexOf(':');
            if (colon <= 0 || !int.TryParse(part[(colon + 1)..], out var port) || port is <= 0 or > 65535)
                return null;
            var host = part[..colon].Trim('[', ']');
            if (!IPAddress.TryParse(host, out var address))
            {
                try
                {
                    address = Dns.GetHostAddresses(host).FirstOrDefault();
                }
                catch (System.Net.Sockets.SocketException)
                {
                    address = null;
                }
            }

            if (address is null)
                return null;
            hosts.Add(new IPEndPoint(address, port));
        }

        return hosts.Count > 0 ? hosts : null;
    }

    /// <summary>The wall clock, which runs on through long frames, so that no limit of the link is bound to the frames.</summary>
    protected override double LocalTime => Wall.Elapsed.TotalSeconds;

    public void Dispose() => End();

    /// <summary>Loses the service without a word, as when the network goes away: the gateway still holds the session.</summary>
    public void Sever()
    {
        if (transport is not { } link)
            return;
        transport = null;
        link.Abandon();
        Lose("The connection was lost");
    }

    protected override void Open(ConnectRequest request)
    {
        End();
        var link = transport = new UdpTransport(gateways[next], manual);
        link.Opened += () => link.Send(RoomCodec.Encode(request));
        link.Received += bytes =>
        {
            if (transport == link)
                Take(bytes);
        };
        link.Closed += cause =>
        {
            if (transport != link)
                return;
            transport = null;
            link.Dispose();

            // The next session goes to the next gateway, in case this one is down.
            next = (next + 1) % gateways.Count;
            Lose(cause);
        };
    }

    protected override void Send(Request request)
    {
        if (transport is { IsOpen: true } open && !open.Send(RoomCodec.Encode(request)))
            Log.Warning($"A room request of {request.GetType().Name} was too large to send");
    }

    protected override void Poll()
    {
        if (transport is not { } link)
            return;
        link.Poll();
        var every = readingsSinceJoin < QuickReadings ? QuickEvery : ClockEvery;
        if (InRoom && State == RoomLinkState.Ready && link.IsOpen && LocalTime - clockAsked >= every)
        {
            (clockAsked, readingsSinceJoin) = (LocalTime, readingsSinceJoin + 1);
            link.Send(RoomCodec.Encode(new ClockRequest(LocalTime)));
        }
    }

    void Take(byte[] bytes)
    {
        if (!RoomCodec.TryDecode(bytes, out Notice? notice) || notice is null)
        {
            Log.Warning("A message from the room service did not read");
            return;
        }

        if (notice is JoinedNotice)
            (clockAsked, readingsSinceJoin) = (double.NegativeInfinity, 0);
        Receive(notice);
        if (notice is ClosedNotice)
            End();
    }

    void End()
    {
        if (transport is not { } link)
            return;
        transport = null;
        link.Close("closed");
        link.Dispose();
    }
}
