/*
 * Ties the HUD's parts to the life of a game. Init sets the flags and clears what the last game
 * left; showing then resets the fade and the play time, and the tutorial starts once the view has
 * fully appeared. From then on Update follows the scores and the doubled gems, while WhileShown
 * takes keys and follows the gem count. Events from the game, the input, the player data and the
 * earth view drive the rest. In multiplayer b_mp turns off the counters, the classic groups and
 * the shortcuts.
 */
namespace Landwright.Stage;

/// <summary>The HUD: all that lies over the board during a game, and the keys of that screen.</summary>
public sealed partial class GameComponent() : ViewComponent(UIView.Game)
{
    /// <summary>The score and what else belongs to the classic game alone.</summary>
    public required Node go_sp_TL;

    /// <summary>The building shop's corner.</summary>
    public required Node go_sp_BL;

    /// <summary>What classic games and stages share.</summary>
    public required Node go_sp_B;

    public required GenericMenuViewBtn btn_showLevel;
    public required Sprite spr_showLevelState;
    public required Node trans_showLevel_sp;
    public required Node trans_showLevel_mp;

    public bool b_mp { get; private set; }

    /// <summary>Whether the tiles show their levels. At first they do not, and the town stands in full colour.</summary>
    public bool isShowLevel { get; private set; }

    /// <summary>
    /// These are looked up at each use, so the HUD holds on to no instance that has since been
    /// replaced.
    /// </summary>
    static GameController Game => GameController.Instance;
    static PlayerData Player => PlayerData.Instance;
    static TileViewController view => Flow.tileView;
    static string Theme => ThemeController.Instance.s_theme;
    /// <summary>
    /// Counts for the current theme alone, so a change of theme can change it without any building
    /// being merged.
    /// </summary>
    static int HighestLevel => Player.GetCurrentHighestLevel(Theme);

    /// <summary>Prepares it for a game that is about to begin.</summary>
    public void Init(bool showTutorial, bool backAfterTutorial, bool mp)
    {
        (i_tutorialStep, b_showTutorial, b_backAfterTutorial, b_mp) = (0, showTutorial, backAfterTutorial, mp);
        areBansShown = false;
        ResetToolUIs();
        ResetState();
        go_tutorial.SetActive(false);
        RefreshLevelSwitch();
        // The two nodes are only markers: the switch takes over the position of the one that fits
        // the mode.
        btn_showLevel.Node.Position = (mp ? trans_showLevel_mp : trans_showLevel_sp).Position;
        Flow.comp_top.btn_home.SetCallback(mp ? Forfeit : Flow.Game_Home);
        InitShopButton();
        ResetNewBuildingNotice();
        ForcePopReward();

        go_sp_B.SetActive(!mp);
        // Multiplayer stops here, with the score and the shop corner hidden and no counters or
        // goals to set up.
        if (mp)
        {
            ShowClassicGroups(false);
            return;
        }
        // Writes the present values at once. Without it the next Update would see a difference and
        // count up or down from the last game's score.
        ResetCounters();
        RefreshGameUI();
    }

    /// <summary>Shows the score in a classic game, and the goals in a stage.</summary>
    public void RefreshGameUI()
    {
        ShowClassicGroups(!Game.IsLevelMode);
        Flow.comp_StageGame.ActiveStagePanel(Game.IsLevelMode);
        RefreshGemAdditional();
    }

    /// <summary>
    /// Applies the kept choice to the tiles again, after a toggle, after a peek with Tab and when
    /// the view comes up.
    /// </summary>
    public void ReFreshIconInGame() => view.ShowLevel(isShowLevel);

    public void PlayCloseFadeAnim() => anim?.Play("close");

    /// <summary>
    /// Opening is the closing animation played backwards, so a change to "close" changes both.
    /// </summary>
    public void PlayOpenAnim() => anim?.Play("close", forward: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_showLevel.SetCallback(ToggleLevels);
        btn_BuyBuild.SetCallback(OpenBuildingShop);
        btn_gem_additional.SetCallback(TogglePopReward);
        btn_new_building.SetCallback(OpenNewBuilding);
    }

