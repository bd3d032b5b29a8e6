/*
 * Puts a new TarvSageInfoDesComponent on a node of its own and returns it.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class GoalDescriptionLayout
{
    public static TarvSageInfoDesComponent Build() => new Node("GoalDescription").Add(new TarvSageInfoDesComponent());
}
