namespace Landwright.Stage;

// PLACEHOLDER
public sealed class Tarv_UnlockTip() : ViewComponent(UIView.Tarv_UnlockTip)
{
}
