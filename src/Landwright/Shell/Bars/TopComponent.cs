namespace Landwright.Shell;

// PLACEHOLDER
public sealed class TopComponent : Component
{
    public void UpdateView(UIView view) { }

    public void PlayRestartAni(UIView view) { }
}
