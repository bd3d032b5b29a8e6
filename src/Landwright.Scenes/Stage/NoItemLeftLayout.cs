/*
 * Puts a new NotItemLeftPanel on a node of its own and returns it.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class NoItemLeftLayout
{
    public static NotItemLeftPanel Build() => new Node("NoItemLeft").Add(new NotItemLeftPanel());
}
