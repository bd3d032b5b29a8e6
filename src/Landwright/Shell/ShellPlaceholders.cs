// PLACEHOLDER: delete each class here when the real one lands.
namespace Landwright.Shell;

public sealed class UIController : Singleton<UIController>
{
    public TopBarBaseController? comp_sharedTopBar;
}

public sealed class ThemeController : Singleton<ThemeController>
{
    public string s_theme = "US";

    public void ConfirmSwitchMap(string theme, bool switchMapPure) { }
}

public sealed class PlatformSettings : Component
{
    public static PlatformInfo currentPlatform = new();
}

public sealed class PlatformInfo
{
    public string bundleID = "";
    public string esKey = "";
}
