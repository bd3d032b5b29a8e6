namespace Landwright.Stage;

// The title and goals while the stage is played.
public sealed partial class TarvStageGameComponent
{
    const float FlightSeconds = 0.45f;

    /// <summary>What stands over the board, and the goals' place in it.</summary>
    public required Node header;
    public required Node container_EndAnchor;

    /// <summary>Covers a change of theme.</summary>
    public required Node LoadingBg;

    /// <summary>Holds "gotoStage", "succeed", "showLoading" and "hideLoading".</summary>
    public required UITweenerAnimation selfTweener;

    Timeline? flight;

    /// <summary>Whether the title and goals belong over the board.</summary>
    public bool isEnterStage { get; private set; }

    /// <summary>Moves the title and goals to their places over the board.</summary>
    public void ReplayGotoStateAni()
    {
        isEnterStage = true;
        header.SetActive(true);
        container.SetParent(container_EndAnchor, stayInPlace: true);
        stagePanelUI.ChangeLayoutScale();
        flight?.Cancel();
        flight = new Timeline()
            .Then(container.MoveLocalTo(default, FlightSeconds).Eased(Ease.CubicOut))
            .With(container.ScaleTo(1, FlightSeconds));
        selfTweener.Play("gotoStage");
        HideLoading();
    }

    public void RestartGame(LevelConfigData level) => stagePanelUI.InitPanel(level);

    public void Quit()
    {
        stageInfoDescController.Dismiss();
        HideTargetUI();
    }

    public void HideTargetUI()
    {
        isEnterStage = false;
        header.SetActive(false);
    }

    /// <summary>Hides the title and goals while another screen needs their room.</summary>
    public void TitleDeActive(string? caller) => header.SetActive(false);

    public void TitleActive(string? caller) => ActiveStagePanel(Game.IsLevelMode);

    public void ActiveStagePanel(bool isLevelMode) => header.SetActive(isLevelMode && isEnterStage);

    public void OnPauseGame()
    {
        if (GameController.Exists && Game.IsLevelMode && Game.TimeLimit)
            Goals.Resume(pause: true);
    }

    /// <summary>A timed stage's clock runs again, but never before the first move.</summary>
    public void OnResumeGame()
    {
        if (Game is { IsLevelMode: true, TimeLimit: true, MoveState: not 0 })
            Goals.Resume(pause: false);
    }

    /// <summary>After the goal tracking has taken back an undone merge.</summary>
    public void Rewind() => stagePanelUI.Rewind();

    public void RefreshStagePanel(int level, Vector3 worldFrom) => stagePanelUI.RefreshItemsUI(level, worldFrom);

    public void RefreshStageIcePanel(Vector3 worldFrom) => stagePanelUI.RefreshIceItemsUI(worldFrom);

    public void LightScoreStar() => stagePanelUI.LightingScoreStar();

    /// <summary>The player did something, which answers the guide's finger if one shows.</summary>
    public void OperateOnceAny(bool onlycloseFinger)
    {
        if (!Game.StateTutorialGuide.showFinger)
            return;
        Game.StateTutorialGuide.SaveOperateOnce();
        CloseStageFinger(onlycloseFinger);
    }

    public void CloseStageFinger(bool onlycloseFinger)
    {
        ShowInfoPanel &= onlycloseFinger;
        Game.StateTutorialGuide.showFinger = false;
        foreach (var card in stagePanelUI.Cards)
            card.HideGuideFinger();
    }

    protected override void Update()
    {
        base.Update();
        // The shared top bar counts the idle time during play.
        if (ShowInfoPanel && IsOnTop)
            Game.StateTutorialGuide.UpdateDuration();
    }

    void ShowLoading(string country)
    {
        ShowCountry(country, spr_loadingTown);
        Flow.RemoveAllViews(UIView.Game);
        LoadingBg.SetActive(true);
        selfTweener.Play("showLoading");
    }

    void HideLoading()
    {
        if (StartSwitchMap)
            selfTweener.Play("hideLoading", true, () => LoadingBg.SetActive(false));
    }
}
