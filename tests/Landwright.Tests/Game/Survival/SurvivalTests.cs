using static Landwright.Game.MoveDirection;

namespace Landwright.Tests.Game;

public class SurvivalTests : MatchTest
{
    static GC_Survival Survival => Rules.gc_surv;

    [Theory]
    [InlineData(Chars.orvosk, "2 2 3 3 / -1 1 -3", "3 4 / . 1 -1")]
    [InlineData(Chars.orvosk, "1 1 / -1", "2 / -1")]
    [InlineData(Chars.orvosk, "6 6 1", ". 1")]
    [InlineData(Chars.velisse, "6 6 1", "7 1")]
    [InlineData(Chars.gravik, "6 6 1 / 2 3 -4 1 / -6", " / . 3 -3")]
    [InlineData(Chars.purrel, "6 6 1", "-5 1")]
    public void A_swipe_wears_stones_down_and_sets_the_character_off(string character, string before, string after)
    {
        StartQuietMatch(character, before);
        Swipe(LEFT);
        Assert.Equal(after, WithoutNewTile());
    }

    [Theory]
    [InlineData("3", "-5")]
    [InlineData("-14", "-19")]
    [InlineData("-16", "D")]
    [InlineData("D", "D")]
    [InlineData("B 1 / D", ". -5 / D")]
    [InlineData("B B", "-5 . -5 / -5 -5")]
    public void A_stone_lands_on_what_is_there(string before, string after)
    {
        StartQuietMatch(Chars.orvosk, before);
        Survival.AddStone(Own, 0, 0, 5, 2, CreateType.Pass);
        Assert.Equal(after, Boards.Show(OwnBoard));
    }

    [Fact]
    public void A_late_item_is_announced_with_the_time_that_is_left_and_lands_then()
    {
        StartQuietMatch(Chars.orvosk, "1");
        var warnings = new List<PassStateSmall>();
        GameController.OnAddIndicator_Pass += warnings.Add;
        Rules.gc_time.f_time = 10.5f;
        Match.ReceivePassStone(new() { time = 10, i_from = 2, i_to = 1, x_to = 1, level = 4, belong = 2 });
        Match.ReceivePassStone(new() { time = 10, i_from = 2, i_to = 1, x_to = 4, level = 4, belong = 2 });
        GameController.OnAddIndicator_Pass -= warnings.Add;

        Assert.Equal([new(1.5f, 6, -4, 2, -1, IndicatorType.Stone)], warnings);
        RunSeconds(1.4);
        Assert.Equal("1", Boards.Show(OwnBoard));
        RunSeconds(0.2);
        Assert.Equal("1 -4", Boards.Show(OwnBoard));
    }

    [Fact]
    public void Stones_drop_where_announced_from_the_first_minute_on_and_ever_faster()
    {
        StartQuietMatch(Chars.orvosk, "1");
        var warnings = new List<PassStateSmall>();
        GameController.OnAddIndicator_Pass += warnings.Add;
        RunSeconds(59);
        Assert.False(OwnBoard.HasStone());
        RunSeconds(2);
        Assert.Equal(warnings[0].i_tile, OwnBoard.GetTile(-5)!.Number);
        RunSeconds(65);
        GameController.OnAddIndicator_Pass -= warnings.Add;
        Assert.Equal((10, 10, 5), (MathF.Round(warnings[0].f_time), warnings[1].f_time, warnings[^1].f_time));
    }

    [Fact]
    public void An_idle_player_gets_buildings_until_the_board_is_full_and_then_loses()
    {
        StartQuietMatch(Chars.orvosk, "3 4 3 4 / 4 3 4 3 / 3 4 3 4 / 4 3 4");
        DebugSettings.Instance.f_surv_idle2building = 3;
        RunSeconds(4);
        Assert.Equal((16, GameState.Playing), (OwnBoard.GetFilledCount(), Rules.m_state));
        Swipe(UP);
        RunSeconds(2.1);
        Assert.Equal((4, GameState.GameOver_MP), (Match.selfPlayer!.i_place, Rules.m_state));
    }

    [Fact]
    public void A_bomb_bursts_when_its_owners_fuse_ends()
    {
        StartQuietMatch(Chars.orvosk, "1");
        Match.GetPlayerByIndex(2)!.i_cLvl = 3;
        Survival.AddBomb(Own, 3, 0, bID: 6, timer: 15, CreateType.Pass);
        RunSeconds(4.9);
        Assert.Equal("1 . . B", Boards.Show(OwnBoard));
        RunSeconds(0.2);
        Assert.Equal(("1 . -5 / . . . -5", 2, false), (Boards.Show(OwnBoard), OwnBoard.GetTile(2, 0).belong, Match.HasBombByID(6)));
    }

