/*
 * Builds two bare nodes: a "Sky" template and an "Environment" with its
 * EnvironmentController_Base.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class SkyLayout
{
    public static Template Template { get; } = new(() => new Node("Sky"));

    public static Node Build() => new Node("Environment").Add(new EnvironmentController_Base());
}
