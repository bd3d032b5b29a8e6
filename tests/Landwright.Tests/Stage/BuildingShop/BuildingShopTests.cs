/*
 * Checks which building levels the shop sells, what they cost and how the price climbs, on the
 * rules alone. A purchase takes two steps: OnBuy selects a cell's building, and Set on curSelected
 * places it and takes the coins.
 */
namespace Landwright.Tests.Stage;

public sealed class BuildingShopTests : RulesTest
{
    static TarvShopBuildingController Shop => TarvShopBuildingController.Instance;

    /// <summary>
    /// The number sold is the best level less 4, and the advertisement share fits a fifth rounded
    /// to nearest: 3 / 5 gives 1, 2 / 5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(6, 2, 0)]
    [InlineData(7, 3, 1)]
    [InlineData(13, 9, 2)]
    public void Only_levels_that_were_built_are_sold_and_a_fifth_of_them_for_an_advertisement(int best, int sold, int forAd)
    {
        Player.SetCurrentHighestLevel(best, "US");
        var cells = Shop.CalCellDatas();

        Assert.Equal((9, sold), (cells.Length, cells.Count(cell => cell.CanBuy())));
        Assert.Equal(forAd, cells.Count(cell => cell.isAd && cell.CanBuy()));
    }

    [Fact]
    public void Each_purchase_is_paid_when_placed_and_raises_the_price_until_the_next_game()
    {
        Player.SetCurrentHighestLevel(5, "US");
        PlayOn(". . . . / . . . . / . . . . / 1 . . .");
        // Exactly three prices, each 1.17 times the last and rounded: 600, 702, 821. The next is
        // 961, which the emptied purse cannot pay.
        Player.i_coins = 600 + 702 + 821;
        for (var x = 1; x <= 3; x++)
        {
            Shop.cellDatas![0].OnBuy(canShowAD: false);
            Assert.True(Shop.curSelected!.Set(x, 1));
        }
        Assert.False(Shop.curSelected!.Set(0, 1));
        Assert.Equal(3, OwnBoard.Cells.Count(tile => tile.level == 5));

        Relaunch();
        Assert.Equal((0, 961), (Player.i_coins, Shop.cellDatas![0].CurPrice()));

        Rules.FullReset(switchMapPure: false);
        Rules.Play(false);
        Assert.Equal(600, Shop.cellDatas![0].CurPrice());
    }

    [Theory]
    [InlineData("100,3,1.5,0", 900)]
    [InlineData("100,3,1.5", 2400)]
    [InlineData("100,x,1.5,0", 2400)]
    [InlineData("", 2400)]
    public void The_remote_settings_are_taken_whole_or_not_at_all(string settings, int priceOfLevel7)
    {
        // Level 7 is the third cell, so valid settings give 100 × 3 × 3 = 900. A missing or
        // unreadable number leaves the price at 2400.
        HollinData.setConfig("Construction_buy", settings);
        Shop.Init();
        Assert.Equal(priceOfLevel7, Shop.CalCellDatas()[2].CurPrice());
    }
}
