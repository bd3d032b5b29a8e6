using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Landwright.Rooms.Wire;
using LiteNetLib;

namespace Landwright.Platform.Services;

/// <summary>
/// Finds out whether a hosted room service can be reached: it sends the gateways the hello that begins a session, and a
/// cookie back from any of them within the limit is an echo. The gateway keeps nothing for a hello, so no session is opened.
/// </summary>
public sealed class RoomEcho(IReadOnlyList<IPEndPoint> gateways) : IEcho
{
    /// <summary>How long an answer is waited for, on the wall clock.</summary>
    public const int LimitMs = 2000;

    /// <summary>How often the hello is sent again, since a datagram can be lost.</summary>
    const int RepeatMs = 200;

    const int PollMs = 10;

    /// <summary>Answers on the main loop, once, within <see cref="LimitMs"/>.</summary>
    public void Ping(Action<bool> cameBack) => Answers.PostWhenDone(Task.Run(() => Probe(gateways)), cameBack);

    /// <summary>Whether one of the gateways answers a hello within the limit. It blocks for that long at most.</summary>
    public static bool Probe(IReadOnlyList<IPEndPoint> gateways, int limitMs = LimitMs)
    {
        var listener = new EventBasedNetListener();
        var answered = false;
        listener.NetworkReceiveUnconnectedEvent += (remote, reader, kind) =>
            answered |= gateways.Contains(remote) && UdpWire.TryReadCookieReply(reader.GetRemainingBytesSpan(), out _);
        var net = new NetManager(listener)
        {
            UnconnectedMessagesEnabled = true,
            IPv6Enabled = gateways.Any(gateway => gateway.AddressFamily == AddressFamily.InterNetworkV6),
        };
        if (!net.Start())
            return false;
        try
        {
            var clock = Stopwatch.StartNew();
            var helloAt = long.MinValue / 2;
            while (!answered && clock.ElapsedMilliseconds < limitMs)
            {
                if (clock.ElapsedMilliseconds - helloAt >= RepeatMs)
                {
                    helloAt = clock.ElapsedMilliseconds;
                    foreach (var gateway in gateways)
                        net.SendUnconnectedMessage(UdpWire.Hello(), gateway);
                }
                Thread.Sleep(PollMs);
                net.PollEvents();
            }
            return answered;
        }
        finally
        {
            net.Stop();
        }
    }
}
