using Landwright.Scenes;

namespace Landwright.Tests.Shop;

public class AdvertisementTests : ServicesTest
{
    readonly List<string> answers = [];

    static AdsController Ads => AdsController.Instance;

    static AdMediationController Mediation => AdMediationController.Instance;

    [Theory]
    [InlineData("local")]
    [InlineData(AdmobController.EarlyRewardSource)]
    [InlineData(AdmobController.LateRewardSource)]
    public void Only_an_advertisement_watched_out_pays_and_each_is_answered_once(string source)
    {
        StandIns.Ads.Source = source;
        Relaunch();

        foreach (var seconds in new[] { 3, 1, 3 })
        {
            Assert.True(Ads.CanShowIncentivizedAd());
            Request();
            RunSeconds(seconds);
            Press<AdCard>(card => card.Close);
            RunSeconds(4);
            Assert.False(Ads.b_showingAds_inc);
        }

        Assert.Equal(["paid", "broken off", "paid"], answers);
        Assert.Equal((3, 3), (Player.i_watchedAds, Prefs.GetInt("session_ads")));
    }

    [Fact]
    public void The_game_stands_still_behind_the_card_and_Escape_closes_it()
    {
        Request();
        RunFrames(2);
        var time = Clock.Time;
        RunSeconds(2);
        Assert.Equal(time, Clock.Time);

        InputQueue.Tap(Key.Escape);
        RunSeconds(0.5);
        Assert.Equal(["broken off"], answers);
    }

    [Fact]
    public void After_a_failed_show_and_no_fill_advertisements_come_back()
    {
        StandIns.Ads.FailShows = StandIns.Ads.NoFill = true;
        Request();
        RunSeconds(2);
        Assert.Equal(["broken off"], answers);
        Assert.False(Ads.b_showingAds_inc || Ads.CanShowIncentivizedAd() || Ads.IsLoadingIncentivizedAd());

        StandIns.Ads.NoFill = false;
        RunSeconds(61);
        Assert.True(Ads.CanShowIncentivizedAd());
    }

    [Fact]
    public void An_interstitial_needs_three_games_and_a_rest_and_never_comes_once_ads_are_removed()
    {
        HollinData.setConfig("interstitial_interval", "5");
        Assert.Equal(0, FinishGames(3));
        RunSeconds(6);
        Assert.Equal(1, FinishGames(1));
        RunSeconds(6);
        Assert.Equal(1, FinishGames(2));

        Player.b_remove_ads = true;
        Assert.Equal(1, FinishGames(3));
        Assert.True(Ads.CanShowIncentivizedAd());
    }

    [Fact]
    public void Stage_gifts_count_only_past_the_protected_stages()
    {
        HollinData.setConfig("interstitial_start_stage", "10");
        HollinData.setConfig("interstitial_show_stage", "2");
        HollinData.setConfig("single_interstitial", "0");

        Ads.AddStageNormalGift(10);
        Ads.AddStageNormalGift(11);
        Assert.False(Ads.b_showingAds_int);
        Ads.AddStageNormalGift(11);
        Assert.True(Ads.b_showingAds_int);
        Assert.False(Mediation.showIncentivizedAd(""));
    }

    [Fact]
    public void A_banner_hidden_while_it_loads_can_be_asked_for_again()
    {
        BannerViewController.Instance.DestroyNow();
        Ads.HideBanner();
        Ads.ShowBanner();
        Ads.HideBanner();
        RunFrames(2);
        Assert.False(StandIns.Ads.IsBannerShowing);

        Mediation.showBannerAd(AdNetworkController.BannerPosition.Top, "");
        RunFrames();
        Assert.True(Ads.CanShowBannerAd());
    }

    [Fact]
    public void A_follower_keeps_below_the_banner_until_that_is_hidden_or_bought_off()
    {
        var follower = Spawn(new BannerUpdate());
        var placement = BannerViewController.Instance;
        (Action Step, bool Shows)[] steps =
            [(placement.ShowBanner, true), (placement.HideBanner, false), (placement.ShowBanner, true), (BuyOff, false)];

        foreach (var (step, shows) in steps)
        {
            step();
            RunFrames(2);
            Assert.Equal(shows, StandIns.Ads.IsBannerShowing);
            Assert.Equal(Screen.DesignHeight * (shows ? 0.405f : 0.5f), follower.Node.Position.Y, tolerance: 0.1f);
        }

        void BuyOff()
        {
            Player.b_remove_ads = true;
            placement.RemoveBanner();
            placement.ShowBanner();
        }
    }

    [Theory]
    [InlineData(ADType.Interstitial, 1)]
    [InlineData(ADType.IncentivizedAd, 1)]
    [InlineData(ADType.None, 0)]
    public void The_automatic_mode_shows_its_format_after_the_guaranteed_delay(ADType type, int shown)
    {
        AppConfigController.GetInstance().updateAppConfig(type, new AdMediationProfile(), null, null, null);
        Mediation.onGetRemoteAppConfigCompleted();
        Mediation.startAutoAd(guaranteedDelay: 5);
        RunSeconds(4.5);
        Assert.Equal(0, StandIns.Ads.ShownCount);
        RunSeconds(1);
        Assert.Equal(shown, StandIns.Ads.ShownCount);
    }

    [Fact]
    public void A_load_that_is_never_answered_is_given_up_after_a_minute()
    {
        Mediation.loadAndShowVideo(0, enableAutoRetry: true);
        RunSeconds(59);
        Assert.False(Mediation.canLoadVideo() || Mediation.canSwitchAdNetwork());
        RunSeconds(2);
        Assert.True(Mediation.canLoadVideo());
    }

    [Fact]
    public void The_second_network_reports_its_native_callbacks_with_their_sound()
    {
        var adapter = new AdTTController();
        adapter.onIncentivizedAdShowed.Listen(this, _ => answers.Add("shown"));
        adapter.onIncentivizedAdAudioStarted.Listen(this, _ => answers.Add("sound"));
        adapter.onIncentivizedAdCompleted.Listen(this, _ => answers.Add("completed"));
        var native = new ToutiaoCallbackListener();

        native.BURewardedOpening("");
        native.BURewardedGetEarn("");
        adapter.removeListeners();
        native.BURewardedGetEarn("");

        Assert.Equal(["shown", "sound", "completed"], answers);
    }

    static int FinishGames(int count)
    {
        for (var game = 0; game < count; game++)
            Ads.AddGameOverTimes();
        RunFrames(2);
        StandIns.Ads.Showing?.Close();
        RunSeconds(0.3);
        return StandIns.Ads.ShownCount;
    }

    void Request() => Ads.ShowIncentivizedAd(() => answers.Add("paid"), () => answers.Add("broken off"));
}
