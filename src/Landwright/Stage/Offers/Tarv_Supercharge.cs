/*
 * Offers one pack, starts its purchase and plays the delivery. Init must run first, as it sets the
 * product, price and buy callback. The purchase result does not come back to Buy but through
 * IAPController.OnPurchaseSuccess, heard from addListeners until removeListeners. OnPurchased then
 * starts FlyToBar, whose last trail closes the view. While a trail plays, IsTrailing blocks both
 * buying and closing.
 */
namespace Landwright.Stage;

/// <summary>Sells one pack of power-ups, and flies them to the bar when it is bought.</summary>
public sealed class Tarv_Supercharge() : ViewComponent(UIView.Tarv_Supercharge)
{
    // The store's own dialog may have hidden the offer just before the purchase went through.
    const float LatePurchaseSeconds = 3;

    public required Label lbl_price;
    public required GenericMenuViewBtn btn_buy;
    public required GenericMenuViewBtn btn_close;

    /// <summary>Rewind, renew, remove and upgrade.</summary>
    public required Sprite[] sps_itemIcon;
    public required Label[] lbls_itemNum;

    readonly List<TrailVFX> trailList = [];
    string _iapID = "";
    /// <summary>
    /// Negative infinity means never hidden: the time since then is infinite, so it cannot pass for
    /// a late purchase.
    /// </summary>
    float hideTime = float.NegativeInfinity;

    bool IsTrailing => trailList.Exists(trail => trail.isPlaying);

    public void Init(string productId)
    {
        _iapID = productId;
        btn_close.SetCallback(Btn_Close);
        // Cleared first, so that a failed lookup below does not leave the button selling the pack
        // of an earlier Init.
        btn_buy.SetCallback(null);
        if (PlatformSettings.currentPlatform.getInAppPurchaseInfoByID(productId) is not { } pack)
        {
            Log.Error($"find no _l_items:{productId}");
            return;
        }

        foreach (var label in lbls_itemNum)
            label.Text = Grouping.Grouped(pack.amount);
        var product = IAPController.Instance.getStoreKitProduct(pack.productIdentifier);
        // A missing store product is logged, yet the button stays bound and shows the word for
        // buying instead of a price.
        lbl_price.Text = product?.PriceText ?? Localization.Get("buy");
        btn_buy.SetCallback(() => Buy(pack));
        if (product == null)
            Log.Error($"find no _info.ID:{pack.ID}");
    }

    protected override void addListeners()
    {
        base.addListeners();
        IAPController.OnPurchaseSuccess += OnPurchased;
        Keys.Offer(btn_buy, btn_close, btn_buy);
    }

    protected override void removeListeners()
    {
        base.removeListeners();
        IAPController.OnPurchaseSuccess -= OnPurchased;
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        FlurryController.LogEvent("items", ("show", "Supercharge"));
    }

    protected override void OnBeginHide()
    {
        base.OnBeginHide();
        hideTime = Clock.Time;
    }

    protected override void OnBackKey() => Btn_Close();

    void Buy(InAppPurchaseInfo pack)
    {
        if (IsTrailing)
            return;
        FlurryController.LogEvent("items", (_iapID, "clicked"));
        Flow.Shop_IAP(pack.productIdentifier);
    }

    void Btn_Close()
    {
        if (IsTrailing)
            return;
        FlurryController.LogEvent("items", (_iapID, "skipped"));
        Close();
    }

    /// <summary>
    /// The last trail calls this directly, since Btn_Close would log "skipped" and refuse while a
    /// trail still plays.
    /// </summary>
    void Close() => Flow.RemoveAllViews(View);

    void OnPurchased(InAppPurchaseInfo product, bool isRestore)
    {
        // Accepts any item pack, not just the one on offer. If the view was hidden at 10 s, a
        // purchase at 12.5 s still flies, and one at 14 s does not.
        if (product.ID.StartsWith("itemPack", StringComparison.Ordinal) && (isShowing || Clock.Time - hideTime <= LatePurchaseSeconds))
            StartSteps(FlyToBar());
    }

    IEnumerable<Wait> FlyToBar()
    {
        // The view stack needs three frames to settle after the store's overlay.
        for (var frame = 0; frame < 3; frame++)
            yield return Wait.Frame;

        var hud = Flow.comp_game;
        // The order must match sps_itemIcon, because Zip pairs them by position and stops at the
        // shorter list. With fewer icons than targets, no trail would carry Close.
        DebugTestUIPowerBtn[] targets = [hud.btn_rewind, hud.btn_remove2, hud.btn_remove, hud.btn_upgrade];
        trailList.Clear();
        foreach (var (icon, target) in sps_itemIcon.Zip(targets))
            trailList.Add(Flow.DoPropTrail2(icon, target.go_lblfree, target == targets[^1] ? Close : null));
    }
}
