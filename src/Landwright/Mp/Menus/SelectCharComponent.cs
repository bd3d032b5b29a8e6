/*
 * Shows the seats' characters before a match, lets the own player pick one, and counts down to the
 * end of the choice. OnBeginShow fills the seats from the match's players, records each pick in
 * d_ID2cID and then subscribes to metadata syncs; _OnSyncMetaData compares later syncs with that
 * record and redraws another player's seat when its pick has changed. Button taps and syncs both
 * draw through Select, while WhileShown polls the match clock.
 */
using System.Globalization;

namespace Landwright.Mp;

/// <summary>The choice of character inside a room before the match: each seat's pick, the own skill and a countdown.</summary>
public sealed class SelectCharComponent() : ViewComponent(UIView.Surv_Char)
{
    /// <summary>
    /// Taken off the game's wait, so the shown count reaches zero five seconds before the wait
    /// itself ends.
    /// </summary>
    const float ClosingSeconds = 5;

    public required List<GenericMenuViewBtn> l_btns;
    public required List<Sprite> l_tex;
    public required List<Node> l_selected;
    public required List<Node> l_scale;
    public required List<Sprite> l_chars;
    public required List<Sprite> l_char_colors;
    public required List<UITweener> l_twns;
    public required Label lbl_desc;
    public required Sprite spr_color;
    public required Label lbl_timer;
    public required UITweenerAnimation anim_cd;

    public int i_cd;
    /// <summary>
    /// Maps a player's id to the character id last recorded for that player, so a sync can tell a
    /// new pick from a repeated one.
    /// </summary>
    public readonly Dictionary<string, string> d_ID2cID = [];

    static GC_Multiplayer Match => GameController.Instance.gc_multiplayer;

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        var self = Match.selfPlayer;
        var ownSeat = self?.i_index ?? 1;
        for (var i = 0; i < l_btns.Count; i++)
        {
            var id = StartingChars.GetID(i);
            CharPictures.Show(l_tex[i], StartingChars.GetIcon(i));
            // The id is declared inside the loop, so each callback keeps its own button's
            // character.
            l_btns[i].a_callback = () =>
            {
                d_ID2cID[Match.s_selfID] = id;
                Select(true, ownSeat, id, true);
            };
        }
        var count = Match.l_players.Count;
        for (var i = 0; i < l_char_colors.Count; i++)
        {
            l_char_colors[i].Color = GameUtils.PlayerIndexToColor(i + 1);
            l_char_colors[i].Node.SetActive(i < count);
        }
        spr_color.Color = GameUtils.PlayerIndexToColor(ownSeat);
        for (var i = 0; i < l_chars.Count; i++)
        {
            l_chars[i].Depth = i + 1 == ownSeat ? -20 : -10;
            l_chars[i].Node.SetActive(i < count);
            l_scale[i].LocalScale = new Vector3(i + 1 == ownSeat ? 1 : 0.7f);
        }
        d_ID2cID.Clear();
        foreach (var player in Match.l_players)
        {
            d_ID2cID[player.s_uID] = player.s_cID ?? "";
            Select(Match.IsSelf(player.s_uID), player.i_index, player.s_cID ?? "", false);
        }
        // Subscribed after the record is filled, so the handler finds the listed players in it.
        GC_Multiplayer.OnSyncMetaData += _OnSyncMetaData;
        i_cd = Countdown();
        anim_cd.Play("Countdown");
    }

    protected override void OnBeginHide()
    {
        base.OnBeginHide();
        GC_Multiplayer.OnSyncMetaData -= _OnSyncMetaData;
    }

    protected override void removeListeners() => GC_Multiplayer.OnSyncMetaData -= _OnSyncMetaData;

    /// <summary>
    /// _index counts seats from 1: index 3 draws l_chars[2], and an index outside the list draws no
    /// seat, though the own buttons and description have changed by then. A character without a
    /// texture leaves the seat's earlier picture in place.
    /// </summary>
    public void Select(bool _self, int _index, string _cID, bool _animate)
    {
        if (_self)
        {
            for (var i = 0; i < l_selected.Count; i++)
                l_selected[i].SetActive(StartingChars.GetID(i) == _cID);
            lbl_desc.Text = StartingChars.GetDesc(_cID);
        }
        var seat = _index - 1;
        if (seat < 0 || seat >= l_chars.Count)
            return;
        if (_animate)
            Utils.ResetAndPlay(l_twns[seat], true);
        CharPictures.Show(l_chars[seat], StartingChars.GetTexture(_cID));
        CharPictures.Show(l_char_colors[seat], StartingChars.GetTexture(_cID));
    }

    public void _OnSyncMetaData()
    {
        foreach (var player in Match.l_players)
        {
            if (Match.IsSelf(player.s_uID))
                continue;
            if (!d_ID2cID.TryGetValue(player.s_uID, out var known))
                return;
            if (known == player.s_cID)
                continue;
            d_ID2cID[player.s_uID] = player.s_cID ?? "";
            Select(false, player.i_index, player.s_cID ?? "", true);
        }
    }

    protected override void WhileShown()
    {
        var value = Countdown();
        // Animation and sound go with a change of value, not with each frame; 0 still gets the
        // sound but no animation.
        if (value != i_cd)
        {
            i_cd = value;
            if (value >= 1)
                anim_cd.Play("Countdown");
            if (value <= 5)
            {
                AudioSet.playSFX("countdown");
                lbl_timer.Text = value.ToString("N0", CultureInfo.InvariantCulture);
                return;
            }
        }
        lbl_timer.Text = value <= 20 ? value.ToString("N0", CultureInfo.InvariantCulture) : "";
    }

    /// <summary>
    /// Rounds up, so a wait of 12.3 leaves 7.3 and shows 8; a wait of 5 or less gives 0.
    /// </summary>
    static int Countdown() => Math.Max(0, (int)Math.Ceiling(GameController.Instance.gc_time.f_time_wait - ClosingSeconds));
}
