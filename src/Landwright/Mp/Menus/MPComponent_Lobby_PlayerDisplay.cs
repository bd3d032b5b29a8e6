/*
 * Draws one lobby seat as taken or empty; both forms colour the border by an index, the player's
 * own when taken and the caller's when empty. The seat remembers which it was, so Init can tell an
 * arrival from a refresh.
 */
namespace Landwright.Mp;

/// <summary>One seat of the lobby: a player's picture and name on the seat's colour, or an empty seat.</summary>
public sealed class MPComponent_Lobby_PlayerDisplay : Component
{
    public required Node go_icon_empty;
    public required Sprite tex_icon;
    public required Sprite spr_border;
    public required UITweenerAnimation anim;
    public required Label lbl_name;

    public bool b_empty = true;

    public void Init(PlayerState _player)
    {
        tex_icon.Node.SetActive(true);
        go_icon_empty.SetActive(false);
        CharPictures.Show(tex_icon, ResourceController.Instance.GetCharIcon(_player.s_cID ?? "c1", _player.s_sID));
        spr_border.Color = GameUtils.PlayerIndexToColor(_player.i_index);
        lbl_name.Text = _player.s_name ?? "";
        // The entrance plays only on the change from empty to taken; refreshing a seated player
        // stops here.
        if (!b_empty)
            return;
        anim.Play("animation_0");
        b_empty = false;
    }

    public void InitEmpty(int _i)
    {
        tex_icon.Node.SetActive(false);
        go_icon_empty.SetActive(true);
        spr_border.Color = GameUtils.PlayerIndexToColor(_i);
        lbl_name.Text = "";
        b_empty = true;
    }
}
