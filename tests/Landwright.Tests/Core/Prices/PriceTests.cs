/*
 * Checks what things cost and how they are paid for, offline from the level table and running
 * sales, and online from a server's catalogue. GoOnline decodes Catalogue straight into the
 * profile of a spawned, logged-in controller, after which PriceController and GameSettings answer
 * from it. Sales with an end depend on TrustTheClock, so the tests look before and after calling
 * it. The last test merges a server's view of one character into the player's record.
 */
using Newtonsoft.Json.Linq;

namespace Landwright.Tests.Core;

public sealed class PriceTests : CoreTest
{
    /// <summary>
    /// Covers the forms a price may take: null for free, gems under g, battle coins under c, a
    /// store item under iap and advertisements under ad. Lists are indexed by level, so entry 0 is
    /// only a filler.
    /// </summary>
    const string Catalogue = """
        {"CP":{"c1":{"up":{"g":[0,70]},"fee":null},"c2":{"up":{"c":[0,100,200]},"fee":{"c":5000}},
               "c4":{"up":{"iap":[null,"up"]},"fee":{"iap":"four"}}},
         "SP":{"s2_2":{"fee":{"ad":3}},"s2_3":{"fee":{"g":900},"so":{"fee":{"g":450},"st":0,"et":9e12}},"s2_4":{"fee":null,"et":1000}},
         "so":{"buy":{"c4":{"iap":"cheap","st":0,"et":9e12,"m":0.75}}},
         "upCP":{"exp":[0,40,90]},"PP":{"exp":[0,10],"cm":[1,1.5]},"rankRD":[{"c":1},{},{},{},{}],"restT":60,"maxE":4}
        """;

    static PriceController Prices => PriceController.Instance;

    /// <summary>
    /// The player holds 100 gems and 50 battle coins, and the price always names 10 battle coins.
    /// Only Complex takes both, leaving 70 and 40, while MPCoin ignores its 999 gems. A refusal
    /// takes nothing.
    /// </summary>
    [Theory]
    [InlineData(PriceType.Coin, 100, true, 0, 50)]
    [InlineData(PriceType.Coin, 101, false, 100, 50)]
    [InlineData(PriceType.MPCoin, 999, true, 100, 40)]
    [InlineData(PriceType.Complex, 30, true, 70, 40)]
    [InlineData(PriceType.Free, 30, true, 100, 50)]
    [InlineData(PriceType.AD, 0, false, 100, 50)]
    public void A_price_is_paid_from_its_own_balances_or_not_at_all(PriceType type, int gems, bool paid, int gemsLeft, int coinsLeft)
    {
        (Player.i_coins, Player.i_mpCoins) = (100, 50);
        var outcomes = new List<bool>();

        GameUtils.MakePurchase(
            new() { type = type, i_coin = gems, i_mpCoin = 10 }, (_, _) => outcomes.Add(true), () => outcomes.Add(false));

        // Comparing the whole list also proves that exactly one of the two callbacks ran, and only
        // once.
        Assert.Equal([paid], outcomes);
        Assert.Equal((gemsLeft, coinsLeft), (Player.i_coins, Player.i_mpCoins));
    }

    [Fact]
    public void Offline_prices_follow_the_level_table_and_running_sales()
    {
        Assert.Equal(PriceData.BattleCoins(2000), Prices.GetCharLvlUpPrice("c4", 1));
        Assert.Equal(PriceData.Gems(15000), Prices.GetCharLvlUpPrice("c2", 2));
        Assert.Equal(PriceData.Free(), Prices.GetCharLvlUpPrice("c2", 3));
        Assert.Equal(5, Prices.GetCharSkinPrice("c2", "s2_2").i_adCount);

        // The sale ends at this very moment, yet it holds until the clock is trusted; only then is
        // it dropped from the record and the usual price returns.
        Player.AddGlobalSaleData(new SaleData { ID = "c3_buy", d_endTime = TimeController.Now });
        Assert.Equal("coinPack1", Prices.GetCharUnlockPrice("c3").s_iapID);
        TrustTheClock();
        Assert.Equal("coinPack2", Prices.GetCharUnlockPrice("c3").s_iapID);
        Assert.Empty(Player.l_globalSales);
    }

