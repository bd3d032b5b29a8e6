/*
 * Puts a new TarvGameOverComponent on a node of its own and returns it.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class StageOverLayout
{
    public static TarvGameOverComponent Build() => new Node("StageOver").Add(new TarvGameOverComponent());
}
