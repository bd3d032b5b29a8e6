/*
 * Builds a bare node with a TarvAchiComponent, whose fields are not set here.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class BuildingMilestoneLayout
{
    public static TarvAchiComponent Build() => new Node("BuildingMilestone").Add(new TarvAchiComponent());
}
