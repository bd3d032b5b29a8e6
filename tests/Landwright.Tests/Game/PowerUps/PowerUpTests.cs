using Power = Landwright.Game.GC_Power.Type;

namespace Landwright.Tests.Game;

public class PowerUpTests : RulesTest
{
    static GC_Power Powers => Rules.gc_power;

    [Fact]
    public void Free_uses_go_first_then_the_stock_then_gems_at_a_doubling_price_while_they_last()
    {
        PlayOn("1 2 3 4 / 5 6 7 8");
        (Player.b_freeItemTwoTimes, Player.remove_count, Player.i_coins) = (true, 1, 2000);
        var paid = new List<(int Free, int Stock, int Gems, int Tiles)>();
        foreach (var tile in OwnBoard.Index.Values.Take(6).ToList())
        {
            Powers.FinishSelection(tile.x, tile.y, Power.Remove, false);
            paid.Add((Powers.i_used_remove_free, Player.remove_count, Player.i_coins, OwnBoard.GetFilledCount()));
        }
        Assert.Equal([(1, 1, 2000, 7), (2, 1, 2000, 6), (2, 0, 2000, 5), (2, 0, 1600, 4), (2, 0, 800, 3), (2, 0, 800, 3)], paid);
        Assert.Equal((1600, false), (Powers.Cost_Remove(), Powers.Remove(false)));
    }

    [Fact]
    public void A_rewind_during_an_animation_is_not_paid_for()
    {
        PlayOn(". 5");
        Player.rewind_count = 1;
        Swipe(MoveDirection.LEFT);
        Powers.Rewind(false);
        Assert.Equal(1, Player.rewind_count);

        WaitForRest();
        Powers.Rewind(false);
        Assert.Equal((0, ". 5"), (Player.rewind_count, Boards.Show(OwnBoard)));
    }

    [Theory]
    [InlineData(Power.Upgrade, 0, "3 5 -2 / 2f 9#")]
    [InlineData(Power.Remove, 1, "2 . -2 / 2f 9#")]
    [InlineData(Power.Remove_Stone, 2, "2 5 / 2f 9#")]
    public void A_selection_acts_on_a_fitting_cell_and_is_not_paid_for_on_any_other(Power type, int x, string after)
    {
        const string Rows = "2 5 -2 / 2f 9#";
        PlayOn(Rows);
        Player.upgrade_count = Player.remove_count = 1;
        var unfit = OwnBoard.Cells.Where(tile => tile.y > 0 || tile.x != x && (type, tile.x) != (Power.Remove, 0));
        foreach (var tile in unfit)
            Powers.FinishSelection(tile.x, tile.y, type, false);
        Assert.Equal((Rows, 2), (Boards.Show(OwnBoard), Player.upgrade_count + Player.remove_count));

        Powers.FinishSelection(x, 0, type, false);
        Assert.Equal(after, Boards.Show(OwnBoard));
    }

    [Theory]
    [InlineData(Power.Remove, "2 5 -2")]
    [InlineData(Power.Upgrade, "2")]
    [InlineData(Power.Remove_Stone, "-2")]
    [InlineData(Power.Swap, "2 5 -2")]
    public void A_selection_offers_its_cells_and_holds_swipes_until_it_closes(Power type, string offered)
    {
        PlayOn("2 5 -2 / 2f 9#");
        List<Vector2> excluded = [];
        GameController.OnOpenSelection += Note;
        Assert.True(type switch
        {
            Power.Remove => Powers.Remove(true),
            Power.Upgrade => Powers.Upgrade(true),
            Power.Swap => Powers.Swap(true),
            _ => Powers.RemoveStone(true),
        });
        GameController.OnOpenSelection -= Note;
        Assert.Equal(offered, string.Join(' ', OwnBoard.Cells.ExceptBy(excluded, tile => tile.Cell).Select(tile => tile.level)));

        Swipe(MoveDirection.RIGHT);
        Assert.Empty(Rules.gc_stack.l_stack);
        Powers.CancelSelection();
        Swipe(MoveDirection.RIGHT);
        Assert.Single(Rules.gc_stack.l_stack);

        void Note(List<Vector2> cells, Power _) => excluded = cells;
    }

    [Theory]
    [InlineData("1 2 3 / 1f 2#", ". . 3 / 1f 2#")]
    [InlineData("1 2 3#", "1 2 3#")]
    public void A_renew_clears_the_low_buildings_but_never_the_whole_board(string before, string after)
    {
        PlayOn(before);
        Powers.Remove2(true);
        Assert.Equal(after, Boards.Show(OwnBoard));
    }

    [Fact]
    public void A_swap_exchanges_two_tiles_and_a_shuffle_moves_no_obstacle()
    {
        PlayOn("1 2 3f 4#");
        Powers.FinishSelection2(new(0, 0), new(1, 0), Power.Swap, true);
        Assert.Equal("2 1 3f 4#", Boards.Show(OwnBoard));
        for (var i = 0; i < 20; i++)
            Powers.Shuffle(true);
        Assert.Equal((3, 4), (OwnBoard.GetTile(2, 0).level, OwnBoard.GetTile(3, 0).level));
    }

    [Theory]
    [InlineData(599, false, 599, "1")]
    [InlineData(600, false, 0, "1 5")]
    [InlineData(10, true, 10, "1 5")]
    public void A_bought_building_is_placed_only_when_it_is_paid_for(int gems, bool byAd, int left, string after)
    {
        PlayOn("1");
        Player.i_coins = gems;
        var offer = new BuildShopCellData { IC_AD = byAd };
        offer.Init(5, 600, 1.17f, 2, isAd: true, level: 5);
        offer.Set(1, 0);
        Assert.Equal((left, after), (Player.i_coins, Boards.Show(OwnBoard)));
    }
}
