namespace Landwright.Rewards;

// PLACEHOLDER
public sealed class TarvAchiScoreComponent() : ViewComponent(UIView.Tarv_Achi_Score)
{
}
