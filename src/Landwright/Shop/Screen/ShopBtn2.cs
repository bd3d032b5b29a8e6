namespace Landwright.Shop;

/// <summary>A pack of power-ups or continues, which can explain itself and cheers when it has been bought.</summary>
public sealed class ShopBtn2 : ShopBtn
{
    public required GenericMenuViewBtn btn_info;
    public required UITweenerAnimation uiAnim;

    public override void Init(InAppPurchaseInfo product, int placeOnShelf, Action callback)
    {
        base.Init(product, placeOnShelf, callback);
        btn_info.SetCallback(() => UIController.Instance.NewPopup(Localization.Format($"4.0.4_{product.ID}_desc", product.amount)));
    }

    public void Cheer() => uiAnim.Play("buyItem");
}
