namespace Landwright.Stage;

// PLACEHOLDER
public sealed class TarvGameOverComponent() : ViewComponent(UIView.Tarv_Game_Over)
{
    public void PopExitDialog(Action exit, Action cancel) { }
    public void PopGameOver(Action back, Action restart, Action buy, Action watch) { }
    public void RefreshReplayBtn(float delay, bool animate) { }
}