    [Fact]
    public void A_timed_theme_discount_needs_the_trusted_clock_and_the_later_entry_wins()
    {
        // RU is listed twice with an end time, to show which entry wins. UK has no end, so its
        // coin discount holds without a trusted clock.
        HollinData.setConfig("customData", """
            {"data":[{"key":"themeDiscountInfo","value":[
                {"ID":"RU","f_priceOff_pc":10,"d_to":9e9},{"ID":"RU","f_priceOff_pc":30,"d_to":9e9},
                {"ID":"UK","b_isCoin":true,"b_forever":true}]}]}
            """);
        RestartCore();
        Assert.Equal(
            (false, true, false),
            (Prices.IsThemeOnSale_IAP("RU"), Prices.IsThemeOnSale_Coin("UK"), Prices.IsThemeOnSale_IAP("UK")));

        TrustTheClock();
        Assert.True(Prices.IsThemeOnSale_IAP("RU"));
        Assert.Equal(30, Prices.GetThemeDiscountInfo_IAP("RU")!.f_priceOff_pc);
    }

    [Fact]
    public void Online_the_catalogue_sets_prices_levels_and_offers()
    {
        TrustTheClock();
        var catalogue = GoOnline();
        var balance = GameSettings.Instance;

        Assert.Equal(["c1", "c2", "c4"], balance.CharIDListByGameID("landwrightUS"));
        // s2_4 is missing because its fee is null: for a skin that means not offered, whereas for
        // character c1 it means free.
        Assert.Equal(["s2_2", "s2_3"], balance.GetCharSkinList("c2"));
        // Experience 90 is entry 2 of its list. The multiplier is held as the part above one, so
        // 1.5 reads as 0.5.
        Assert.Equal(
            (90, 0.5f, 4),
            (balance.GetCharExpForLvlUp("c2", 2), balance.GetMPCoinMultiplier(2), balance.GetMaxCharEnergy()));
        Assert.Equal(PriceData.Free(), Prices.GetCharUnlockPrice("c1"));
        Assert.Equal(PriceData.Gems(70), Prices.GetCharLvlUpPrice("c1", 1));
        Assert.Equal(PriceData.BattleCoins(5000), Prices.GetCharUnlockPrice("c2"));
        Assert.Equal(PriceData.Gems(450), Prices.GetCharSkinPrice("c2", "s2_3"));
        // The sale's m is the share still to pay, so 0.75 becomes a discount of 25 percent.
        Assert.Equal(PriceData.InStore("cheap").Discounted(25) with { s_saleID = "c4_buy" }, Prices.GetCharUnlockPrice("c4"));

        // Only the sales are in this document, so c4 falls back to its ordinary fee, still known
        // from the first decoding.
        catalogue.DecodeJson(JObject.Parse("""{"so":null}"""), Player);
        Assert.Equal(PriceData.InStore("four"), Prices.GetCharUnlockPrice("c4"));
    }

    [Fact]
    public void The_servers_view_of_a_character_is_merged_into_the_record()
    {
        var remote = new CharData_Remote();
        Player.s_cID = "c3";
        // The rest time is in milliseconds: 1.5e12 becomes 1.5e9 seconds, and the 300 seconds that
        // a point of energy takes are added.
        var json = JObject.Parse("""{"e":1,"lv":2,"s":"s3_2","skins":["s3_1","s3_2"],"rest":1.5e12,"so":{"up":{"iap":"x"}}}""");

        Assert.True(remote.DecodeJson("c3", json, Player));

        var character = Player.GetCharData("c3")!;
        Assert.Equal(
            (1, 2, 1.5e9 + 300, "s3_2"),
            (character.i_energyLeft, character.i_lvl, character.d_energyRefresh, Player.s_csID));
        Assert.Equal(["s3_1", "s3_2"], character.l_csIDs);
        // The offer is named after the character and the level it now has, c3 at 2. A later null
        // for the same offer removes it.
        Assert.Equal("c3_lvl_2", Assert.Single(Player.l_sales).ID);
        Assert.False(remote.DecodeJson("c3", JObject.Parse("""{"skins":["s3_3"],"so":{"up":null}}"""), Player));
        Assert.Empty(Player.l_sales);
    }

    /// <summary>
    /// Call it after the services have started, since it writes into the current Player. No request
    /// is made; the returned profile is the one in use, so a caller can decode further changes into
    /// it.
    /// </summary>
    static GameProfile GoOnline()
    {
        var server = Spawn(new ClientServerController());
        (server.b_dryRun, server.b_isLoggedIn) = (false, true);
        server.cache_gameProfile.DecodeJson(JObject.Parse(Catalogue), Player);
        return server.cache_gameProfile;
    }
}
