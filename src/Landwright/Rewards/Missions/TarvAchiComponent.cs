namespace Landwright.Rewards;

// PLACEHOLDER
public sealed class TarvAchiComponent() : ViewComponent(UIView.Tarv_Achi_Building)
{
}
