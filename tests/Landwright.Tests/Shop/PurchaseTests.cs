using Landwright.Scenes;
using Newtonsoft.Json;

namespace Landwright.Tests.Shop;

public class PurchaseTests : ServicesTest
{
    /// <summary>
    /// Each entry yields an int for a countable good or a bool for a lasting one, and the product
    /// test words its result by that type. "items" is the smallest of four counts, so a pack that
    /// raised only some of four equal counts would show no gain.
    /// </summary>
    static readonly Dictionary<string, Func<PlayerData, object>> Goods = new()
    {
        ["gems"] = player => player.i_coins,
        ["hearts"] = player => player.i_heartCount,
        ["items"] = player => new[] { player.remove_count, player.renew_count, player.rewind_count, player.upgrade_count }.Min(),
        ["continues"] = player => player.reorderBuilding_count,
        ["headstart"] = player => player.b_headstartBuilding,
        ["doubleGem"] = player => player.b_doubleGem,
        ["tripleDaily"] = player => player.b_tripleDaily,
        ["twoFree"] = player => player.b_freeItemTwoTimes,
        ["fiveFree"] = player => player.b_freeItemFiveTimes,
        ["noAds"] = player => player.b_remove_ads,
        ["5x5"] = player => player.b_iap_expand_5_5,
        ["6x6"] = player => player.b_iap_expand_6_6,
        ["allThemes"] = player => player.b_allTheme,
        ["US"] = player => OwnsSingly(player, "US"),
        ["RU"] = player => OwnsSingly(player, "RU"),
        ["UK"] = player => OwnsSingly(player, "UK"),
        ["HK"] = player => OwnsSingly(player, "HK"),
        ["FR"] = player => OwnsSingly(player, "FR"),
        ["CN"] = player => OwnsSingly(player, "CN"),
    };

    readonly List<string> answers = [];

    // In the game it is the screen flow that hands a bought product to the server's client.
    public PurchaseTests() => IAPController.OnPurchaseSuccess += Grant;

    /// <summary>
    /// Looked up at each use, because Relaunch destroys the services and builds new ones.
    /// </summary>
    static IAPController Store => IAPController.Instance;

    public override void Dispose()
    {
        // The event is static, so a handler left behind would also grant goods in later tests. It
        // goes before the base call, which throws when a fault was logged.
        IAPController.OnPurchaseSuccess -= Grant;
        base.Dispose();
    }

    // The starter pack is granted by its own dialog, which a journey plays.
    [Theory]
    [InlineData("coinPack1", "gems+20000")]
    [InlineData("coinPack2", "gems+110000")]
    [InlineData("coinPack3", "gems+250000")]
    [InlineData("coinPack4", "gems+600000")]
    [InlineData("coinPack5", "gems+2000000")]
    [InlineData("specialCoinPack1", "gems+40000")]
    [InlineData("specialCoinPack2", "gems+100000")]
    [InlineData("specialCoinPack3", "gems+330000")]
    [InlineData("heartsPack10", "hearts+10")]
    [InlineData("heartsPack50", "hearts+50")]
    [InlineData("heartsPack200", "hearts+200")]
    [InlineData("itemPack1", "items+3")]
    [InlineData("itemPack2", "items+12")]
    [InlineData("itemPack3", "items+35")]
    [InlineData("continuePack1", "continues+3")]
    [InlineData("continuePack2", "continues+12")]
    [InlineData("continuePack3", "continues+30")]
    [InlineData("bundle1", "headstart doubleGem tripleDaily")]
    [InlineData("bundle2", "headstart doubleGem tripleDaily fiveFree")]
    [InlineData("bundle3", "headstart doubleGem tripleDaily fiveFree allThemes")]
    [InlineData("headstartBuilding", "headstart")]
    [InlineData("doubleGem", "doubleGem")]
    [InlineData("freeItemTwoTimesSale", "twoFree")]
    [InlineData("freeItemTwoTimes", "twoFree")]
    [InlineData("freeItemFiveTimes", "fiveFree")]
    [InlineData("freeItemTwoTimesUpgrade", "fiveFree")]
    [InlineData("freeItemTwoTimesUpgradeSale", "fiveFree")]
    [InlineData("remove_ads", "noAds")]
    [InlineData("expand_board_5", "5x5")]
    [InlineData("expand_board_6", "6x6")]
    [InlineData("expand_board_5and6", "5x5 6x6")]
    [InlineData("theme_US", "US")]
    [InlineData("theme_US_sale", "US")]
    [InlineData("theme_RU", "RU")]
    [InlineData("theme_RU_sale", "RU")]
    [InlineData("theme_UK", "UK")]
    [InlineData("theme_UK_sale", "UK")]
    [InlineData("theme_HK", "HK")]
    [InlineData("theme_HK_sale", "HK")]
    [InlineData("theme_FR", "FR")]
    [InlineData("theme_FR_sale", "FR")]
    [InlineData("theme_CN", "CN")]
    [InlineData("theme_CN_sale", "CN")]
    [InlineData("theme_ALL", "allThemes")]
    public void A_product_grants_what_it_says_once_and_for_good(string id, string granted)
    {
        // Relaunching before the comparison makes the goods come from the saved preferences: a
        // grant kept only in memory would be lost, and one repeated at start-up would show as a
        // doubled count.
        var before = Holdings();
        Order(id);
        Press<StoreSheet>(sheet => sheet.Buy);
        Relaunch();

        Assert.Equal(["bought"], answers);
        // Only changed goods are listed, in the order of Goods, which the expected text must
        // follow. An int shows its gain, as in "gems+20000"; a flag shows its name alone, so
        // bundle1 gives "headstart doubleGem tripleDaily".
        Assert.Equal(granted, string.Join(' ', Holdings().Where(now => !now.Value.Equals(before[now.Key]))
            .Select(now => now.Value is int count ? $"{now.Key}+{count - (int)before[now.Key]}" : now.Key)));
    }

