/*
 * Builds a bare node with a TarvAchiScoreComponent, whose fields are not set here.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class ScoreMilestoneLayout
{
    public static TarvAchiScoreComponent Build() => new Node("ScoreMilestone").Add(new TarvAchiScoreComponent());
}
