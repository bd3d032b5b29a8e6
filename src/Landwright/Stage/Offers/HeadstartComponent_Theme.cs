/*
 * Shows one of two panels in the same view, a trial offer before a game or a purchase offer after
 * it. Init picks the panel. OfferTrial draws a theme and stores it with setTryTheme, and the
 * purchase panel reads it back with getTryTheme, so the choice lives in PlayerDataController and
 * not here. addListeners binds the buttons of both panels, and purchases leave through Flow.
 * ThemeBuyIAP and ThemeBuyAll are called from outside to mark what is owned.
 */
namespace Landwright.Stage;

/// <summary>Offers one game on a theme that the player does not own, and after that game offers to sell it.</summary>
public sealed class HeadstartComponent_Theme() : ViewComponent(UIView.Headstart_Theme)
{
    public required Node goTryThemePanel;
    public required Sprite uitTryTheme;
    public required Label lbl_try;
    public required GenericMenuViewBtn btnBack;
    public required GenericMenuViewBtn btnPlayAds;

    public required Node goBuyThemePanel;
    public required Sprite uitBuyTheme;
    public required Label uilThemeName;
    public required Node goBuyTheme;
    public required Node goBuyAllTheme;
    public required GenericMenuViewBtn btnBuyTheme;
    public required GenericMenuViewBtn btnBuyAllTheme;
    public required Label uilThemePrice;
    public required Label uilAllThemPrice;
    public required GenericMenuViewBtn btnClose;
    public required ParticleEmitter ps_bought;

    /// <summary>Greys and disables a button, or brings it back.</summary>
    public required Action<GenericMenuViewBtn, bool> setAvailable;

    /// <summary>Greys a button that still takes presses.</summary>
    public required Action<GenericMenuViewBtn> setGreyed;

    static PlayerDataController Players => PlayerDataController.Instance;

    static VantlogController Reporter => VantlogController.Instance;

    public void Init(bool isTryTheme)
    {
        goTryThemePanel.SetActive(isTryTheme);
        goBuyThemePanel.SetActive(!isTryTheme);
        if (isTryTheme)
            OfferTrial();
        else
            OfferPurchase(Players.getTryTheme());
        // Back does nothing here, so the keys must reach the way out of each panel.
        if (isTryTheme)
            Keys.Offer(btnPlayAds, btnPlayAds, btnBack);
        else
            Keys.Offer(btnBuyTheme, btnClose, btnBuyTheme, btnBuyAllTheme);
    }

    public void ThemeBuyIAP() => ShowAsOwned(btnBuyTheme, uilThemePrice);

    /// <summary>Both are owned now, yet the single theme's button still answers, greyed, as the store's own page does.</summary>
    public void ThemeBuyAll()
    {
        uilThemePrice.Text = Localization.Get("owned");
        setGreyed(btnBuyTheme);
        ShowAsOwned(btnBuyAllTheme, uilAllThemPrice);
    }

    protected override void addListeners()
    {
        btnBack.SetCallback(SkipTrial);
        btnPlayAds.SetCallback(WatchForTrial);
        // The theme is looked up at the press and not at binding, so these listeners do not depend
        // on Init having drawn one yet.
        btnBuyTheme.SetCallback(() => Buy(() => Flow.Headstart_Theme_Buy_IAP(Players.getTryTheme()), "4"));
        btnBuyAllTheme.SetCallback(() => Buy(Flow.Headstart_Theme_Buy_All, "5"));
        btnClose.SetCallback(EndTrial);
    }

    void OfferTrial()
    {
        // The list must hold at least one theme, since the draw is used as an index. The upper
        // bound is exclusive: three themes give 0, 1 or 2.
        var locked = PlayerData.Instance.getUseTheme();
        var theme = locked[Chance.Range(0, locked.Count)];
        // Must be stored before the player answers, because ReportAnswer names the theme through
        // getTryTheme.
        Players.setTryTheme(theme);
        uitTryTheme.SpriteName = $"card_{theme}";
        lbl_try.Text = Localization.Format("trial_theme_desc", Localization.Get(ThemeController.NameKey(theme)));
    }

    void OfferPurchase(string theme)
    {
        uitBuyTheme.SpriteName = $"card_{theme}";
        uilThemeName.Text = Localization.Get(ThemeController.NameKey(theme));
        ShowPrice(ThemePrices.Of(theme).Product, goBuyTheme, btnBuyTheme, uilThemePrice);
        ShowPrice(ThemePrices.Of(ThemePrices.All).Product, goBuyAllTheme, btnBuyAllTheme, uilAllThemPrice);
        VantlogController.CurtTrailEndBuySource = "1";
        Reporter.ReportTrailEndShow("2");
    }

    void ShowPrice(StoreProduct? product, Node group, GenericMenuViewBtn button, Label price)
    {
        // Without a store product the whole group is hidden, so the empty price below is not seen.
        group.SetActive(product != null);
        // An earlier showing may have left the button disabled through ShowAsOwned or greyed by
        // ThemeBuyAll, so each showing starts by bringing it back.
        setAvailable(button, true);
        price.Text = product?.PriceText ?? "";
    }

    void ShowAsOwned(GenericMenuViewBtn button, Label price)
    {
        setAvailable(button, false);
        price.Text = Localization.Get("owned");
        ps_bought.Play();
    }

    static void SkipTrial()
    {
        Close();
        ReportAnswer("skipped", "0");
    }

    static void WatchForTrial()
    {
        ReportAnswer("clicked", "3");
        // Combined delegates run in order, so after a watched advertisement the offer closes first
        // and the trial starts second. The other callback only closes the offer.
        AdsController.Instance.ShowIncentivizedAd((Action)Close + Players.TrialTheme, Close);
    }

    static void ReportAnswer(string answer, string code)
    {
        FlurryController.LogTimedEvent("sp_hs", ("theme", answer));
        FlurryController.LogTimedEvent("sp_hs_theme", (Players.getTryTheme(), answer));
        Reporter.ReportHeadstartClick(code);
    }

    static void Buy(Action purchase, string item)
    {
        purchase();
        Reporter.ReportTrailEndClick("2", item);
    }

    /// <summary>
    /// Leaves the purchase panel, whether or not something was bought: the result view is brought
    /// up, the trial is ended, and the click is reported as item "0", where the buy buttons send
    /// "4" and "5".
    /// </summary>
    static void EndTrial()
    {
        Close();
        Flow.SwitchView(UIView.Result, hidePrevious: true, hideAll: false);
        Players.FinishTrialTheme();
        Reporter.ReportTrailEndClick("2", "0");
    }

    static void Close() => Flow.RemoveAllViews(UIView.Headstart_Theme);
}
