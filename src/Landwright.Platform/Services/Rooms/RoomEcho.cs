using System.Net;

namespace Landwright.Platform.Services;

/// <summary>
/// Finds out whether a hosted room service can be reached: whether one of its gateways opens a session. A stand-in that
/// is told the service is there answers first, as a test arranges it.
/// </summary>
public sealed class RoomEcho(IReadOnlyList<IPEndPoint> gateways, LocalEcho standIn) : IEcho
{
    const int PollMs = 20;

    public void Ping(Action<bool> cameBack)
    {
        if (standIn.ComesBack)
            standIn.Ping(cameBack);
        else
            Answers.PostWhenDone(Task.Run(Probe), cameBack);
    }

    // On a worker thread, with a transport of its own that it polls itself, so that the game's link is left alone.
    bool Probe()
    {
        foreach (var gateway in gateways)
        {
            using var transport = new UdpTransport(gateway, manual: true);
            while (!transport.IsOpen && !transport.IsClosed)
            {
                transport.Poll();
                Thread.Sleep(PollMs);
            }
            if (!transport.IsOpen)
                continue;
            transport.Close("The probe is done");
            transport.Poll();
            return true;
        }
        return false;
    }
}
