namespace Landwright.Rewards;

// PLACEHOLDER
public sealed class AchievementComponent() : ViewComponent(UIView.Achievement)
{
}
