namespace Landwright.Stage;

// PLACEHOLDER
public sealed class HeadstartComponent_Upgrade() : ViewComponent(UIView.Headstart_Upgrade)
{
}
