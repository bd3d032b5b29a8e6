namespace Landwright.Rooms.Gateway;

/// <summary>The players' sessions on this gateway, and what their messages become in the grains.</summary>
sealed class Sessions
{
    UdpGateway? gateway;

    public void Attach(UdpGateway udp) => gateway = udp;

    public void Opened(Session session)
    {
    }

    public void Closed(Session session, string cause)
    {
    }

    public void Received(Session session, byte[] message)
    {
    }

    public void Beat()
    {
    }

    public Task CloseAll() => Task.CompletedTask;
}
