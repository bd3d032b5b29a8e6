/*
 * Defines a callback-based contract for finding, hosting and joining matches and for exchanging
 * texts, and carries it out with a matchmaker and one transport. The matchmaker lists and admits,
 * while the transport carries the texts once a match is created or joined. Requests return at once
 * and report through the callbacks they were given. Update polls both sides each frame and turns
 * transport events into the handlers set by Init. The match flags, the connection ids and the
 * current transport are shared by all of these paths, and Reset takes them back to the idle state.
 */
using System.Globalization;

namespace Landwright.Developer;

/// <summary>A connection layer that the game does not use: find, host and join matches, and carry texts between them.</summary>
public abstract class ConnectionAdaptor : Component
{
    /// <summary>
    /// The first text is the sender's connection id, the second the message.
    /// </summary>
    public Action<string, string>? OnReceive;
    public Action<string>? OnClientConnected;
    public Action<string>? OnClientDisconnected;
    public Action<string>? OnDisconnectedFromServer;

    public bool b_isHost;
    public bool b_isDiscoverable;
    public bool b_isPrivate;
    public string s_privateRoomID = "";

    /// <summary>
    /// Replaces all four handlers together; a null leaves that event unheard, since each is invoked
    /// only when set.
    /// </summary>
    public void Init(Action<string, string>? receive, Action<string>? clientConnected, Action<string>? clientDisconnected, Action<string>? serverDisconnected) =>
        (OnReceive, OnClientConnected, OnClientDisconnected, OnDisconnectedFromServer) = (receive, clientConnected, clientDisconnected, serverDisconnected);

    /// <summary>
    /// The operations do nothing here and do not call back, so an adaptor must override each one
    /// whose answer a caller waits for.
    /// </summary>
    public virtual void Find(Action<bool, List<string>?> _a_serverIDs) { }

    public virtual void Host(Action<bool> _a) { }

    public virtual void HostPrivate(Action<bool, string> _a) { }

    public virtual void Join(string _serverID, Action<bool> _a_joined) { }

    public virtual void JoinPrivate(string _serverID, Action<bool> _a_joined) { }

    public virtual void Send(string _s, Action<bool>? _a) { }

    public virtual void SendTo(string _s, string _to, Action<bool>? _a) { }

    public virtual void Relay(string _s, string _from, Action<bool>? _a) { }

    public virtual void SetOpen(bool _b) { }

    public virtual void Disconnect() { }

    public virtual void DisconnectClient(string _ID) { }
}

/// <summary>The connection layer over the machine's matchmaker and a reliable transport on loopback, polled each frame.</summary>
public sealed class MatchmakerConnection : ConnectionAdaptor
{
    public const int k_ServerPort = LegacyTransport.HostPort;
    public const int k_domain = 0;
    const int PrivateCodes = 99_999;

    public static MatchmakerConnection? Instance { get; private set; }

    /// <summary>
    /// Set by a Connect event and cleared by Reset. On a client it tells a join that never got
    /// through from a server that was lost later.
    /// </summary>
    public bool b_ConnectionEstablished;
    public bool b_MatchCreated;
    public bool b_MatchJoined;
    public ulong matchNetworkId;
    public int matchNodeId;
    public List<int> m_ConnectionIds = [];
    public string m_LastReceivedMessage = "";
    /// <summary>
    /// Keys are local handles handed out by Find, not network ids. Each successful Find replaces
    /// them, so Join takes only keys of the latest listing.
    /// </summary>
    public Dictionary<string, MatchSummary> d_matchInfos = [];
    /// <summary>
    /// Next key for d_matchInfos. It runs on between listings, so if one Find gives "0" the next
    /// gives "1", and a stale key does not pick a new match; Reset starts it at 0 again.
    /// </summary>
    public int i_lastNetworkID;
    public Action<string>? _a_log;

    readonly LocalMatchmaker matchmaker = new();
    LegacyTransport? transport;
    /// <summary>
    /// The report of a join that the matchmaker has accepted but the transport has not yet settled.
    /// </summary>
    Action<bool>? _a_join;

    bool HasMatch => b_MatchCreated || b_MatchJoined;

    /// <summary>The machine's matchmaker, for a page that lists matches itself.</summary>
    public LocalMatchmaker Matchmaker => matchmaker;

    /// <summary>Opens a listed public match under a name of the caller's.</summary>
    public void HostNamed(string name, Action<bool> _a)
    {
        WriteLog("Creating match");
        Create(name, k_domain, isPrivate: false, _a);
    }

    /// <summary>Joins a match that a listing gave.</summary>
    public void JoinListed(MatchSummary match, Action<bool> _a_joined) => JoinMatch(match, match.Domain, _a_joined);

    public override void Find(Action<bool, List<string>?> _a_serverIDs) => Find(_a_serverIDs, k_domain, "public");

