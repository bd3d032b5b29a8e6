namespace Landwright.Shell;

// PLACEHOLDER
public sealed partial class UIController
{
    public void Game_UFO() => DrawFreeWheel(Game.IsLevelMode);
}
