/*
 * Unlocks themes for free, through the store, for gems or for tickets. Each paid way asks
 * ThemePrices.Of for the price or product at the moment of the call. Gem and ticket purchases end
 * in GrantTheme, which unlocks, saves and then tells the theme page, while store purchases run
 * through BuyThemeInStore and learn their outcome in its two callbacks.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    public void Theme_UnlockFree(string _t)
    {
        var player = PlayerData.Instance;
        player.UnlockTheme(_t);
        (player.b_pendingTheme, player.SelectedDefaultMap) = (false, true);
        RemoveAllViews(UIView.Theme);
        Push(UIView.Theme_Loading_Game);
        Themes.s_themeLevelMode = "";
        Themes.ChangeThemeAfter(_t, autoStart: true, switchMapPure: false);
    }

    public void Theme_Buy_IAP(string _t) => BuyThemeInStore(_t, fromTrial: false, comp_theme.BoughtTheme);

    public void Theme_Buy_All() => Theme_Buy_IAP(ThemePrices.All);

    public void Headstart_Theme_Buy_IAP(string _t) => BuyThemeInStore(_t, fromTrial: true, comp_headstart_theme.ThemeBuyIAP);

    public void Headstart_Theme_Buy_All() => BuyThemeInStore(ThemePrices.All, fromTrial: true, comp_headstart_theme.ThemeBuyAll);

    public void Theme_Buy_Coin(string _t)
    {
        // The sale is already taken off here: a base cost of 400 at 25 percent off gives 300, and
        // a fraction of a gem is cut off, not rounded.
        var price = PriceData.Gems(ThemePrices.Of(_t).Gems);
        var isAffordable = GameUtils.IsAffordable(price);
        if (isAffordable)
            GameUtils.MakePurchase(price, (_, _) => GrantTheme(_t));
        else
            NewNotEnoughCurrencyPopup(price);
        // Both outcomes are reported, "3" if the gems sufficed and "4" if the popup came up,
        // whether or not the purchase callback has run.
        VantlogController.Instance.ReportBuyTheme(isAffordable ? "3" : "4", _t, price.i_coin);
    }

    public void Theme_Buy_Ticket(string _t)
    {
        var (player, price) = (PlayerData.Instance, ThemePrices.Of(_t).Tickets);
        if (player.i_Ticket < price)
        {
            PopNotEnoughTicket(price);
            VantlogController.Instance.ReportBuyTheme("2", _t, 0);
            return;
        }
        // The ticket changes come before GrantTheme because that is where the player data is
        // saved.
        PlayerDataController.Instance.UsetTicket(price);
        player.ticketBuyThemeTimes++;
        player.b_buyTicket = false;
        GrantTheme(_t);
        VantlogController.Instance.ReportBuyTheme("1", _t, 0);
        FlurryController.LogEvent("ticket", ("Buy Theme", _t));
    }

    /// <summary>Whether the selected theme is the player's own, and not one on trial.</summary>
    static bool CheckThemeTrial() => PlayerData.Instance.IsThemeUnlocked(Themes.s_theme);

    void GrantTheme(string theme)
    {
        PlayerData.Instance.UnlockTheme(theme);
        PlayerData.SaveAndWrite();
        comp_theme.BoughtTheme();
    }

    void BuyThemeInStore(string theme, bool fromTrial, Action showBought)
    {
        var isAll = theme == ThemePrices.All;
        // For "FR" the product is "theme_FR", or "theme_FR_sale" during a store sale; "theme_ALL"
        // never takes the suffix.
        BuyInStore(ThemePrices.Of(theme).ProductId, Succeed, Fail);
        FlurryController.LogEvent("theme_buy", ("from", fromTrial ? "Trial" : "Theme Page"));

        void Succeed()
        {
            PlayerData.SaveAndWrite();
            showBought();
            ReportTrialResult("1");
        }

        void Fail()
        {
            FlurryController.LogEvent("theme_buy", ("theme", isAll ? "All" : theme));
            FlurryController.LogEvent("theme_buy", (fromTrial ? "from_trial" : "from_theme_page", isAll ? "All" : theme));
            ReportTrialResult("2");
        }

        void ReportTrialResult(string result)
        {
            // Only purchases from a trial are reported here, with "5" for all themes or "4" for a
            // single one.
            if (fromTrial)
                VantlogController.Instance.ReportTrailEndIapResult(isAll ? "5" : "4", result);
        }
    }
}
