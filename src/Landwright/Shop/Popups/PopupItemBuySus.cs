namespace Landwright.Shop;

// PLACEHOLDER
public sealed class PopupItemBuySus() : ViewComponent(UIView.Tarv_Popup_ItemBuySus)
{
}
