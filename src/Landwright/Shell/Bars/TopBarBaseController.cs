namespace Landwright.Shell;

// PLACEHOLDER
public sealed class TopBarBaseController : Component
{
    public void UpdateHeart(bool playAnim) { }
    public void RefreshTopUIData() { }
}
