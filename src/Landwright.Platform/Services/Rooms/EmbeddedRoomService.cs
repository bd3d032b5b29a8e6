using Landwright.Rooms.Core;

namespace Landwright.Platform.Services;

/// <summary>
/// The room service inside the game's process: no socket and no thread. Links call it directly, it answers into their
/// queues, and the frame loop pumps every link once a frame.
/// </summary>
public sealed class EmbeddedRoomService
{
    readonly RoomService core;
    readonly List<EmbeddedRoomLink> links = [];
    readonly Dictionary<long, EmbeddedRoomLink> bySession = [];
    readonly List<Delivery> output = [];

    // Its own seeded source, so that a script repeats exactly without drawing on the game's chance.
    public EmbeddedRoomService(Func<double>? now = null) => core = new(now ?? (static () => Clock.RealTime), "local", new Random(1));

    public int RoomCount => core.RoomCount;

    public int PlayerCount => core.PlayerCount;

    public IReadOnlyList<EmbeddedRoomLink> Links => links;

    /// <summary>A new client of this service, as another device would have.</summary>
    public EmbeddedRoomLink NewLink()
    {
        var link = new EmbeddedRoomLink(this);
        links.Add(link);
        return link;
    }

    /// <summary>Delivers to every link what reached it since the last frame, in the order the links were made.</summary>
    public void Service()
    {
        // By place, since a listener may make a link meanwhile, and an idle frame allocates nothing.
        for (var i = 0; i < links.Count; i++)
            links[i].Service();
    }

    internal Notice Connect(EmbeddedRoomLink link, ConnectRequest request)
    {
        var answer = core.Connect(request, output, out var session);
        if (session != 0)
            bySession[link.Session = session] = link;
        Route();
        return answer;
    }

    internal void Handle(EmbeddedRoomLink link, Request request)
    {
        core.Handle(link.Session, request, output);
        Route();
    }

    /// <summary>The link is gone. Told, the service lets the room know at once; untold, it holds the session until evicted.</summary>
    internal void Lose(EmbeddedRoomLink link, bool serviceNotices)
    {
        if (serviceNotices)
            core.Drop(link.Session, LeaveCause.Disconnected, output);
        bySession.Remove(link.Session);
        link.Session = 0;
        Route();
    }

    void Route()
    {
        foreach (var (session, notice) in output)
        {
            if (!bySession.TryGetValue(session, out var link))
                continue;
            link.Deliver(notice);
            if (notice is ClosedNotice)
            {
                bySession.Remove(session);
                link.Session = 0;
            }
        }
        output.Clear();
    }
}
