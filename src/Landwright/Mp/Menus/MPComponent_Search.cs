/*
 * Shows a public search as it fills. WhileShown reads the match's player list anew each time and
 * redraws the message and the slots from it, so joins and departures need no event of their own.
 * The three slot lists go by the same index and must be of matching length.
 */
namespace Landwright.Mp;

/// <summary>Waits for players to join a public search, slot by slot; the host may start before all four are there.</summary>
public sealed class MPComponent_Search() : ViewComponent(UIView.MP_Search)
{
    const float CancelDelay = 1;

    public required Label lbl_msg;
    public required GenericMenuViewBtn btn_start;
    public required GenericMenuViewBtn btn_cancel;
    public required List<Node> go_empty;
    public required List<Node> go_joined;
    public required List<UITweenerAnimation> twn_joined;

    public float f_elaspedTime;

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        f_elaspedTime = 0;
        MPComponent_Main.Set(btn_start, "mp_confirm_btn", () => RTMXConnectionTester.Instance.RTMX_Start());
        MPComponent_Main.Set(btn_cancel, "mp_reject_btn", () =>
        {
            Rooms.Disconnect();
            Flow.MP_CancelSearch();
        });
        go_empty.ForEach(slot => slot.SetActive(true));
        go_joined.ForEach(slot => slot.SetActive(false));
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        // Counted anew once the view is fully open, so the wait for the cancel button starts here.
        f_elaspedTime = 0;
    }

    protected override void WhileShown()
    {
        var match = GameController.Instance.gc_multiplayer;
        btn_start.Node.SetActive(RTMXRoomHandler.Instance.b_isHost && !match.b_started);
        var n = match.l_players.Count;
        lbl_msg.Text = n == 0 ? Localization.Get("Waiting Players...") : MenuWords.Format("Waiting Players...({0})", n);
        for (var k = 0; k < go_empty.Count; k++)
        {
            var taken = k < n;
            go_empty[k].SetActive(!taken);
            // Must run before the node is switched on below: an inactive node marks a slot just
            // taken. With two players, slots 0 and 1 are taken, and each plays its animation once.
            if (taken && !go_joined[k].ActiveSelf)
                twn_joined[k].Play("animation_0");
            go_joined[k].SetActive(taken);
        }
        f_elaspedTime += Clock.Delta;
        btn_cancel.Node.SetActive(f_elaspedTime > CancelDelay);
    }
}
