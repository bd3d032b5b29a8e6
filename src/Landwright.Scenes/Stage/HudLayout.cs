/*
 * Puts a new GameComponent on a node of its own and returns it.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class HudLayout
{
    public static GameComponent Build() => new Node("Hud").Add(new GameComponent());
}
