namespace Landwright.Stage;

// PLACEHOLDER
public sealed class TarvStopCollectingComponent() : ViewComponent(UIView.Tarv_StopCollectingDialog)
{
}
