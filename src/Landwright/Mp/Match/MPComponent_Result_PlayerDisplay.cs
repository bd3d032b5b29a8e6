/*
 * Fills one result row from a player's state in a single Init call, with a fallback for a missing
 * character, picture, name or seat.
 */
using System.Globalization;

namespace Landwright.Mp;

/// <summary>One row of the results: the place, the player's character, name and seat colour, and what the place earned.</summary>
public sealed class MPComponent_Result_PlayerDisplay : Component
{
    public required Label lbl_place;
    public required Sprite tex_icon;
    public required Sprite spr_border;
    public required Label lbl_name;
    public required Node go_reward;
    public required Label lbl_reward;
    public required UITweenerAnimation anim;

    public void Init(int _place, PlayerState _player, bool _reward, int i_reward)
    {
        lbl_place.Text = _place.ToString(CultureInfo.InvariantCulture) + ". ";
        // Two fallbacks apply in turn: a player without a character gets the first one in
        // Chars.ids, and a character without an icon gets the NoPortrait picture.
        tex_icon.SpriteName = ResourceController.Instance.GetCharIcon(_player.s_cID ?? Chars.ids[0], _player.s_sID)
            ?? MPView_Surv.NoPortrait;
        spr_border.Color = PlayerState.IsSeat(_player.i_index) ? GameUtils.PlayerIndexToColor(_player.i_index) : Color.White;
        lbl_name.Text = _player.s_name ?? "";
        go_reward.SetActive(_reward);
        // The text is written just for a visible reward; otherwise the hidden label keeps its old
        // one.
        if (_reward)
            lbl_reward.Text = string.Format(CultureInfo.InvariantCulture, Localization.Get("+ {0} MP exp"), Grouping.Grouped(i_reward));
    }
}
