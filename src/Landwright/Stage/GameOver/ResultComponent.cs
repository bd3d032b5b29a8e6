namespace Landwright.Stage;

// PLACEHOLDER
public sealed class ResultComponent() : ViewComponent(UIView.Result)
{
}
