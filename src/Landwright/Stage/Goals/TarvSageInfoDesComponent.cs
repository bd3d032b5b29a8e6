namespace Landwright.Stage;

// PLACEHOLDER
public sealed class TarvSageInfoDesComponent() : ViewComponent(UIView.Tarv_Describe)
{
}
