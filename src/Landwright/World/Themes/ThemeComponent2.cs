namespace Landwright.World;

// PLACEHOLDER
public sealed class ThemeComponent2() : ViewComponent(UIView.Theme)
{
    public void Init(string? theme = null) { }
    public void InitAsFree() { }
}