    public void Find(Action<bool, List<string>?> _a_serverIDs, int _domain, string _filter) =>
        matchmaker.List(0, 1, _filter, _domain, (ok, matches) =>
        {
            // A failed listing leaves the earlier keys in place, so they can still be joined.
            if (!ok)
            {
                _a_serverIDs(false, null);
                return;
            }
            WriteLog("Listed matches: " + matches.Count);
            d_matchInfos.Clear();
            foreach (var match in matches)
                d_matchInfos[(i_lastNetworkID++).ToString(CultureInfo.InvariantCulture)] = match;
            _a_serverIDs(true, [.. d_matchInfos.Keys]);
        });

    public override void Host(Action<bool> _a)
    {
        WriteLog("Creating match");
        Create("public", k_domain, isPrivate: false, ok => _a(ok));
    }

    public override void HostPrivate(Action<bool, string> _a) => HostPrivate(_a, 10);

    /// <summary>
    /// Draws a room code and uses it as the matchmaker domain, so whoever knows the code can look
    /// there. A code already in use, or a failed listing, costs one try; 10 allows ten draws before
    /// the report of false and "0".
    /// </summary>
    public void HostPrivate(Action<bool, string> _a, int _retriesLeft)
    {
        if (_retriesLeft <= 0)
        {
            _a(false, "0");
            return;
        }
        // Starts at 1 because domain 0 holds the public matches.
        var code = Chance.Range(1, PrivateCodes + 1);
        matchmaker.List(0, 1, "private", code, (ok, matches) =>
        {
            if (!ok || matches.Count > 0)
            {
                HostPrivate(_a, _retriesLeft - 1);
                return;
            }
            WriteLog("Creating private match: " + code);
            // Written before the match exists, so it stays set even when creation fails and the
            // caller is given "00000".
            s_privateRoomID = code.ToString(CultureInfo.InvariantCulture);
            Create("private", code, isPrivate: true, created => _a(created, created ? s_privateRoomID : "00000"));
        });
    }

    public override void Join(string _serverID, Action<bool> _a_joined)
    {
        WriteLog("Joining public match");
        if (!d_matchInfos.TryGetValue(_serverID, out var match))
        {
            _a_joined(false);
            return;
        }
        JoinMatch(match, k_domain, _a_joined);
    }

    public override void JoinPrivate(string _serverID, Action<bool> _a_joined)
    {
        WriteLog("Joining private match");
        // Only digits pass: "+5" and " 12" are turned down, "00042" means domain 42, and "100000"
        // is over the limit.
        if (!int.TryParse(_serverID, NumberStyles.None, CultureInfo.InvariantCulture, out var domain) || domain > PrivateCodes)
        {
            _a_joined(false);
            return;
        }
        matchmaker.List(0, 1, "private", domain, (ok, matches) =>
        {
            if (!ok || matches.Count == 0)
                _a_joined(false);
            else
                JoinMatch(matches[Chance.Range(0, matches.Count)], domain, _a_joined);
        });
    }

    public override void Send(string _s, Action<bool>? _a) => SendAll(_s, m_ConnectionIds, _a);

    /// <summary>
    /// Ids are compared as text, in the same form in which the handlers receive them.
    /// </summary>
    public override void SendTo(string _s, string _to, Action<bool>? _a) =>
        SendAll(_s, [.. m_ConnectionIds.Where(id => id.ToString(CultureInfo.InvariantCulture) == _to)], _a);

    /// <summary>
    /// Leaves out the sender, so a text from "2" among 1, 2 and 3 goes to 1 and 3 without an echo.
    /// </summary>
    public override void Relay(string _s, string _from, Action<bool>? _a) =>
        SendAll(_s, [.. m_ConnectionIds.Where(id => id.ToString(CultureInfo.InvariantCulture) != _from)], _a);

    public override void SetOpen(bool _b)
    {
        if (!_b || !b_isHost || !HasMatch)
            return;
        matchmaker.SetAttributes(matchNetworkId, true, k_domain, ok =>
        {
            // A refusal does not undo an earlier success.
            b_isDiscoverable |= ok;
            WriteLog(ok ? "Set match attributes" : "Failed to set match attributes: refused");
        });
    }

    public override void Disconnect()
    {
        if (!HasMatch)
        {
            Reset();
            return;
        }
        // The local state is kept until the matchmaker answers, then reset whatever the answer
        // was.
        matchmaker.DropConnection(matchNetworkId, matchNodeId, _ =>
        {
            WriteLog("Connection has been dropped on matchmaker server");
            Reset();
        });
    }

    public override void DisconnectClient(string _ID)
    {
        if (!b_isHost)
            return;
        var closed = int.TryParse(_ID, CultureInfo.InvariantCulture, out var id) && transport?.Close(id) == true;
        WriteLog(closed ? "Disconnected client" : "Failed to disconnect client: " + _ID);
    }

    protected override void OnCreate() => Instance = this;

