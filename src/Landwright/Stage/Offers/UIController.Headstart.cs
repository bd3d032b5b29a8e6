/*
 * Decides which offer a player gets before a game and opens the dialogs that sell boards and
 * themes. Game_Headstart first gives a building to those entitled to one, then picks at random
 * among the eligible offers if an advertisement can be shown. The gem and building offers share
 * OfferHeadstart, which runs their grant only after the advertisement completes, while the board
 * and theme trials use their own views. EndTrail5_5 carries the end of a board trial over to
 * CheckMapExpandTrial.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    const int LowestHeadstartLevel = 6, HighestSureHeadstartLevel = 12, VeteranLevel = 10;

    /// <summary>A trial of the 5×5 board has just ended.</summary>
    public static bool EndTrail5_5;

    static int BestLevelOfTheme => PlayerData.Instance.GetCurrentHighestLevel(Themes.s_theme);

    public void NewHeadstartThemePopup(bool isTryTheme)
    {
        comp_headstart_theme.Init(isTryTheme);
        PushOverPopups(UIView.Headstart_Theme);
    }

    /// <summary>
    /// The view is pushed before it is filled. The flag set here stays up until CheckMapExpandTrial
    /// reads and clears it.
    /// </summary>
    public void Game_EndDialogTrail5_5()
    {
        PushOverPopups(UIView.Tarv_Trial5_5);
        comp_tarv_Trial5_5.PopEndDialog(RemoveViewOnTop);
        EndTrail5_5 = true;
        PlayerDataController.Instance.FinishTrial5_5();
    }

    public void Game_EndDialogBuyExpandBoard()
    {
        PushOverPopups(UIView.Tarv_Trial5_5);
        comp_tarv_Trial5_5.PopIapDialog(RemoveViewOnTop);
    }

    /// <summary>
    /// Adding delegates accepts null, so _success may be missing. The dialog's own effects run
    /// before the caller's callback.
    /// </summary>
    public void Iap_Buy_ExpandBoard(string productId, Action? _success, Action? _fail) =>
        BuyInStore(productId, comp_tarv_Trial5_5.IapBuySuccess + _success, _fail);

    static void CheckMapExpandTrial()
    {
        // Runs only for a player who ended a trial and has neither single-board flag. Clearing the
        // flag afterwards keeps it to once per trial.
        if (EndTrail5_5 && PlayerData.Instance is { b_iap_expand_5_5: false, b_iap_expand_6_6: false })
            PlayerDataController.Instance.UseExpandBoard4_4(false);
        EndTrail5_5 = false;
    }

    void Game_Headstart()
    {
        var player = PlayerData.Instance;
        // This building needs no advertisement, so it comes before the check below. The same flag
        // keeps the building out of the offers later.
        if (player.b_headstartBuilding && BestLevelOfTheme >= LowestHeadstartLevel)
            Game_Headstart_Upgrade_Execute(DrawHeadstartLevel());
        if (!AdsController.Instance.CanShowIncentivizedAd())
            return;

        // The first pass that gets this far sets the flag for good. A player whose total is 10 or
        // more on that pass gets the board offer for certain; one who is at 7 then joins the
        // random draw, and still does after reaching 10.
        var isVeteranFirstAsked = !player.isOlderTrailPlayer && player.GetTotalHighestLevel() >= VeteranLevel;
        player.isOlderTrailPlayer = true;
        var offers = isVeteranFirstAsked ? [Game_Headstart_5_5] : EligibleHeadstarts();
        if (offers.Count > 0)
            offers[Chance.Range(0, offers.Count)]();
    }

    List<Action> EligibleHeadstarts()
    {
        var (player, players) = (PlayerData.Instance, PlayerDataController.Instance);
        // Gems are offered again only when less than 10 minutes of an earlier doubling are left,
        // and not to a player with b_doubleGem.
        var gems = players.GetConfigHeadstartGem() && !player.b_doubleGem && players.GetDoubleCoinTimeLeft().TotalMinutes < 10;
        var building = BestLevelOfTheme >= LowestHeadstartLevel && !player.b_headstartBuilding;
        var (board, theme) = (players.IsCanTrial5_5(), players.IsCanTrialTheme());
        // Reports all four results, including when none is eligible and the list comes back empty.
        VantlogController.Instance.ReportHeadStartReady(board, theme, gems, building);
        (bool IsEligible, Action Offer)[] all =
            [(gems, Game_Headstart_DC), (building, Game_Headstart_Upgrade), (board, Game_Headstart_5_5), (theme, Game_Headstart_Theme)];
        return [.. all.Where(headstart => headstart.IsEligible).Select(headstart => headstart.Offer)];
    }

    void Game_Headstart_DC() => OfferHeadstart(UIView.Headstart_DC, "gem", "4", comp_headstart_dc.Init, () =>
    {
        PlayerData.Instance.i_headstart_dc++;
        // An end time in seconds: 5 minutes add 300 to the present time.
        PlayerData.Instance.d_doubleCoin = TimeController.Now + GameSettings.Instance.i_headstart_dc_min * 60;
        comp_game.UpdateDCoin();
        Game_Headstart_Recommend(_dc: true);
    });

    void Game_Headstart_Upgrade()
    {
        // Drawn once and captured by both callbacks, so the level offered is also the basis of the
        // level granted.
        var level = DrawHeadstartLevel();
        OfferHeadstart(UIView.Headstart_Upgrade, "building", "2", (ok, cancel) => comp_headstart_up.Init(level, ok, cancel), () =>
        {
            FlurryController.LogEvent("sp_hs",
                ("request_ads", AdsController.Instance.CanShowIncentivizedAd() ? "has_ads" : "no_ads"),
                ("network", FlurryController.NetworkState));
            PlayerData.Instance.i_headstart_b++;
            Game_Headstart_Upgrade_Execute(level);
            Game_Headstart_Recommend(_dc: false);
        });
    }

    /// <summary>
    /// Runs an offer from showing to reward. The fill callback gets Watch and Skip to bind to the
    /// buttons before the view is pushed; kind names the analytics events, and code goes into the
    /// show and click reports.
    /// </summary>
    void OfferHeadstart(UIView view, string kind, string code, Action<Action, Action> fill, Action grant)
    {
        var reporter = VantlogController.Instance;
        AnalyticsController.LogEvent($"sp_hs_{kind}_show");
        fill(Watch, Skip);
        Push(view);
        VantlogController._CurtRewardAdsScene = "3";
        reporter.ReportAdsReward("1");
        FlurryController.Report_AdBtn_Show();
        reporter.ReportHeadstartShow(code);

        void Watch()
        {
            FlurryController.LogEvent("sp_hs", (kind, "clicked"));
            FlurryController.Report_Click_Ads();
            AnalyticsController.LogEvent($"sp_hs_{kind}_clicked");
            reporter.ReportHeadstartClick(code);
            AdsController.Instance.ShowIncentivizedAd(Complete);
        }

        void Complete()
        {
            FlurryController.Report_Click_Ads_success();
            PlayerData.Instance.i_headstart++;
            // The grant waits until the offer is popped and viewController reports its tween
            // complete, so the reward does not play out beneath a closing dialog.
            PopThen(() => viewController.OnTweenCompletion(grant));
        }

        void Skip()
        {
            FlurryController.LogEvent("sp_hs", (kind, "skipped"));
            reporter.ReportHeadstartClick("0");
            RemoveViewOnTop();
        }
    }

    void Game_Headstart_5_5()
    {
        var reporter = VantlogController.Instance;
        PushOverPopups(UIView.Tarv_Trial5_5);
        comp_tarv_Trial5_5.PopHeadStart(Watch, () => PopThen(() => reporter.ReportHeadstartClick("0")));
        reporter.ReportHeadstartShow("1");

        void Watch()
        {
            // The trial starts only after the offer has been popped; the second callback just
            // removes the offer.
            AdsController.Instance.ShowIncentivizedAd(() => PopThen(PlayerDataController.Instance.Trial5_5), RemoveViewOnTop);
            reporter.ReportHeadstartClick("1");
        }
    }

    void Game_Headstart_Theme()
    {
        VantlogController.Instance.ReportHeadstartShow("3");
        NewHeadstartThemePopup(isTryTheme: true);
    }

    /// <summary>
    /// Up to 12 the player gets exactly the best level of the theme: a best of 8 draws from 8 up to
    /// but not including 9. Above that it varies, so a best of 15 gives 12 to 15.
    /// </summary>
    static int DrawHeadstartLevel() => Chance.Range(Math.Min(BestLevelOfTheme, HighestSureHeadstartLevel), BestLevelOfTheme + 1);

    static void Game_Headstart_Upgrade_Execute(int _buildingLvl)
    {
        List<Vector2> cells = [];
        Game.gc_tileMap.self_tileMap.GetBuildings(cells);
        // With no building on the board there is nothing to upgrade, and the sound is skipped too.
        if (cells.Count == 0)
            return;
        var cell = cells[Chance.Range(0, cells.Count)];
        Game.Upgrade((int)cell.X, (int)cell.Y, _buildingLvl);
        AudioSet.playSFX("upgrade");
    }
}