    /// <summary>
    /// A product unknown to the store gives null, and null &gt; 0 is false, so it fails here under
    /// its ID just as a price of zero does.
    /// </summary>
    [Fact]
    public void The_store_has_a_price_for_every_product() =>
        Assert.All(ProductTable.All, product => Assert.True(Store.getStoreKitProductByID(product.ID)?.Price > 0, product.ID));

    /// <summary>
    /// A duplicate transaction has two outcomes: for the consumable coinPack1 it is a failure,
    /// while for remove_ads it means the product is already owned, so it is granted and answered as
    /// bought.
    /// </summary>
    [Theory]
    [InlineData("coinPack1", PurchaseFailure.UserCancelled, "cancelled")]
    [InlineData("remove_ads", PurchaseFailure.PaymentDeclined, "failed")]
    [InlineData("coinPack1", PurchaseFailure.DuplicateTransaction, "failed")]
    [InlineData("remove_ads", PurchaseFailure.DuplicateTransaction, "bought")]
    public void A_refused_purchase_changes_nothing_unless_the_product_was_owned(string id, PurchaseFailure reason, string answer)
    {
        var before = JsonConvert.SerializeObject(Holdings());
        Order(id);
        StandIns.Store.Fail(reason);
        RunFrames(2);

        Assert.Equal([answer], answers);
        // This checks both directions: "bought" requires the holdings to differ, and the other
        // answers require them to be the same.
        Assert.Equal(answer != "bought", before == JsonConvert.SerializeObject(Holdings()));
    }

    [Fact]
    public void A_restore_brings_back_the_non_consumables_after_the_preferences_are_lost()
    {
        // coinPack1 is bought along with the two lasting products to show that a consumable stays
        // out of the restored list.
        foreach (var id in new[] { "remove_ads", "coinPack1", "theme_RU" })
        {
            Order(id);
            Press<StoreSheet>(sheet => sheet.Buy);
        }
        Prefs.DeleteAll();
        Relaunch();
        // Shows that the loss was real; otherwise the last assertion could pass without any
        // restore.
        Assert.False(Player.b_remove_ads);

        Store.restoreCompletedTransactions(
            () => ClientServerController.Instance.RestorePurchases(Store.l_restoredPurchases, null, null), null);

        Assert.Equal(["remove_ads", "theme_RU"], Store.l_restoredPurchases.Select(product => product.ID));
        Assert.True(Player.b_remove_ads && Player.IsThemeUnlocked("RU"));
    }

    [Fact]
    public void A_store_that_fails_to_start_sells_nothing_and_is_tried_again()
    {
        // Set before the relaunch because the store is initialised during it. The order is then
        // refused at once, without a frame being run.
        StandIns.Store.Unavailable = true;
        Relaunch();
        Order("coinPack1");
        Assert.Equal(["failed"], answers);

        StandIns.Store.Unavailable = false;
        // Nothing here initialises the store again, so the retry has to come by itself within this
        // time.
        RunSeconds(2.1);
        Assert.True(Store.b_inited);
    }

    /// <summary>
    /// False once all themes are owned, so theme_ALL and bundle3 report "allThemes" without the six
    /// single themes.
    /// </summary>
    static bool OwnsSingly(PlayerData player, string theme) => !player.b_allTheme && player.IsThemeUnlocked(theme);

    static Dictionary<string, object> Holdings() => Goods.ToDictionary(good => good.Key, good => good.Value(Player));

    static void Grant(InAppPurchaseInfo product, bool restored) => ClientServerController.Instance.ProcessIAP(product);

    void Order(string id) => Store.purchaseProductByID(
        id, 1, () => answers.Add("bought"), null, () => answers.Add("failed"), () => answers.Add("cancelled"));
}
