/*
 * Puts a new GameOverComponent on a node of its own and returns it.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class GameOverLayout
{
    public static GameOverComponent Build() => new Node("GameOver").Add(new GameOverComponent());
}
