/*
 * Runs the match side of the player's own board: charge marks, add-ons, game-over look and swaps.
 * Self is null outside survival, so pattern checks on it skip the match-only steps. Skill and
 * finish handlers take a player id and compare it with the own player before touching the own
 * board.
 */
namespace Landwright.Board;

// The own board in a survival match: its place, its character's add-on, and the exchange of boards.
public sealed partial class ViewController
{
    const float SwapDelay = 0.3f;

    public required TileHoleView holeView;
    public required TileRocketView rocketView;

    static GC_Multiplayer Match => Game.gc_multiplayer;

    static PlayerState? Self => Game.m_mode == GameMode.Survival ? Match.selfPlayer : null;

    protected override void Update()
    {
        if (Game.m_state == GameState.Playing && Self is { s_cID: Chars.purrel } purrel)
            holeView.SetCharge(purrel.i_purrel_charge, Game.gc_char.GetVKQHoleCharge(purrel.i_cLvl));
    }

    void ShowInMatch()
    {
        ShowAt(trans_tileView_mp, Self is { } self ? GameUtils.PlayerIndexToColor(self.i_index) : color_shadow_sp, isMatch: true);
        // A finished player in first place has won, so only places from 2 on get the game-over
        // look.
        if (Self is { b_finished: true, i_place: > 1 })
            tileView_self.PlayGameOver();
    }

    void ShowAddOns()
    {
        // Ends any full display still counting down, so the marks follow the real charge again.
        holeView.f_full = 0;
        holeView.Node.SetActive(Self?.s_cID == Chars.purrel);
        rocketView.Node.SetActive(Self?.s_cID == Chars.orvosk);
        if (Self is { s_cID: Chars.orvosk } orvosk)
            rocketView.spr_rocket.SpriteName = ResourceController.Instance.GetRocketSprite(orvosk.i_index);
    }

    void _onFinish(string uID)
    {
        if (Match.GetPlayerByID(uID) is null or { i_place: 1 })
            return;
        if (Match.IsSelf(uID))
            tileView_self.PlayGameOver();
        else
            AudioSet.playSFX("otherplayer_gameover");
    }

    void _onUseSkill(string uID, string skill, int level, List<int> affected)
    {
        if (skill != Skill.purrel || !Match.IsSelf(uID))
            return;
        // Update keeps setting the charge meanwhile, but the hole draws all marks lit until this
        // time runs out.
        holeView.f_full = DebugSettings.Instance.f_surv_pass_duration;
        holeView.Play();
    }

    void _onReceiveSkill(string uID, string skill, int level, List<int> affected)
    {
        if (skill != Skill.bronnet || Match.GetPlayerByID(uID) is not { } user)
            return;
        // Settled before the delay, so the swap concerns the players as they stood when the skill
        // arrived.
        var involvesOwn = user == Self || Game.gc_surv.GetNextPlayer(user) == Self;
        Tween.Later(SwapDelay, () => Swap(involvesOwn)).EndingWith(Node);
    }

    void Swap(bool involvesOwn)
    {
        if (involvesOwn)
            tileView_self.PlaySwap();
        AudioSet.playSFX("mp_changemap");
    }
}
