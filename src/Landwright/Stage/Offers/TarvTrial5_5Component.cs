namespace Landwright.Stage;

// PLACEHOLDER
public sealed class TarvTrial5_5Component() : ViewComponent(UIView.Tarv_Trial5_5)
{
}
