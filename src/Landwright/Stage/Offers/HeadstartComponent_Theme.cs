namespace Landwright.Stage;

// PLACEHOLDER
public sealed class HeadstartComponent_Theme() : ViewComponent(UIView.Headstart_Theme)
{
}