    [Theory]
    [InlineData(2, 10)]
    [InlineData(1, 7)]
    public void Enough_swipes_pass_a_bomb_on_after_the_last_of_them_is_recorded(int bID, int swipes)
    {
        StartQuietMatch(Chars.orvosk, "1");
        Survival.AddBomb(Own, 1, 1, bID, 0, CreateType.Pass);
        var sent = new List<GhostEvent>();
        Match.OnSendGhostData = message => sent.Add(message.ghostData.ev!);
        while (OwnBoard.HasBomb(bID))
            Swipe(AnyDirection());

        Assert.Equal([.. Enumerable.Repeat(true, swipes), false], sent.Select(change => change.mv != null));
        RunSeconds(2.1);
        Assert.True(BoardOf("ai_0").HasBomb(bID));
    }

    [Theory]
    [InlineData(Chars.gravik, "6 6 / -4", "gvk", "Stone>ai_0")]
    [InlineData(Chars.quillet, "6 6 6 6", "qlt", "Bomb1>ai_0 Bomb5>ai_0")]
    [InlineData(Chars.taremi, "6 6", "qxl", "Flask>ai_0")]
    [InlineData(Chars.purrel, "2 2 2 2 / -2 1 -3 / -4 1 -5 / -6", "vkq", "Stone>ai_0 Stone>ai_1 Stone>ai_2")]
    [InlineData(Chars.purrel, "2 2 / -2 1 -3", "", "")]
    public void Characters_send_their_items(string character, string rows, string skill, string items)
    {
        StartQuietMatch(character, rows);
        var skills = "";
        Match.OnSendSkill = message => skills += message.ID;
        Swipe(LEFT);

        var flying = Match.room.l_pass
            .Select(pass => $"{$"{pass.type}".Split('_')[0]}{(pass.s_bID > 0 ? pass.s_bID : "")}>{pass.s_to}");
        Assert.Equal((skill, items), (skills, string.Join(' ', flying)));
    }

    [Theory]
    [InlineData(0, 0, 1, "1 4 -2 / 1 1 5")]
    [InlineData(1, 1, 1, "1 . -2 / 1 . 5")]
    [InlineData(1, 2, 1, "1 4 -2")]
    [InlineData(2, 0, 1, "1 4 -2 / 1 1 4")]
    [InlineData(2, 1, 3, "1 2 -2 / 1 1 5")]
    public void A_flask_clears_a_line_or_lowers_a_neighbour(int kind, int variant, int senderLevel, string after)
    {
        StartQuietMatch(Chars.orvosk, "1 4 -2 / 1 1 5");
        Match.GetPlayerByIndex(2)!.i_cLvl = senderLevel;
        Match.ReceivePassFlask(new() { i_from = 2, i_to = 1, x_to = 1, y_to = 1, i_type = kind, i_stype = variant });
        RunSeconds(2.1);
        Assert.Equal(after, Boards.Show(OwnBoard));
    }

    [Fact]
    public void Zephro_inverts_the_others_swipes_for_three_seconds_and_borrows_their_hits()
    {
        StartQuietMatch(Chars.orvosk, "5");
        Match.ReceiveSkill(new() { uID = "ai_0", ID = Skill.zephro, lvl = 1 });
        Swipe(LEFT);
        Assert.Equal(". . . 5", WithoutNewTile());

        Boards.Fill(BoardOf("ai_0"), "-1 -5");
        Boards.Fill(BoardOf("ai_1"), "2 2 3 3 / 1 1");
        Match.ReceiveGhostData(new() { index = 3, ev = new() { mv = LEFT } });
        Assert.Equal(". -3", Boards.Show(BoardOf("ai_0")));
        RunSeconds(3);
        Assert.Empty(Rules.gc_skill.l_activeSkills);
    }

    [Fact]
    public void Bronnet_swaps_boards_and_themes_and_the_mirror_ignores_moves_from_before()
    {
        StartQuietMatch(Chars.bronnet, "6 6 9");
        Boards.Fill(BoardOf("ai_0"), ". 3 4");
        Match.GetPlayerByIndex(2)!.s_theme = "US";
        Swipe(LEFT);
        Match.ReceiveGhostData(new() { index = 2, ev = new() { mv = UP } });

        Assert.Equal((". 3 4", "US", 9), (Boards.Show(OwnBoard), Match.selfPlayer!.s_theme, BoardOf("ai_0").GetTile(1, 0).level));
    }
}
