namespace Landwright.Rewards;

// PLACEHOLDER
public sealed class WheelComponent() : ViewComponent(UIView.Wheel)
{
}
