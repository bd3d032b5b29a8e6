/*
 * Builds the purse bar at the top of the battle menus, with gems and their shop button on the left
 * and battle coins on the right. The labels shown in the row are the same objects that
 * MPComponent_Top receives, so what it writes to them appears in the bar.
 */
namespace Landwright.Scenes;

/// <summary>The battle menus' purse: gems and battle coins, and the way to the shop.</summary>
static class BattlePurseLayout
{
    public static MPComponent_Top Build()
    {
        // Each number also gets a count tween below, switched off at the start so that it does not
        // run until enabled.
        var (gems, coins) = (Kit.Number(25), Kit.Number(25));
        var shop = Kit.AddButton();
        var row = Row(Kit.Counter(Kit.Icon(Icons.Gem, 56), gems, shop, 190), Kit.Counter(Kit.Icon(Icons.Coin, 56), coins, width: 190)).Spaced(30);
        return Kit.Bar(Layer.Counters, AtEdge(Pivots.Top, row.Scaled(0.8f), margin: 0))
            .PressableAsItOpens()
            .ShownBy(new MPComponent_Top
            {
                lbl_coin = gems,
                twn_coins = Motion.Count(gems, GameComponent.NumberFormat).Tween<TweenLabel>().With(count => count.Enabled = false),
                lbl_mpCoin = coins,
                twn_mpCoins = Motion.Count(coins, GameComponent.NumberFormat).Tween<TweenLabel>().With(count => count.Enabled = false),
                btn_coins = shop,
            }, "MP_Top");
    }
}
