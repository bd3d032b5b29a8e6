/*
 * Joins a board size to its button, lock and mark; ownership and use are read afresh from the
 * player data, so Refresh has to follow a change of either.
 */
namespace Landwright.World;

/// <summary>The button of one board size on the theme screen.</summary>
public sealed record BoardSizeButton(int Size, GenericMenuViewBtn Button, Node Lock, Node InUseMark)
{
    public bool IsOwned => PlayerData.Instance is var player
        && (Size == 4 || player.b_iap_expand_all || (Size == 5 ? player.b_iap_expand_5_5 : player.b_iap_expand_6_6));

    public bool IsInUse => PlayerData.Instance is var player
        && Size switch { 4 => player.b_expand_use_4_4, 5 => player.b_expand_use_5_5, _ => player.b_expand_use_6_6 };

    public void Refresh()
    {
        // A size in use shows no lock, even if it is not owned.
        Lock.SetActive(!IsOwned && !IsInUse);
        InUseMark.SetActive(IsInUse);
    }

    public void TakeIntoUse()
    {
        var players = PlayerDataController.Instance;
        Action select = Size switch { 4 => players.SetExpand4_4, 5 => players.SetExpand5_5, _ => players.SetExpand6_6 };
        select();
    }
}