    protected override void Update()
    {
        matchmaker.Poll();
        // Empties the queue within the frame. The transport is tested on every turn because a
        // handler may call Disconnect, which can set it to null.
        while (transport != null && transport.Poll(out var next))
        {
            var id = next.ConnectionId.ToString(CultureInfo.InvariantCulture);
            switch (next.Kind)
            {
                case LegacyEventKind.Data:
                    WriteLog($"Data event, ConnectionID:{id} ChannelID: 0 Received Size: {next.Text.Length}");
                    m_LastReceivedMessage = next.Text;
                    OnReceive?.Invoke(id, next.Text);
                    break;
                case LegacyEventKind.Connect:
                    WriteLog($"Connected, ConnectionID:{id} ChannelID:0");
                    b_ConnectionEstablished = true;
                    // Added before the handler runs, so the handler can already send to the
                    // newcomer.
                    m_ConnectionIds.Add(next.ConnectionId);
                    if (b_isHost)
                        OnClientConnected?.Invoke(id);
                    else
                        ReportJoin(true);
                    break;
                case LegacyEventKind.Disconnect:
                    WriteLog("Connection disconnected, ConnectionID:" + id);
                    m_ConnectionIds.Remove(next.ConnectionId);
                    // A host loses a client; a client either fails its pending join or, once
                    // connected, loses its server.
                    if (b_isHost)
                        OnClientDisconnected?.Invoke(id);
                    else if (!b_ConnectionEstablished)
                        ReportJoin(false);
                    else
                        OnDisconnectedFromServer?.Invoke(id);
                    break;
            }
        }
    }

    protected override void OnDestroy()
    {
        transport?.Dispose();
        matchmaker.Dispose();
        // A newer instance may have taken the place, and must keep it.
        if (Instance == this)
            Instance = null;
    }

    void Create(string name, int domain, bool isPrivate, Action<bool> report)
    {
        // The previous transport may hold the same port, so it has to go before the new one opens.
        // The port is opened before the match is listed, so that no listed match lacks a listener.
        transport?.Dispose();
        transport = LegacyTransport.Host(k_ServerPort);
        if (transport == null)
        {
            WriteLog("Failed to start server: the port is taken");
            report(false);
            return;
        }
        matchmaker.Create(name, LegacyTransport.MostConnections, listed: true, domain, k_ServerPort, (ok, networkId, node) =>
        {
            if (!ok)
            {
                WriteLog("Create match failed: refused");
                transport?.Dispose();
                transport = null;
                report(false);
                return;
            }
            WriteLog(isPrivate ? "Create private match succeeded" : "Create match succeeded");
            (matchNetworkId, matchNodeId, b_isHost, b_MatchCreated, b_isPrivate) = (networkId, node, true, true, isPrivate);
            report(true);
        });
    }

    /// <summary>
    /// Success is reported only when the Connect event arrives, although b_MatchJoined is set as
    /// soon as the matchmaker accepts. Until then Disconnect can already drop the node. A refusal
    /// leaves the current transport untouched.
    /// </summary>
    void JoinMatch(MatchSummary match, int domain, Action<bool> report)
    {
        matchmaker.Join(match.NetworkId, domain, (ok, port, node) =>
        {
            if (!ok)
            {
                WriteLog("Join match failed: refused");
                report(false);
                return;
            }
            WriteLog("Join match succeeded");
            (matchNetworkId, matchNodeId, b_MatchJoined) = (match.NetworkId, node, true);
            WriteLog($"Connecting to Address:127.0.0.1 Port:{port} NetworKID: {match.NetworkId} NodeID: {node}");
            transport?.Dispose();
            transport = LegacyTransport.Connect(port);
            _a_join = report;
            if (transport == null)
                ReportJoin(false);
        });
    }

    void ReportJoin(bool ok)
    {
        var report = _a_join;
        // Cleared before the call, so each join reports once and a join started inside the report
        // keeps its own callback.
        _a_join = null;
        report?.Invoke(ok);
    }

    /// <summary>
    /// Goes on after a failure: if the second of three ids fails, the third is still tried and the
    /// report is false. Without a transport every id fails; an empty list reports true.
    /// </summary>
    void SendAll(string text, List<int> to, Action<bool>? report)
    {
        var all = true;
        foreach (var id in to)
        {
            if (transport?.Send(id, text) == true)
                continue;
            all = false;
            WriteLog("Failed to send message: " + id);
        }
        report?.Invoke(all);
    }

    /// <summary>
    /// The network id, node id and room code keep their old values, so check HasMatch before
    /// relying on them.
    /// </summary>
    void Reset()
    {
        transport?.Dispose();
        transport = null;
        (b_isHost, b_isDiscoverable, b_MatchJoined, b_ConnectionEstablished, b_MatchCreated, i_lastNetworkID) = (false, false, false, false, false, 0);
        m_ConnectionIds.Clear();
    }

    /// <summary>
    /// Without a log callback even ordinary progress lines go to the error log.
    /// </summary>
    void WriteLog(string line)
    {
        if (_a_log != null)
            _a_log(line);
        else
            Log.Error(line);
    }
}
