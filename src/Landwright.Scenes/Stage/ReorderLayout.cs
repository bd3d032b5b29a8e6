/*
 * Puts a new ReorderBuildingComponent on a node of its own and returns it.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class ReorderLayout
{
    public static ReorderBuildingComponent Build() => new Node("Reorder").Add(new ReorderBuildingComponent());
}
