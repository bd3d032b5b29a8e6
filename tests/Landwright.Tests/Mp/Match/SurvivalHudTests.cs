/*
 * Drives the survival HUD through simulated frames and compares its labels, bars and portraits
 * with the state of the match. The constructor hosts a local match, fills the other seats with
 * computer players, then resets, syncs and activates the HUD, so a test starts with a full table
 * before the countdown. The tests change match or player state directly and run frames for the HUD
 * to take it up; after a removal the views are synced by hand.
 */
using Landwright.Scenes;

namespace Landwright.Tests.Mp;

public sealed class SurvivalHudTests : MatchTest
{
    readonly MPComponent_Surv hud;

    public SurvivalHudTests()
    {
        new Node("Art").Add(ArtRegistry.Build()).Node.SetParent(SceneTree.Root);
        hud = SurvLayout.Build();
        SceneTree.Root.AddChild(hud.Node);
        Session.HostLocally("Me", Chars.ids[0], 1, false);
        RTMXRoomHandler.Instance.AddAIs(PlayerState.Seats - 1, false);
        hud.Reset();
        hud.SyncViewsFromMeta();
        hud.SetActive(true);
        RunFrames(2);
    }

    [Fact]
    public void The_clock_reads_ready_until_the_start_then_counts_from_five_and_falls_silent()
    {
        Assert.Equal(("READY!", false, 1f), (hud.lbl_time.Text, hud.go_stone_time.ActiveSelf, hud.sld_stone_time.Value));

        Session.RTMX_Start();
        var shown = new List<string>();
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            RunFrames();
            // Adds a text only when it differs from the last one, so 480 frames collapse into the
            // order in which the labels appeared.
            if (shown.Count == 0 || shown[^1] != hud.lbl_time.Text)
                shown.Add(hud.lbl_time.Text);
        }

        Assert.Equal(["READY!!", "5", "4", "3", "2", "1", ""], shown);
        Assert.Equal((0, true), (hud.i_lastShownTime, hud.go_stone_time.ActiveSelf));
        Assert.NotEqual("", hud.lbl_time_game.Text);
    }

    [Fact]
    public void Each_player_has_the_portrait_of_their_seat_after_the_own_and_keeps_it_when_another_leaves()
    {
        Assert.Equal([Own, "ai_0", "ai_1", "ai_2"], hud.l_views.Select(view => view.ID));

        Match.RemovePlayer("ai_1");
        hud.SyncViewsFromMeta();

        // The view at index 2 is switched off rather than reused, so "ai_2" stays at index 3.
        Assert.Equal([true, true, false, true], hud.l_views.Select(view => view.Node.ActiveSelf));
        Assert.Equal(hud.l_views[3], hud.Views["ai_2"]);
    }

    [Theory]
    [InlineData(0.4f, false, 1f)]
    [InlineData(0.75f, true, 0.5f)]
    [InlineData(1f, true, 0f)]
    public void The_idle_bar_shows_from_half_the_idle_time_and_drains_to_empty_at_its_end(float share, bool shown, float fill)
    {
        // The timer is a share of the setting, so the cases hold whatever its value. A share of
        // 0.75 lies halfway between half and full, which leaves 0.5 of the bar.
        Match.selfPlayer!.f_idleTimer = share * DebugSettings.Instance.f_surv_idle2building;
        RunFrames();

        Assert.Equal(shown, hud.go_idle.ActiveSelf);
        if (shown)
            Assert.Equal(fill, hud.spr_idle.FillAmount, 0.01f);
    }

    [Fact]
    public void A_lost_player_is_greyed_once_and_a_winner_never()
    {
        var (second, winner) = (Match.GetPlayerByID("ai_0")!, Match.GetPlayerByID("ai_1")!);
        (second.b_finished, second.i_place, winner.b_finished, winner.i_place) = (true, 2, true, 1);
        RunFrames();

        Assert.Equal([false, true, false, false], hud.l_views.Select(view => view.go_finish!.ActiveSelf));
        Assert.Equal([0f, 0.5f, 0f, 0f], hud.l_views.Select(view => view.panel_color!.Color.A));
    }
}
