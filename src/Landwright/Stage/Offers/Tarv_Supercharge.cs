namespace Landwright.Stage;

// PLACEHOLDER
public sealed class Tarv_Supercharge() : ViewComponent(UIView.Tarv_Supercharge)
{
    public void Init(string productId) { }
}
