/*
 * Shows who sits in the room and offers start or cancel. Init sets the type, wires the buttons and
 * draws once; after that each OnSyncMetaData event redraws through Refresh while the screen shows.
 * Update counts the time spent and shows the loading sign until the seats are filled, and
 * ReportDuration sends that time off when the app pauses or quits.
 */
namespace Landwright.Mp;

/// <summary>The room before a match: four seats, the room's code when it is private, and start or cancel.</summary>
public sealed class MPComponent_Lobby() : ViewComponent(UIView.MP_Lobby)
{
    public required Node go_room_no;
    public required Label lbl_room_no;
    public required List<Node> l_go_player_empty;
    public required List<MPComponent_Lobby_PlayerDisplay> l_display;
    public required Node go_loading;
    public required Node go_start;
    public required GenericMenuViewBtn btn_start;

    /// <summary>Greys the start button and stops its presses, or gives them back.</summary>
    public required Action<bool> SetStartAvailable;
    public required GenericMenuViewBtn btn_cancel;
    public required Node go_join;
    public required GenericMenuViewBtn btn_join_cancel;
    public required GenericMenuViewBtn btn_join_forceStart;

    public MPType m_type;
    public float duration;

    static GC_Multiplayer Match => GameController.Instance.gc_multiplayer;

    static UIController_MP Battles => UIController_MP.Instance;

    public void Init(MPType _type, string _cID, string _sID, string _room)
    {
        // Stored before anything else because Refresh reads it to choose the buttons.
        m_type = _type;
        // Only a guest knows the code at this point. A host's room may not exist yet, so its
        // number stays hidden until Refresh finds the code.
        var showsCode = _type == MPType.Join && _room != "";
        go_room_no.SetActive(showsCode);
        if (showsCode)
            lbl_room_no.Text = MenuWords.Format("Room # {0}", _room);
        l_go_player_empty.ForEach(seat => seat.SetActive(true));
        l_display.ForEach(display => display.Node.SetActive(false));
        MPComponent_Main.Set(btn_start, "mp_confirm_btn", () =>
        {
            // Counted again at the press, since the players may have changed since the last
            // Refresh.
            if (Match.l_players.Count > 0)
                Battles.Lobby_Start();
        });
        MPComponent_Main.Set(btn_cancel, "mp_reject_btn", Battles.Lobby_Cancel);
        MPComponent_Main.Set(btn_join_cancel, "mp_reject_btn", Battles.Lobby_Cancel);
        MPComponent_Main.Set(btn_join_forceStart, "mp_confirm_btn", Battles.Lobby_Start);
        Refresh();
        Keys.Set(KeyboardMatrix.Horizontal(), btn_join_cancel, btn_cancel, btn_start);
    }

    public void Refresh()
    {
        var hosting = m_type == MPType.Host;
        // HostedCode is empty until the room is joined, so a later Refresh brings the number up.
        if (hosting && Rooms.HostedCode is { Length: > 0 } code)
        {
            go_room_no.SetActive(true);
            lbl_room_no.Text = MenuWords.Format("Room # {0}", code);
        }
        go_start.SetActive(hosting);
        go_join.SetActive(!hosting);
        // Only a room's host can seat computer players; in a friend's room that is the friend, so a guest is offered leave alone.
        btn_join_forceStart.Node.SetActive(m_type != MPType.Join);
        SetStartAvailable(Match.l_players.Count > 0);
        var self = Match.selfPlayer;
        for (var i = 0; i < l_display.Count; i++)
        {
            var display = l_display[i];
            display.Node.SetActive(true);
            // Displays count from 0 and seats from 1. With four seats and own seat 3, the displays
            // show seats 3, 4, 1 and 2. While the own player is unknown they go 1, 2, 3, 4 and are
            // drawn empty.
            var seat = self == null ? i + 1 : SeatShownAt(i, self.i_index);
            if (self != null && Match.GetPlayerByIndex(seat) is { } player)
                display.Init(player);
            else
                display.InitEmpty(seat);
        }
    }

    /// <summary>The seat that a display shows: the first is the own seat, and the others follow it round the table.</summary>
    public static int SeatShownAt(int display, int ownSeat) => (display + ownSeat - 1) % PlayerState.Seats + 1;

    public void OnSyncMetaData()
    {
        if (isShowing)
            Refresh();
    }

    /// <summary>
    /// The event is static, so the removal below must match this or the screen would be kept alive
    /// by it.
    /// </summary>
    protected override void addListeners() => GC_Multiplayer.OnSyncMetaData += OnSyncMetaData;

    protected override void removeListeners() => GC_Multiplayer.OnSyncMetaData -= OnSyncMetaData;

    protected override void Update()
    {
        base.Update();
        duration += Clock.Delta;
        go_loading.SetActive(Match.l_players.Count < PlayerState.Seats);
    }

    protected override void OnBackKey() => Battles.Lobby_Cancel();

    /// <summary>
    /// Runs on resuming as well as pausing; what was already sent is not sent twice, because
    /// ReportDuration starts again from 0.
    /// </summary>
    protected override void OnAppPause(bool paused) => ReportDuration();

    protected override void OnAppQuit() => ReportDuration();

    void ReportDuration()
    {
        if (duration <= 0)
            return;
        // The cast drops the fraction, so 12.9 is reported as 12.
        VantlogController.Instance.Report_mode_duration("3", "5", (int)duration);
        duration = 0;
    }
}
