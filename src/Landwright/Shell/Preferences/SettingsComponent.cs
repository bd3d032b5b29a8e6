namespace Landwright.Shell;

// PLACEHOLDER
public sealed class SettingsComponent() : ViewComponent(UIView.Settings)
{
}
