/*
 * Shows a bomb's missing charge, its seconds left and a ticking animation to match. Show reads
 * them afresh from the game at each call; only the running clip is remembered.
 */
using System.Globalization;

namespace Landwright.Board;

/// <summary>A bomb's countdown, and the swipes that are still needed to pass it on.</summary>
public sealed class BombFuse : Component
{
    const float ShortFuse = 10;

    public required ChargeMarks spr_bomb_charge;
    public required Label lbl_bomb_timer;
    public required UITweenerAnimation anim_bomb;

    string? clip;

    public void Show(int bID)
    {
        var game = GameController.Instance;
        if (game.gc_multiplayer.GetBombByID(bID) is not { } bomb)
            return;

        // An overrun timer reads 0.00. An interval of 30 with the timer at 21.5 leaves 8.50, which
        // is under ShortFuse and so red.
        var remaining = Math.Max(0, game.gc_surv.GetBombInterval(bID) - bomb.f_timer);
        var isShort = remaining < ShortFuse;
        spr_bomb_charge.Light(spr_bomb_charge.Count - bomb.i_charge);
        lbl_bomb_timer.Text = remaining.ToString("N2", CultureInfo.InvariantCulture);
        lbl_bomb_timer.Color = isShort ? Color.Red : Color.Green;

        // A bomb does not tick on its owner's board.
        Tick(GameUtils.BombBelongsTo(bID, game.gc_multiplayer.s_selfID) ? null : isShort ? "BombAnimation2" : "BombAnimation1");
    }

    void Tick(string? wanted)
    {
        // Repeated calls must not restart a clip that is already running.
        if (wanted == clip)
            return;
        if (clip != null)
            anim_bomb.Reset(clip);
        if ((clip = wanted) != null)
            anim_bomb.Play(clip);
    }
}
