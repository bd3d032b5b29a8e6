/*
 * Finishes the current game at once, without a question to the player; NewGameOverPopup gets here
 * through ShowUseItem.
 */
namespace Landwright.Shell;

// PLACEHOLDER
public sealed partial class UIController
{
    void Game_Continue() => Game.Finish();
    void ShowUseItem() => Game.Finish();
}
