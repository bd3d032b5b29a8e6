namespace Landwright.Shop;

// PLACEHOLDER
public sealed class UFOIAPComponent() : ViewComponent(UIView.UFO_IAP)
{
}
