using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Landwright.Tests.Online;

public class GameServerTests : ServicesTest
{
    static readonly Dictionary<string, Action<Action, ServerFailure>> Operations = new()
    {
        ["setName"] = (ok, fail) => Client.SetName("Ada", ok, fail),
        ["startBattle"] = (ok, fail) => Client.StartBattle("r9", "c2", ok, fail),
        ["completeBattle"] = (ok, fail) => Client.CompleteBattle(2, ok, fail),
        ["giveupBattle"] = (ok, fail) => Client.GiveUpBattle("r1", "c1", ok, fail),
        ["unlockCharLv"] = (ok, fail) => Client.UnlockCharLv("c1", ok, fail),
        ["buyChar"] = (ok, fail) => Client.BuyChar("c2", ok, fail),
        ["buySkin"] = (ok, fail) => Client.BuySkin("s1_2", ok, fail),
        ["watchAdFor"] = (ok, fail) => Client.WatchAdFor("s1_3", ok, fail),
        ["refillEnergy"] = (ok, fail) => Client.RefillEnergy("c1", ok, fail),
        ["resetAccount"] = (ok, fail) => Client.ResetAccount(ok, fail),
        ["doubleReward"] = (ok, fail) => Client.DoubleReward(ok, fail),
        ["reportG"] = (ok, fail) => Client.ReportG(true, ok, fail),
        ["watchAdSingle"] = (ok, fail) => Client.WatchAdSingle(ok, fail),
    };

    readonly LoopbackServer server = new();
    readonly List<string> answers = [];

    public GameServerTests()
    {
        Settings.Override("migration_server_host", server.Address);
        Client.Init();
        Client.b_dryRun = Client.b_isLoggedIn = false;
        (Player.s_hash, Player.i_coins) = ("h1", 70);
    }

    static ClientServerController Client => ClientServerController.Instance;

