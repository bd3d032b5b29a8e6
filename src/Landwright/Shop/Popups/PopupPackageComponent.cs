namespace Landwright.Shop;

// PLACEHOLDER
public sealed class PopupPackageComponent() : ViewComponent(UIView.Popup_Bundle)
{
}
