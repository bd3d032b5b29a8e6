namespace Landwright.Stage;

// PLACEHOLDER
public sealed class TarvStageGameComponent() : ViewComponent(UIView.Tarv_Stage)
{
    public bool ShowInfoPanel;

    public bool enterStageFromLastStage;

    public TarvStagePanelUI? stagePanelUI;

    public void OnPauseGame() { }

    public void OnResumeGame() { }

    public void OperateOnceAny(bool acted) { }

    public void CloseStageFinger(bool onlyFinger) { }

    public void HideTargetUI() { }

    public void ReplayGotoStateAni() { }

    public void RestartGame(LevelConfigData level) { }

    public void Quit() { }
    public static TarvStageGameComponent Instance => UIController_Global.Instance?.comp_StageGame!;
    public static bool Exists => UIController_Global.Exists;
    public void TitleDeActive(Action? done) { }
    public void EnterStage(int stage) { }
    public void EnterLevelModeDirectly() { }
    public void Succeed() { }
    public void Rewind(int level, bool wasFrozen) { }
}
