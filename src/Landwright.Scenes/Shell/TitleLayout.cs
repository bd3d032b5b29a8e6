/*
 * Builds a node named Title that carries a bare StartComponent.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class TitleLayout
{
    public static StartComponent Build() => new Node("Title").Add(new StartComponent());
}
