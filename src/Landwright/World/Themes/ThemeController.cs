namespace Landwright.World;

/// <summary>Owns the choice of board theme, and loads the scene that belongs to it.</summary>
public sealed partial class ThemeController : Singleton<ThemeController>
{
    public const string DefaultTheme = "US";

    const string ScenePrefix = "game_";

    // Time for the loading view to cover the old scene.
    const float ChangeDelay = 1;

    /// <summary>What follows a pure switch. The screen flow sets it before asking for one.</summary>
    public static Action? OnFinishChangedThemePure;

    /// <summary>The start-up cover, taken away when the first theme is in.</summary>
    public Node? go_ss;

    /// <summary>The sky that each arriving scene gets.</summary>
    public Template? skyTemplate;

    /// <summary>The theme selected for the classic game.</summary>
    public string s_theme = DefaultTheme;

    /// <summary>The theme of the stage being played, or empty.</summary>
    public string s_themeLevelMode = "";

    /// <summary>The next change of theme ends a trial, and leads to the title instead of a new game.</summary>
    public bool EndThemeTrial;

    public static event Action? OnFinishChangingTheme;

    static GameController Game => GameController.Instance;

    public static string SceneOf(string theme) => ScenePrefix + theme;

    /// <summary>The theme of the game being played: in a battle, the home of the player's character.</summary>
    public string GetTheme()
    {
        if (GameController.Exists && Game.m_mode == GameMode.Survival)
        {
            if (Game.gc_multiplayer.selfPlayer is { s_cID: { } character })
                return GameSettings.Instance.GetThemeFromCharID(character);
            Log.Error("GetTheme return null in Mode Survival");
        }
        return GameController.sceneTheme;
    }

    /// <summary>Whether the loaded scene is not the selected theme's.</summary>
    public bool CompareWorlTheme() => GameController.sceneTheme != s_theme;

    public void ConfirmSwitchMap(string theme, bool switchMapPure)
    {
        var flow = UIController.Instance;
        flow.RemoveAllViews(UIView.Popup);
        AudioSet.playSFX("change_theme");
        flow.RemoveAllViews(UIView.Theme);
        flow.Push(UIView.Theme_Loading_Game);
        ChangeThemeAfter(theme, autoStart: true, switchMapPure);
    }

    /// <summary>Changes the selected theme. A pure switch leaves the saved game and the stored theme alone.</summary>
    public void ChangeThemeAfter(string theme, bool autoStart, bool switchMapPure) =>
        RunAlone(Change(theme, () => s_theme = theme, FinishChange(autoStart, switchMapPure)));

    /// <summary>Loads a stage's theme, leaving the selected one as it is.</summary>
    public void ChangeThemeAfterWithLevelMode(string theme, bool autoStart) => RunAlone(Change(theme, () =>
    {
        s_themeLevelMode = theme;
        UIController.Instance.RemoveAllViews(UIView.Tarv_StageMap);
    }, FinishStageChange(Game.LevelId, autoStart)));

    protected override void OnCreate()
    {
        base.OnCreate();
        b_pendingBothScene = b_pendingSPScene = b_pendingMPScene = true;
        StartSteps(LoadFirstTheme());
        ParseUpgradeThemeData();
    }

    protected override void OnStart() => SceneTree.SceneLoaded += WrapArrivedScene;

    protected override void OnDestroy()
    {
        SceneTree.SceneLoaded -= WrapArrivedScene;
        OnFinishChangedThemePure = null;
        base.OnDestroy();
    }

    /// <summary>Abandons any change under way: the newest request wins.</summary>
    void RunAlone(IEnumerable<Wait> steps)
    {
        StopAllSteps();
        StartSteps(steps);
    }

    IEnumerable<Wait> LoadFirstTheme()
    {
        yield return Wait.Frame;
        var player = PlayerData.Instance;
        if (!GameSettings.themes.Contains(player.s_theme))
            player.s_theme = DefaultTheme;
        s_theme = player.s_theme;
        SceneLoader.Instance.LoadScenesImmediateAtStart(() =>
        {
            ShowRoot(multiplayer: false);
            go_ss?.SetActive(false);
            OnFinishChangingTheme?.Invoke();
        }, PendingScenes(s_theme));
    }

    IEnumerable<Wait> Change(string theme, Action select, IEnumerable<Wait> finish)
    {
        yield return Wait.Seconds(ChangeDelay);
        select();
        b_hasMP = false;
        Log.Info($"Displayed, Load theme: {Clock.RealTime}");
        CarryViewsOver();
        SceneLoader.Instance.LoadScenesAdditive(() => RunAlone(finish), PendingScenes(theme));
    }

    IEnumerable<Wait> FinishChange(bool autoStart, bool switchMapPure)
    {
        ShowRoot(multiplayer: false);
        if (!switchMapPure)
        {
            PlayerData.Instance.s_theme = s_theme;
            PlayerData.Save();
        }
        yield return Wait.Frame;

        Game.FullReset(switchMapPure);
        AnnounceChange();
        if (!switchMapPure)
        {
            if (autoStart && !EndThemeTrial)
                UIController.Instance.Title_New();
            UIController.Instance.comp_game.ResetToolUIs();
        }
        if (EndThemeTrial)
        {
            EndThemeTrial = false;
            Game.Reset(true);
        }
        if (switchMapPure)
            OnFinishChangedThemePure?.Invoke();
    }

    IEnumerable<Wait> FinishStageChange(int stage, bool autoStart)
    {
        ShowRoot(multiplayer: false);
        yield return Wait.Frame;

        Game.FullResetWithLevelMode();
        // The rules came with the new scene, and know nothing of the stage that was chosen.
        Game.SetGameMode(GameMode.Level);
        Game.LoadLevelData(stage);
        AnnounceChange();
        if (autoStart)
            UIController.Instance.Title_Level();
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.02f);
        UIController.Instance.comp_StageGame.ReplayGotoStateAni();
    }

    static void AnnounceChange()
    {
        OnFinishChangingTheme?.Invoke();
        Log.Info($"Displayed, Finished loading theme: {Clock.RealTime}");
    }

    static void CarryViewsOver() => UIController.l_static_stacks = [.. UIController.Instance.viewController.l_menuStack];
}
