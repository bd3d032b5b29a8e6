/*
 * Builds the unlock tip: a globe with a bobbing building icon pinned to its corner, a message and
 * an OK button.
 */
namespace Landwright.Scenes;

static class UnlockTipLayout
{
    public static Tarv_UnlockTip Build()
    {
        var prize = Kit.Icon(Icons.Globe, 170).Pinned(Idle.Bob(Kit.Icon(Icons.NewBuilding, 104)), Pivots.TopRight, -16, -30);
        var ok = Kit.Button("OK");

        return Kit.Dialog("unlock_tip_title", Kit.Showcase(prize, 210), Kit.Body("unlock_tip_message"), ok)
            .ShownBy(new Tarv_UnlockTip { btn_ok = ok });
    }
}
