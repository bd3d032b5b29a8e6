namespace Landwright.Shop;

/// <summary>The shop: today's deals, and shelves of what the store sells. It grants nothing but the deals.</summary>
public sealed partial class ShopComponent() : ViewComponent(UIView.IAP)
{
    const float ScrollDelay = 0.3f;

    /// <summary>Where the shop opens the next time.</summary>
    public static ShopSection TargetScroll;

    public required ScrollView scroll_new;
    public required GenericMenuViewBtn btn_close_new;

    readonly KeyboardFocus focus = new();
    string? boughtID;

    /// <summary>Stocks the shelves again, and goes back to the top.</summary>
    public void Refresh()
    {
        RefreshList();

        // The new entries have no places yet, so the list cannot be measured: undo the scrolling instead.
        scroll_new.Stop();
        scroll_new.Panel.ScrollBy(scroll_new.Panel.ClipOffset);
    }

    public void GlideToTarget() => StartSteps(ScrollToTarget());

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_close_new.SetCallback(OnBackKey);
        btn_AD_new.SetCallback(static () => Flow.Shop_WatchAD());
        btn_AD_heart.SetCallback(static () => Flow.Shop_WatchAD_ForHeart());
        focus.Moved = _ => RevealFocus();
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartSteps(CountDown());
    }

    protected override void addListeners()
    {
        base.addListeners();
        IAPController.OnPurchaseSuccess += _onPurchaseSuccess;
        UIController.OnFinishedHideView += _onFinishedHideView;
    }

    protected override void removeListeners()
    {
        base.removeListeners();
        IAPController.OnPurchaseSuccess -= _onPurchaseSuccess;
        UIController.OnFinishedHideView -= _onFinishedHideView;
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        Flow.comp_StageGame.TitleDeActive(null);
        Flow.comp_top.HideTop();
        Flow.comp_top.go_globalShop_notif.SetActive(false);
        Flow.comp_game.DisableTrail();
        Refresh();
        GlideToTarget();
        VantlogController.Instance.ReportShopDailyDealsShow();
        FlurryController.Report_AdBtn_Show();
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        // The shop outlives a theme, so its entrance can end while the theme's screens are being built again.
        if (UIController.Exists)
            Flow.comp_sharedTopBar.ShowTopBar();
    }

    protected override void OnBeginHide()
    {
        base.OnBeginHide();
        if (!UIController.Exists)
            return;
        Flow.comp_StageGame.TitleActive(null);
        Flow.comp_top.ShowTop();
        Flow.comp_game.EnableTrail();
    }

    // The shelves are stocked afresh at every opening, so a shut shop lets its entries go.
    protected override void OnFinishHide()
    {
        base.OnFinishHide();
        ClearShelves();
    }

    protected override void OnBackKey() => Flow.Back();

    protected override void WhileShown() => focus.Update(TakeEnter());

    IEnumerable<Wait> ScrollToTarget()
    {
        yield return Wait.Seconds(ScrollDelay);
        var section = TargetScroll switch
        {
            ShopSection.Heart => hearts.Section,
            ShopSection.Gems => gems.Section,
            ShopSection.Continue => continues.Section,
            ShopSection.Item => items.Section,
            _ => null,
        };
        TargetScroll = ShopSection.None;
        if (section is { ActiveInTree: true })
            scroll_new.CentreOn(section);
    }

    void RevealFocus()
    {
        if (focus.Current is { } button && button != btn_close_new)
            scroll_new.Reveal(button);
    }

    void _onPurchaseSuccess(InAppPurchaseInfo product, bool restored)
    {
        PackBoughtPopup? popup = !isShowing ? null
            : product.ID.StartsWith("itemPack", StringComparison.Ordinal) ? Flow.comp_popupItemBuySus
            : product.ID.StartsWith("continuePack", StringComparison.Ordinal) ? Flow.comp_popupContinueBuySus
            : null;
        if (popup == null)
            return;
        boughtID = product.ID;
        popup.Init(product.amount);
        Flow.Push(popup.View);
    }

    void _onFinishedHideView(UIView view)
    {
        if (view is UIView.Tarv_Popup_ItemBuySus or UIView.Tarv_Popup_ContinueBuySus)
            items.Entries.Concat(continues.Entries).FirstOrDefault(entry => entry.info?.ID == boughtID)?.Cheer();
    }
}