    /// <summary>
    /// These events are static and would keep calling the HUD, so each line here needs its
    /// counterpart in removeListeners.
    /// </summary>
    protected override void addListeners()
    {
        base.addListeners();
        GameController.OnMove += AdvanceTutorial;
        // Comes on any input, but EndTutorial returns until the last step is reached.
        InputController.OnAnyInput += EndTutorial;
        InputController.OnCellSelected += OnCellSelected;
        PlayerData.OnNewHighestLevel += OnNewHighestLevel;
        UIController.OnBeginShowEarth += FadeOutForEarth;
        GeoCamController.OnGeoCamSwitchDistantView += FadeInFromEarth;
        UIController.OnFinishedHideView += OnViewHidden;
        IAPController.OnPurchaseSuccess += OnPurchased;
    }

    protected override void removeListeners()
    {
        base.removeListeners();
        GameController.OnMove -= AdvanceTutorial;
        InputController.OnAnyInput -= EndTutorial;
        InputController.OnCellSelected -= OnCellSelected;
        PlayerData.OnNewHighestLevel -= OnNewHighestLevel;
        UIController.OnBeginShowEarth -= FadeOutForEarth;
        GeoCamController.OnGeoCamSwitchDistantView -= FadeInFromEarth;
        UIController.OnFinishedHideView -= OnViewHidden;
        IAPController.OnPurchaseSuccess -= OnPurchased;
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        duration = 0;
        // Ends "close" at its start, so a HUD that faded out earlier is fully visible again.
        anim?.Finish("close", forward: false);
        ResetToolUIs();
        ReFreshIconInGame();
        InputController.Instance.OpenTimer();
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        // The flag is still set when the view is shown again in mid-tutorial, and the same step is
        // then repeated.
        if (b_showTutorial)
            ShowTutorialStep();
        ReportShown();
    }

    protected override void OnBeginHide()
    {
        base.OnBeginHide();
        ReportDuration();
    }

    protected override void Update()
    {
        base.Update();
        // Exists is checked before anything below touches Game.
        if (!isShowing || !GameController.Exists)
            return;
        // Survival is left out here just as ReportDuration leaves it out.
        if (Game.m_mode != GameMode.Survival)
            duration += Clock.Delta;
        if (!b_mp)
            FollowScores();
        // Runs in multiplayer too, where it finds isDoubled false and keeps the badge hidden. The
        // time left runs down by itself, so it is asked for on each frame.
        RefreshDoubleGems();
    }

    protected override void WhileShown()
    {
        TakeKeys();
        if (!b_mp)
            FollowGems();
    }

    /// <summary>
    /// Does nothing when there is no multiplayer controller.
    /// </summary>
    static void Forfeit() => UIController_MP.Instance?.Surv_Forfeit();

    void ShowClassicGroups(bool shown)
    {
        go_sp_TL.SetActive(shown);
        go_sp_BL.SetActive(shown);
    }

    void ToggleLevels()
    {
        if (Game.MaskAllUIEvent)
            return;
        // The field changes first, because both refreshes read it.
        isShowLevel = !isShowLevel;
        ReFreshIconInGame();
        RefreshLevelSwitch();
        if (b_mp)
            view.InitFromPlayer();
    }

    void RefreshLevelSwitch() => spr_showLevelState.SpriteName = isShowLevel ? "ui_switch_buildingLv_on" : "ui_switch_buildingLv_off";

    void FadeOutForEarth()
    {
        if (!IsOnTop)
            return;
        // The opposite fade may still be running, and the two would work against each other.
        anim?.Stop("fadeinOnEarth");
        anim?.Play("fadeoutOnEarth");
    }

    void FadeInFromEarth(bool isDistant)
    {
        // The event also reports the switch away from the distant view, which must not bring the
        // HUD back.
        if (!isDistant)
            return;
        anim?.Stop("fadeoutOnEarth");
        anim?.Play("fadeinOnEarth");
    }
}
