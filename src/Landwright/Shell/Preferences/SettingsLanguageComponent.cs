namespace Landwright.Shell;

// PLACEHOLDER
public sealed class SettingsLanguageComponent() : ViewComponent(UIView.Settings_Language)
{
}
