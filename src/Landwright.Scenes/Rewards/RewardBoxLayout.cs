/*
 * Builds a bare node with a TarvNewAchiComponent, whose fields are not set here.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class RewardBoxLayout
{
    public static TarvNewAchiComponent Build() => new Node("RewardBox").Add(new TarvNewAchiComponent());
}
