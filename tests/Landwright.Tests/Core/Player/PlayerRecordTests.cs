/*
 * Checks the player's record through its life: creation, saving, loading, repair of old or broken
 * data, and the changes that play and purchases make to it. Most tests alter Player or the stored
 * text, call RestartCore and compare what is read back. Those about keys and backups need real
 * files, so they run launches on a scratch folder through StartOnFolder and EndLaunch. A launch
 * must be ended, which saves its player, before another begins or the preferences file is edited.
 */
using Landwright.Driver;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Landwright.Tests.Core;

public sealed class PlayerRecordTests : CoreTest
{
    readonly ScratchFolder folder = new();
    Launch? launch;

    static PlayerDataController Controller => PlayerDataController.Instance;

    string PrefsPath => Path.Combine(folder.Path, "preferences");

    /// <summary>
    /// The order matters: ending the launch still writes the player to the folder, so the folder
    /// goes last.
    /// </summary>
    public override void Dispose()
    {
        EndLaunch();
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_first_launch_saves_a_new_player_and_logs_no_error()
    {
        Assert.True(Controller.b_newSave);
        Assert.Equal((16_777_215, 5, 0), (Player.i_coins, Player.i_heartCount, Player.rewind_count));
        Assert.Equal(3, Player.GetCharData("c1")!.i_energyLeft);
        Assert.Equal(36, SavedRecord.Read<PlayerData>("data")!.countryBuildingData.GetBuildingInfoArray().Length);
        // A missing record is the normal state of a first launch, so it must not even cause a
        // warning.
        Assert.DoesNotContain(Logged, line => line.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Saving_and_loading_changes_nothing()
    {
        (Player.I_hScore, Player.i_ufo_clicked, Player.b_new_player_free, Player.b_quality) = (4200, 3, false, false);
        Player.SetCurrentHighestLevel(9, "FR");
        Player.UnlockCharSkin("c1", "s1_2");
        Player.countryBuildingData.UnlockUpTo(60);
        Player.countryBuildingData.CountMerge("US", 4);
        PlayerData.SaveAndWrite();
        // The whole record is compared as JSON, so a field that is lost, or altered by the 100
        // seconds that pass before the restart, shows without being named here.
        var before = JsonConvert.SerializeObject(Player);

        Clock.Skip(100);
        RestartCore();

        Assert.Equal(before, JsonConvert.SerializeObject(Player));
        Assert.False(Controller.b_newSave || Controller.b_newVersion);
    }

    [Fact]
    public void The_stored_form_has_its_short_keys_and_ends_with_the_computed_members()
    {
        var stored = JObject.FromObject(Player);
        var keys = stored.Properties().Select(member => member.Name).ToArray();

        // The order of the keys is checked as well as their names: these four must close the
        // document.
        Assert.Equal(["I_hScore", "d_rec_bundle1_else_real", "d_rec_bundle2_bundle3_real", "b_quality"], keys[^4..]);
        Assert.Contains("iuc", keys);
        Assert.DoesNotContain("FinishInit", keys);
        Assert.True((bool)stored.SelectToken("countryBuildingData.countryBuildingDic.US.buildingInfo[0].IsBuildLock")!);
    }

    [Fact]
    public void An_old_record_is_repaired_and_begins_the_new_version()
    {
        // Combines an older version, null where collections belong, and a member the record does
        // not know. The coins and the advertisement seed and position are expected to survive,
        // while the watched count, the rating flag and the sales start afresh.
        Store("""
            {"i_coins":7,"l_purchasedThemes":["RU"],"l_charData":null,"countryBuildingData":null,"s_version":"1.2.0",
             "b_askedRating":true,"i_watchedAds":9,"seed_AD":5,"pos_AD":2,"l_sales":[{"ID":"c3_buy"}],"unknown":1}
            """);

        Assert.Equal((7, 0, false), (Player.i_coins, Player.i_watchedAds, Player.b_askedRating));
        Assert.True(Player.SelectedDefaultMap && Player.b_new_player_free && Controller.b_newVersion);
        // The character list was null in the stored text, so c1 can only be open because the
        // repair put it back.
        Assert.False(Player.IsCharLocked("c1"));
        Assert.Equal((5, 2), (Player.seed_AD, Player.pos_AD));
        Assert.InRange(Player.seed_free, 1, 255);
        Assert.Empty(Player.l_sales);
        Assert.Equal(6, Player.countryBuildingData.countryBuildingDic.Count);
    }

    /// <summary>
    /// The first text fails at unsealing. The others unseal but fail as a record: cut short, a word
    /// in place of a number, and an array in place of an object.
    /// </summary>
    [Theory]
    [InlineData("not sealed at all", false)]
    [InlineData("{\"i_coins\":", true)]
    [InlineData("{\"i_coins\":\"many\"}", true)]
    [InlineData("[1,2]", true)]
    public void An_unreadable_record_is_kept_aside_and_a_fresh_one_takes_its_place(string text, bool isSealed)
    {
        var stored = isSealed ? Cipher.Encrypt(text) : text;
        Prefs.SetString("data", stored);

        RestartCore();

        // What is kept aside is the stored text exactly as it was, still sealed, so nothing is
        // lost by the failed reading.
        Assert.Equal(stored, Prefs.GetString(SavedRecord.SideKey("data")));
        Assert.Equal(16_777_215, SavedRecord.Read<PlayerData>("data")!.i_coins);
        Assert.Single(Logged, line => line.Level == LogLevel.Error);
    }

    /// <summary>
    /// Each start first saves the player of the launch before under that launch's key. The 1234
    /// coins are thus set aside when "another" begins and return when the first key does, and the
    /// single coin of "another" likewise.
    /// </summary>
    [Fact]
    public void Starts_under_other_keys_keep_each_record_aside_and_the_right_key_brings_its_player_back()
    {
        StartOnFolder();
        Player.i_coins = 1234;
        StartOnFolder("another");
        Assert.True(Controller.b_newSave || Player.i_coins == 16_777_215);
        Player.i_coins = 1;
        StartOnFolder("a third");
        StartOnFolder();
        Assert.Equal(1234, Player.i_coins);
        StartOnFolder("another");
        Assert.Equal(1, Player.i_coins);
        // Three keys have made three players; one is in use at the end, so two remain aside.
        Assert.Equal(2, SavedRecord.SideKeys("data").Count());
        Logged.RemoveAll(line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void A_record_whose_seal_is_broken_is_taken_whole_from_the_backup()
    {
        StartOnFolder();
        Player.i_coins = 1234;
        // This start saves the 1234 coins and EndLaunch saves them again, so a copy older than the
        // current record can hold them too.
        StartOnFolder();
        EndLaunch();
        // The file is edited between launches, when no running service could overwrite the change.
        var file = new PrefsFile(PrefsPath, new Disk());
        var values = file.Read();
        var seal = values["data"].ToCharArray();
        // Swaps one character for a different one whatever stood there, leaving the length and the
        // alphabet of the text intact.
        seal[40] = seal[40] == 'A' ? 'B' : 'A';
        values["data"] = new string(seal);
        file.Write(values);

        StartOnFolder();
        Assert.Equal(1234, Player.i_coins);
        Assert.Equal(new string(seal), Prefs.GetString(SavedRecord.SideKey("data")));
        Assert.Single(Logged, line => line.Level == LogLevel.Error && line.Message.Contains("older copy"));
        Logged.RemoveAll(line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void Buildings_are_new_until_the_gallery_of_their_own_theme_has_shown_them()
    {
        // Both themes reach the same level, so a mark kept by level alone would wrongly cover US
        // when FR is seen.
        Player.SetCurrentHighestLevel(3, "US");
        Player.SetCurrentHighestLevel(3, "FR");

        PlayerData.SetSeenBuilding(3, "FR");
        Assert.Equal((true, false), (PlayerData.AnyUnseenBuilding("US"), PlayerData.AnyUnseenBuilding("FR")));
        Assert.True(Prefs.Has("seen_3_FR"));

        Controller.ResetGallery();
        Assert.False(PlayerData.HasSeenBuilding(3, "FR"));
        Assert.Equal(2, Player.GetTotalHighestLevel());
    }

    /// <summary>
    /// Each round gives far more experience than needed and then one point more. The second gift
    /// must stay silent, and the level up must allow a new announcement, hence 1 and 2, the levels
    /// held before each rise.
    /// </summary>
    [Fact]
    public void A_character_announces_once_that_it_can_level_up_and_stops_at_the_last_level()
    {
        var announced = new List<int>();
        void Note(string id, int level) => announced.Add(level);
        PlayerDataController.OnCharReadyLvlUp += Note;
        for (var i = 0; i < 2; i++)
        {
            Player.AddCharExp("c1", 99_999);
            Player.AddCharExp("c1", 1);
            Assert.True(Player.CanLvlUpChar("c1"));
            Player.LvlUpChar("c1");
        }
        // The event belongs to the class and not to an instance, so a handler left on it would
        // outlive this test.
        PlayerDataController.OnCharReadyLvlUp -= Note;
        // A further request at level 3, the last, must leave the level alone.
        Player.LvlUpChar("c1");

        Assert.Equal([1, 2], announced);
        Assert.Equal(3, Player.GetCharData("c1")!.i_lvl);
    }

    /// <summary>
    /// A new player has 5 hearts, so 5 in that column means untouched, and heartsPack50 with amount
    /// 5 gives 10. An item pack gives its amount of each of the four power-ups: 3 of each for
    /// itemPack2.
    /// </summary>
    [Theory]
    [InlineData("coinPack3", 500, 500, 5, 0, 0)]
    [InlineData("specialCoinPack1", 80, 80, 5, 0, 0)]
    [InlineData("heartsPack50", 5, 0, 10, 0, 0)]
    [InlineData("itemPack2", 3, 0, 5, 3, 0)]
    [InlineData("continuePack1", 2, 0, 5, 0, 2)]
    [InlineData("remove_ads", 1, 0, 5, 0, 0)]
    public void A_bought_pack_is_granted_and_saved(string id, int amount, int gems, int hearts, int powerUps, int reorders)
    {
        // New players start with 16,777,215 gems, so the balance is emptied to make the granted
        // amount readable.
        Player.i_coins = 0;
        Controller._OnPurchaseSuccess(new InAppPurchaseInfo { ID = id, productIdentifier = id, amount = amount }, restore: false);
        RestartCore();

        Assert.Equal((gems, hearts, reorders), (Player.i_coins, Player.i_heartCount, Player.reorderBuilding_count));
        Assert.All(
            [Player.rewind_count, Player.remove_count, Player.renew_count, Player.upgrade_count],
            n => Assert.Equal(powerUps, n));
    }

    [Fact]
    public void A_bigger_board_is_tried_every_two_days_until_it_is_bought()
    {
        Assert.True(Controller.IsCanTrial5_5());
        Assert.False(Controller.UseExpandBoard5_5(onlycheck: false));
        Player.b_isTrial5_5 = true;
        Controller.FinishTrial5_5();
        Assert.False(Controller.IsCanTrial5_5());

        // Two days are 172,800 seconds; one more puts the clock just past the wait.
        Clock.Skip(172_801);
        Assert.True(Controller.IsCanTrial5_5());

        Player.b_iap_expand_5_5 = true;
        Assert.False(Controller.IsCanTrial5_5());
        Assert.True(Controller.UseExpandBoard5_5(onlycheck: false));
        // Using the bought 5 by 5 board also switches the 4 by 4 one off.
        Assert.Equal((false, true), (Player.b_expand_use_4_4, Player.b_expand_use_5_5));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("b_tripleDaily b_allTheme b_remove_ads", false)]
    [InlineData("b_bundle2", true)]
    [InlineData("b_freeItemTwoTimes", true)]
    [InlineData("b_headstartBuilding", true)]
    public void Only_the_bundles_and_lasting_boosts_count_as_paying(string flags, bool hasPaid)
    {
        // The flags are fields found by name, and a misspelt one throws here instead of passing
        // unnoticed. The case without flags checks a player who has bought nothing.
        foreach (var flag in flags.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            typeof(PlayerData).GetField(flag)!.SetValue(Player, true);
        Assert.Equal(hasPaid, Player.IsUserHasPay());
    }

    [Fact]
    public void Skins_advertisement_counts_and_a_matchs_ad_bonus_go_to_the_right_character()
    {
        Assert.False(Player.IsCharSkinLocked("c2", "s2_1"));
        Assert.True(Player.IsCharSkinLocked("c2", "s2_2"));
        Player.UnlockCharSkin("c1", "s1_2");
        Assert.False(Player.IsCharSkinLocked("c1", "s1_2"));

        Player.UpdateAdCount("s2_2", 2);
        // The second count replaces the first: the result is 3, not 5, and the list keeps one
        // entry for the skin.
        Player.UpdateAdCount("s2_2", 3);
        Assert.Equal((3, 0, 1), (Player.GetCurrentAdCount("s2_2"), Player.GetCurrentAdCount("s3_2"), Player.l_adCount.Count));

        var coins = Player.i_mpCoins;
        Player.FinishSurvAd("c1", new ResultData { f_charExp_gain_ad = 40, i_coin_gain_ad = 250 });
        Assert.Equal((40f, coins + 250), (Player.GetCharData("c1")!.f_exp, Player.i_mpCoins));
    }

    [Fact]
    public void A_theme_upgrade_is_kept_and_clearing_the_merges_keeps_their_levels()
    {
        Player.UpgradeThemeLevel("FR");
        Player.AddMerged(5);
        Player.ClearMerged();
        RestartCore();

        Assert.Equal((1, 0), (Player.RetrieveThemeProperties("FR").level, Player.RetrieveThemeProperties("US").level));
        // Clearing sets the counts to zero but keeps the list's length, so index 5 still exists
        // after the restart.
        Assert.True(Player.l_mergedBuildings.Count > 5);
        Assert.All(Player.l_mergedBuildings, count => Assert.Equal(0, count));
    }

    /// <summary>Ends the launch before, if any, saving the player, and starts the services on the folder, perhaps under another key.</summary>
    void StartOnFolder(string? key = null)
    {
        EndLaunch();
        launch = Launch.Begin(folder.Path, seed: 1, StartTime);
        // The key has to be in place before RestartCore, which reads the saved record with it.
        if (key != null)
            Settings.Override("save_key", key);
        RestartCore();
    }

    void EndLaunch()
    {
        // Tests that never start a launch on the folder also come here, from Dispose.
        if (launch == null)
            return;
        // Saving needs the launch still running, so it comes before End. Clearing the field
        // afterwards makes a second call do nothing.
        PlayerData.SaveAndWrite();
        Assert.True(launch.End());
        launch.Dispose();
        launch = null;
    }

    /// <summary>
    /// Seals the text as a real record would be, so that the start gets past unsealing and meets
    /// the JSON itself.
    /// </summary>
    void Store(string json)
    {
        Prefs.SetString("data", Cipher.Encrypt(json));
        RestartCore();
    }
}
