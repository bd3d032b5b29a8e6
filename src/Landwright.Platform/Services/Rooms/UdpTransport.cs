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
    readonly string gameVersion;
    readonly string? userId;
    readonly byte[]? resumeSecret;
    readonly Stopwatch clock = Stopwatch.StartNew();
    NetPeer? peer;
    long helloAt = -HelloRepeatMs;
    bool cookieTaken;
    ulong session;
    string? closingCause;

    public UdpTransport(IPEndPoint gateway, string gameVersion, string? userId, byte[]? resumeSecret)
    {
        this.gateway = gateway;
        this.gameVersion = gameVersion;
        this.userId = userId;
        this.resumeSecret = resumeSecret;
        net = new NetManager(this)
        {
            UnconnectedMessagesEnabled = true,
            AutoRecycle = true,
            PingInterval = UdpWire.KeepAliveMs,
            DisconnectTimeout = UdpWire.SilenceLimitMs,
            MaxFragmentsCount = UdpWire.MaxMessage / 512 + 8,
            IPv6Enabled = gateway.AddressFamily == AddressFamily.InterNetworkV6,
        };
        net.Start();
    }

    /// <summary>The service's welcome: the user id, its resume secret and the region. Raised in <see cref="Poll"/>.</summary>
    public event Action<UdpWire.Welcome>? Opened;

    /// <summary>A room message from the service. Raised in <see cref="Poll"/>.</summary>
    public event Action<byte[]>? Received;

    /// <summary>The session ended or never began, with its cause. Raised once, in <see cref="Poll"/>.</summary>
    public event Action<string>? Closed;

    public bool IsOpen { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>The round trip in seconds, as LiteNetLib measures it.</summary>
    public double RoundTrip => (peer?.RoundTripTime ?? 0) / 1000.0;

    /// <summary>Sends a room message, reliably and in order; false when the session is not open.</summary>
    public bool Send(ReadOnlySpan<byte> message)
    {
        if (!IsOpen || peer is null || message.Length > UdpWire.MaxMessage)
            return false;
        peer.Send(UdpWire.Frame(session, message), DeliveryMethod.ReliableOrdered);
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

    void INetEventListener.OnNetworkReceiveUnconnected(IPEndPoint remote, NetPacketReader reader, UnconnectedMessageType type)
    {
        if (cookieTaken || !remote.Equals(gateway) || !UdpWire.TryReadCookieReply(reader.GetRemainingBytesSpan(), out var cookie))
            return;
        cookieTaken = true;
        var request = new UdpWire.ConnectRequest(cookie, gameVersion, userId, resumeSecret);
        peer = net.Connect(gateway, UdpWire.Write(request));
    }

    void INetEventListener.OnNetworkReceive(NetPeer from, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        if (from != peer || IsClosed)
            return;
        var data = reader.GetRemainingBytesSpan();
        if (!IsOpen)
        {
            if (UdpWire.ReadWelcome(data) is { } welcome)
            {
                session = welcome.Session;
                IsOpen = true;
                Opened?.Invoke(welcome);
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
