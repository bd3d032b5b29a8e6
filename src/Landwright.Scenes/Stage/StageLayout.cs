/*
 * Puts a new TarvStageGameComponent on a node of its own and returns it.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class StageLayout
{
    public static TarvStageGameComponent Build() => new Node("Stage").Add(new TarvStageGameComponent());
}
