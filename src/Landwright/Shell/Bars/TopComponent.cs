namespace Landwright.Shell;

// PLACEHOLDER
public sealed class TopComponent : GenericMenuViewComponent
{
    public void UpdateView(UIView view) { }

    public void PlayRestartAni(UIView view) { }
    public TopComponent() => menuViewComponentType = "Top";
    public void FitPositionOfRightTopUI() { }
}
