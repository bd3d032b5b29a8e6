using Microsoft.Extensions.Logging;

namespace Landwright.Rooms.Gateway;

/// <summary>
/// The players' sessions on this gateway: hands each one's messages to the <see cref="Router"/> a batch at a time, so that
/// they reach the grains in the order they were sent, and tells the rooms when a link is gone.
/// </summary>
sealed partial class Sessions(Router router, ILogger<Sessions> log)
{
    /// <summary>Messages of one player waiting for the grains; a client that runs this far ahead is cut off.</summary>
    const int MaxWaiting = 512;

    UdpGateway? gateway;

    public void Attach(UdpGateway udp)
    {
        gateway = udp;
        router.Attach(udp);
    }

    public void Opened(Session session) => router.Opened(session);

    public void Closed(Session session, string cause)
    {
        lock (session.Gate)
            session.Gone = true;
        _ = router.Closed(session, cause);
    }

    public void Received(Session session, byte[] message)
    {
        lock (session.Gate)
        {
            if (session.Gone)
                return;
            if (session.Inbox.Count >= MaxWaiting)
            {
                gateway!.Close(session, "backlog");
                return;
            }

            session.Inbox.Enqueue(message);
            if (session.Forwarding)
                return;
            session.Forwarding = true;
        }

        // Off the receive thread, which must take the next packet at once: behind a busy one, the socket's buffer overflows
        // and LiteNetLib waits out its resend time.
        ThreadPool.UnsafeQueueUserWorkItem(static state => _ = state.Sessions.Forward(state.Session), (Sessions: this, Session: session), preferLocal: false);
    }

    /// <summary>Once a second, from the gateway's sweep.</summary>
    public void Beat() => router.Beat();

    public Task CloseAll() => router.CloseAll();

    internal async Task Forward(Session session)
    {
        while (true)
        {
            byte[][] batch;
            lock (session.Gate)
            {
                if (session.Inbox.Count == 0 || session.Gone)
                {
                    session.Forwarding = false;
                    return;
                }

                batch = [.. session.Inbox];
                session.Inbox.Clear();
            }

            try
            {
                await router.Handle(session, batch);
            }
            catch (Exception exception)
            {
                LogForwardFailed(exception);
                gateway!.Close(session, "service");
            }
        }
    }

    [LoggerMessage(LogLevel.Warning, "A player's messages could not be handed to the rooms.")]
    partial void LogForwardFailed(Exception exception);
}
