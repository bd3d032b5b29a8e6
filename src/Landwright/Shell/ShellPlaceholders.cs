// PLACEHOLDER: delete each class here when the real one lands.
namespace Landwright.Shell;

public sealed partial class UIController : Singleton<UIController>
{
    /// <summary>
    /// Static, so the flag belongs to the whole process and outlives any one UIController.
    /// </summary>
    public static bool EndTrail5_5;
    public TopBarBaseController? comp_sharedTopBar;
    public GameComponent? comp_game;
    public TopComponent? comp_top;
    public WorldMapPanel? comp_worldMap;

    /// <summary>
    /// A static delegate field and not an event: subscribe with += and leave with -=, as a bare
    /// assignment drops the handlers that others added.
    /// </summary>
    public static Action<UIView>? OnUpdatedView;
    /// <summary>
    /// InitializationController adds OnTitleSettled here and takes it off at the first call or on
    /// its own destruction, so that work held for the title starts once.
    /// </summary>
    public static Action? OnFinishedTweening;
    public UIView currentViewEnum;

    public bool LateUpdate_BackBtn(UIView view) => false;

    public bool LateUpdate_EnterBtn(UIView view) => false;

    public bool CanClick() => true;

    public bool CanShowBannerThisView() => true;

    public bool checkSettingsCondationsBeforeEscape() => true;

    public void Push(UIView view) { }

    public void Title_New() { }

    public void Title_Level() { }

    public void AddViewOnTop(UIView view, bool hidePrevious, bool hideAll) { }

    public void RemoveViewOnTop() { }

    /// <summary>
    /// Gives null for any name, so callers must check before they use the result.
    /// </summary>
    public GenericMenuViewComponent? GetViewComponent(string name) => null;

    public void RemoveAllViews(UIView view) { }
}

public sealed class UIController_Global : Singleton<UIController_Global>
{
    public void Title_Stage() { }
}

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

    /// <summary>
    /// Gives null for any level, so Cost and Reward_ can be read only after a null check.
    /// </summary>
    public (int Cost, int Reward_)? ThemeData(int level) => null;

    public void ConfirmSwitchMap(string theme, bool switchMapPure) { }
}

public sealed class PlatformSettings : Component
{
    public static PlatformInfo currentPlatform = new();
}
