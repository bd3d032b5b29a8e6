// PLACEHOLDER: delete each class here when the real one lands.
namespace Landwright.Shell;

public sealed partial class UIController : Singleton<UIController>
{
    public static bool EndTrail5_5;
    public TopBarBaseController? comp_sharedTopBar;
    public GameComponent? comp_game;
    public TopComponent? comp_top;
    public WorldMapPanel? comp_worldMap;

    public void Title_New() { }

    public void Title_Level() { }

    public void AddViewOnTop(UIView view, bool hidePrevious, bool hideAll) { }

    public void RemoveViewOnTop() { }

    public GenericMenuViewComponent? GetViewComponent(string name) => null;

    public void RemoveAllViews(UIView view) { }
}

public sealed class UIController_Global : Singleton<UIController_Global>
{
    public void Title_Stage() { }
}

public enum UIView { Start, Tarv_Gift, Tarv_NewAchiDialog, Tarv_NewAchiLastChance, Tarv_BuyBuilding }

public static class AudioSet
{
    public static void playSFX(string name) { }

    public static void playGenericSFX() { }

    public static void MuteAudioSetting() { }

    public static void ReturnAudioSetting() { }
}

public sealed class ThemeController : Singleton<ThemeController>
{
    public string s_theme = "US";
    public string s_themeLevelMode = "";

    public (int Cost, int Reward_)? ThemeData(int level) => null;

    public void ConfirmSwitchMap(string theme, bool switchMapPure) { }
}

public sealed class PlatformSettings : Component
{
    public static PlatformInfo currentPlatform = new();
}
