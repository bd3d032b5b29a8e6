namespace Landwright.Shop;

// PLACEHOLDER
public sealed class PopupContinueBuySus() : ViewComponent(UIView.Tarv_Popup_ContinueBuySus)
{
}
