using System.Runtime.InteropServices;
using System.Text;

namespace Landwright.Developer;

/// <summary>
/// The battle page: buttons that drive the session by hand, its last debug lines, what the link knows of the room and
/// the seated players in their seats' colours.
/// </summary>
public sealed class Page_RTMX : Component
{
    public const int KeptLines = 10;
    const string PlainColour = "aaaaaa";
    const string Offline = "(Offline)";

    public required Node parent;
    public required Node go_hide;
    public required UIButtonColors btn_public, btn_list, btn_host_private, btn_join_private, btn_start, btn_disconnect, btn_send, btn_name;
    public required UIButtonColors btn_log, btn_info, btn_clear, btn_rejoin, btn_leave, btn_reconnect, btn_lost, btn_hide;
    public required TextField input_code, input_chat, input_name;
    public required Node go_log;
    public required Label lbl_log;
    public required Label lbl_name;
    public required Node grid;
    public required Func<string, Color, Node> item_player;
    public required Node go_info;
    public required Label lbl_info;
    public required Label lbl_char;

    public bool b_open;
    public string s_log = "";
    public List<string> l_logs = [];
    public RTMXConnectionTester? tester;

    bool writing;
    LogLevel? thresholdBefore;

    /// <summary>The live page; it outlives the scenes, as the session does.</summary>
    public static Page_RTMX? Instance { get; private set; }

    static GC_Multiplayer? Match => GameController.Exists ? GameController.Instance.gc_multiplayer : null;

    static RTMXConnection? Connection => RTMXConnection.Exists ? RTMXConnection.Instance : null;

    /// <summary>Opens over the session of <paramref name="_tester"/>, and keeps its debug lines from now on.</summary>
    public void Open(RTMXConnectionTester _tester)
    {
        (tester, b_open) = (_tester, true);
        // The session writes its debug lines as information, which a player's build leaves out of the log.
        DebugOptions.b_mpLog = true;
        thresholdBefore ??= Platform.Hosting.Log.Threshold;
        Platform.Hosting.Log.Threshold = LogLevel.Info;
        parent.SetActive(true);
        // The page names no character; a match needs one, so it takes the first.
        var character = StartingChars.Fallback("");
        btn_public.SetCallback(() => _tester.RTMX_Public(character, GameUtils.DefaultSkin(character), null));
        btn_list.SetCallback(RTMX_List);
        btn_host_private.SetCallback(() => _tester.RTMX_PrivateHost(character, GameUtils.DefaultSkin(character), null));
        btn_join_private.SetCallback(() => _tester.RTMX_PrivateJoin(input_code.Value, character, GameUtils.DefaultSkin(character), null, null));
        btn_start.SetCallback(_tester.RTMX_Start);
        btn_disconnect.SetCallback(_tester.RTMX_Disconnect);
        btn_send.SetCallback(() => RTMX_Chat(input_chat.Value));
        btn_name.SetCallback(() => _tester.RTMX_SetName(input_name.Value));
        btn_log.SetCallback(() => ShowPanel(log: true));
        btn_info.SetCallback(() => ShowPanel(log: false));
        btn_clear.SetCallback(() => (s_log, l_logs) = ("", []));
        btn_leave.SetCallback(() => SceneTree.RaisePause(true));
        btn_reconnect.SetCallback(() => SceneTree.RaisePause(false));
        btn_lost.SetCallback(() => Connection?.EmulateLostConnection());
        btn_rejoin.SetCallback(() => _tester.RTMX_DisconnectAndRejoin(Connection?.s_cachedRoomID ?? "", null, null, null));
        btn_hide.SetCallback(() => Hide(go_hide.ActiveSelf));
        ShowPanel(log: true);
        input_name.Value = "Desktop " + RuntimeInformation.OSArchitecture;
        input_code.Value = "";
        go_hide.SetActive(false);
        UpdateNames();
    }

    public void Close()
    {
        b_open = false;
        if (thresholdBefore is { } threshold)
            Platform.Hosting.Log.Threshold = threshold;
        thresholdBefore = null;
        parent.SetActive(false);
    }

    public void Hide(bool _b) => go_hide.SetActive(!_b);

    public void Log(string _s) => Log(_s, PlainColour);

    /// <summary>Keeps a line in its colour, only while the battle log is on; the line also goes to the game's log.</summary>
    public void Log(string _s, string _colorCode)
    {
        if (!DebugOptions.b_mpLog)
            return;
        Keep($"[{_colorCode}]{_s}[-]");
        writing = true;
        try
        {
            Platform.Hosting.Log.Info(_s);
        }
        finally
        {
            writing = false;
        }
    }

    /// <summary>One row a seated player, in the order of the match's list, coloured as the seat.</summary>
    public void UpdateNames()
    {
        foreach (var row in grid.Children.ToList())
            row.Destroy();
        foreach (var player in Match?.l_players ?? [])
            grid.AddChild(item_player(player.s_name ?? player.s_uID, SeatColour(player.i_index)));
        grid.Get<Grid>()?.Reposition();
    }

