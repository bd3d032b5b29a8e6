/*
 * Offers one shared object on which a stage is paused, resumed, restarted or left; its methods
 * have empty bodies, and stagePanelUI may be null, so callers must allow for that.
 */
namespace Landwright.Stage;

// PLACEHOLDER
public sealed class TarvStageGameComponent : Singleton<TarvStageGameComponent>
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
}
