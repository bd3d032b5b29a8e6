/*
 * Builds a bare node with a GeoCamController that has no fields set.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class GlobeLayout
{
    public static Node Build() => new Node("Globe").Add(new GeoCamController());
}
