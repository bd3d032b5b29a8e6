/*
 * Builds a "StageMap" node with a TarvStageMapComponent, setting none of its fields.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class StageMapLayout
{
    public static TarvStageMapComponent Build() => new Node("StageMap").Add(new TarvStageMapComponent());
}
