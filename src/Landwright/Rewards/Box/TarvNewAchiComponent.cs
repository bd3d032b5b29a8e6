namespace Landwright.Rewards;

// PLACEHOLDER
public sealed class TarvNewAchiComponent() : ViewComponent(UIView.Tarv_NewAchiDialog)
{
}
