namespace Landwright.Rewards;

// PLACEHOLDER
public sealed class SignViewComponent() : ViewComponent(UIView.DailySignIn)
{
}
