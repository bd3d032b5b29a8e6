namespace Landwright.Shop;

// PLACEHOLDER
public sealed class UFOGemComponent() : ViewComponent(UIView.UFO_Gem)
{
}
