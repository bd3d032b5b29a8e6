namespace Landwright.Stage;

/// <summary>The screen around a stage: its introduction, the title and goals that stay over the board, and its success.</summary>
public sealed partial class TarvStageGameComponent() : ViewComponent(UIView.Tarv_Stage)
{
    public required TarvStagePanelUI stagePanelUI;
    public required StageInfoDescController stageInfoDescController;

    /// <summary>Carries the goal panel between the introduction, the board and the success dialog.</summary>
    public required Node container;

    /// <summary>The introduction, and the room on it for the goals.</summary>
    public required Node activeInfo;
    public required UIWidget introDock;

    /// <summary>The houses over the introduction and on the cover while a stage's country loads, and the sprite of each place.</summary>
    public required Sprite[] spr_introTown;
    public required Sprite[] spr_loadingTown;
    public required Func<string, int, string> introTownSprite;

    /// <summary>The stage's name on the introduction, over the board and on the success dialog.</summary>
    public required Label[] lbl_titles;

    public required GenericMenuViewBtn btn_startStage;
    public required GenericMenuViewBtn btn_closeStage;

    public bool enterStageFromLastStage;
    public bool ShowInfoPanel;

    int globalLevelId = 1;

    // The arrows choose between the shown dialog's buttons; Enter alone presses its main one.
    readonly KeyboardFocus focus = new();

    public static TarvStageGameComponent Instance => UIController_Global.Instance?.comp_StageGame!;

    public static bool Exists => UIController_Global.Exists;

    /// <summary>Whether a stage's theme is being loaded.</summary>
    public static bool StartSwitchMap => Exists && Instance.LoadingBg.ActiveSelf;

    static GameController Game => GameController.Instance;

    static TarvLevelAimsController Goals => TarvLevelAimsController.Instance;

    static VantlogController Reporter => VantlogController.Instance;

    public string GetEnterStageSourceType() => enterStageFromLastStage ? "2" : "1";

    public void SignFromLastStage(bool fromLast) => enterStageFromLastStage = fromLast;

    /// <summary>Introduces the loaded stage, if the player has a heart to risk.</summary>
    public void EnterStage(int levelid) => TryIntroduce(levelid);

    /// <summary>Introduces the loaded stage and starts it without waiting for the player.</summary>
    public void EnterLevelModeDirectly()
    {
        if (TryIntroduce(Game.LevelId))
            StartSteps(StartOnceShown());
    }

    /// <summary>Closes the introduction and whatever game lies under it.</summary>
    public void CloseStage()
    {
        HideTargetUI();
        Flow.RemoveAllViews(UIView.Tarv_Stage);
        Flow.RemoveAllViews(UIView.Game);
        OperateOnceAny(false);
        ShowInfoPanel = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_startStage.SetCallback(StartStage);
        btn_closeStage.SetCallback(CloseIntroduction);
        btn_Back.SetCallback(LeaveWithoutGift);
        btn_NormalReward.SetCallback(TakeNormalGift);
        btn_SpecialReward.SetCallback(TakeAdvertisedGift);
    }

    protected override void addListeners()
    {
        Localization.LanguageChanged += RefreshUI;
        AdMediationController.OnIncentivizedAdLoaded += ChangeSpecialGiftColor;
    }

    protected override void removeListeners()
    {
        Localization.LanguageChanged -= RefreshUI;
        AdMediationController.OnIncentivizedAdLoaded -= ChangeSpecialGiftColor;
    }

    protected override void OnBeginHide()
    {
        base.OnBeginHide();
        isSucceed = false;
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && IsOnTop && ShowInfoPanel)
            EnterStage(globalLevelId);
    }

    protected override void OnBackKey()
    {
        OperateOnceAny(false);
        Reporter.ReportEnterStageClick("3", GetEnterStageSourceType());
        Quit();
        Flow.RemoveAllViews();
        Game.NextStage(backtoMap: true);
        CloseStageFinger(false);
    }

    protected override void WhileShown()
    {
        if (IsOnTop)
            focus.Update(TakeEnter());
    }

    bool TryIntroduce(int levelid)
    {
        if (PlayerDataController.Instance.GetCurtHeartsCount() <= 0)
        {
            Flow.Tarv_LevelModeLackHeart(null, null, null);
            return false;
        }
        (isSucceed, isEnterStage, globalLevelId) = (false, false, levelid);
        Flow.comp_game.UpdatePower();
        Goals.ResetTime();
        if (!IsOnTop)
            Flow.Push(UIView.Tarv_Stage);
        Flow.tileView.DeActive();
        Flow.comp_sharedTopBar.RefreshTopUIData();
        InitUI();
        return true;
    }

    void InitUI()
    {
        RefreshUI();
        stagePanelUI.InitPanel(Game.CurLevelConfigData);
        ShowCountry(Game.LevelMapId(), spr_introTown);
        ShowDialog(activeInfo, introDock);
        Game.StateTutorialGuide.Reset();
        ShowInfoPanel = true;
    }

    void ShowCountry(string country, Sprite[] town)
    {
        for (var place = 0; place < town.Length; place++)
            town[place].SpriteName = introTownSprite(country, place);
    }

    void ShowDialog(Node dialog, UIWidget dock)
    {
        activeInfo.SetActive(dialog == activeInfo);
        succeedPanel.SetActive(dialog == succeedPanel);
        // Arrows still swiping as a stage is cleared must not lead Enter to the home button, which forgoes the gift;
        // Back goes home. Watch stands above Open Gift and to its right.
        if (dialog == succeedPanel)
        {
            focus.Offer(btn_NormalReward, btn_SpecialReward, btn_NormalReward);
            focus[0].SetLeft(1).SetRight(0);
            focus[1].SetLeft(0).SetRight(-1);
        }
        else
            focus.Offer(btn_startStage, btn_closeStage, btn_startStage);
        HideTargetUI();
        flight?.Cancel();
        container.SetParent(dock);
        (container.LocalPosition, container.LocalScale) = (default, Vector3.One);
        stagePanelUI.ResetLayoutScaleSucceed();
        dock.Height = stagePanelUI.DialogHeight;
    }

    void RefreshUI()
    {
        foreach (var title in lbl_titles)
            title.Text = Localization.Get("STAGE X").Replace("X", $"{globalLevelId}");
    }

    IEnumerable<Wait> StartOnceShown()
    {
        yield return Wait.Seconds(1);
        if (IsOnTop && ShowInfoPanel)
            StartStage();
    }

    void CloseIntroduction()
    {
        Reporter.ReportEnterStageClick("2", GetEnterStageSourceType());
        CloseStage();
        if (Flow.currentView != nameof(UIView.Tarv_StageMap))
            UIController_Global.Instance.Title_Stage();
    }

    void StartStage()
    {
        var theme = Game.LevelMapId();
        if (theme == "")
        {
            Log.Error("levelTheme is null!");
            return;
        }
        Reporter.ReportEnterStageClick("1", GetEnterStageSourceType());
        CloseStageFinger(false);
        UfoController.Instance.ResetWhenChooseLevel();
        if (theme == GameController.sceneTheme)
        {
            ReplayGotoStateAni();
            Flow.Title_Level();
            return;
        }
        ShowLoading(theme);
        Flow.RemoveAllViews(UIView.Tarv_Stage);
        Flow.Theme_ChangeWithLevelMode(theme, loadingView: false);
    }
}