    /// <summary>What the information panel says of the link, the room and the players.</summary>
    public string s_info
    {
        get
        {
            var link = Connection;
            var client = link?.Client;
            var text = new StringBuilder();
            text.Append(link?.b_isHost == true ? "Host" : "Client").Append(": ").Append(client?.InRoom == true ? "Playing" : "Standby").Append('\n');
            text.Append("Hosting: ").Append(link?.b_isHost == true ? "True" : "False").Append("\n\n");
            if (client != null && client.State is RoomLinkState.Connected or RoomLinkState.Ready)
                text.Append("Region: ").Append(client.Region);
            text.Append('\n');
            var members = client?.Members.Where(member => !string.IsNullOrEmpty(member.UserId)).ToList() ?? [];
            if (members.Count == 0)
                text.Append("Connections: N/A");
            else
            {
                text.Append("Connections:");
                foreach (var member in members)
                    text.Append('\n').Append(member.UserId).Append(member.UserId == client!.LocalMember?.UserId ? " (you)" : "");
            }
            text.Append("\n\n");
            var match = Match;
            if (match == null || match.l_players.Count == 0)
                return text.Append("Players: N/A").ToString();
            text.Append("Players: ");
            foreach (var player in match.l_players)
            {
                text.Append('\n').Append(player.s_uID).Append(": ").Append(player.s_name);
                if (match.IsSelf(player.s_uID))
                    text.Append(" (you), ").Append(link?.i_selfID ?? 0);
                text.Append(", ").Append(player.s_cID);
            }
            return text.ToString();
        }
    }

    /// <summary>Says the own name and the line in the chat, and sends it to the room.</summary>
    public void RTMX_Chat(string _s)
    {
        var line = $"{Match?.selfPlayer?.s_name}: {_s}";
        Log(line, "000000");
        var message = new RTMXMessage_MSG { chat = line };
        if (Connection is not { } link)
        {
            Log("Tester: Failed to send chat message");
            return;
        }
        link.Send((byte)RTMXMessageType.MSG, message.ToJson(), sent =>
        {
            if (!sent)
                Log("Tester: Failed to send chat message");
        });
    }

    /// <summary>Connects first when it must, then says how many rooms and players the service has.</summary>
    public void RTMX_List()
    {
        if (Connection is not { } link)
            return;
        if (link.State == RoomLinkState.Ready)
            Log($"No. of live rooms: {link.Client.RoomCount} \nNo. of players: {link.Client.PlayerCount}");
        else if (link.State != RoomLinkState.Connecting)
        {
            link.ConnectToMaster(connected =>
            {
                if (connected)
                    RTMX_List();
            });
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnEnable() => Platform.Hosting.Log.Written += Capture;

    protected override void OnDisable() => Platform.Hosting.Log.Written -= Capture;

    protected override void Update()
    {
        if (!b_open)
            return;
        if (go_info.ActiveSelf)
            lbl_info.Text = s_info;
        var self = Match?.selfPlayer;
        if (go_log.ActiveSelf)
        {
            var lines = new StringBuilder();
            for (var i = l_logs.Count - 1; i >= 0; i--)
                lines.Append(l_logs[i]).Append('\n');
            lbl_log.Text = lines.ToString();
            lbl_name.Text = self?.s_name ?? Offline;
        }
        lbl_char.Text = self == null ? Offline : CharacterName(self.s_cID);
        var playingClassic = GameController.Exists && GameController.Instance.m_mode == GameMode.Normal && GameController.Instance.m_state == GameState.Playing;
        btn_hide.Node.SetActive(!playingClassic);
        if (grid.Children.Count != (Match?.l_players.Count ?? 0))
            UpdateNames();
    }

    void ShowPanel(bool log)
    {
        go_log.SetActive(log);
        go_info.SetActive(!log);
    }

    // The session writes its debug lines to the game's log while the battle log is on; the page keeps them.
    void Capture(LogLevel level, string message)
    {
        if (writing || !DebugOptions.b_mpLog || level != LogLevel.Info)
            return;
        Keep(message.StartsWith('[') && message.EndsWith("[-]") ? message : $"[{PlainColour}]{message}[-]");
    }

    void Keep(string line)
    {
        if (l_logs.Count > KeptLines - 1)
            l_logs.RemoveAt(0);
        l_logs.Add(line);
    }

    /// <summary>The display name of a character id; empty for one that is not in the roster.</summary>
    public static string CharacterName(string? id)
    {
        for (var i = 0; i < Chars.ids.Count && i < Chars.names.Count; i++)
        {
            if (Chars.ids[i] == id)
                return Chars.names[i];
        }
        return "";
    }

    static Color SeatColour(int seat) => seat is >= 1 and <= PlayerState.Seats ? GameUtils.PlayerIndexToColor(seat) : Color.White;
}