    string[] Endpoints => [.. server.Requests.Select(request => request.Endpoint)];

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("setName", "name=Ada", "{User:{n:'Ada'}}", "s_name", "Ada")]
    [InlineData("startBattle", "room=r9 char=c2", "{User:{hc:'h2',rm:null}}", "s_hash", "h2")]
    [InlineData("completeBattle", "room=r1 char=c1 r=2 hc=h1", "{User:{wb:1500,lv:3}}", "d_firstWin", "1.5")]
    [InlineData("giveupBattle", "room=r1 char=c1", "{User:{g:5,c:1}}", "i_coins", "5")]
    [InlineData("unlockCharLv", "char=c1", "{User:{chars:{c1:{lv:4}}}}", "l_charData[0].i_lvl", "4")]
    [InlineData("buyChar", "char=c2", "{User:{chars:{c2:{}}}}", "l_charData[1].ID", "c2")]
    [InlineData("buySkin", "skin=s1_2", "{User:{chars:{s:'s1_2',skins:['s1_2']}}}", "s_csID", "s1_2")]
    [InlineData("watchAdFor", "skin=s1_3 hc=h1", "{User:{adItems:{skins:{s1_3:2}}}}", "l_adCount[0].i_count", "2")]
    [InlineData("refillEnergy", "char=c1 hc=h1", "{User:{chars:{c1:{e:2}}}}", "l_charData[0].i_energyLeft", "2")]
    [InlineData("resetAccount", "", "'done'", "i_coins", "70")]
    [InlineData("doubleReward", "", "{User:{c:90}}", "i_mpCoins", "90")]
    [InlineData("reportG", "g=70", "{User:{c:1,so:{buy:{c3:{m:0.25}}}}}", "l_sales[0].f_discount_off_percent", "75")]
    [InlineData("watchAdSingle", "hc=h1", "{GameProfile:{so:{skins:{s2_2:{}}}},User:{c:1}}", "l_globalSales[0].ID", "skin_s2_2")]
    public void An_operation_sends_its_fields_and_its_reply_reaches_the_record(
        string endpoint, string fields, string result, string member, string value)
    {
        Run((ok, fail) => Client.Login(ok, fail));
        Client.SaveBattle("r1", "c1");
        server.Replies[endpoint] = $"{{result:{result}}}";

        Assert.Equal("ok", Run(Operations[endpoint]));

        var sent = JObject.Parse(server.Requests.Last().Body).Properties().Select(field => $"{field.Name}={field.Value}");
        var build = PlatformSettings.currentPlatform;
        Assert.Equal($"token=s3cret bID={build.bundleID} {fields} v={build.version}".Replace("  ", " "), string.Join(' ', sent));
        Assert.Equal(value, JObject.FromObject(Player).SelectToken(member)?.ToString());
        var openBattle = endpoint switch { "startBattle" => "r9", "completeBattle" or "giveupBattle" => "", _ => "r1" };
        Assert.Equal(openBattle, Prefs.GetString("roomID"));
        Assert.Equal(endpoint != "resetAccount", Client.b_isLoggedIn);
    }

    [Theory]
    [InlineData("{error:'too poor',result:{User:{c:9}}}", "too poor")]
    [InlineData(LoopbackServer.Drop, ErrorCode.NO_INTERNET_CONNECTION)]
    [InlineData(LoopbackServer.Stall, ErrorCode.NO_INTERNET_CONNECTION)]
    [InlineData("<html>", ErrorCode.SERVER_RETURNED_NULL)]
    [InlineData("{result:null}", ErrorCode.SERVER_RETURNED_NULL)]
    [InlineData("{result:{User:7}}", ErrorCode.SERVER_RETURNED_NULL)]
    [InlineData("{result:{User:{c:9,chars:[1]}}}", ErrorCode.SERVER_RETURNED_NULL)]
    [InlineData("{result:{User:{c:9,chars:{c1:{lv:'high'}}}}}", ErrorCode.SERVER_RETURNED_NULL)]
    [InlineData("{result:{GameProfile:{maxE:'many'},User:{c:9}}}", ErrorCode.SERVER_RETURNED_NULL)]
    public void A_bad_login_reply_gives_one_failure_and_leaves_the_record(string reply, string error)
    {
        if (reply == LoopbackServer.Stall)
            Outside.Http = new HttpSender { Timeout = TimeSpan.FromSeconds(0.5) };
        server.Replies["login"] = reply;
        var before = JsonConvert.SerializeObject(Player);

        Assert.Equal(error, Run(Operations["buyChar"]));

        Assert.Equal(before, JsonConvert.SerializeObject(Player));
        Assert.False(Client.b_isLoggedIn);
        Assert.DoesNotContain("buyChar", Endpoints);
    }

    [Fact]
    public void The_first_operation_logs_in_is_sent_once_and_no_token_is_logged()
    {
        Assert.Equal("ok", Run(Operations["buyChar"]));
        Assert.Equal(["getToken", "login", "buyChar"], Endpoints);
        Assert.DoesNotContain(Logged, line => line.Message.Contains("s3cret"));
    }

    [Fact]
    public void A_login_carries_over_an_earlier_account_and_abandons_an_open_battle()
    {
        Prefs.SetString("uid", "old-id");
        Client.SaveBattle("r1", "c1");
        Player.UnlockChar("c4");
        server.Replies["login"] = "{result:{uuid:'new-id'}}";
        server.Replies["syncUserData"] = "{result:{User:{chars:{c1:{},c2:{}}}}}";

        Client.Init();
        RunUntil(() => Prefs.GetInt("MigrateState") == 1 && !Prefs.Has("roomID"));

        Assert.Equal("old-id", Prefs.GetString("uid"));
        Assert.Equal(["c1", "c2"], Player.l_charData.Select(character => character.ID));
    }

    [Fact]
    public void Before_the_start_an_operation_fails_and_in_a_dry_run_all_succeed_unsent()
    {
        Client.StartMigrate = false;
        Assert.NotEqual("ok", Run(Operations["buyChar"]));

        Client.b_dryRun = true;
        Client.Init();
        Assert.All(Operations.Values, operation => Assert.Equal("ok", Run(operation)));
        Assert.False(Prefs.Has("roomID"));
        Assert.Empty(Endpoints);
    }

    [Fact]
    public void The_promotion_report_is_scrambled_with_its_key()
    {
        Settings.Override("promotion_report_key", "\u0001");
        server.Replies["ocpa"] = "thanks";

        Assert.Equal("thanks", Run((_, answer) =>
            PromotionReport.Post($"{server.Address}/v1/ocpa", new() { ["os"] = "x" }, text => answer(0, text!))));
        Assert.Equal("x", (string?)JObject.Parse(Utils.XOR(server.Requests.Last().Body, "\u0001"))["os"]);
    }

    static void RunUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Runtime.Frame(0);
        return done();
    }, TimeSpan.FromSeconds(20)));

    /// <returns>The operation's one answer: "ok", or its failure's message.</returns>
    string Run(Action<Action, ServerFailure> operation)
    {
        answers.Clear();
        operation(() => answers.Add("ok"), (_, message) => answers.Add(message));
        RunUntil(() => answers.Count > 0);
        RunFrames(3);
        return Assert.Single(answers);
    }
}
