/*
 * Starts the game once no scene is pending, then steers the start backdrop and the music from
 * events. Update launches Game_Start a single time; its steps run the second initialisation stage
 * before Game.Begin, with frames between them. OnStart subscribes the handlers for themes, views
 * and achievements, and OnDestroy removes the same ones. The title and stage methods set the theme
 * or game mode before handing over to UIController.
 */
namespace Landwright.Shell;

/// <summary>Holds the screens that outlive a change of theme, starts the game and chooses its music.</summary>
public sealed partial class UIController_Global : Singleton<UIController_Global>
{
    const string UnlockTipKey = "tipunlock";

    public required GenericMenuViewController viewController;

    /// <summary>The start-up cover.</summary>
    public required Node go_ss;

    /// <summary>What stands in for the sky until the first screen has appeared.</summary>
    public required Node go_startBG;

    public bool OpenSurivalMode;

    /// <summary>
    /// Cleared just before Game_Start is launched, so later frames cannot launch it again.
    /// </summary>
    bool b_pendingStart = true;
    /// <summary>
    /// The latest delayed return to the theme music, kept so that PlayMusicOf can stop it; null
    /// until the first one.
    /// </summary>
    Steps? returnToThemeMusic;

    static UIController Flow => UIController.Instance;

    static ThemeController Themes => ThemeController.Instance;

    static GameController Game => GameController.Instance;

    public void Title_Start()
    {
        Themes.SwitchThemeByMode(false);
        NextFrame(() => Flow.Title_Start());
    }

    public void Tutorial_Start() => NextFrame(() => Flow.Title_Tutorial());

    public void Title_Stage()
    {
        Game.SetGameMode(GameMode.Level);
        Flow.Push(UIView.Tarv_StageMap, hidePrevious: true);
        if (Flow.tileView.go_parent.ActiveSelf || Flow.tileView.go_shadow.ActiveSelf)
            Flow.tileView.DeActive();
        comp_StageGame.HideTargetUI();
    }

    public void NextStage(int myIndex, int curIndex)
    {
        // Returns before anything is reported or loaded: with a last level of 40, index 41 leaves
        // the current stage as it was.
        if (myIndex > Game.GetLastLevelId() || !LevelDataReader.IsOffered(myIndex))
            return;
        VantlogController.Instance.ReportStageSelect($"{myIndex}", $"{curIndex}", $"{TarvStageMapComponent.source}");
        Game.LoadLevelData(myIndex);
        comp_StageGame.EnterStage(myIndex);
        if (CountryBuildDataBuilder.HasWorldBuilding(myIndex) && Prefs.GetInt(UnlockTipKey) != 1)
        {
            // Stored before the half-second wait, so entering another such stage meanwhile does
            // not queue a second tip.
            Prefs.SetInt(UnlockTipKey, 1);
            Tween.Later(0.5f, () => Flow.Push(UIView.Tarv_UnlockTip));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        go_ss.SetActive(true);
        go_startBG.SetActive(true);
    }

    protected override void OnStart()
    {
        // These events are reached through types, not instances, so a handler left subscribed
        // would still be called after this object is destroyed. Each one added here needs its
        // removal in OnDestroy.
        ThemeController.OnFinishChangingTheme += PlayThemeMusic;
        AchievementController.OnCompletedAchievement += Congratulate;
        GameController.OnGameStart_LoadFromProgress += OnResumed;
        UIController.OnFinishedShowView += OnViewShown;
        UIController.OnFinishedTweening += OnViewsSettled;
        UIController.OnUpdatedView += PlayMusicOf;
    }

    protected override void OnDestroy()
    {
        ThemeController.OnFinishChangingTheme -= PlayThemeMusic;
        AchievementController.OnCompletedAchievement -= Congratulate;
        GameController.OnGameStart_LoadFromProgress -= OnResumed;
        UIController.OnFinishedShowView -= OnViewShown;
        UIController.OnFinishedTweening -= OnViewsSettled;
        UIController.OnUpdatedView -= PlayMusicOf;
        base.OnDestroy();
    }

    protected override void Update()
    {
        if (!b_pendingStart || Themes.IsScenePending)
            return;
        b_pendingStart = false;
        StartSteps(Game_Start());
    }

    static IEnumerable<Wait> Game_Start()
    {
        yield return Wait.Frames(3);
        InitializationController.Instance.Init2ndStage();
        yield return Wait.Frame;
        Game.Begin();
        yield return Wait.Frame;
        PlayThemeMusic();
    }

    void NextFrame(Action action) => StartSteps(After(1, action));

    static IEnumerable<Wait> After(int frames, Action action)
    {
        yield return Wait.Frames(frames);
        action();
    }

    static void PlayThemeMusic() => AudioSet.playBGM("theme", restartIfPlaying: false);

    static void Congratulate(string achievement) => AudioSet.playSFX("achievement_done");

    void OnResumed(Progress progress) => go_startBG.SetActive(false);

    void OnViewShown(UIView view)
    {
        if (view is UIView.Theme or UIView.Start)
            go_startBG.SetActive(false);
    }

    void OnViewsSettled()
    {
        // The theme switch is part of the condition: it is attempted only on the start view, and
        // the fade is scheduled only if it returns true.
        if (Flow.currentViewEnum == UIView.Start && Themes.SwitchThemeByMode(false))
            returnToThemeMusic = StartSteps(After(3, () => AudioController.FadeInMusic(AudioSet.getBGM("theme"))));
    }

    void PlayMusicOf(UIView view)
    {
        // Other views leave the music as it is.
        if (view is not (UIView.Game_mp or UIView.MP_Main or UIView.MP_Char or UIView.MP_Skin))
            return;
        // Without this, a fade to the theme scheduled up to three frames earlier would replace the
        // music chosen below.
        returnToThemeMusic?.Stop();
        AudioController.FadeInMusic(AudioSet.getBGM(view == UIView.Game_mp ? "battle" : "menu"));
    }
}
