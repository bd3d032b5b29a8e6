namespace Landwright.Stage;

// PLACEHOLDER
public sealed class HeadstartComponent_DC() : ViewComponent(UIView.Headstart_DC)
{
}
