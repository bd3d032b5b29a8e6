namespace Landwright.Stage;

// PLACEHOLDER
public sealed class GameOverComponent() : ViewComponent(UIView.GameOver)
{
}
