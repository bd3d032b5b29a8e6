/*
 * Puts a new ResultComponent on a node of its own and returns it.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class ResultLayout
{
    public static ResultComponent Build() => new Node("Result").Add(new ResultComponent());
}
