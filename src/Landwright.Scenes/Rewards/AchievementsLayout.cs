/*
 * Builds a bare node with an AchievementComponent, whose fields are not set here.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class AchievementsLayout
{
    public static AchievementComponent Build() => new Node("Achievements").Add(new AchievementComponent());
}
