namespace Landwright.Shell;

// PLACEHOLDER
public sealed class StartComponent() : ViewComponent(UIView.Start)
{
    public void ShowCont(bool show) { }
    public void ContinueGame() { }
    public void SetNewStage() { }
    public void TweenEarth(Action done, bool needTweenFirst) => done();
}
