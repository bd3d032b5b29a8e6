/*
 * Runs the result screen as a small state machine around Beat, where 0 ignores taps, 1 opens the
 * treasure and 2 leaves. Init must come first: it decides which rows exist, fills them from the
 * end of the player list and picks box and gift. OnFinishShow then reveals the rows and calls
 * Ready(1); a tap runs ShowTreasure, whose timeline ends in Ready(2). Rows are zero-based, so
 * place p sits in row p - 1.
 */
namespace Landwright.Mp;

/// <summary>
/// An end of a battle in three beats: the places appear row by row, a tap clears all rows but the own and opens a treasure
/// box whose look follows the own place, and a second tap leaves. It shows a gift and grants nothing.
/// </summary>
public sealed class MPComponent_SurvResult() : ViewComponent(UIView.Surv_Result)
{
    /// <summary>
    /// Init indexes the row lists from 0 to 3 without a check, so each needs at least four entries.
    /// </summary>
    const int Rows = 4;
    const float RowGap = 0.05f;

    public required List<Label> l_names;
    public required List<Sprite> l_colors;
    public required List<UITweenerAnimation> l_anims_names;
    public required List<Label> l_lbl_place;
    public required List<UITweenerAnimation> l_anims_place;
    public required UITweenerAnimation anim_box;
    public required Sprite spr_box;
    public required UITweenerAnimation anim_gift;
    public required Sprite spr_gift;
    public required Label lbl_gift;
    public required GenericMenuViewBtn btn_next;

    public int i_self_place;
    public int i_shown_place;
    public int i_total_players;

    /// <summary>Which beat the next tap begins.</summary>
    public int Beat { get; private set; }

    public void Init(int _place, int _totalPlayers, IReadOnlyList<PlayerState?> _players)
    {
        (i_self_place, i_total_players) = (_place, _totalPlayers);
        // Rows run from the own place down to the last: third of four shows 2 rows, fourth shows
        // 1. With place 1 or 2 all rows are shown.
        i_shown_place = _place is 1 or 2 ? _totalPlayers : _totalPlayers - _place + 1;
        for (var r = 0; r < Rows; r++)
        {
            var shown = r < _totalPlayers && r >= _totalPlayers - i_shown_place;
            l_anims_names[r].Node.SetActive(shown);
            l_lbl_place[r].Node.SetActive(shown);
            l_names[r].Node.SetActive(false);
            l_colors[r].Node.SetActive(false);
        }
        for (var k = 0; k < i_shown_place; k++)
        {
            // Rows and players are matched from their ends, so a list shorter than the match still
            // fills the last places. With four players and two entries, entry 1 goes to row 3 and
            // entry 0 to row 2. Rows without a player keep name and colour hidden.
            var row = _totalPlayers - 1 - k;
            var index = _players.Count - 1 - k;
            if (row < 0 || index < 0)
                continue;
            if (_players[index] is not { } player)
                continue;
            l_names[row].Node.SetActive(true);
            l_colors[row].Node.SetActive(true);
            l_names[row].Text = player.s_name ?? "";
            l_colors[row].Color = PlayerState.IsSeat(player.i_index) ? GameUtils.PlayerIndexToColor(player.i_index) : Color.White;
        }
        var (box, gift, amount) = _place switch
        {
            1 => ("treasure_gold", "removestone_button_icon", "X 1"),
            2 => ("treasure_silver", "removestone_button_icon", "X 1"),
            3 => ("treasure_bronze", "removestone_button_icon", "X 1"),
            4 => ("treasure_stone", "currency", "X 200"),
            < 1 => (null, "removestone_button_icon", "X 1"),
            _ => (null, "currency", "X 200"),
        };
        // Places outside 1 to 4 name no box, and the sprite keeps its present picture.
        if (box != null)
            spr_box.SpriteName = MatchArt.Named(box);
        spr_gift.SpriteName = MatchArt.Named(gift);
        lbl_gift.Text = Localization.Get(amount);

        for (var r = 0; r < Rows; r++)
        {
            l_anims_names[r].Reset("Show");
            l_anims_place[r].Reset("Hide");
            l_anims_place[r].Reset("Move");
        }
        anim_box.Reset("Show");
        anim_gift.Reset("Show");
        anim?.Reset("nextBtn");
        Beat = 0;
    }

    public void ShowTreasure()
    {
        // Blocks further taps until the timeline calls Ready(2); a second tap would start the box
        // again.
        Beat = 0;
        anim?.Play("nextBtn", forward: false);
        var move = l_anims_names[0].Duration("Move");
        for (var k = 0; k < i_shown_place; k++)
        {
            var row = i_total_players - 1 - k;
            if (row < 0 || !l_anims_names[row].Node.ActiveSelf)
                continue;
            // The own row moves while the others hide: for place 3 that is row 2.
            var clip = row + 1 == i_self_place ? "Move" : "Hide";
            l_anims_names[row].Play(clip);
            l_anims_place[row].Play(clip);
        }
        new Timeline()
            .Wait(move)
            .Then(SeqTweenUtil.DOPlayTweenAnimation(anim_box, "Show"))
            .Wait(0.5f)
            .Then(SeqTweenUtil.DOPlayTweenAnimation(anim_box, "OpenTreasure"))
            .Then(SeqTweenUtil.DOPlayTweenAnimation(anim_gift, "Show"))
            .Call(() => Ready(2))
            .EndingWith(Node);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_next.SetCallback(Tap);
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        var reveal = l_anims_names[0].Duration("Show");
        for (var k = 0; k < i_shown_place; k++)
        {
            var row = i_total_players - 1 - k;
            // The last place comes first, after 0.05 seconds, and each better one 0.05 later.
            // Since row is declared inside the loop, each delayed call keeps its own value.
            if (row >= 0)
                Tween.Later(k * RowGap + RowGap, () => l_anims_names[row].Play("Show")).EndingWith(Node);
        }
        // Waits for the last row's animation to end: with four rows that is the clip's length plus
        // 0.25 seconds.
        Tween.Later(reveal + i_shown_place * RowGap + RowGap, () => Ready(1)).EndingWith(Node);
    }

    protected override void OnBackKey() => Tap();

    protected override void WhileShown()
    {
        if (TakeEnter())
            Tap();
    }

    void Ready(int beat)
    {
        Beat = beat;
        anim?.Play("nextBtn");
    }

    // A tap while the rows or the box are still coming does nothing.
    void Tap()
    {
        switch (Beat)
        {
            case 1:
                ShowTreasure();
                break;
            case 2:
                // Cleared before leaving, so that a further tap cannot leave twice.
                Beat = 0;
                Flow.ResultMP_Home();
                break;
        }
    }
}
