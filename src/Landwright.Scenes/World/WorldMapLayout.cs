/*
 * Builds a "WorldMap" node with a WorldMapPanel, setting none of its fields.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class WorldMapLayout
{
    public static WorldMapPanel Build() => new Node("WorldMap").Add(new WorldMapPanel());
}
