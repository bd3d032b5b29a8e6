/*
 * Starts purchases and restores, and shows how they end. Most ways of buying meet in Purchase,
 * which covers the screen with the Connecting overlay until the store answers and then runs the
 * caller's next step. What was bought arrives separately in _onPurchaseSuccess, which has it
 * processed and then shown. A restore has two stages, the store's list and then the server, and
 * either can end it.
 */
namespace Landwright.Shell;

// Buying in the store. Each step only starts a purchase; what it gives is granted when the store announces it.
public sealed partial class UIController
{
    const string NoAdsProduct = "remove_ads";
    /// <summary>
    /// Stages of a no-ads purchase, not to be confused with the sources "1" and "2" that
    /// ReportNoAdsPress takes.
    /// </summary>
    const string NoAdsPressed = "1", NoAdsBought = "2", NoAdsFailed = "3";
    const float UnillustratedBundleDelay = 3;

    /// <summary>The store's id of the UFO's offer while it is being bought.</summary>
    public string s_pendingUFOIAP = "";

    /// <summary>Buys a product by the game's id for it. A cancelled purchase calls nothing.</summary>
    public void BuyInStore(string productId, Action? success, Action? fail = null) =>
        Purchase(PriceData.Product(productId), success, fail, cancel: null);

    public void Shop_IAP(string _id) => Shop_IAP(_id, comp_top.UpdateBtns, null);

    /// <summary>
    /// Takes the store's id, where BuyInStore takes the game's. A cancelled purchase calls onFail
    /// as well.
    /// </summary>
    public void Shop_IAP(string _id, Action? onSus, Action? onFail) => Purchase(PriceData.InStore(_id), onSus, onFail, onFail);

    public void Shop_IAP_Bundle(string _id) => Shop_IAP(_id, comp_IAP.Refresh, null);

    public void Shop_IAP_Bundle_routine(string _id) =>
        Tween.Later(UnillustratedBundleDelay, () => Shop_IAP_Bundle(_id)).EndingWith(Node);

    /// <summary>Shows a bundle's poster, which stays open until the bundle is bought or declined.</summary>
    public void OfferBundle(string productId)
    {
        // Goes past Purchase, so there is no waiting overlay, and only a success closes the poster
        // here.
        comp_popup_bundle.Init(productId, () => GameUtils.MakePurchase(PriceData.Product(productId), (_, _) =>
        {
            RemoveAllViews(UIView.Popup_Bundle);
            comp_game.UpdatePower();
        }));
        Push(UIView.Popup_Bundle);
    }

    public void Settings_RemoveAds()
    {
        AnalyticsController.LogEvent("noads_setting_click");
        ReportNoAdsPress(source: "1");
        Setting_Buy_NoAds();
    }

    public void Setting_Buy_NoAds() => BuyInStore(NoAdsProduct, PlayerData.SaveAndWrite);

    public void Settings_Restore()
    {
        Push(UIView.Connecting);
        IAPController.Instance.restoreCompletedTransactions(Restore_Success, Restore_Fail);
    }

    /// <summary>
    /// The source stays in a static field; the later reports of success or failure do not set it
    /// again.
    /// </summary>
    internal static void ReportNoAdsPress(string source)
    {
        VantlogController._NoAdsSource = source;
        VantlogController.Instance.ReportRemoveAds(NoAdsPressed);
    }

    /// <summary>
    /// Every outcome passes through Finish, so the overlay is gone before the next step opens
    /// anything, and a null step still removes it.
    /// </summary>
    void Purchase(PriceData price, Action? success, Action? fail, Action? cancel)
    {
        Push(UIView.Connecting);
        GameUtils.MakePurchase(price, (_, _) => Finish(success), () => Finish(fail), () => Finish(cancel));

        void Finish(Action? next)
        {
            RemoveAllViews(UIView.Connecting);
            next?.Invoke();
        }
    }

    void Restore_Success() => ClientServerController.Instance.RestorePurchases(
        IAPController.Instance.l_restoredPurchases, ShowRestored, (_, _) => Restore_Fail());

    /// <summary>
    /// Runs after the server has accepted the restored products, so b_remove_ads is read only then.
    /// </summary>
    void ShowRestored()
    {
        RemoveAllViews(UIView.Connecting);
        b_rec_bundle = false;
        if (PlayerData.Instance.b_remove_ads)
            BannerViewController.Instance?.RemoveBanner();
        Game_ReturnTitle();
        comp_top.UpdateBtns();
        NewPopup(Localization.Get("restoreSuccess"));
    }

    void Restore_Fail()
    {
        RemoveAllViews(UIView.Connecting);
        NewPopup(Localization.Get("restoreFail"));
    }

    /// <summary>
    /// The flag is also true for what the store delivers before the first purchase of a run, so
    /// that does not count as bought now.
    /// </summary>
    void _onPurchaseSuccess(InAppPurchaseInfo _info, bool _restore)
    {
        if (!_restore)
            PlayerData.Instance.b_boughtIAP = PlayerData.Instance.b_justBoughtIAP = true;
        ClientServerController.Instance.ProcessIAP(_info);
        ShowBought(_info);
        if (_info.ID != NoAdsProduct)
            return;
        AnalyticsController.LogEvent("noads_setting_pay_succ");
        VantlogController.Instance.ReportRemoveAds(NoAdsBought);
        BannerViewController.Instance?.RemoveBanner();
    }

    /// <summary>
    /// Gets the store's id, so the game's id is translated before comparing. A cancelled purchase
    /// arrives here too.
    /// </summary>
    void _onPurchaseFail(string productId, string reason)
    {
        if (productId == PlatformSettings.currentPlatform.getInAppPurchaseInfoByID(NoAdsProduct)?.productIdentifier)
            VantlogController.Instance.ReportRemoveAds(NoAdsFailed);
    }

    /// <summary>
    /// The first match wins: a pending UFO offer is shown as such whatever its ID begins with.
    /// </summary>
    void ShowBought(InAppPurchaseInfo product)
    {
        if (product.productIdentifier == s_pendingUFOIAP)
        {
            // Needs the pending id before it is emptied: one that ends in 3 logs "ufo_iap3_buy".
            AnalyticsController.LogEvent($"ufo_iap{s_pendingUFOIAP[^1]}_buy");
            s_pendingUFOIAP = "";
            ShowGainedGems(product.amount, () => RemoveAllViews(UIView.UFO_IAP));
        }
        else if (product.ID.StartsWith("hearts", StringComparison.Ordinal))
        {
            ShowGainedHearts(product.amount);
            if (comp_tarv_gameover.isShowing)
                comp_tarv_gameover.RefreshReplayBtn(0, false);
        }
        else if (product.ID.StartsWith("coin", StringComparison.Ordinal))
        {
            ShowGainedGems(product.amount);
        }
        else if (comp_game.isShowing)
        {
            comp_game.UpdatePower();
        }
    }
}
