namespace Landwright.Shop;

// PLACEHOLDER
public sealed class Tarv_SpecialOffer() : ViewComponent(UIView.Tarv_SpecialOffer)
{
}
