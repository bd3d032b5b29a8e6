namespace Landwright.Stage;

// PLACEHOLDER
public sealed class NotItemLeftPanel() : ViewComponent(UIView.Tarv_NoItemLeft)
{
}
