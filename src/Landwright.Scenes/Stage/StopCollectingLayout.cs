/*
 * Puts a new TarvStopCollectingComponent on a node of its own and returns it.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class StopCollectingLayout
{
    public static TarvStopCollectingComponent Build() => new Node("StopCollecting").Add(new TarvStopCollectingComponent());
}
