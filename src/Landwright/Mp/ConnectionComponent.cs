namespace Landwright.Mp;

// PLACEHOLDER
public sealed class ConnectionComponent() : ViewComponent(UIView.Connecting)
{
}
