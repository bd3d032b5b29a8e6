namespace Landwright.Scenes;

/// <summary>A note under the battle menu on the first win's bonus: ready, or ready again in a while.</summary>
static class WinBonusLayout
{
    public static MPComponent_WinBonus Build()
    {
        var on = Kit.Pill(Kit.Icon(Icons.Gift, 44), Kit.Text("mp_first_win_ready").Within(300));
        var time = Kit.Text(size: Size.Label).Within(110);
        var off = Kit.Pill(Kit.Icon(Icons.Clock, 40), Kit.Text("mp_first_win_wait").Within(250), time);
        return Kit.Bar(Layer.Counters, AtEdge(Pivots.Bottom, Stack(on, off), margin: 40))
            .PressableAsItOpens()
            .ShownBy(new MPComponent_WinBonus { go_on = on, go_off = off, lbl_timeleft = time });
    }
}
