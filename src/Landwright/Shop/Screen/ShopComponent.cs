namespace Landwright.Shop;

// PLACEHOLDER
public sealed class ShopComponent() : ViewComponent(UIView.IAP)
{
    public static ShopSection TargetScroll;
}
