using System.Globalization;

namespace Landwright.Developer;

/// <summary>
/// A lobby test over the matchmaker connection: a host opens a match, clients find it, join and say they are ready, and
/// when every seat taken is ready the host starts the play and tells them.
/// </summary>
public sealed class mptest_lobby : Component
{
    public const string Ready = "ready";
    public const string Play = "play";
    const int FindAttempts = 10;

    public static mptest_lobby? Instance { get; private set; }

    public string s_status = "Offline";
    public bool _isMatchmaking;
    public bool _disconnectServer;
    public ulong _currentMatchID;

    /// <summary>The seats of the connected clients and whether each is ready.</summary>
    public Dictionary<string, bool> slots = [];

    /// <summary>Everything received, in order, as "sender: text".</summary>
    public List<string> received = [];

    MatchmakerConnection connection = null!;

    /// <summary>Opens a listed match and waits for players.</summary>
    public void StartHost() => HostMatch("public");

    /// <summary>Finds the first listed match, joins it and says it is ready.</summary>
    public void StartClient() => FindAndJoin(FindAttempts);

    /// <summary>The connection it plays over.</summary>
    public MatchmakerConnection Connection => connection;

    /// <summary>Opens a match of that name and waits for players.</summary>
    public void HostMatch(string name) => connection.HostNamed(name, ok =>
    {
        _currentMatchID = connection.matchNetworkId;
        s_status = ok ? "Hosting: 127.0.0.1:" + MatchmakerConnection.k_ServerPort : "Host failed";
    });

    /// <summary>Joins a listed match and says it is ready.</summary>
    public void JoinMatch(MatchSummary match) => connection.JoinListed(match, Joined);

    public void QuitHost() => connection.Disconnect();

    public void QuitClient() => connection.Disconnect();

    public void ForceStart() => BeginPlay();

    /// <summary>The status a client error gives: 6 is a time-out.</summary>
    public static string ClientError(int code) => "Cient error : " + (code == 6 ? "timeout" : code.ToString(CultureInfo.InvariantCulture));

    protected override void OnCreate()
    {
        Instance = this;
        connection = Node.Get<MatchmakerConnection>() ?? Node.Add(new MatchmakerConnection());
        connection._a_log = line => Log.Info(line);
        connection.Init(Received, ClientConnected, ClientDisconnected, _ => s_status = "Offline");
    }

    protected override void OnStart() => (_isMatchmaking, s_status) = (false, "Offline");

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    void FindAndJoin(int attemptsLeft) => connection.Find((ok, ids) =>
    {
        if (ok && ids is [var first, ..])
        {
            connection.Join(first, Joined);
            return;
        }
        if (attemptsLeft > 1)
            StartSteps(Retry(attemptsLeft - 1));
        else
            s_status = ClientError(6);
    });

    void Joined(bool joined)
    {
        s_status = joined ? "Client 127.0.0.1:" + MatchmakerConnection.k_ServerPort : ClientError(6);
        if (joined)
            connection.Send(Ready, null);
    }

    IEnumerable<Wait> Retry(int attemptsLeft)
    {
        yield return Wait.RealSeconds(1);
        FindAndJoin(attemptsLeft);
    }

    void ClientConnected(string id)
    {
        Log.Info("OnClientConnect");
        slots[id] = false;
    }

    void ClientDisconnected(string id)
    {
        Log.Info("OnClientDisconnect");
        slots.Remove(id);
    }

    void Received(string from, string text)
    {
        received.Add($"{from}: {text}");
        if (connection.b_isHost && text == Ready && slots.ContainsKey(from))
        {
            slots[from] = true;
            if (slots.Values.All(ready => ready))
            {
                Log.Info("OnAllReady");
                BeginPlay();
            }
        }
        else if (!connection.b_isHost && text == Play)
            s_status = "Playing";
    }

    void BeginPlay()
    {
        s_status = "Playing";
        connection.Send(Play, null);
    }
}
