/*
 * Shows a discounted gem product beside its original price and hands a purchase to the caller's
 * action. Init pauses the stage and the end of hiding starts its clock again, with showIAP linking
 * the two.
 */
namespace Landwright.Shop;

/// <summary>The UFO's offer of gems at a discount. A stage's clock stands while it shows.</summary>
public sealed class UFOIAPComponent() : ViewComponent(UIView.UFO_IAP)
{
    public required Label lbl_coins;
    public required Label lbl_price;
    public required Label lbl_originalPrice;
    public required Label lbl_discount;
    public required GenericMenuViewBtn btn_close;
    public required GenericMenuViewBtn btn_buy;

    readonly KeyboardFocus focus = new();
    Action? _a_confirm;
    bool showIAP;

    public void Init(InAppPurchaseInfo info, StoreProduct product, StoreProduct orgProduct, float discount, Action a_buy)
    {
        showIAP = true;
        Flow.comp_StageGame.OnPauseGame();
        lbl_coins.Text = $"{info.amount:N0}";
        lbl_price.Text = product.PriceText;
        lbl_originalPrice.Text = orgProduct.PriceText;
        // The discount arrives as a fraction: 0.3 is shown as 30.
        lbl_discount.Text = Localization.Format("buy_to_save", Utils.RoundToInt(discount * 100));
        btn_buy.SetCallback(a_buy);
        btn_close.SetCallback(OnBackKey);
        _a_confirm = btn_buy.PressByKey;
        focus.Set(KeyboardMatrix.Horizontal(), btn_buy);
    }

    protected override void OnBackKey() => Flow.Back();

    protected override void WhileShown() => focus.Update(TakeEnter(), _a_confirm);

    protected override void OnFinishHide()
    {
        base.OnFinishHide();
        // Set only by Init, so hiding the view without one does not start a clock that was not
        // paused here. Clearing it afterwards allows one restart for each Init.
        if (showIAP)
            GameController.Instance.StartCounting();
        showIAP = false;
    }
}
