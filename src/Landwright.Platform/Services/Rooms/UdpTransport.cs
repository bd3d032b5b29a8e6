using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Landwright.Rooms.Wire;
using LiteNetLib;

namespace Landwright.Platform.Services;

/// <summary>
/// The game's end of one UDP session with a gateway: asks for a cookie, connects with it, waits for the welcome, then carries
/// room messages both ways. LiteNetLib's own thread keeps the link alive and acknowledges; what arrives waits for
/// <see cref="Poll"/> on the main loop, and every limit runs on the wall clock, so a long frame or a dragged window costs nothing.
/// </summary>
sealed class UdpTransport : INetEventListener, IDisposable
{
    /// <summary>How often a hello is sent again while no cookie has come.</summary>
    const int HelloRepeatMs = 200;

    readonly NetManager net;
    readonly IPEndPoint gateway;
    readonly bool manual;
    readonly Stopwatch clock = Stopwatch.StartNew();
    long updatedAt;
    NetPeer? peer;
    long helloAt = -HelloRepeatMs;
    bool cookieTaken;
    ulong session;
    string? closingCause;

    /// <param name="manual">Whether LiteNetLib runs only inside <see cref="Poll"/>, as when one process holds many links.</param>
    public UdpTransport(IPEndPoint gateway, bool manual)
    {
        (this.gateway, this.manual) = (gateway, manual);
        net = new NetManager(this)
        {
            UnconnectedMessagesEnabled = true,
            AutoRecycle = true,
            PingInterval = UdpWire.KeepAliveMs,
            DisconnectTimeout = UdpWire.SilenceLimitMs,
            MaxFragmentsCount = UdpWire.MaxMessage / 512 + 8,
            IPv6Enabled = gateway.AddressFamily == AddressFamily.InterNetworkV6,
        };
        if (manual)
            net.StartInManualMode(0);
        else
            net.Start();
    }

    /// <summary>The gateway opened the session. Raised in <see cref="Poll"/>.</summary>
    public event Action? Opened;

    /// <summary>A room message from the service. Raised in <see cref="Poll"/>.</summary>
    public event Action<byte[]>? Received;

    /// <summary>The session ended or never began, with its cause. Raised once, in <see cref="Poll"/>.</summary>
    public event Action<string>? Closed;

    public bool IsOpen { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>Sends a room message, reliably and in order; false when the session is not open.</summary>
    public bool Send(ReadOnlySpan<byte> message)
    {
        if (!IsOpen || peer is null || message.Length > UdpWire.MaxMessage)
            return false;
        peer.Send(UdpWire.Frame(session, message), DeliveryMethod.ReliableOrdered);

        // Out now rather than at LiteNetLib's next tick, which would add its period to every trip.
        if (!manual)
            net.TriggerUpdate();
        return true;
    }

    /// <summary>Hands over what arrived, and keeps the handshake and its time limit going.</summary>
    public void Poll()
    {
        if (IsClosed)
            return;
        var now = clock.ElapsedMilliseconds;
        if (!IsOpen && now > UdpWire.ConnectLimitMs)
        {
            Close("connect limit");
            return;
        }

        if (!cookieTaken && now - helloAt >= HelloRepeatMs)
        {
            helloAt = now;
            net.SendUnconnectedMessage(UdpWire.Hello(), gateway);
        }

        if (manual)
        {
            var elapsed = clock.ElapsedMilliseconds;
            net.ManualUpdate(elapsed - updatedAt);
            updatedAt = elapsed;
        }

        net.PollEvents();
    }

    /// <summary>Ends the session: what was sent before is still delivered, as LiteNetLib flushes before it says goodbye.</summary>
    public void Close(string cause)
    {
        if (IsClosed)
            return;
        IsClosed = true;
        IsOpen = false;
        if (peer is { ConnectionState: ConnectionState.Connected })
            peer.Disconnect();
        Closed?.Invoke(cause);
    }

    public void Dispose() => net.Stop(true);

    /// <summary>Stops at once, sending nothing more, so that the gateway hears no goodbye.</summary>
    public void Abandon()
    {
        (IsClosed, IsOpen) = (true, false);
        net.Stop(false);
    }

    void INetEventListener.OnNetworkReceiveUnconnected(IPEndPoint remote, NetPacketReader reader, UnconnectedMessageType type)
    {
        if (cookieTaken || !remote.Equals(gateway) || !UdpWire.TryReadCookieReply(reader.GetRemainingBytesSpan(), out var cookie))
            return;
        cookieTaken = true;
        peer = net.Connect(gateway, UdpWire.ConnectRequest(cookie));
    }

    void INetEventListener.OnNetworkReceive(NetPeer from, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        if (from != peer || IsClosed)
            return;
        var data = reader.GetRemainingBytesSpan();
        if (!IsOpen)
        {
            if (UdpWire.TryReadWelcome(data, out session))
            {
                IsOpen = true;
                Opened?.Invoke();
            }

            return;
        }

        if (UdpWire.TryUnframe(data, session, out var message))
            Received?.Invoke(message.ToArray());
    }

    void INetEventListener.OnPeerDisconnected(NetPeer from, DisconnectInfo info)
    {
        if (from != peer)
            return;
        if (info.AdditionalData.AvailableBytes > 0)
            closingCause = UdpWire.ReadClosing(info.AdditionalData.GetRemainingBytesSpan());
        Close(closingCause ?? info.Reason.ToString());
    }

    void INetEventListener.OnPeerConnected(NetPeer from)
    {
    }

    void INetEventListener.OnNetworkError(IPEndPoint endPoint, SocketError socketError)
    {
    }

    void INetEventListener.OnNetworkLatencyUpdate(NetPeer from, int latency)
    {
    }

    void INetEventListener.OnConnectionRequest(ConnectionRequest request) => request.RejectForce();
}
