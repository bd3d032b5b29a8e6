/*
 * Checks where configuration values come from and which of them win: the shipped data, values set
 * or fetched at run time, and the level table. Tests feed a document or a cell of text to
 * HollinData or GameSettingsController, then read the outcome through GameSettings. RestartCore
 * shows what survives a new start, and the captured log shows which input was refused. Fetching
 * runs against ConfigServer, which answers at once and notes the hosts asked.
 */
namespace Landwright.Tests.Core;

public sealed class ConfigurationTests : CoreTest
{
    static GameSettings Balance => GameSettings.Instance;

    [Fact]
    public void The_shipped_data_is_complete()
    {
        Assert.Equal(44, HollinData.Keys.Count());
        // One key is shipped empty, so an empty value is accepted for levelcontent and for no
        // other.
        Assert.Equal(["levelcontent"], HollinData.Keys.Where(key => HollinData.getConfig(key) == ""));
        Assert.Equal([140, 160, 100, 120], [Balance.GetScore(16), Balance.GetScore(18), Balance.GetCoins(16), Balance.GetCoins(18)]);
        Assert.True(Balance.i_cost_rewind > 0);
        Assert.Equal(3, Balance.GetCharMaxLvl());
    }

    [Fact]
    public void A_fetched_value_applies_at_once_and_lasts_until_the_next_version()
    {
        // Two entries are decoys: recover without a section, and ufo_Settings under a section that
        // is not its own. The last entry carries its values as JSON inside a string, a form that
        // must be read as well.
        HollinData.praseData("""
            {"data":[{"key_value":{"recover":1}},
                     {"section":"stage_settings","key_value":{"recover":600,"ufo_Settings":"wrong section"}},
                     {"section":"ufoProfile","key_value":"{\"ufo_Settings\":\"0,0,0,0,0,0,0,0,5,9,2,0.5,0.25\"}"}]}
            """);
        Assert.Equal((9, 2, 0.25f), (Balance.range_ufoInterval.to, Balance.config.i_ufo_free, Balance.f_ufoIAPChance));

        RestartCore();
        Assert.Equal("600", HollinData.getConfig("recover"));

        // A stored version that differs from the running one makes the next start drop the fetched
        // 600 and return to the shipped 1800.
        Prefs.SetString("version", "0.9.0");
        RestartCore();
        Assert.Equal("1800", HollinData.getConfig("recover"));
    }

    [Theory]
    [InlineData("ufo_Settings", "1,2,3")]
    [InlineData("autoAdType", "Billboard")]
    [InlineData("customData", "{")]
    [InlineData("customData", """{"data":[{"key":"gameConfig","value":"{\"i_cost_theme\":1}"}]}""")]
    [InlineData("customData", """{"data":[{"key":"gameConfig","value":"[oops"}]}""")]
    [InlineData("world_collect_info", "[]")]
    [InlineData("world_collect_info", """{"GEN_NUM_US":[1,2]}""")]
    [InlineData("world_collect_info", """{"GEN_NUM_US":[0,0,0,0,0,0],"REWARD_TYPE_US":"none"}""")]
    public void A_malformed_value_is_logged_and_the_earlier_ones_stay(string key, string value)
    {
        // Takes one value from each area that the bad inputs aim at, so a partly applied document,
        // such as one changing only i_cost_theme, shows as a difference.
        static object Sample() =>
            (Balance.i_cost_theme, Balance.i_cost_rewind, Balance.f_ufoIAPChance,
                CountryBuildDataBuilder.GetGenNumsByCountry("US", 0, 0));
        var before = Sample();

        HollinData.setConfig(key, value);
        HollinData.praseData("""{"data":[]}""");
        GameSettingsController.Instance.RefreshConfig();

        Assert.Equal(before, Sample());
        Assert.Contains(Logged, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void An_empty_document_falls_back_to_the_shipped_one()
    {
        HollinData.setConfig("customData", "");
        RestartCore();
        Assert.True(Balance.i_cost_rewind > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_table_finds_its_columns_and_skips_bad_and_repeated_rows(bool readAtStart)
    {
        var tables = GameSettingsController.Instance;
        // The columns stand out of order, and the first data row has a quoted cell holding a
        // comma, doubled quotes and a line break. The rows after it have an unreadable number, a
        // repeated level 2 and missing cells.
        tables.csv_mpLv = """"
            Note,Exp Multiplier,Lv,Coin Multiplier,Lv Up Exp
            "a, ""b""
            c",10,2,15%,120

            ,10,3,abc,120
            ,10,2,0,1
            ,10
            """";
        if (readAtStart)
            tables.Init();
        else
            tables.LoadMPLv_CSV();

        // The level 2 row gives the 120 needed to leave level 1. The level 3 row is refused whole,
        // so its own 120 is not used and leaving level 2 costs 100.
        Assert.Equal((120, 100, 3), (Balance.GetMPExpForLvlUp(1), Balance.GetMPExpForLvlUp(2), Balance.GetMaxMPLvl()));
        Assert.Equal(0.15f, Balance.GetMPCoinMultiplier(2), 5);
        // Lines are counted by record: the header is 1, the quoted row 2 although it spans two
        // lines, and the blank line has no number.
        Assert.Equal(
            ["error at line 3", "error at line 4", "error at line 5"],
            Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message));
    }

    [Fact]
    public void With_hosts_set_the_configuration_is_fetched_only_when_its_stamp_has_changed()
    {
        var server = new ConfigServer();
        Outside.Http = server;
        Settings.Override("config_version_host", "https://versions.test");
        Settings.Override("config_data_host", "https://data.test");
        RunFrames();
        RestartCore();
        RunFrames();

        // The server gives stamp 17 both times, so the second start asks for the version but not
        // for the data again.
        Assert.Equal(["versions.test", "data.test", "versions.test"], server.Asked);
        Assert.Equal("60", HollinData.getConfig("recover"));
    }

    [Fact]
    public async Task The_documents_are_prepared_away_from_the_main_thread_and_a_fault_there_reaches_the_log()
    {
        await RemoteServiceController.Prepare();
        RunFrames();
        Assert.DoesNotContain(Logged, line => line.Level is LogLevel.Error or LogLevel.Fault);

        await Utils.PrepareReading(typeof(Unwritable));
        // The awaited call neither throws nor logs; the fault waits until a frame runs on the main
        // thread.
        Assert.DoesNotContain(Logged, line => line.Level == LogLevel.Fault);
        RunFrames();
        var fault = Assert.Single(Logged, line => line.Level == LogLevel.Fault);
        Assert.Contains("no sample", fault.Message);
        Logged.Remove(fault);
    }

    /// <summary>
    /// Its getter throws, so a sample of it cannot be written out, which provokes the fault under
    /// test.
    /// </summary>
    sealed class Unwritable
    {
        public int Number { get => throw new InvalidOperationException("no sample"); set { } }
    }

    sealed class ConfigServer : IHttp
    {
        public List<string> Asked { get; } = [];

        public void Get(string url, Action<HttpReply?> done)
        {
            Asked.Add(new Uri(url).Host);
            done(HttpReply.Ok(url.Contains("getversions")
                ? """{"data":{"business_config":17}}"""
                : """{"data":[{"section":"stage_settings","key_value":{"recover":"60"}}]}"""));
        }

        public void Post(string url, string contentType, string body, Action<HttpReply?> done) => done(null);
    }
}
